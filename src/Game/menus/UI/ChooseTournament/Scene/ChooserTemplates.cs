/*
 * Binds each template path to a builder that assembles its object in code, from child objects,
 * sprites and sizes to components. Register passes these builders to Templates, and the chooser's
 * factories later instantiate by path. Map markers and routes carry TournamentChooser or
 * ChooseTournamentLine, while buttons and tickets carry TournamentChooserUI or
 * TournamentLockTicket. Marker children are named by TournamentChooser's constants because that
 * component finds them by name; the interface twins are handed direct references instead.
 * Selection rings, locks and medals start hidden and are shown by those components.
 */
using Art;
using System.Numerics;
using Platform;

namespace UI.ChooseTournament.Scene;

/// <summary>
/// The chooser's object templates under the paths the catalogue names: the three kinds of map tournament, the three
/// routes, their interface-button twins, and the lock ticket. Registering again replaces them with equal ones.
/// </summary>
public static class ChooserTemplates
{
    public const string Root = "Prefab/ChooseTournament/";
    public const string LockTicketPath = Root + "LockTicket";
    /// <summary>
    /// The four orders run -5, -1, 1, 2: routes lie under the selection ring, the ring under the
    /// lock, the lock under the medal. The marker's own renderer is given no order and keeps its
    /// default.
    /// </summary>
    public const int RouteSortingOrder = -5;
    public const int SelectSortingOrder = -1;
    public const int LockSortingOrder = 1;
    public const int MedalSortingOrder = 2;

    /// <summary>
    /// Each string is both a piece of the template path and the key passed to ChooserArt, and
    /// "Final" is also compared literally to pick larger art, so renaming one changes all of these
    /// together.
    /// </summary>
    private static readonly string[] MarkerKinds = { "Tournament", "Freeroll", "Final" };
    private static readonly string[] RouteKinds = { "Horizontal", "Vertical", "Falling" };

    public static void Register()
    {
        foreach (var kind in MarkerKinds)
        {
            // The loop variable is new in each pass, so every builder keeps its own kind.
            // "Freeroll" is registered as Prefab/ChooseTournament/FreerollMarker and
            // Prefab/ChooseTournament/UI/FreerollButton.
            Templates.Register(Root + kind + "Marker", () => BuildMarker(kind));
            Templates.Register(Root + "UI/" + kind + "Button", () => BuildButton(kind));
        }
        foreach (var kind in RouteKinds)
        {
            // "Falling" becomes Prefab/ChooseTournament/Lines/Falling for the map and
            // Prefab/ChooseTournament/UI/Lines/Falling for the interface.
            Templates.Register(Root + "Lines/" + kind, () => BuildRoute(kind));
            Templates.Register(Root + "UI/Lines/" + kind, () => BuildUIRoute(kind));
        }
        Templates.Register(LockTicketPath, BuildLockTicket);
    }

    private static GameObject BuildMarker(string kind)
    {
        bool final = kind == "Final";
        var marker = new GameObject(kind + "Marker");
        marker.AddComponent<SpriteRenderer>(r => r.Sprite = ChooserArt.Marker(kind));
        // The order matters: TournamentChooser reads the medal of a place at index place - 1.
        marker.AddComponent<TournamentChooser>(c => c.PlaceSprite = new[] { ChooserArt.Medal(1), ChooserArt.Medal(2), ChooserArt.Medal(3) });
        Child(marker, TournamentChooser.SelectObjectId, ChooserArt.SelectRing(final), SelectSortingOrder, Vector2.Zero);
        Child(marker, TournamentChooser.LockObjectId, ChooserArt.Lock(final), LockSortingOrder, Vector2.Zero);
        // Half the marker's size in world units: its pixels divided by the map's pixels per unit,
        // then halved. The medal and caption offsets are derived from it, so both follow the
        // larger final marker.
        float r = (final ? ChooserArt.FinalSize : ChooserArt.MarkerSize) / ChooserArt.MapPixelsPerUnit / 2f;
        // The medal has no sprite yet; TournamentChooser.Initialize sets one for places 1 to 3. It
        // sits up and to the right: with r = 0.5 the offset is (0.36, 0.31).
        Child(marker, TournamentChooser.TournamentPlaceId, null, MedalSortingOrder, new Vector2(r * 0.72f, r * 0.62f));
        // Built apart from Child because it carries a WorldLabel rather than a sprite, and because
        // it stays visible from the start.
        var caption = new GameObject(TournamentChooser.TournamentCaptionId);
        caption.Transform.SetParent(marker.Transform);
        caption.AddComponent<WorldLabel>(l =>
        {
            // The label hangs 0.28 units further down than the radius, so r = 0.5 gives an offset
            // of -0.78.
            l.Offset = new Vector2(0f, -r - 0.28f);
            l.Size = new Vector2(3.2f, 0.45f);
            l.FontHeight = final ? 0.3f : 0.26f;
            l.Color = final ? Palette.Gold : Palette.Cream;
        });
        return marker;
    }

