namespace Platform;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on its object, in the world, textured and tinted.</summary>
public sealed class MeshRenderer : Component
{
    public Sprite? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }

    protected internal override void OnEnable() => UIRegistry.MeshRenderers.Add(this);
    protected internal override void OnDisable() => UIRegistry.MeshRenderers.Remove(this);
}
