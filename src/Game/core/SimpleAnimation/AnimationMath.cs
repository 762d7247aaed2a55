namespace Core.SimpleAnimation;

internal static class AnimationMath
{
    /// <summary>How far through <paramref name="duration"/> the time is, unclamped; a span without length is over at once.</summary>
    internal static float Progress(float elapsed, float duration) => duration > 0f ? elapsed / duration : 1f;

    internal static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);
}
