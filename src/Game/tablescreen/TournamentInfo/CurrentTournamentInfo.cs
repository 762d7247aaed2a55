using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>
/// The tab bar of the information panel. A press only notes the tab; the next fixed step shows it, so several
/// presses between two steps show the last one.
/// </summary>
public sealed class CurrentTournamentInfo : Platform.Component
{
    public const int SelectedSprite = 0;
    public const int UnselectedSprite = 1;

    /// <summary>One content object per tab.</summary>
    public GameObject[] TabSheetPanels = Array.Empty<GameObject>();
    /// <summary>One button object per tab, in the order of the panels.</summary>
    public GameObject[] TabSheetButtons = Array.Empty<GameObject>();
    /// <summary>0 the selected tab's picture, 1 an unselected tab's.</summary>
    public Sprite[] TabSheetSprites = Array.Empty<Sprite>();

    private int _pendingTab = -1;

    /// <summary>The tab to show at the next fixed step; -1 when none.</summary>
    public int PendingTab => _pendingTab;

    protected override void Start()
    {
        for (int i = 0; i < TabSheetButtons.Length; i++)
        {
            int tab = i;
            TabSheetButtons[i].GetComponent<Button>()?.OnClick.AddListener(() => SelectTab(tab));
        }
    }

    /// <summary>Notes the tab, as a press on its button does.</summary>
    public void SelectTab(int tab) => _pendingTab = tab;

    protected override void FixedUpdate()
    {
        if (_pendingTab < 0) return;
        int tab = _pendingTab;
        _pendingTab = -1;
        foreach (var panel in TabSheetPanels) panel.SetActive(false);
        for (int i = 0; i < TabSheetButtons.Length; i++) SetPicture(i, UnselectedSprite);
        if (tab < TabSheetPanels.Length) TabSheetPanels[tab].SetActive(true);
        SetPicture(tab, SelectedSprite);
    }

    private void SetPicture(int tab, int sprite)
    {
        if (tab >= TabSheetButtons.Length || sprite >= TabSheetSprites.Length) return;
        var image = TabSheetButtons[tab].GetComponent<Image>();
        if (image != null) image.Sprite = TabSheetSprites[sprite];
    }
}
