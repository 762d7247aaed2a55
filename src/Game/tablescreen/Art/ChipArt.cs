/*
 * Paints the chip, the chip stack and the dealer button in code and keeps one sprite of each. A
 * public method takes the shared lock and returns the kept sprite, or runs its private painter
 * first. Painting happens inside the lock, so a second caller waits instead of painting again.
 * Later fills cover earlier ones, so call order is layer order.
 */
using Art;
using System.Numerics;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>Chips, a stack of chips and the dealer button.</summary>
public static class ChipArt
{
    private static readonly object Gate = new();
    private static Sprite? _chip, _stack, _button;

    /// <summary>One red chip seen from above, 64 pixels.</summary>
    public static Sprite Chip()
    {
        lock (Gate) return _chip ??= PaintChip();
    }

    /// <summary>Three chips stacked, seen from the side, for pots.</summary>
    public static Sprite Stack()
    {
        lock (Gate) return _stack ??= PaintStack();
    }

    public static Sprite DealerButton()
    {
        lock (Gate) return _button ??= PaintButton();
    }

    private static Sprite PaintChip()
    {
        var p = new Painter("Chip", 64, 64);
        p.Fill(Circle(32, 33, 30), Rgb(0, 0, 0, 90), softness: 3f);
        p.Fill(Circle(32, 32, 29), Rgb(196, 30, 42));
        // Six edge spots, as on a real chip.
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            var c = new Vector2(32 + 23 * MathF.Cos(a), 32 + 23 * MathF.Sin(a));
            // A spot's centre is 23 out and its radius 6.5, so it reaches 29.5; the intersection
            // trims it to the chip's radius of 29.
            p.Fill(Intersect(Circle(32, 32, 29), Circle(c.X, c.Y, 6.5f)), Rgb(250, 246, 236));
        }
        p.Fill(Ring(32, 32, 15, 17), Rgb(250, 246, 236, 200));
        p.Fill(Circle(32, 32, 14), Radial(28, 28, 16, Rgb(226, 60, 70), Rgb(170, 22, 34)));
        return p.Sprite;
    }

    private static Sprite PaintStack()
    {
        var p = new Painter("ChipStack", 72, 64);
        var colours = new[] { Rgb(34, 92, 190), Rgb(30, 140, 70), Rgb(196, 30, 42) };
        for (int i = 0; i < 3; i++)
        {
            // Tops run 36, 25, 14: the lowest chip comes first, and each next one hides the upper
            // half of the 22-pixel body below it.
            float top = 36 - i * 11;
            var body = RoundedRect(6, top, 60, 22, 10);
            var c = colours[i];
            p.Fill(body, Color.Lerp(c, Color.Black, 0.35f));
            p.Fill(Ellipse(36, top + 7, 30, 8), c);
            // Stripes start at top + 12, just under the next chip's body, which ends at top + 11.
            for (int k = 0; k < 4; k++)
                p.Fill(Intersect(body, RoundedRect(12 + k * 15, top + 12, 5, 8, 1)), Rgb(245, 240, 230, 220));
            p.Fill(Ellipse(36, top + 7, 17, 4.5f), Color.Lerp(c, Color.White, 0.25f));
        }
        return p.Sprite;
    }

    private static Sprite PaintButton()
    {
        var p = new Painter("DealerButton", 64, 64);
        p.Fill(Circle(33, 34, 29), Rgb(0, 0, 0, 110), softness: 4f);
        // The gradient spans 3 to 61, the disc's own top and bottom.
        p.Fill(Circle(32, 32, 29), Vertical(3, 61, Rgb(255, 255, 255), Rgb(214, 214, 206)));
        p.Fill(Ring(32, 32, 23, 25), Rgb(150, 150, 140));
        return p.Sprite;
    }
}
