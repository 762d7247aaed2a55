namespace Art;

/// <summary>A second-order filter section (the usual cookbook forms), run over a buffer in place.</summary>
internal struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public static Biquad BandPass(float centreHz, float q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(centreHz, q, sampleRate);
        return Normalised(alpha, 0f, -alpha, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public static Biquad LowPass(float cutoffHz, float q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(cutoffHz, q, sampleRate);
        return Normalised((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public static Biquad HighPass(float cutoffHz, float q, int sampleRate)
    {
        var (cos, alpha) = Coefficients(cutoffHz, q, sampleRate);
        return Normalised((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            _x2 = _x1; _x1 = x;
            _y2 = _y1; _y1 = y;
            samples[i] = y;
        }
    }

    private static (float Cos, float Alpha) Coefficients(float hz, float q, int sampleRate)
    {
        // Keep the centre below Nyquist so a varied recipe can never make the filter unstable.
        var w0 = 2.0 * Math.PI * Math.Min(hz, sampleRate * 0.45f) / sampleRate;
        return ((float)Math.Cos(w0), (float)(Math.Sin(w0) / (2.0 * q)));
    }

    private static Biquad Normalised(float b0, float b1, float b2, float a0, float a1, float a2) => new()
    {
        _b0 = b0 / a0, _b1 = b1 / a0, _b2 = b2 / a0, _a1 = a1 / a0, _a2 = a2 / a0,
    };
}
