using System.Numerics;

namespace Platform;

/// <summary>An orthographic camera drawing the world into a normalised viewport of the screen.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>Half the visible world height.</summary>
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Viewport in normalised screen coordinates (0..1, origin bottom-left).</summary>
    public Rect Rect { get; set; } = new(0, 0, 1, 1);
    public Color BackgroundColor { get; set; } = Color.Black;
    public int Depth { get; set; }

    public Rect PixelRect => new(Rect.X * Screen.Width, Rect.Y * Screen.Height, Rect.Width * Screen.Width, Rect.Height * Screen.Height);

    public float Aspect => PixelRect.Height <= 0 ? 1f : PixelRect.Width / PixelRect.Height;

    protected internal override void OnEnable() { if (Main == null || Main.IsDestroyed || !Main.IsActiveAndEnabled) Main = this; }
    protected internal override void OnDisable() { if (Main == this) Main = null; }

    /// <summary>World point to screen pixels (z kept as the distance along the view).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var pr = PixelRect;
        var cam = Transform.Position;
        float unitsPerPixel = 2f * OrthographicSize / Math.Max(1f, pr.Height);
        return new Vector3(pr.Center.X + (world.X - cam.X) / unitsPerPixel, pr.Center.Y + (world.Y - cam.Y) / unitsPerPixel, world.Z - cam.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var pr = PixelRect;
        var cam = Transform.Position;
        float unitsPerPixel = 2f * OrthographicSize / Math.Max(1f, pr.Height);
        return new Vector3(cam.X + (screen.X - pr.Center.X) * unitsPerPixel, cam.Y + (screen.Y - pr.Center.Y) * unitsPerPixel, cam.Z + screen.Z);
    }

    internal static void ResetMain() => Main = null;
}
