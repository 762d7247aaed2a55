namespace Platform;

/// <summary>What a <see cref="DrawItem"/> asks the backend to draw.</summary>
public enum DrawKind
{
    /// <summary>A world <see cref="SpriteRenderer"/>: <see cref="DrawItem.Sprite"/> over <see cref="DrawItem.Rect"/> in world units.</summary>
    Sprite,
    /// <summary>A world <see cref="MeshRenderer"/>: <see cref="DrawItem.Mesh"/> in the source's local space, textured by <see cref="DrawItem.Sprite"/>.</summary>
    Mesh,
    /// <summary>A UI <see cref="Platform.Image"/>: its sprite (or a plain rectangle when none) over <see cref="DrawItem.Rect"/> in screen pixels.</summary>
    Image,
    /// <summary>A UI <see cref="Platform.Text"/>: its value laid out in <see cref="DrawItem.Rect"/> in screen pixels.</summary>
    Text,
}
