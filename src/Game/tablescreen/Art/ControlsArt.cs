/*
 * Paints the betting controls' pictures on first request and hands out the same sprites
 * afterwards. Button styles are kept in a dictionary and the single pictures in nullable fields,
 * all guarded by one lock that is held while painting. Rectangular and pill shapes go through
 * FramedLook with a stretch border, while the round button and the slider knob are layered
 * directly on a Painter, shadow first.
 */
using Art;
using Platform;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>The pictures of the betting controls and the draw panel: glossy buttons, the slider and the panel glass.</summary>
public static class ControlsArt
{
    public enum ButtonStyle { Fold, Call, Raise, Quick, Round }

    private static readonly object Gate = new();
    /// <summary>
    /// Read and written only under Gate, since a Dictionary does not allow a read during another
    /// thread's write.
    /// </summary>
    private static readonly Dictionary<ButtonStyle, Sprite> Buttons = new();
    private static Sprite? _panel, _track, _fill, _handle, _badge;

    public static Sprite Button(ButtonStyle style)
    {
        lock (Gate)
        {
            if (Buttons.TryGetValue(style, out var sprite)) return sprite;
            // Round has no arm of its own: it and any undefined enum value reach the default and
            // get the round picture, kept under the value asked for.
            sprite = style switch
            {
                ButtonStyle.Fold => PaintButton("FoldButton", Rgb(196, 62, 58), Rgb(112, 24, 30), Rgb(255, 150, 140, 170)),
                ButtonStyle.Call => PaintButton("CallButton", Rgb(46, 140, 96), Rgb(18, 76, 50), Rgb(150, 230, 180, 170)),
                ButtonStyle.Raise => PaintButton("RaiseButton", Rgb(250, 212, 118), Rgb(176, 122, 38), Rgb(255, 244, 200, 210)),
                ButtonStyle.Quick => PaintButton("QuickButton", Rgb(56, 64, 86), Rgb(28, 32, 46), Rgb(214, 176, 96, 200)),
                _ => PaintRound(),
            };
            Buttons[style] = sprite;
            return sprite;
        }
    }

    /// <summary>Navy glass with a gold edge, darker than the plates so the buttons stand out on it.</summary>
    public static Sprite Panel()
    {
        // The body starts at 3 with a corner radius of 24, so its curves end at 27, inside the
        // border of 30; a smaller border would let the corners stretch.
        lock (Gate) return _panel ??= new FramedLook(new RoundedBox(3, 3, 90, 90, 24), Rgb(28, 34, 52, 252), Rgb(11, 13, 24, 254), Rgb(206, 170, 94, 220), 2)
        {
            Shadow = new RoundedBox(2, 6, 92, 90, 24), ShadowAlpha = 130, ShadowSoftness = 6f, Border = new(30),
        }.Paint("ControlsPanel", 96, 96);
    }

    public static Sprite SliderTrack()
    {
        // Track and fill share PaintPill and differ only in colours, so their outlines match when
        // both are shown at one size.
        lock (Gate) return _track ??= PaintPill("SliderTrack", Rgb(6, 8, 14, 230), Rgb(255, 255, 255, 36));
    }

    public static Sprite SliderFill()
    {
        lock (Gate) return _fill ??= PaintPill("SliderFill", Rgb(232, 188, 88), Rgb(255, 236, 170, 200));
    }

    /// <summary>A gold knob with a light top.</summary>
    public static Sprite SliderHandle()
    {
        lock (Gate)
        {
            if (_handle != null) return _handle;
            var p = new Painter("SliderHandle", 64, 64);
            p.Shadow(Circle(32, 35, 28), 140, 5f);
            p.Disc(32, 32, 27, Rgb(255, 236, 170), Rgb(182, 126, 40));
            // The ring's outer radius equals the disc's 27, so it darkens the knob's rim without
            // widening it.
            p.Fill(Ring(32, 32, 24, 27), Rgb(120, 80, 20, 200));
            p.Fill(Circle(32, 32, 9), Rgb(120, 80, 20, 160));
            return _handle = p.Sprite;
        }
    }

    /// <summary>The red tab on a card marked for the draw.</summary>
    public static Sprite Badge()
    {
        lock (Gate) return _badge ??= PaintPill("DrawBadge", Rgb(200, 50, 50, 245), Rgb(255, 200, 190, 200));
    }

    private static Sprite PaintButton(string name, Color top, Color bottom, Color edge)
    {
        // The sheen below is cut with this same box, so it cannot spill past the rounded corners.
        // Its own rectangle runs from -40 to 46, which ends it near the middle of a body that
        // spans 3 to 91.
        var body = new RoundedBox(3, 3, 90, 88, 18);
        return new FramedLook(body, top, bottom, edge, 2)
        {
            Shadow = new RoundedBox(3, 7, 90, 88, 18), ShadowAlpha = 150, ShadowSoftness = 4f, Border = new(26),
            // A soft sheen on the upper half and a thin light rim.
            UnderEdge = p => p.Fill(Intersect(body.Shape, RoundedRect(3, -40, 90, 86, 40)), Rgb(255, 255, 255, 34)),
        }.Paint(name, 96, 96);
    }

    private static Sprite PaintRound()
    {
        var p = new Painter("RoundButton", 72, 72);
        p.Shadow(Circle(36, 39, 32), 150, 4f);
        // Disc and shadow share a radius of 32; the shadow's centre is 3 pixels lower, so it shows
        // only along the bottom.
        p.Disc(36, 36, 32, Rgb(60, 68, 92), Rgb(26, 30, 44));
        p.Fill(Ring(36, 36, 29.5f, 32), Rgb(214, 176, 96, 220));
        return p.Sprite;
    }

    /// <summary>
    /// Radius 19 on a 38-pixel box makes a full circle, and borders of 19 leave a 2-pixel middle of
    /// the 40 to stretch into a pill. Passing one colour as top and bottom keeps the fill flat.
    /// </summary>
    private static Sprite PaintPill(string name, Color fill, Color rim) =>
        new FramedLook(new RoundedBox(1, 1, 38, 38, 19), fill, fill, rim, 1.5f) { Border = new(19) }.Paint(name, 40, 40);
}
