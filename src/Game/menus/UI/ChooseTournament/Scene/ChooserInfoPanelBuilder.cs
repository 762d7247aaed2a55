/*
 * Builds the tournament information panel as a tree of widgets under a given canvas and returns
 * the TournamentInfoPanel component wired to them. Build lays out the facts, ticket area and
 * buttons first, then loops over four tabs, calling Content for the text columns behind each one.
 * Tab captions, kinds, buttons and roots live in parallel arrays, so one index must mean the same
 * tab in each of them. The component is added last, when the widgets it refers to exist.
 */
using Art;
using Core.Component;
using Core.Component.Buttons;
using Platform;
using static UI.ChooseTournament.Scene.ChooserWidgets;

namespace UI.ChooseTournament.Scene;

/// <summary>
/// The information panel along the bottom of the screen: the tournament's facts and start button on the left, the
/// four tabs on the right. A jumped-to tournament sits above it.
/// </summary>
internal static class ChooserInfoPanelBuilder
{
    /// <summary>
    /// On a 1920-wide screen X leaves 300 on both sides (300 + 1320 + 300), and the panel's top
    /// edge lies at 520.
    /// </summary>
    public const float X = 300, Y = 20, Width = 1320, Height = 500;
    public const float TicketWidth = 480, TicketHeight = 40;
    /// <summary>
    /// The left column ends at 32 + 480 = 512, so tabs can start at 540. The content's top, 28 +
    /// 384 = 412, stays under the tab buttons at 428.
    /// </summary>
    private const float TabX = 540, TabWidth = 166, TabHeight = 52, ContentY = 28, ContentHeight = 384;

    public static TournamentInfoPanel Build(Transform canvas)
    {
        var panel = Box(canvas, "TournamentInfoPanel", X, Y, Width, Height, ChooserArt.Panel());
        var t = panel.Transform;
        var caption = Widgets.Label(t, "Caption", Placement.BottomLeft(32, 428, 480, 56),
            size: 36, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold);
        caption.BestFit = true;
        var players = Widgets.Label(t, "PlayersCount", Placement.BottomLeft(32, 384, 480, 36),
            size: 26, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var buyIn = Widgets.Label(t, "BuyInMoney", Placement.BottomLeft(32, 346, 480, 36),
            size: 26, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var best = Widgets.Label(t, "BestPlace", Placement.BottomLeft(32, 308, 480, 36),
            size: 26, color: Palette.Cream, anchor: TextAnchor.MiddleLeft);
        var required = Widgets.Label(t, "RequiredTicketsLbl", Placement.BottomLeft(32, 262, 480, 34),
            size: 22, color: Palette.Muted, anchor: TextAnchor.MiddleLeft, text: L("choosetournament.info.requiredtickets")).GameObject;
        // The height of 136 holds three rows of TicketHeight with two gaps: 3 * 40 + 2 * 8.
        var tickets = Box(t, "TicketsRoot", 32, 124, 480, 136);
        tickets.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 8;
            // Rows keep their own height, while their width is stretched to the column.
            g.ChildControlHeight = false;
            g.ChildForceExpandWidth = true;
        });
        // The ticket row is named by its template path; ChooserScenes.Build registers the
        // chooser's templates before it calls this method.
        tickets.AddComponent<TournamentLockTickets>(l => l.TicketPrefab = ChooserTemplates.LockTicketPath);
        var start = Button(t, "StartTournamentButton", 32, 28, 480, 84, "", 34, "Start", Color.White);
        // Closing only uncovers the map; the selection stays until another is made.
        var close = Button(t, "CloseButton", Width - 62, Height - 62, 44, 44, "×", 30, ink: Palette.Gold);
        close.GameObject.AddComponent<HideComponentButton>(h => h.Component = panel);
        panel.AddComponent<BackKeyCloses>(b => b.CloseButton = close);

        // The backdrop is created before the tabs' content so that it lies behind it. It spans x
        // 532 to 1292 and ends at y 420, 8 below the tab buttons.
        Box(t, "TabArea", TabX - 8, ContentY - 8, Width - TabX - 20, ContentHeight + 16, null, Color.FromBytes(6, 9, 16, 150));
        var select = ChooserArt.ButtonFace("Selected");
        // ButtonFace has no case named "Plain", so this takes its default colours.
        var unselect = ChooserArt.ButtonFace("Plain");
        // Both arrays must keep the same order, which the tuple assignments below rely on too:
        // index 2, for example, is the prize caption, the Prizes kind and PrizeStructureButton.
        string[] tabIds = { "choosetournament.tab.total", "choosetournament.tab.pay", "choosetournament.tab.prize", "choosetournament.tab.ticket" };
        ChooserTabKind[] kinds = { ChooserTabKind.Overview, ChooserTabKind.Blinds, ChooserTabKind.Prizes, ChooserTabKind.Tickets };
        var buttons = new Button[4];
        var roots = new GameObject[4];
        for (int i = 0; i < 4; i++)
        {
            // Tabs step by 174, giving x 540, 714, 888 and 1062; the last ends at 1228, short of
            // the close button at 1258.
            buttons[i] = Button(t, "Tab" + kinds[i], TabX + i * (TabWidth + 8), 428, TabWidth, TabHeight, L(tabIds[i]), 24);
            roots[i] = Content(t, kinds[i]);
            roots[i].SetActive(i == 0);
        }
        // Matches the one root left active above, so the highlighted tab and the visible content
        // agree from the start.
        buttons[0].GetComponent<Image>()!.Sprite = select;
        return panel.AddComponent<TournamentInfoPanel>(p =>
        {
            p.TournamentCaption = caption;
            p.PlayersCount = players;
            p.BuyInMoney = buyIn;
            p.BestPlace = best;
            (p.TotalInfoButton, p.PayStructureButton, p.PrizeStructureButton, p.TicketStructureButton) = (buttons[0], buttons[1], buttons[2], buttons[3]);
            (p.TotalInfoRoot, p.PayStructureRoot, p.PrizeStructureRoot, p.TicketStructureRoot) = (roots[0], roots[1], roots[2], roots[3]);
            p.RequiredTicketsLbl = required;
            p.TicketsRoot = tickets;
            p.StartTournamentButton = start;
            p.SelectTabSprite = select;
            p.UnselectTabSprite = unselect;
        });
    }

