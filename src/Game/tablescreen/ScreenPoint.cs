using System.Numerics;
using Platform;

namespace UI.PlayUI;

/// <summary>Where a world point of the table layouts appears on the virtual screen.</summary>
public static class ScreenPoint
{
    /// <summary>The main camera's view; without one, the view the table screen's own camera would give.</summary>
    public static Vector3 Of(Vector2 world)
    {
        var camera = Platform.Camera.Main;
        if (camera != null && camera.IsActiveAndEnabled)
        {
            var s = camera.WorldToScreenPoint(new Vector3(world, 0f));
            return new Vector3(s.X, s.Y, 0f);
        }
        float pixelsPerUnit = Screen.Height / (2f * TableScreen.OrthographicSize);
        return new Vector3(Screen.Width / 2f + world.X * pixelsPerUnit, Screen.Height / 2f + world.Y * pixelsPerUnit, 0f);
    }

    /// <summary>Screen pixels per world unit of the main camera.</summary>
    public static float PixelsPerUnit()
    {
        var camera = Platform.Camera.Main;
        float size = camera != null && camera.IsActiveAndEnabled ? camera.OrthographicSize : TableScreen.OrthographicSize;
        var height = camera != null && camera.IsActiveAndEnabled ? camera.PixelRect.Height : Screen.Height;
        return height / (2f * size);
    }

    /// <summary>Puts a screen-space widget at the screen point of a world position.</summary>
    public static void Place(GameObject widget, Vector2 world) => widget.Transform.Position = Of(world);
}
