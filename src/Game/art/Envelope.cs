namespace Art;

/// <summary>Gain shapes over a voice's own time in seconds.</summary>
internal static class Envelope
{
    /// <summary>A strike: a linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static Func<float, float> Strike(float attack, float decay) =>
        t => t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A smooth rise to full gain at <paramref name="peakAt"/> and a smooth fall to zero at <paramref name="length"/>.</summary>
    public static Func<float, float> Swell(float peakAt, float length) => t =>
    {
        if (t <= 0f || t >= length) return 0f;
        float x = t < peakAt ? t / peakAt : 1f - (t - peakAt) / (length - peakAt);
        return x * x * (3f - 2f * x);
    };
}
