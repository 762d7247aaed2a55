using System.Numerics;
using Platform;

namespace Art;

/// <summary>
/// Where a widget sits in its parent, in layout pixels: its size, and the point (x, y) read as the widget's centre
/// measured from the parent's centre, as its bottom-left corner measured from the parent's bottom-left corner, or as
/// its centre measured from the parent's bottom-left corner. A builder's caller says which, so a call reads alone.
/// </summary>
public readonly record struct Placement(float X, float Y, float Width, float Height, PlaceFrom From)
{
    public static Placement Centre(float x, float y, float width, float height) =>
        new(x, y, width, height, PlaceFrom.Centre);

    public static Placement BottomLeft(float x, float y, float width, float height) =>
        new(x, y, width, height, PlaceFrom.BottomLeft);

    public static Placement CentreFromCorner(float x, float y, float width, float height) =>
        new(x, y, width, height, PlaceFrom.CentreFromCorner);

    public void ApplyTo(RectTransform rect)
    {
        switch (From)
        {
            case PlaceFrom.BottomLeft:
                rect.PlaceFromBottomLeft(X, Y, Width, Height);
                return;
            case PlaceFrom.CentreFromCorner:
                rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
                break;
        }
        rect.SizeDelta = new Vector2(Width, Height);
        rect.AnchoredPosition = new Vector2(X, Y);
    }
}
