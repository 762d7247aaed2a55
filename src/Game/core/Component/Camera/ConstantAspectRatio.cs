using Platform;

namespace Core.Component.Camera;

/// <summary>
/// Letterboxes its camera to the 1.6 design ratio, once when it starts, on screens whose ratio is
/// outside <see cref="MinAspectRatio"/> … <see cref="MaxAspectRatio"/>.
/// </summary>
public sealed class ConstantAspectRatio : Platform.Component
{
    public const float TargetAspectRatio = 1.6f;

    public float MinAspectRatio = 1.5f;
    public float MaxAspectRatio = 1.7f;

    protected override void Start()
    {
        var camera = GetComponent<Platform.Camera>();
        if (camera == null)
        {
            Log.Warning($"ConstantAspectRatio on '{Name}' has no camera.");
            return;
        }
        // A window minimised to nothing has no ratio; keep the viewport rather than divide by zero.
        if (Screen.Width <= 0 || Screen.Height <= 0) return;
        var viewport = ViewportFor((float)Screen.Width / Screen.Height);
        if (viewport.HasValue) camera.Rect = viewport.Value;
    }

    /// <summary>The viewport for a screen of ratio <paramref name="aspect"/>; null when the ratio is within bounds.</summary>
    internal Rect? ViewportFor(float aspect)
    {
        if (MinAspectRatio <= aspect && aspect <= MaxAspectRatio) return null;
        float r = aspect / TargetAspectRatio;
        // Taller than the design: bars above and below; wider: bars left and right.
        return r < 1f
            ? new Rect(0f, (1f - r) / 2f, 1f, r)
            : new Rect((1f - 1f / r) / 2f, 0f, 1f / r, 1f);
    }
}
