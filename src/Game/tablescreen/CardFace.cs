using System.Numerics;
using Platform;

namespace UI.PlayUI;

/// <summary>
/// The rank of a face-up card, drawn with the game's font. Text is a screen widget and the card a world sprite,
/// so the rank lives on a canvas of its own and follows its card every frame: place, size and opacity (dimmed,
/// faded, folded). It sits in the card's top-left corner, the part a fanned hand leaves uncovered.
/// </summary>
public sealed class CardFace : Platform.Component
{
    public const string LayerName = "CardFaces";

    public string Rank = "";
    public Color Ink = Color.Black;
    /// <summary>The rank's centre from the card's centre, in the card's own world units.</summary>
    public Vector2 Offset;

    private SpriteRenderer? _renderer;
    private GameObject? _label;
    private RectTransform? _rect;
    private Text? _text;
    private float _lastHeight = -1f;

    public Text? Label => _text;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _label = GameObject.CreateUI("Rank " + Rank, Layer().Transform);
        _rect = _label.RectTransform!;
        _text = _label.AddComponent<Text>();
        _text.Value = Rank;
        _text.FontStyle = FontStyle.Bold;
        _text.Color = Ink;
        Follow();
    }

    protected override void OnEnable() => _label?.SetActive(true);

    protected override void OnDisable()
    {
        if (_label != null && !_label.IsDestroyed) _label.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_label != null) GameObject.Destroy(_label);
        _label = null;
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_rect == null || _text == null || _renderer == null) return;
        var t = Transform;
        var scale = t.LossyScale;
        var at = t.Position;
        var screen = ScreenPoint.Of(new Vector2(at.X + Offset.X * scale.X, at.Y + Offset.Y * scale.Y));
        _rect.Position = screen;
        float cardHeight = _renderer.Size.Y * MathF.Abs(scale.Y) * ScreenPoint.PixelsPerUnit();
        if (cardHeight != _lastHeight)
        {
            _lastHeight = cardHeight;
            _rect.SizeDelta = new Vector2(cardHeight * 0.5f, cardHeight * 0.3f);
            _text.FontSize = Math.Max(6, (int)MathF.Round(cardHeight * 0.25f));
        }
        float alpha = _renderer.Color.A;
        if (_text.Color.A != alpha) _text.Color = Ink.WithAlpha(alpha);
    }

    /// <summary>
    /// The canvas the ranks are drawn on, under the table screen's widgets. Looked up among the loaded scenes rather
    /// than kept, so a new scene (or a fresh engine) gets its own.
    /// </summary>
    private static GameObject Layer()
    {
        var layer = GameObject.FindInScenes(LayerName);
        if (layer != null && !layer.IsDestroyed) return layer;
        layer = new GameObject(LayerName, ui: true);
        layer.AddComponent<Canvas>(c => c.SortingOrder = TableScreen.CardFaceSortingOrder);
        return layer;
    }
}
