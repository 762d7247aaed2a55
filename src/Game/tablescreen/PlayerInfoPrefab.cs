using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI;

/// <summary>One seat's plate: avatar, name, stack, notes mark, dealer button, turn marker and all-in chance.</summary>
public sealed class PlayerInfoPrefab : Platform.Component
{
    public const string PlayerNotesChanged = "PlayerNotesChanged";
    public const string PlayerNotesUIService = "PlayerNotesUI";

    public Text? PlayerName;
    public Text? PlayerChips;
    public Text? WinChanceText;
    /// <summary>The avatar picture; pressing it opens the notes on this player.</summary>
    public Button? ShowPlayerNotes;
    public GameObject? HasNotesImage;
    public GameObject? DealerChip;
    public GameObject? Selector;

    private ZEPEventSystem.Event? _notesConsumer;

    public string CurrentName => PlayerName?.Value ?? "";

    public Image? Avatar => ShowPlayerNotes?.GetComponent<Image>();

    protected override void Start()
    {
        ShowPlayerNotes?.OnClick.AddListener(OpenNotes);
        _notesConsumer = ZEPEventSystem.Instance.AddEventConsumer(PlayerNotesChanged, _ =>
        {
            RefreshNotesMark();
            return false;
        });
    }

    protected override void OnDestroy()
    {
        if (_notesConsumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(PlayerNotesChanged, _notesConsumer);
        _notesConsumer = null;
    }

    /// <summary>Shows the mark exactly when the player named on the plate has a note.</summary>
    public void RefreshNotesMark()
    {
        if (HasNotesImage == null || GameObject.IsDestroyed) return;
        var name = CurrentName;
        HasNotesImage.SetActive(name.Length > 0 && GlobalDataStorage.Instance.PlayerNotes.GetPlayerNote(name).Length > 0);
    }

    private void OpenNotes()
    {
        var questions = ZEPQuestionSystem.Instance;
        // Screens without the notes panel (the guide, a replay) simply ignore the press.
        if (!questions.CanAskQuestion(PlayerNotesUIService)) return;
        var panel = questions.Question<object?>(PlayerNotesUIService);
        if (panel is Platform.Component component) component.GameObject.SetActive(true);
        (panel as IPlayerNotesUI)?.ShowNotes(CurrentName);
    }
}
