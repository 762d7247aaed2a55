/*
 * Builds each suit's outline as a distance function from circles and polygons, which the caller
 * then fills with a colour. All offsets are fractions of the size, so one outline serves small and
 * large pips alike, and y grows downwards. Nothing is kept between calls.
 */
using System.Numerics;
using PokerPlayObject.PlayingDeckContext;
using static Art.Painter;

namespace UI.PlayUI.Art;

/// <summary>The four suit pips as shapes, in a box <c>size</c> high centred on (cx, cy).</summary>
internal static class SuitShapes
{
    /// <summary>
    /// Spade is the default arm, so an undefined suit also gets a spade.
    /// </summary>
    public static Distance Of(CardSuit suit, float cx, float cy, float size) => suit switch
    {
        CardSuit.Heart => Heart(cx, cy, size),
        CardSuit.Diamond => Diamond(cx, cy, size),
        CardSuit.Club => Club(cx, cy, size),
        _ => Spade(cx, cy, size),
    };

    public static bool IsRed(CardSuit suit) => suit is CardSuit.Heart or CardSuit.Diamond;

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// At size 100 the lobes' centres are 23.5 off the axis with radius 26.5, so they overlap in
    /// the middle.
    /// </summary>
    private static Distance Heart(float cx, float cy, float s) => Union(
        Circle(cx - 0.235f * s, cy - 0.17f * s, 0.265f * s),
        Circle(cx + 0.235f * s, cy - 0.17f * s, 0.265f * s),
        Polygon(P(cx - 0.485f * s, cy - 0.09f * s), P(cx + 0.485f * s, cy - 0.09f * s), P(cx, cy + 0.45f * s)));

    private static Distance Spade(float cx, float cy, float s) => Union(
        Circle(cx - 0.235f * s, cy + 0.07f * s, 0.25f * s),
        Circle(cx + 0.235f * s, cy + 0.07f * s, 0.25f * s),
        Polygon(P(cx - 0.475f * s, cy + 0.0f * s), P(cx + 0.475f * s, cy + 0.0f * s), P(cx, cy - 0.48f * s)),
        Stem(cx, cy, s));

    /// <summary>
    /// The three leaves leave a gap at the centre, which the small fourth circle closes.
    /// </summary>
    private static Distance Club(float cx, float cy, float s) => Union(
        Circle(cx, cy - 0.24f * s, 0.215f * s),
        Circle(cx - 0.245f * s, cy + 0.08f * s, 0.215f * s),
        Circle(cx + 0.245f * s, cy + 0.08f * s, 0.215f * s),
        Circle(cx, cy + 0.0f * s, 0.12f * s),
        Stem(cx, cy, s));

    private static Distance Diamond(float cx, float cy, float s) =>
        Polygon(P(cx, cy - 0.5f * s), P(cx + 0.37f * s, cy), P(cx, cy + 0.5f * s), P(cx - 0.37f * s, cy));

    /// <summary>
    /// At size 100 it widens from 8 to 40 and its top, 5 below centre, is buried in the pip,
    /// leaving no seam.
    /// </summary>
    private static Distance Stem(float cx, float cy, float s) =>
        Polygon(P(cx - 0.04f * s, cy + 0.05f * s), P(cx + 0.04f * s, cy + 0.05f * s), P(cx + 0.2f * s, cy + 0.5f * s), P(cx - 0.2f * s, cy + 0.5f * s));
}
