using System.Numerics;
using Platform;

namespace Core.SimpleAnimation;

/// <summary>
/// Grows its object from <see cref="FromScale"/> to <see cref="ToScale"/> each time it is shown. Runs
/// on real time, so it also plays while the game is paused.
/// </summary>
public sealed class ScaleOnShow : Platform.Component
{
    /// <summary>Seconds before the growth begins.</summary>
    public float StartScaleTime;
    public float FromScale;
    public float ToScale = 1f;
    /// <summary>Seconds the growth takes.</summary>
    public float ScaleTime = 0.3f;

    private float _scaleTimer;
    private float _enableTime;
    private bool _isStarted;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(FromScale);
        _scaleTimer = 0f;
        _enableTime = Time.UnscaledTime;
        _isStarted = true;
    }

    protected override void Update()
    {
        if (!_isStarted) return;
        _scaleTimer = Time.UnscaledTime - _enableTime - StartScaleTime;
        // Without a duration the growth is a jump once the delay is over (and never 0 / 0).
        float f = ScaleTime > 0f ? _scaleTimer / ScaleTime : _scaleTimer >= 0f ? float.PositiveInfinity : 0f;
        f = Math.Max(f, 0f);
        if (f > 1f)
        {
            f = 1f;
            _isStarted = false;
        }
        Transform.LocalScale = new Vector3(f >= 1f ? ToScale : AnimationMath.Lerp(FromScale, ToScale, f));
    }
}
