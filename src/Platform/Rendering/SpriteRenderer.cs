using System.Numerics;

namespace Platform;

/// <summary>Draws a sprite in the world at its object's transform.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>World size of the sprite before the transform's scale.</summary>
    public Vector2 Size => Sprite == null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit;

    public bool IsVisible => IsActiveAndEnabled && Sprite != null && Color.A > 0f;

    protected internal override void OnEnable() => UIRegistry.SpriteRenderers.Add(this);
    protected internal override void OnDisable() => UIRegistry.SpriteRenderers.Remove(this);
}
