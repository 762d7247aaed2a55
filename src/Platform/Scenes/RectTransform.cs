using System.Numerics;

namespace Platform;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors in its parent's rectangle.
/// UI world space is the virtual screen in pixels, origin bottom-left, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private float _z;

    internal RectTransform(GameObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    private RectTransform? ParentRect => Parent as RectTransform;

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Width and height of the rectangle.</summary>
    public Vector2 Size
    {
        get => ParentRect == null ? SizeDelta : ParentSize * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta = ParentRect == null ? value : value - ParentSize * (AnchorMax - AnchorMin);
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle relative to the pivot (Unity's rect).</summary>
    public Rect LocalRect
    {
        get
        {
            var s = Size;
            return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    private Vector2 AnchorReference
    {
        get
        {
            var p = ParentRect!;
            var pr = p.LocalRect;
            var anchor = Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
            return new Vector2(pr.X + pr.Width * anchor.X, pr.Y + pr.Height * anchor.Y);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            if (ParentRect == null) return new Vector3(AnchoredPosition, _z);
            var a = AnchorReference + AnchoredPosition;
            return new Vector3(a, _z);
        }
        set
        {
            _z = value.Z;
            AnchoredPosition = ParentRect == null
                ? new Vector2(value.X, value.Y)
                : new Vector2(value.X, value.Y) - AnchorReference;
        }
    }

    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var s = Size;
        if (axis == Axis.Horizontal) s.X = size; else s.Y = size;
        Size = s;
    }

    /// <summary>Places the rectangle by its bottom-left corner, measured from the parent's bottom-left corner.</summary>
    public void PlaceFromBottomLeft(float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        SizeDelta = new Vector2(width, height);
        AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>Stretches over the whole parent.</summary>
    public void StretchToParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle in UI world space (screen pixels), ignoring rotation.</summary>
    public Rect WorldRect
    {
        get
        {
            // The unturned rectangle around the pivot, scaled: a turned widget keeps its own size
            // here instead of collapsing to the bounds of two rotated corners.
            var pivot = TransformPoint(Vector3.Zero);
            var scale = LossyScale;
            var s = Size;
            float w = s.X * Math.Abs(scale.X), h = s.Y * Math.Abs(scale.Y);
            return new Rect(pivot.X - Pivot.X * w, pivot.Y - Pivot.Y * h, w, h);
        }
    }

    public enum Axis { Horizontal, Vertical }
}