    /// <summary>A tab's columns: the first left-aligned, the others right-aligned, the overview's value column wide.</summary>
    private static GameObject Content(Transform panel, ChooserTabKind kind)
    {
        var root = Box(panel, kind + "Root", TabX + 12, ContentY, Width - TabX - 44, ContentHeight);
        float w = root.RectTransform!.SizeDelta.X;
        // Each set of shares adds up to the whole width, and its length decides how many columns
        // are made. With w = 736, Prizes gets 147.2, 368 and 220.8.
        float[] widths = kind switch
        {
            ChooserTabKind.Overview => new[] { w * 0.45f, w * 0.55f },
            ChooserTabKind.Blinds => new[] { w * 0.16f, w * 0.28f, w * 0.28f, w * 0.28f },
            ChooserTabKind.Prizes => new[] { w * 0.2f, w * 0.5f, w * 0.3f },
            _ => new[] { w * 0.2f, w * 0.8f },
        };
        var columns = new Text?[widths.Length];
        float x = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            // The second Tickets column is the exception to right alignment: it reads from the
            // left like the first.
            bool ticketNames = kind == ChooserTabKind.Tickets && i == 1;
            var anchor = i == 0 || ticketNames ? TextAnchor.UpperLeft : TextAnchor.UpperRight;
            // Each label is 12 narrower than its share while x advances by the full share, which
            // leaves a gutter between neighbours.
            columns[i] = Widgets.Label(root.Transform, "Column" + i, Placement.BottomLeft(x, 0, widths[i] - 12, ContentHeight - 8),
                size: kind == ChooserTabKind.Overview ? 26 : 22, color: i == 0 && kind != ChooserTabKind.Overview ? Palette.Gold : Palette.Cream, anchor: anchor);
            x += widths[i];
        }
        root.AddComponent<ChooserTabColumns>(c => { c.Kind = kind; c.Columns = columns; });
        return root;
    }
}
