/*
 * Builds the cell objects that the information lists instantiate for their rows. Register ties
 * each path constant to a factory, and InfoListDatasource.TakeCell passes a list's constant to
 * GameObject.Instantiate when no parked cell is left, so Register has to run before a list makes
 * its first cell. The factories share Row, which creates the root, background, optional highlight
 * and one text per Column, then lets a bind callback hand the texts to the typed cell's fields.
 * Span places a child over its share of the row.
 */
using Art;
using System.Numerics;
using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The cell templates of the information lists: a striped row, its highlight and the column texts.</summary>
public static class InfoTemplates
{
    public const string BlindStructureCell = "Prefab/TournamentInfo/BlindStructureCell";
    public const string PayStructureCell = "Prefab/TournamentInfo/PayStructureCell";
    public const string TicketStructureCell = "Prefab/TournamentInfo/TicketStructureCell";
    public const string PositionInfoCell = "Prefab/TournamentInfo/PositionInfoCell";
    public const string TableInfoCell = "Prefab/TournamentInfo/TableInfoCell";
    public const string DailyChallengeCell = "Prefab/TournamentInfo/DailyChallengeCell";
    public const string TropheyRoomCell = "Prefab/TournamentInfo/TropheyRoomCell";

    public const int FontSize = 19;

    /// <summary>
    /// From and To are fractions of the row's width, 0 at the left edge and 1 at the right; Fit is
    /// passed on to Text.BestFit.
    /// </summary>
    private readonly record struct Column(string Name, float From, float To, TextAnchor Anchor, bool Fit = false);

    public static void Register()
    {
        // The bind tuple goes by index: t[0] is the text of the first Column, so reordering or
        // inserting a column means changing the tuple as well. The Column names only name the
        // child objects.
        Templates.Register(BlindStructureCell, () => Row<BlindStructureCell>("BlindStructureCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("BlindLevel", 0f, 0.16f, TextAnchor.MiddleCenter), new Column("BigBlindAmount", 0.16f, 0.44f, TextAnchor.MiddleRight),
            new Column("SmallBlindAmount", 0.44f, 0.72f, TextAnchor.MiddleRight), new Column("AnteAmount", 0.72f, 0.96f, TextAnchor.MiddleRight),
        }, (c, t) => (c.BlindLevel, c.BigBlindAmount, c.SmallBlindAmount, c.AnteAmount) = (t[0], t[1], t[2], t[3])));

