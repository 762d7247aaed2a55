using Art;
using Platform;
using static Art.Painter;

namespace MultiplayerContext;

/// <summary>The builder's own pictures: the locker laid over the closed part of an opponent slider.</summary>
internal static class BuilderArt
{
    private static readonly object Gate = new();
    private static Sprite? _locker, _padlock;

    /// <summary>Smoked navy glass under a faint gold edge, so the closed part reads as shut but the groove shows through.</summary>
    public static Sprite Locker()
    {
        lock (Gate) return _locker ??= new FramedLook(new RoundedBox(2, 2, 60, 60, 14), Rgb(26, 30, 42, 236), Rgb(10, 12, 18, 236), Rgb(196, 164, 92, 200), 1.5f)
        {
            Border = new(18),
        }.Paint("BuilderLocker", 64, 64);
    }

    /// <summary>A small gold padlock: a shackle over a rounded body with a keyhole.</summary>
    public static Sprite Padlock()
    {
        lock (Gate) return _padlock ??= PaintPadlock();
    }

    private static Sprite PaintPadlock()
    {
        var p = new Painter("BuilderPadlock", 48, 48);
        var gold = Palette.Gold;
        p.Fill(Subtract(Ring(24, 20, 8, 12.5f), RoundedRect(0, 20, 48, 28, 0)), gold);
        p.Fill(Union(RoundedRect(11.5f, 19, 4.5f, 4, 0), RoundedRect(32, 19, 4.5f, 4, 0)), gold);
        var body = new RoundedBox(9, 20, 30, 24, 5);
        p.Gradient(body, Rgb(252, 222, 140), Rgb(176, 132, 52));
        p.Fill(Union(Circle(24, 30, 3.2f), RoundedRect(22.6f, 30, 2.8f, 8, 1.2f)), Rgb(30, 22, 10));
        return p.Sprite;
    }
}
