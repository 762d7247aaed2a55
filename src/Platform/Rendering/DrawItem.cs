using System.Numerics;

namespace Platform;

/// <summary>
/// One thing to draw, in back-to-front order, as <see cref="RenderQueue.Build"/> lists it.
/// World items (<see cref="DrawKind.Sprite"/>, <see cref="DrawKind.Mesh"/>) are in world units and go through
/// <see cref="Camera.Main"/>; UI items (<see cref="DrawKind.Image"/>, <see cref="DrawKind.Text"/>) are in virtual
/// screen pixels (1920x1080, origin bottom-left, y up) and are drawn over the world.
/// Everything the item does not carry (text value, font size, alignment, image type, fill amount, nine-slice
/// borders, preserve-aspect) is read from <see cref="Source"/>.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    /// <summary>The <see cref="SpriteRenderer"/>, <see cref="MeshRenderer"/>, <see cref="Platform.Image"/> or <see cref="Platform.Text"/>.</summary>
    public Component Source;
    /// <summary>The picture: the renderer's sprite, the mesh's texture or the image's sprite; null for text and for plain rectangles.</summary>
    public Sprite? Sprite;
    /// <summary>Mesh items: the mesh of the object's <see cref="MeshFilter"/> (vertices in the source transform's local space).</summary>
    public Mesh? Mesh;
    /// <summary>
    /// Unrotated rectangle, y up. Sprites: world units, placed by the sprite's pivot at the object's position and
    /// sized by the sprite and the object's scale. UI: screen pixels, the RectTransform's world rectangle.
    /// Unused for meshes.
    /// </summary>
    public Rect Rect;
    /// <summary>The point <see cref="Rect"/> turns about, in the same space (the object's position / pivot).</summary>
    public Vector2 Origin;
    /// <summary>Counter-clockwise turn about <see cref="Origin"/>, radians (the object's world rotation about z).</summary>
    public float Rotation;
    /// <summary>The object's world scale, sign included; a text's font size is multiplied by |Scale.Y|.</summary>
    public Vector2 Scale;
    /// <summary>Final colour, straight alpha: colour × widget tint × every enclosing canvas group's alpha.</summary>
    public Color Color;
    /// <summary>Mirror the picture (the renderer's flags, also set by a negative scale).</summary>
    public bool FlipX, FlipY;
    /// <summary>UI only: when set, draw nothing outside <see cref="ClipRect"/> (screen pixels, y up), the intersection of the enclosing masks.</summary>
    public bool IsClipped;
    public Rect ClipRect;
    /// <summary>Text only: a focused input field's caret is showing; draw a thin bar right after the last character.</summary>
    public bool Caret;
    /// <summary>The renderer's sorting order, or the sorting order of the canvas a UI item belongs to.</summary>
    public int SortingOrder;
    /// <summary>UI only: the canvas the item sorts with.</summary>
    public Canvas? Canvas;
}