    /// <summary>
    /// Adds a hidden sprite child. The name must be the constant TournamentChooser looks for, or
    /// its lookup comes back empty. The position is set after parenting, so it is relative to the
    /// marker.
    /// </summary>
    private static void Child(GameObject parent, string name, Sprite? sprite, int order, Vector2 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(at, 0f);
        child.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
        child.SetActive(false);
    }

    /// <summary>
    /// The route's renderer begins without a sprite; both the open and the locked picture are
    /// handed to ChooseTournamentLine.
    /// </summary>
    private static GameObject BuildRoute(string kind)
    {
        var route = new GameObject("Route" + kind);
        route.AddComponent<SpriteRenderer>(r => r.SortingOrder = RouteSortingOrder);
        route.AddComponent<ChooseTournamentLine>(l =>
        {
            l.UnlockSprite = ChooserArt.Route(kind, open: true);
            l.LockSprite = ChooserArt.Route(kind, open: false);
        });
        return route;
    }

    /// <summary>The interface twin of a map tournament: a round button with its caption beneath.</summary>
    private static GameObject BuildButton(string kind)
    {
        var button = GameObject.CreateUI(kind + "Button", null);
        var rect = button.RectTransform!;
        rect.SizeDelta = new Vector2(120, 120);
        button.AddComponent<Image>(i => i.Sprite = ChooserArt.Marker(kind));
        // Added before TournamentChooserUI, whose Awake looks for a Button on the same object to
        // attach its click handler.
        button.AddComponent<Button>();
        // The ring is 168 across against the button's 120, so it shows around the edge, 48 wider
        // in all.
        var select = UIImage(button, TournamentChooser.SelectObjectId, ChooserArt.SelectRing(kind == "Final"), new Vector2(168, 168));
        select.SetActive(false);
        var lockImage = UIImage(button, TournamentChooser.LockObjectId, ChooserArt.Lock(kind == "Final"), new Vector2(120, 120));
        lockImage.SetActive(false);
        var caption = GameObject.CreateUI("Caption", button.Transform);
        caption.RectTransform!.SizeDelta = new Vector2(320, 40);
        // Measured between centres, the caption's top is at 84 - 20 = 64 below, four units clear
        // of the button's half height of 60.
        caption.RectTransform.AnchoredPosition = new Vector2(0, -84);
        var text = caption.AddComponent<Text>(t => { t.FontSize = 24; t.FontStyle = FontStyle.Bold; t.Color = Palette.Cream; });
        // The component keeps these references instead of searching by name, so renaming the
        // children here does not break it.
        button.AddComponent<TournamentChooserUI>(c => { c.SelectImage = select; c.LockImage = lockImage; c.Caption = text; });
        return button;
    }

    /// <summary>
    /// Uses the open picture whatever the lock state, as no line component is attached to change
    /// it. The rectangle takes the sprite's own size.
    /// </summary>
    private static GameObject BuildUIRoute(string kind)
    {
        var route = GameObject.CreateUI("Route" + kind, null);
        var sprite = ChooserArt.Route(kind, open: true);
        route.RectTransform!.SizeDelta = sprite.Size;
        route.AddComponent<Image>(i => { i.Sprite = sprite; i.RaycastTarget = false; });
        return route;
    }

    /// <summary>
    /// The image is no raycast target, so a pointer over the ring or lock still reaches the button
    /// they decorate.
    /// </summary>
    private static GameObject UIImage(GameObject parent, string name, Sprite sprite, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent.Transform);
        go.RectTransform!.SizeDelta = size;
        go.AddComponent<Image>(i => { i.Sprite = sprite; i.RaycastTarget = false; });
        return go;
    }

    /// <summary>A ticket the selected tournament lacks: a burgundy stub naming the tournament that awards it.</summary>
    private static GameObject BuildLockTicket()
    {
        var ticket = GameObject.CreateUI("LockTicket", null);
        ticket.RectTransform!.SizeDelta = new Vector2(ChooserInfoPanelBuilder.TicketWidth, ChooserInfoPanelBuilder.TicketHeight);
        ticket.AddComponent<Image>(i => { i.Sprite = ChooserArt.ButtonFace("Ticket"); i.Type = ImageType.Sliced; });
        ticket.AddComponent<Button>();
        var caption = GameObject.CreateUI("Caption", ticket.Transform);
        caption.RectTransform!.StretchToParent();
        // On a stretched rectangle SizeDelta is the difference from the parent, so the text area
        // is 20 narrower than the ticket and just as high.
        caption.RectTransform.SizeDelta = new Vector2(-20, 0);
        var text = caption.AddComponent<Text>(t => { t.FontSize = 22; t.FontStyle = FontStyle.Bold; t.Color = Palette.Gold; t.BestFit = true; });
        ticket.AddComponent<TournamentLockTicket>(t => t.Caption = text);
        return ticket;
    }
}
