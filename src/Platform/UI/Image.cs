namespace Platform;

/// <summary>A picture in a UI rectangle; without a sprite it is a plain rectangle of its colour.</summary>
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
