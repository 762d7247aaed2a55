namespace Platform;

/// <summary>Base of drawn UI widgets: a colour (with alpha) and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Visible when active and enabled with some opacity.</summary>
    public bool IsVisible => IsActiveAndEnabled && Color.A > 0f;
}

/// <summary>Root of a UI tree. Screen-space: its rectangle is the virtual screen.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }
    /// <summary>A nested canvas with this set draws by its own sorting order instead of its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    protected internal override void Awake()
    {
        if (GameObject.Parent == null && GameObject.RectTransform is { } rt)
        {
            rt.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
            rt.SizeDelta = new System.Numerics.Vector2(Screen.Width, Screen.Height);
            rt.AnchoredPosition = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f);
        }
    }
}

public enum ImageType { Simple, Sliced, Filled }

public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>For filled images: the shown fraction, filled from the left.</summary>
    public float FillAmount { get; set; } = 1f;
    public bool PreserveAspect { get; set; }

    /// <summary>Resizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null && GameObject.RectTransform is { } rt) rt.Size = Sprite.Size;
    }
}

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public enum FontStyle { Normal, Bold }

public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public int FontSize { get; set; } = 28;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    /// <summary>Shrinks the font until the text fits its rectangle.</summary>
    public bool BestFit { get; set; }

    public Text() => RaycastTarget = false;
}

/// <summary>A clickable widget; a click is a press and release over it.</summary>
public sealed class Button : Component
{
    public UIEvent OnClick { get; } = new();
    public bool Interactable { get; set; } = true;
    /// <summary>The picture tinted while pressed or not interactable; the image on the same object by default.</summary>
    public Graphic? TargetGraphic { get; set; }
    public bool IsPressed { get; internal set; }

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    /// <summary>What a click does; tests may call it directly.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) OnClick.Invoke();
    }
}
