/*
 * Turns one UI image item into textured quads on the shared DrawSurface, using the clip the caller
 * has already set there. Draw converts the item to y-down pixels, picks a texture and its borders
 * from the sprite or, without one, from a built-in shape chosen by ShapeFor, then draws by image
 * type: nine pieces through Sliced, a left part for a fill, or one whole quad. Discs and checks
 * are drawn at once, whatever the image type. The quads wait in the surface's batch until it ends.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace Platform.MonoGame;

/// <summary>Draws UI images: simple (optionally keeping the sprite's aspect), nine-slice sliced, and filled from the left.</summary>
internal sealed class ImagePainter
{
    /// <summary>Corner radius of a sliced image without a sprite, in screen pixels (smaller when the image is small).</summary>
    public const float DefaultCornerRadius = 14f;

    private readonly DrawSurface _surface;
    private readonly TextureCache _textures;
    private readonly ShapeTextures _shapes;

    public ImagePainter(DrawSurface surface, TextureCache textures, ShapeTextures shapes)
    {
        _surface = surface;
        _textures = textures;
        _shapes = shapes;
    }

    public void Draw(in DrawItem item)
    {
        // The cast needs an item whose Source is an Image; FrameRenderer tests Kind before
        // calling.
        var image = (Image)item.Source;
        var color = DrawSurface.Premultiplied(item.Color);
        // The top edge is what gets subtracted: on a surface 1080 high, a rectangle with YMax 1000
        // starts at y = 80.
        float h = _surface.Height;
        // y-down rectangle and pivot.
        float x = item.Rect.X, y = h - item.Rect.YMax, w = item.Rect.Width, ht = item.Rect.Height;
        var pivot = new XVector2(item.Origin.X, h - item.Origin.Y);
        // Mirroring the y axis reverses the sense of turning, so the angle changes sign.
        float rotation = -item.Rotation;
        var effects = Effects(item.FlipX, item.FlipY);

        Texture2D texture;
        XRect src;
        Vector4 border; // left, bottom, right, top, in source texels
        Vector4 destBorder;
        if (item.Sprite is { } sprite)
        {
            texture = _textures.Get(sprite);
            src = new XRect(0, 0, sprite.Width, sprite.Height);
            border = sprite.Border;
            // Corners grow with the item's scale; a mirrored item still needs positive widths, so
            // a border of 10 at scale -2 becomes 20.
            destBorder = border * new Vector4(MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y), MathF.Abs(item.Scale.X), MathF.Abs(item.Scale.Y));
        }
        else
        {
            switch (ShapeFor(image))
            {
                case Shape.Disc:
                    // A handle stays round in any rectangle.
                    float d = Math.Min(w, ht);
                    // A 40 by 20 rectangle gets a disc 20 across, inset 10 on the left and right.
                    // It still turns about the item's pivot.
                    _surface.Quad(_shapes.Disc, _shapes.Disc.Bounds, x + (w - d) / 2, y + (ht - d) / 2, d, d, color, rotation, pivot);
                    return;
                case Shape.Check:
                    _surface.Quad(_shapes.Check, _shapes.Check.Bounds, x, y, w, ht, color, rotation, pivot);
                    return;
                case Shape.Rounded:
                    texture = _shapes.Rounded;
                    src = texture.Bounds;
                    border = new Vector4(ShapeTextures.RoundedBorder);
                    // Half the shorter side caps the radius: a 100 by 20 panel gets corners of 10,
                    // not 14.
                    destBorder = new Vector4(Math.Min(DefaultCornerRadius, Math.Min(w, ht) / 2));
                    break;
                default:
                    texture = _shapes.White;
                    src = texture.Bounds;
                    border = destBorder = Vector4.Zero;
                    break;
            }
        }

        switch (image.Type)
        {
            // With no border there is nothing to slice, so such an image takes the default case
            // and is stretched whole.
            case ImageType.Sliced when border != Vector4.Zero:
                Sliced(texture, src, border, destBorder, x, y, w, ht, color, rotation, pivot);
                break;
            case ImageType.Filled:
                if (image.PreserveAspect && item.Sprite != null) Fit(src, ref x, ref y, ref w, ref ht);
                float fill = Math.Clamp(image.FillAmount, 0f, 1f);
                if (fill <= 0f) return;
                // At least one texel is kept, because Quad skips an empty source. The drawn width
                // below is not rounded: 64 texels at 0.3 give 19 texels over exactly 0.3 of the
                // width.
                int srcW = Math.Max(1, (int)MathF.Round(src.Width * fill));
                // A flip mirrors only the part drawn, so the left of a flipped picture has to come
                // from the source's right end.
                var part = new XRect(effects.HasFlag(SpriteEffects.FlipHorizontally) ? src.Right - srcW : src.X, src.Y, srcW, src.Height);
                _surface.Quad(texture, part, x, y, w * fill, ht, color, rotation, pivot, effects);
                break;
            default:
                if (image.PreserveAspect && item.Sprite != null) Fit(src, ref x, ref y, ref w, ref ht);
                _surface.Quad(texture, src, x, y, w, ht, color, rotation, pivot, effects);
                break;
        }
    }

    /// <summary>Nine pieces: corners unscaled, edges stretched along one axis, the centre both ways.</summary>
    private void Sliced(Texture2D texture, XRect src, Vector4 border, Vector4 destBorder,
        float x, float y, float w, float h, XColor color, float rotation, XVector2 pivot)
    {
        float dl = destBorder.X, db = destBorder.Y, dr = destBorder.Z, dt = destBorder.W;
        // Borders wider than the rectangle shrink together, as the corners would otherwise overlap.
        if (dl + dr > w && dl + dr > 0) { float k = w / (dl + dr); dl *= k; dr *= k; }
        // Heights shrink the same way: in a height of 30, borders of 20 and 20 become 15 each, and
        // the middle row is left with no height, which Quad skips.
        if (dt + db > h && dt + db > 0) { float k = h / (dt + db); dt *= k; db *= k; }

        Span<int> sx = stackalloc int[] { src.X, src.X + (int)border.X, src.Right - (int)border.Z, src.Right };
        // The top border comes first because rows run downward.
        Span<int> sy = stackalloc int[] { src.Y, src.Y + (int)border.W, src.Bottom - (int)border.Y, src.Bottom };
        Span<float> dx = stackalloc float[] { x, x + dl, x + w - dr, x + w };
        Span<float> dy = stackalloc float[] { y, y + dt, y + h - db, y + h };
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var piece = new XRect(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                // The shared pivot makes the nine pieces turn as one picture.
                _surface.Quad(texture, piece, dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row], color, rotation, pivot);
            }
    }

    private static void Fit(XRect src, ref float x, ref float y, ref float w, ref float h)
    {
        // The smaller ratio keeps the whole source inside: 100 by 50 in a 200 by 200 box gives k =
        // 2, so 200 by 100, moved down by 50.
        float k = Math.Min(w / src.Width, h / src.Height);
        float fw = src.Width * k, fh = src.Height * k;
        x += (w - fw) / 2;
        y += (h - fh) / 2;
        w = fw;
        h = fh;
    }

    internal static SpriteEffects Effects(bool flipX, bool flipY) =>
        (flipX ? SpriteEffects.FlipHorizontally : SpriteEffects.None) | (flipY ? SpriteEffects.FlipVertically : SpriteEffects.None);

    private enum Shape { Plain, Rounded, Disc, Check }

    /// <summary>What a sprite-less image stands for: a slider's handle is a disc, a toggle's mark a check, a sliced panel a rounded rectangle.</summary>
    private static Shape ShapeFor(Image image)
    {
        var rt = image.GameObject.RectTransform;
        // The search starts at the image's own object and climbs, since the slider or toggle that
        // refers to it may sit on an ancestor.
        for (var go = image.GameObject; go != null; go = go.Parent)
        {
            var slider = go.GetComponent<Slider>();
            if (slider != null && rt != null && slider.HandleRect == rt) return Shape.Disc;
            var toggle = go.GetComponent<Toggle>();
            if (toggle != null && toggle.Graphic == image) return Shape.Check;
            // The nearest slider or toggle decides; one further out is not asked.
            if (slider != null || toggle != null) break;
        }
        return image.Type == ImageType.Sliced ? Shape.Rounded : Shape.Plain;
    }
}
