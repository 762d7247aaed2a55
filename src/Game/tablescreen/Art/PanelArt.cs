using Art;
using System.Numerics;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>Nine-sliced panels of the plates and labels, the turn glow, the notes mark and stand-in avatars.</summary>
public static class PanelArt
{
    public const int AvatarCount = 12;

    private static readonly object Gate = new();
    private static Sprite? _plate, _realPlate, _pill, _glow, _notes, _ring;

    /// <summary>An opponent's plate: smoky glass with a thin gold edge.</summary>
    public static Sprite Plate()
    {
        lock (Gate) return _plate ??= PaintPanel("Plate", Rgb(44, 48, 58, 238), Rgb(16, 18, 24, 238), Rgb(196, 164, 92, 210));
    }

    /// <summary>The human's plate: the same with a warmer edge.</summary>
    public static Sprite RealPlate()
    {
        lock (Gate) return _realPlate ??= PaintPanel("RealPlate", Rgb(52, 50, 44, 242), Rgb(20, 18, 14, 242), Rgb(236, 196, 96, 255));
    }

    /// <summary>A dark rounded pill behind chip counts and hand names.</summary>
    public static Sprite Pill()
    {
        lock (Gate)
        {
            var fill = Rgb(8, 10, 14, 190);
            return _pill ??= new FramedLook(new RoundedBox(0, 0, 48, 48, 24), fill, fill, Rgb(255, 255, 255, 40), 1.5f)
            {
                Border = new(23),
            }.Paint("Pill", 48, 48);
        }
    }

    /// <summary>The soft gold glow round the plate of the seat to act.</summary>
    public static Sprite Glow()
    {
        lock (Gate)
        {
            if (_glow != null) return _glow;
            var p = new Painter("Glow", 96, 96);
            var outer = RoundedRect(4, 4, 88, 88, 30);
            p.GlowBand((x, y) => outer(x, y) + 6f, 6f, 255, 206, 84, 255);
            p.Sprite.Border = new Vector4(40);
            return _glow = p.Sprite;
        }
    }

    /// <summary>A small yellow note with lines: there is a note on this opponent.</summary>
    public static Sprite NotesMark()
    {
        lock (Gate)
        {
            if (_notes != null) return _notes;
            var p = new Painter("NotesMark", 32, 32);
            p.Fill(RoundedRect(3, 3, 26, 26, 4), Rgb(0, 0, 0, 120), softness: 2f);
            p.Fill(RoundedRect(2, 2, 26, 26, 4), Rgb(252, 214, 80));
            for (int i = 0; i < 3; i++) p.Fill(RoundedRect(7, 9 + i * 6, 16, 2, 1), Rgb(120, 90, 20));
            return _notes = p.Sprite;
        }
    }

    /// <summary>The gold ring round an avatar.</summary>
    public static Sprite AvatarRing()
    {
        lock (Gate)
        {
            if (_ring != null) return _ring;
            var p = new Painter("AvatarRing", 96, 96);
            p.Shadow(Circle(48, 50, 46), 120, 4f);
            p.Disc(48, 48, 46, Rgb(240, 206, 120), Rgb(150, 110, 40));
            p.Fill(Circle(48, 48, 41), Rgb(20, 22, 28));
            return _ring = p.Sprite;
        }
    }

    /// <summary>A stand-in portrait: a light silhouette on a coloured disc, one colour per number.</summary>
    public static Sprite Avatar(int number)
    {
        var hues = new[]
        {
            Rgb(70, 110, 180), Rgb(170, 80, 80), Rgb(70, 150, 110), Rgb(150, 110, 60), Rgb(120, 80, 160), Rgb(60, 140, 160),
            Rgb(180, 120, 60), Rgb(100, 120, 80), Rgb(160, 70, 120), Rgb(80, 90, 110), Rgb(50, 120, 90), Rgb(140, 100, 140),
        };
        var bg = hues[Math.Abs(number) % hues.Length];
        var p = new Painter("Avatar" + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture), 128, 128);
        var disc = Circle(64, 64, 63);
        p.Fill(disc, Radial(50, 40, 110, Color.Lerp(bg, Color.White, 0.25f), Color.Lerp(bg, Color.Black, 0.35f)));
        var figure = Color.Lerp(bg, Color.White, 0.7f);
        p.Fill(Intersect(disc, Ellipse(64, 126, 44 + number % 3 * 4, 40)), figure);
        p.Fill(Circle(64, 54, 24 + number % 2 * 2), figure);
        return p.Sprite;
    }

    private static Sprite PaintPanel(string name, Color top, Color bottom, Color edge) =>
        new FramedLook(new RoundedBox(2, 2, 92, 92, 22), top, bottom, edge, 2)
        {
            Shadow = new RoundedBox(2, 5, 92, 91, 22), ShadowAlpha = 110, Border = new(30),
        }.Paint(name, 96, 96);
}
