namespace Core.SimpleAnimation;

/// <summary>The to-and-fro of a transparency pulse; the component owning it applies the alpha.</summary>
internal sealed class TransparencyPulse
{
    private float _curTimer;
    private int _curDir = 1;

    /// <summary>Advances by <paramref name="deltaTime"/> and returns the alpha for this frame.</summary>
    internal float Step(float deltaTime, float startValue, float endValue, float animationTime)
    {
        _curTimer += deltaTime;
        float progress = AnimationMath.Progress(_curTimer, animationTime);
        float alpha = _curDir == 1
            ? AnimationMath.Lerp(startValue, endValue, progress)
            : AnimationMath.Lerp(endValue, startValue, progress);
        if (progress > 1f)
        {
            _curDir = -_curDir;
            _curTimer = 0f;
        }
        return Math.Clamp(alpha, 0f, 1f);
    }
}