        Templates.Register(PayStructureCell, () => Row<PayStructureCell>("PayStructureCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("Place", 0f, 0.2f, TextAnchor.MiddleCenter), new Column("MoneyPrize", 0.2f, 0.66f, TextAnchor.MiddleRight, Fit: true),
            new Column("TicketPrize", 0.66f, 1f, TextAnchor.MiddleCenter),
        }, (c, t) => (c.Place, c.MoneyPrize, c.TicketPrize) = (t[0], t[1], t[2])));

        Templates.Register(TicketStructureCell, () => Row<TicketStructureCell>("TicketStructureCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("PlaceNumber", 0f, 0.2f, TextAnchor.MiddleCenter), new Column("TicketInformation", 0.2f, 0.98f, TextAnchor.MiddleLeft, Fit: true),
        }, (c, t) => (c.PlaceNumber, c.TicketInformation) = (t[0], t[1])));

        Templates.Register(PositionInfoCell, () => Row<PositionInfoCell>("PositionInfoCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("PlaceNumber", 0f, 0.16f, TextAnchor.MiddleCenter), new Column("PlayerName", 0.18f, 0.66f, TextAnchor.MiddleLeft, Fit: true),
            new Column("ChipsCount", 0.66f, 0.95f, TextAnchor.MiddleRight),
        }, (c, t) => (c.PlaceNumber, c.PlayerName, c.ChipsCount) = (t[0], t[1], t[2])));

        Templates.Register(TableInfoCell, () => Row<TableInfoCell>("TableInfoCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("TableName", 0.02f, 0.26f, TextAnchor.MiddleLeft, Fit: true), new Column("PlayersCount", 0.26f, 0.4f, TextAnchor.MiddleCenter),
            new Column("MaxChipsCount", 0.4f, 0.58f, TextAnchor.MiddleRight), new Column("AvgChipsCount", 0.58f, 0.76f, TextAnchor.MiddleRight),
            new Column("MinChipsCount", 0.76f, 0.95f, TextAnchor.MiddleRight),
        }, (c, t) => (c.TableName, c.PlayersCount, c.MaxChipsCount, c.AvgChipsCount, c.MinChipsCount) = (t[0], t[1], t[2], t[3], t[4])));

        // Without the highlight SelectedImage stays null, which InfoCell.Style tolerates; selected
        // rows still get their own text colour and bold type.
        Templates.Register(DailyChallengeCell, () => Row<DailyChallengeCell>("DailyChallengeCell", InfoListDatasource.RowHeight, new[]
        {
            new Column("ChallengeCaption", 0.02f, 0.7f, TextAnchor.MiddleLeft, Fit: true), new Column("ChallengeProgress", 0.7f, 0.86f, TextAnchor.MiddleCenter),
            new Column("ProgressPercent", 0.86f, 0.97f, TextAnchor.MiddleRight),
        }, (c, t) => (c.ChallengeCaption, c.ChallengeProgress, c.ProgressPercent) = (t[0], t[1], t[2]), highlight: false));

        Templates.Register(TropheyRoomCell, BuildTropheyRoomCell);
    }

    /// <summary>
    /// The text columns leave the share from 0.66 to 0.8 free, and the bind callback puts the
    /// trophy picture there once the texts exist.
    /// </summary>
    private static GameObject BuildTropheyRoomCell() => Row<TropheyRoomCell>("TropheyRoomCell", TropheyRoomDatasource.TropheyRowHeight, new[]
    {
        new Column("LeagueCaption", 0.02f, 0.22f, TextAnchor.MiddleLeft, Fit: true), new Column("TournamentCaption", 0.22f, 0.66f, TextAnchor.MiddleLeft, Fit: true),
        new Column("TournamentPlace", 0.8f, 0.97f, TextAnchor.MiddleCenter),
    }, (c, t) =>
    {
        (c.LeagueCaption, c.TournamentCaption, c.TournamentPlace) = (t[0], t[1], t[2]);
        var trophy = Span(c.GameObject, "TournamentTrophey", 0.66f, 0.8f);
        // Takes back the inset set by Span, so the picture may use its full share of the row;
        // PreserveAspect keeps the cup from being stretched.
        trophy.RectTransform!.SizeDelta = Vector2.Zero;
        c.TournamentTrophey = trophy.AddComponent<Image>(i => { i.PreserveAspect = true; i.RaycastTarget = false; });
    }, highlight: false);

    /// <summary>
    /// Assembles one row and returns its root. The background is made first, then the highlight,
    /// then the texts, so the texts are later siblings and draw over both.
    /// </summary>
    private static GameObject Row<T>(string name, float height, Column[] columns, Action<T, Text[]> bind, bool highlight = true) where T : InfoCell, new()
    {
        var root = GameObject.CreateUI(name, null);
        root.RectTransform!.SizeDelta = new Vector2(0f, height);
        var cell = root.AddComponent<T>();

        var background = GameObject.CreateUI("Background", root.Transform);
        background.RectTransform!.StretchToParent();
        cell.Background = background.AddComponent<Image>(i => { i.Color = Palette.InfoEvenRow; i.RaycastTarget = false; });

        if (highlight)
        {
            var selected = GameObject.CreateUI("SelectedImage", root.Transform);
            selected.RectTransform!.StretchToParent();
            // Sliced drawing stretches the middle of the sprite and keeps its borders, so the
            // rounded corners hold their shape on a wide row.
            selected.AddComponent<Image>(i => { i.Sprite = TournamentInfoArt.RowHighlight(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
            // Starts hidden; InfoCell.Style shows it on a selected data row and hides it again
            // when the cell is reused for another.
            selected.SetActive(false);
            cell.SelectedImage = selected;
        }

        var texts = new Text[columns.Length];
        for (int i = 0; i < columns.Length; i++)
        {
            var column = columns[i];
            var go = Span(root, column.Name, column.From, column.To);
            texts[i] = go.AddComponent<Text>(t =>
            {
                t.FontSize = FontSize;
                t.Color = Palette.InfoRowText;
                t.Alignment = column.Anchor;
                t.BestFit = column.Fit;
            });
        }
        // The array lets InfoCell.Style recolour the texts without knowing T, while bind stores
        // the same Text objects in the named fields that a data source fills.
        cell.Columns = texts;
        bind(cell, texts);
        return root;
    }

    /// <summary>A child over a share of the row's width, a little inset so neighbouring columns never touch.</summary>
    private static GameObject Span(GameObject row, string name, float from, float to)
    {
        var go = GameObject.CreateUI(name, row.Transform);
        var rt = go.RectTransform!;
        rt.AnchorMin = new Vector2(from, 0f);
        rt.AnchorMax = new Vector2(to, 1f);
        // With the anchors apart, SizeDelta is added to the anchored size: on a row 400 wide, the
        // share from 0.2 to 0.66 spans 184 and the child gets 172; of a height of 30 it gets 28.
        rt.SizeDelta = new Vector2(-12f, -2f);
        rt.AnchoredPosition = Vector2.Zero;
        return go;
    }
}
