/*
 * Builds the tournament information panel in code, from backdrop to scrolling lists, and returns
 * its live pieces as `TournamentInfoPanelParts`. `Build` lays out the frame, then loops over the
 * offered tabs, making a button, a panel and a list for each at the same index.
 * `CurrentTournamentInfo` receives those button and panel arrays, and `ShowTab` later turns a tab
 * into an index for it, so the shared order must hold. Positions are offsets from the panel's
 * centre, computed from the size constants.
 */
using Art;
using Core.Component;
using System.Numerics;
using Core.Component.TableView;
using Core.I18N;
using Platform;
using UI.PlayUI.Test;

namespace UI.PlayUI.TournamentInfo;

/// <summary>
/// Builds the tabbed tournament information panel: a dimmed backdrop, the framed panel with its title, the close
/// button, one tab per offered list and the lists themselves. The lists ask the scene's services only when shown.
/// </summary>
public static class TournamentInfoPanel
{
    public const float Width = 1200f;
    public const float Height = 800f;
    public const int CanvasSortingOrder = 40;
    public const string TitleId = "tournamentinfo.title";
    /// <summary>Few tabs keep this width instead of stretching over the whole bar.</summary>
    public const float MaxTabWidth = 220f;

    /// <summary>
    /// `Enum.GetValues` orders the tabs by numeric value, so the enum's numbers decide the default
    /// order and which tab opens first. A new member gets a tab here by itself, but also needs a
    /// caption text and its own arm in `BuildList`.
    /// </summary>
    public static readonly IReadOnlyList<InfoTab> AllTabs = Enum.GetValues<InfoTab>();

    private const float Margin = 40f, TitleHeight = 80f, TabHeight = 54f, TabGap = 8f;

    /// <summary>
    /// The id follows the enum member's name, so renaming a member changes the text it looks up:
    /// `DailyChallenges` gives "tournamentinfo.tab.dailychallenges". Invariant lowering keeps ids
    /// the same under every system culture.
    /// </summary>
    public static string TabCaptionId(InfoTab tab) => "tournamentinfo.tab." + tab.ToString().ToLowerInvariant();

