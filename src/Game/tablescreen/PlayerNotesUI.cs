using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI;

/// <summary>
/// The notes editor, on the notes panel: a plate opens it on one opponent, and closing the panel stores what the
/// field holds, an empty text included, so a note can be wiped.
/// </summary>
public sealed class PlayerNotesUI : Platform.Component, IPlayerNotesUI
{
    public const string PlayerNotesChanged = PlayerInfoPrefab.PlayerNotesChanged;

    public InputField? InputField;
    /// <summary>Shows whose notes these are; optional.</summary>
    public Text? PlayerNameText;

    /// <summary>The opponent's name; empty until a plate opens the editor.</summary>
    public string CurrentPlayerId { get; private set; } = "";

    public void ShowNotes(string playerId)
    {
        CurrentPlayerId = playerId ?? "";
        if (PlayerNameText != null) PlayerNameText.Value = CurrentPlayerId;
        if (InputField != null) InputField.Text = GlobalDataStorage.Instance.PlayerNotes.GetPlayerNote(CurrentPlayerId);
    }

    protected override void OnDisable()
    {
        if (CurrentPlayerId.Length == 0 || InputField == null) return;
        GlobalDataStorage.Instance.PlayerNotes.AddPlayerNote(CurrentPlayerId, InputField.Text);
        ZEPEventSystem.Instance.SendEvent(PlayerNotesChanged, CurrentPlayerId);
    }
}
