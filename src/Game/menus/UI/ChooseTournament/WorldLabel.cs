using System.Numerics;
using Platform;

namespace UI.ChooseTournament;

/// <summary>
/// A text that belongs to a world object: texts are screen widgets, so the label lives on a canvas of its own, under
/// the chooser's panels, and follows its object every frame, keeping its size in world units.
/// </summary>
public sealed class WorldLabel : Platform.Component
{
    public const string LayerName = "ChooserWorldLabels";
    public const int LayerSortingOrder = -10;

    /// <summary>Where the text's centre sits from the object, in world units.</summary>
    public Vector2 Offset;
    /// <summary>The text box in world units.</summary>
    public Vector2 Size = new(3f, 0.5f);
    /// <summary>Font height in world units.</summary>
    public float FontHeight = 0.3f;
    public Color Color = Color.White;
    public FontStyle Style = FontStyle.Bold;

    private GameObject? _label;
    private RectTransform? _rect;
    private Text? _text;
    private float _lastPixelsPerUnit = -1f;

    public string Value
    {
        get => _text?.Value ?? "";
        set
        {
            EnsureLabel();
            _text!.Value = value;
        }
    }

    public Text? Text => _text;

    protected override void Awake() => EnsureLabel();

    protected override void OnEnable() => _label?.SetActive(true);

    protected override void OnDisable()
    {
        if (_label is { IsDestroyed: false }) _label.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_label != null) GameObject.Destroy(_label);
        _label = null;
    }

    protected override void LateUpdate() => Follow();

    private void EnsureLabel()
    {
        if (_label != null) return;
        _label = GameObject.CreateUI("Label " + GameObject.Name, Layer().Transform);
        _rect = _label.RectTransform!;
        _text = _label.AddComponent<Text>();
        _text.FontStyle = Style;
        _text.Color = Color;
        _label.SetActive(GameObject.ActiveInHierarchy);
        Follow();
    }

    private void Follow()
    {
        if (_rect == null || _text == null) return;
        var camera = Platform.Camera.Main;
        if (camera == null) return;
        var at = Transform.Position;
        var screen = camera.WorldToScreenPoint(new Vector3(at.X + Offset.X, at.Y + Offset.Y, 0f));
        _rect.Position = new Vector3(screen.X, screen.Y, 0f);
        float pixelsPerUnit = camera.PixelRect.Height / (2f * camera.OrthographicSize);
        if (pixelsPerUnit == _lastPixelsPerUnit) return;
        _lastPixelsPerUnit = pixelsPerUnit;
        _rect.SizeDelta = Size * pixelsPerUnit;
        _text.FontSize = Math.Max(8, (int)MathF.Round(FontHeight * pixelsPerUnit));
    }

    /// <summary>Looked up among the loaded scenes, so every chooser scene gets its own layer.</summary>
    private static GameObject Layer()
    {
        var layer = GameObject.FindInScenes(LayerName);
        if (layer is { IsDestroyed: false }) return layer;
        layer = new GameObject(LayerName, ui: true);
        layer.AddComponent<Canvas>(c => c.SortingOrder = LayerSortingOrder);
        return layer;
    }
}
