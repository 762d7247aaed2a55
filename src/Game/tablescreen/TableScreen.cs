using Art;
using System.Numerics;
using Platform;

namespace UI.PlayUI;

/// <summary>
/// The table screen of a play scene: its camera, the canvas of plates and pot labels, and the card view. Call
/// <see cref="Build"/> while a scene is being built; the table itself is drawn by the table's own template.
/// </summary>
public static class TableScreen
{
    /// <summary>Half the world height the table layouts are made for: 12 units over 1080 pixels, 90 a unit.</summary>
    public const float OrthographicSize = 6f;
    public const int CanvasSortingOrder = 0;
    /// <summary>Card ranks go under the plates and labels.</summary>
    public const int CardFaceSortingOrder = -1;


    /// <summary>
    /// Registers the templates and builds the view's objects, listening on the given channels (the live table's
    /// by default; a replay or the guide passes its own). A camera is made unless <paramref name="withCamera"/> is false.
    /// </summary>
    public static TableScreenParts Build(bool withCamera = true,
        string plateChannel = TableViewChannels.PlayerInfoEvent,
        string cardsChannel = TableViewChannels.CardsContainerEvent,
        string potChannel = TableViewChannels.TableInfoEvent)
    {
        TableScreenTemplates.Register();
        Art.CardArt.PaintAllAhead();
        if (withCamera)
        {
            var cameraObject = new GameObject("Main Camera");
            cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
            cameraObject.AddComponent<Platform.Camera>(c =>
            {
                c.OrthographicSize = OrthographicSize;
                c.BackgroundColor = Palette.Backdrop;
            });
        }

        var cards = new GameObject("PlayingCardsContainer").AddComponent<PlayingCardsContainer>(c => c.ContainerEventId = cardsChannel);

        var canvas = new GameObject("TableScreenCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        var pots = Layer(canvas, "TableTextInfoContainer").AddComponent<TableTextInfoContainer>(c => c.ContainerEventId = potChannel);
        var plates = Layer(canvas, "PlayerInfoContainer").AddComponent<PlayerInfoContainer>(c => c.ContainerEventId = plateChannel);
        return new TableScreenParts(plates, pots, cards, canvas);
    }

    private static GameObject Layer(GameObject canvas, string name)
    {
        var go = GameObject.CreateUI(name, canvas.Transform);
        go.RectTransform!.StretchToParent();
        return go;
    }
}
