using Core.Component.Camera;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>
/// With the player's constant-aspect option on, narrows the sibling <see cref="ConstantAspectRatio"/> to exactly
/// <see cref="ConstAspect"/> before it starts, so every other screen ratio is letterboxed.
/// </summary>
public sealed class ControlConstantAspectRatio : Platform.Component
{
    public float ConstAspect = 1.6f;

    protected override void Awake()
    {
        if (!GlobalState.Instance.ConstantAspectRatio) return;
        var aspect = GetComponent<ConstantAspectRatio>();
        if (aspect == null)
        {
            Log.Warning($"ControlConstantAspectRatio on '{Name}' has no ConstantAspectRatio beside it.");
            return;
        }
        aspect.MinAspectRatio = ConstAspect;
        aspect.MaxAspectRatio = ConstAspect;
    }
}
