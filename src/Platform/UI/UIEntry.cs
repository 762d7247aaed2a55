namespace Platform;

/// <summary>One graphic of a canvas as the walk found it, with everything inherited from above it.</summary>
internal struct UIEntry
{
    public Graphic Graphic;
    /// <summary>The canvas whose sorting order places this graphic.</summary>
    public Canvas Canvas;
    public Rect Rect;
    /// <summary>Colour × selectable tint × state alpha × canvas-group alphas.</summary>
    public Color Color;
    public Rect Clip;
    public bool HasClip;
    /// <summary>A mask's own graphic with ShowMaskGraphic off: hit by the pointer but not drawn.</summary>
    public bool Hidden;
    public bool BlocksRaycasts;
    public bool Interactable;

    public readonly bool IsDrawn =>
        !Hidden && Color.A > 0f && Rect.Width > 0f && Rect.Height > 0f && (!HasClip || Overlaps(Clip, Rect));

    public readonly bool Hits(System.Numerics.Vector2 p) =>
        Graphic.RaycastTarget && BlocksRaycasts && Rect.Contains(p) && (!HasClip || Clip.Contains(p));

    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
