using GlobalDataContext;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>Gives its camera the player's chosen distance, the orthographic size, when it wakes.</summary>
public sealed class CameraDistanceSetter : Platform.Component
{
    protected override void Awake()
    {
        var camera = GetComponent<Platform.Camera>();
        if (camera == null)
        {
            Log.Warning($"CameraDistanceSetter on '{Name}' has no camera.");
            return;
        }
        float distance = GlobalState.Instance.CameraDistance;
        // A stored size of 0, below 0 or not a number would collapse or mirror the whole table.
        camera.OrthographicSize = float.IsFinite(distance) && distance > 0f ? distance : GlobalState.DefaultCameraDistance;
    }
}