    /// <summary>
    /// Builds the panel under <paramref name="parent"/>, or on a canvas of its own above the table screen when none is
    /// given, offering <paramref name="tabs"/> (every list by default) with the first one shown.
    /// </summary>
    public static TournamentInfoPanelParts Build(Transform? parent = null, IReadOnlyList<InfoTab>? tabs = null, bool visible = false)
    {
        tabs ??= AllTabs;
        // Checked before anything is created, so a refused call leaves no objects in the scene.
        if (tabs.Count == 0) throw new ArgumentException("The information panel needs at least one tab.", nameof(tabs));
        // The lists refer to their cells by template name, such as
        // `InfoTemplates.TropheyRoomCell`, so the templates are registered before any list is
        // built.
        InfoTemplates.Register();
        if (parent == null)
        {
            // The returned parts hold the panel's root and not this canvas, so hiding the root
            // leaves the canvas itself active.
            var canvas = new GameObject("TournamentInfoCanvas", ui: true);
            canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
            parent = canvas.Transform;
        }

        var root = GameObject.CreateUI("TournamentInfoPanel", parent);
        root.RectTransform!.StretchToParent();
        // The backdrop also keeps clicks off the table below.
        Stretch(root, "Backdrop").AddComponent<Image>(i => i.Color = new Color(0.01f, 0.02f, 0.05f, 0.62f));

        var panel = Widgets.Node(root.Transform, "Panel", Placement.Centre(0, 0, Width, Height));
        panel.AddComponent<Image>(i => { i.Sprite = TournamentInfoArt.Panel(); i.Type = ImageType.Sliced; });

        // The centre is x = -600 + 40 + 300 = -260; with a width of 600 the text box starts at
        // -560, one margin in from the panel's left edge.
        var title = Widgets.Node(panel.Transform, "Title", Placement.Centre(-Width / 2f + Margin + 300f, Height / 2f - TitleHeight / 2f - 10f, 600f, TitleHeight)).AddComponent<Text>(t =>
        {
            t.Value = ZEPI18N.GetLocale(TitleId);
            t.FontSize = 36;
            t.FontStyle = FontStyle.Bold;
            t.Color = Palette.Gold;
            t.Alignment = TextAnchor.MiddleLeft;
        });

        var close = Widgets.Node(panel.Transform, "CloseButton", Placement.Centre(Width / 2f - 52f, Height / 2f - 52f, 56f, 56f));
        close.AddComponent<Image>(i => i.Sprite = TournamentInfoArt.Close());
        var closeButton = close.AddComponent<Button>();
        // The close button acts on the root, not the framed panel, so the backdrop is covered too
        // and does not stay behind over the table.
        close.AddComponent<ShowHideTournamentInfo>(s => s.TournamentInfoPanel = root);
        root.AddComponent<BackKeyCloses>(k => k.CloseButton = closeButton);

        // Works downwards from the top edge at 400: tabs start at 310, the list area runs from 256
        // to -370, which makes it 626 high and centred at -57.
        float tabsTop = Height / 2f - TitleHeight - 10f;
        float areaTop = tabsTop - TabHeight;
        float areaBottom = -Height / 2f + 30f;
        var well = Widgets.Node(panel.Transform, "ListArea", Placement.Centre(0, (areaTop + areaBottom) / 2f, Width - 2 * Margin, areaTop - areaBottom));
        well.AddComponent<Image>(i => { i.Sprite = TournamentInfoArt.Inset(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });

        // Tabs share the 1120 units between the margins after the gaps are taken off. Four tabs
        // would get 274 each and are capped at 220; five get (1120 - 32) / 5 = 217.6, so from five
        // on they fill the bar.
        float tabWidth = Math.Min(MaxTabWidth, (Width - 2 * Margin - TabGap * (tabs.Count - 1)) / tabs.Count);
        var buttons = new GameObject[tabs.Count];
        var panels = new GameObject[tabs.Count];
        var lists = new InfoListDatasource[tabs.Count];
        for (int i = 0; i < tabs.Count; i++)
        {
            // Nodes are placed by their centre, hence the half tab width. With tabs 220 wide the
            // first sits at x = -450 and the second at -222.
            float x = -Width / 2f + Margin + tabWidth / 2f + i * (tabWidth + TabGap);
            buttons[i] = BuildTabButton(panel, tabs[i], x, tabsTop - TabHeight / 2f, tabWidth, i == 0);
            panels[i] = Stretch(well, tabs[i] + "Panel");
            // Only the first panel starts active, matching the button drawn as selected just
            // above; the two must agree until `CurrentTournamentInfo` switches tabs.
            panels[i].SetActive(i == 0);
            lists[i] = BuildList(panels[i], tabs[i]);
        }

        var info = root.AddComponent<CurrentTournamentInfo>(c =>
        {
            c.TabSheetPanels = panels;
            c.TabSheetButtons = buttons;
            // Selected comes first, unselected second. These are the same two sprites
            // `BuildTabButton` uses for the initial look.
            c.TabSheetSprites = new[] { TournamentInfoArt.TabSelected(), TournamentInfoArt.TabUnselected() };
        });
        // Done last, once the hierarchy is complete. By default the panel stays hidden until
        // something activates the root, as `ShowTab` does.
        root.SetActive(visible);
        // The tabs are copied so that a caller changing its own list later cannot shift the
        // indexes `ShowTab` relies on.
        return new TournamentInfoPanelParts(root, info, tabs.ToArray(), lists, closeButton);
    }

    /// <summary>
    /// Creates one tab with its caption. `selected` only picks the starting sprite; later changes
    /// go through the sprites handed to `CurrentTournamentInfo`.
    /// </summary>
    private static GameObject BuildTabButton(GameObject panel, InfoTab tab, float x, float y, float width, bool selected)
    {
        var go = Widgets.Node(panel.Transform, tab + "Tab", Placement.Centre(x, y, width, TabHeight));
        var image = go.AddComponent<Image>(i =>
        {
            i.Sprite = selected ? TournamentInfoArt.TabSelected() : TournamentInfoArt.TabUnselected();
            i.Type = ImageType.Sliced;
        });
        go.AddComponent<Button>(b => { b.TargetGraphic = image; b.PressedColor = new Color(0.8f, 0.74f, 0.6f, 1f); });
        var label = Stretch(go, "Label").AddComponent<Text>(t =>
        {
            t.Value = ZEPI18N.GetLocale(TabCaptionId(tab));
            t.FontSize = 21;
            t.FontStyle = FontStyle.Bold;
            t.Color = Palette.InfoRowText;
            t.BestFit = true;
        });
        // On a stretched rectangle a negative size delta is an inset: 8 units at each side and 3
        // at top and bottom, within which best fit sizes the caption.
        label.RectTransform.SizeDelta = new Vector2(-16f, -6f);
        return go;
    }

    /// <summary>A scroll view clipped to the tab's area, its content stacked by a layout group, the list view and the tab's list.</summary>
    private static InfoListDatasource BuildList(GameObject tabPanel, InfoTab tab)
    {
        var view = Stretch(tabPanel, tab + "List");
        view.RectTransform!.SizeDelta = new Vector2(-24f, -24f);
        // Transparent, yet it catches the pointer, so drags and the wheel anywhere in the list scroll it.
        view.AddComponent<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.004f));
        view.AddComponent<RectMask2D>();
        var content = GameObject.CreateUI("Content", view.Transform);
        var crt = content.RectTransform!;
        // Anchored along the view's top edge and pivoted at its top left, the content takes the
        // view's width and grows downwards as rows add height, so the first row starts at the top.
        crt.AnchorMin = new Vector2(0f, 1f);
        crt.AnchorMax = new Vector2(1f, 1f);
        crt.Pivot = new Vector2(0f, 1f);
        crt.SizeDelta = Vector2.Zero;
        content.AddComponent<VerticalLayoutGroup>(l => l.Spacing = 2f);
        view.AddComponent<ScrollRect>(s =>
        {
            s.Content = crt;
            s.Horizontal = false;
            s.ScrollSensitivity = 64f;
        });
        view.AddComponent<ListView>();
        // The last arm catches every tab not named above it, so an enum member without its own arm
        // would show the trophy room.
        return tab switch
        {
            InfoTab.Standings => view.AddComponent<PositionInfoDatasource>(),
            InfoTab.Tables => view.AddComponent<TableInfoDatasource>(),
            InfoTab.Blinds => view.AddComponent<BlindStructureDatasource>(),
            InfoTab.Payouts => view.AddComponent<PayStructureDatasource>(),
            InfoTab.Tickets => view.AddComponent<TicketStructureDatasource>(),
            InfoTab.DailyChallenges => view.AddComponent<DailyChallengeDatasource>(),
            _ => view.AddComponent<TropheyRoomDatasource>(d =>
            {
                d.EnableTropheySprite = TournamentInfoArt.TrophyEnabled();
                d.DisableTropheySprite = TournamentInfoArt.TrophyDisabled();
            }),
        };
    }

    private static GameObject Stretch(GameObject parent, string name)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.StretchToParent();
        return go;
    }
}
