/*
 * Ties resource paths to functions that build the table screen's objects, so other code can
 * instantiate them by path as if they were prefabs. Register is the entry point, and
 * TableScreen.Build calls it before it makes any view object. World objects (room, table, cards)
 * are sprites layered by the sorting orders here, while the plates and labels are canvas widgets
 * made with the help of Picture.
 */
using Art;
using System.Numerics;
using Platform;
using PokerPlayObject.PlayerContext.Saved;
using PokerPlayObject.PlayingDeckContext;
using TournamentContext.Startup;
using UI.PlayUI.Art;

namespace UI.PlayUI;

/// <summary>
/// Registers the object templates of the table screen: the three tables, the plates, the chip and hand-name
/// labels and every card of the card set, all drawn in code. Registering again replaces them with equal ones.
/// </summary>
public static partial class TableScreenTemplates
{
    public static readonly IReadOnlyList<string> TablePaths = new[]
    {
        "Prefab/PokerTables/PokerTable6Max", "Prefab/PokerTables/PokerTable9Max", "Prefab/PokerTables/PokerTable11Max",
    };

    /// <summary>
    /// The three orders must keep rising: the room lies under the table, and the table under the
    /// cards.
    /// </summary>
    public const int RoomSortingOrder = -20;
    public const int TableSortingOrder = -10;
    public const int CardSortingOrder = 10;

    public static void Register()
    {
        // The three table sizes share one picture; only their paths differ.
        foreach (var path in TablePaths) Templates.Register(path, BuildTable);
        RegisterPlates();
        RegisterLabels();
        RegisterCards(PlayInitializer.PathToCardsPrefab);
        RegisterAvatars();
    }

    /// <summary>The card set under a folder path ending in "/".</summary>
    public static void RegisterCards(string folder)
    {
        foreach (CardSuit suit in Enum.GetValues<CardSuit>())
            foreach (CardRank rank in Enum.GetValues<CardRank>())
            {
                // Declared inside the loop, so each registered builder captures its own card.
                var card = new PlayingCard(suit, rank);
                Templates.Register(folder + card.StringPresentation, () => BuildCard(card));
            }
        // The back carries no CardFace, unlike the cards above, so it has no rank to show.
        Templates.Register(folder + CardSpriteFactory.UnknownCardSprite, () =>
        {
            var go = new GameObject(CardSpriteFactory.UnknownCardSprite);
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = CardArt.Back(); r.SortingOrder = CardSortingOrder; });
            return go;
        });
    }

    /// <summary>Stand-in portraits, only where the game has no avatar pictures of its own.</summary>
    private static void RegisterAvatars()
    {
        if (Resources.LoadAll<Sprite>(PlayerAvatarGenerator.AvatarsPath).Count > 0) return;
        for (int i = 0; i < PanelArt.AvatarCount; i++)
        {
            var sprite = PanelArt.Avatar(i);
            Resources.RegisterSprite(PlayerAvatarGenerator.AvatarsPath + "/" + sprite.Name, sprite);
        }
    }

    /// <summary>
    /// Ranks below the jack are their enum value plus 2: value 0 gives "2" and value 8 gives "10".
    /// </summary>
    public static string RankText(CardRank rank) => rank switch
    {
        CardRank.Ace => "A",
        CardRank.King => "K",
        CardRank.Queen => "Q",
        CardRank.Jack => "J",
        _ => ((int)rank + 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Pairs the face sprite with a CardFace, which holds the rank's text, its ink and its place on
    /// the card.
    /// </summary>
    private static GameObject BuildCard(PlayingCard card)
    {
        var go = new GameObject(card.StringPresentation);
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = CardArt.Face(card); r.SortingOrder = CardSortingOrder; });
        float ppu = CardArt.PixelsPerUnit;
        // The rank's centre is a share of the painted area, counted from its top left, and becomes
        // world units from the sprite's centre with y upwards. Shares of 0.5 would give -2 / ppu
        // and 2.5 / ppu, as the painted area is 4 pixels narrower and 5 shorter than the sprite.
        const float paintedW = CardArt.Width - 4, paintedH = CardArt.Height - 5;
        var offset = new Vector2(
            (paintedW * CardArt.RankCentreX - CardArt.Width / 2f) / ppu,
            (CardArt.Height / 2f - paintedH * CardArt.RankCentreY) / ppu);
        go.AddComponent<CardFace>(f =>
        {
            f.Rank = RankText(card.CardRank);
            f.Ink = CardArt.InkOf(card.CardSuit);
            f.Offset = offset;
        });
        return go;
    }

    /// <summary>
    /// Room and table are separate children, so the table can be raised without moving the room
    /// behind it.
    /// </summary>
    private static GameObject BuildTable()
    {
        var root = new GameObject("PokerTableVisual");
        var room = new GameObject("Room");
        room.Transform.SetParent(root.Transform);
        room.AddComponent<SpriteRenderer>(r => { r.Sprite = TableArt.Room(); r.SortingOrder = RoomSortingOrder; });
        var table = new GameObject("Table");
        table.Transform.SetParent(root.Transform);
        // The painted oval sits 12 pixels above the sprite's centre, over its own shadow.
        table.Transform.LocalPosition = new Vector3(0f, 12f / TableArt.TablePixelsPerUnit, 0f);
        table.AddComponent<SpriteRenderer>(r => { r.Sprite = TableArt.Table(); r.SortingOrder = TableSortingOrder; });
        return root;
    }

    // ---- small builders ----

    internal static Image Picture(Transform parent, string name, float x, float y, float w, float h, Sprite sprite, bool sliced = false) =>
        Widgets.Node(parent, name, Placement.Centre(x, y, w, h)).AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            // Sliced keeps the sprite's borders unstretched, which the resized panels and glows
            // need.
            i.Type = sliced ? ImageType.Sliced : ImageType.Simple;
            // Pictures let clicks through by default; a clickable one must turn this on again, as
            // the plate's avatar does.
            i.RaycastTarget = false;
        });
}
