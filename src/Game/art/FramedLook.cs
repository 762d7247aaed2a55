using System.Numerics;
using Platform;

namespace Art;

/// <summary>
/// The panels and buttons of every screen: a drop shadow, a body shaded from top to bottom and an edge band,
/// nine-sliced. A flat fill is a body with the same colour at top and foot. The hooks add a sheen under the edge or
/// a rule over it; the order of the layers is the picture.
/// </summary>
internal sealed record FramedLook(RoundedBox Body, Color Top, Color Bottom, Color Edge, float EdgeWidth)
{
    public RoundedBox? Shadow { get; init; }
    public byte ShadowAlpha { get; init; } = 120;
    public float ShadowSoftness { get; init; } = 5f;
    public Action<Painter>? UnderEdge { get; init; }
    public Action<Painter>? OverEdge { get; init; }
    public Vector4 Border { get; init; }

    public Sprite Paint(string name, int width, int height)
    {
        var p = new Painter(name, width, height);
        if (Shadow is { } shadow) p.Shadow(shadow.Shape, ShadowAlpha, ShadowSoftness);
        p.Gradient(Body, Top, Bottom);
        UnderEdge?.Invoke(p);
        p.Rim(Body, EdgeWidth, Edge);
        OverEdge?.Invoke(p);
        p.Sprite.Border = Border;
        return p.Sprite;
    }
}
