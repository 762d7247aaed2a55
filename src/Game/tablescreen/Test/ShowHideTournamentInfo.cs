using Platform;

namespace UI.PlayUI.Test;

/// <summary>Its button shows or hides the information panel, laid out at once so the panel never shows a stale frame.</summary>
public sealed class ShowHideTournamentInfo : Platform.Component
{
    public GameObject? TournamentInfoPanel;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Toggle);

    public void Toggle()
    {
        if (TournamentInfoPanel == null) return;
        TournamentInfoPanel.SetActive(!TournamentInfoPanel.ActiveSelf);
        Canvas.ForceUpdateCanvases();
    }
}
