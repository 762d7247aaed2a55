using Platform;

namespace Art;

/// <summary>
/// A mono buffer that the sound recipes mix their voices into, then finish as a clip: scaled to a
/// peak and faded at both ends so playback never starts or stops with a click.
/// </summary>
internal sealed class SynthBuffer
{
    public const int SampleRate = 44100;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.012f;

    private readonly float[] _samples;
    // Its own seeded source: the game's random stream must not shift because sounds were made.
    private readonly Random _random;

    public SynthBuffer(float seconds, int seed)
    {
        _samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];
        _random = new Random(seed);
    }

    /// <summary>A factor in [1 - spread, 1 + spread], so repeated hits of one recipe differ a little.</summary>
    public float Vary(float spread) => 1f + spread * (float)(_random.NextDouble() * 2.0 - 1.0);

    /// <summary>White noise through <paramref name="filter"/>, shaped by <paramref name="envelope"/> (time in seconds → gain).</summary>
    public void Noise(float start, float duration, Biquad filter, float gain, Func<float, float> envelope)
    {
        var span = Window(start, duration);
        if (span.Length == 0) return;
        var voice = new float[span.Length];
        for (int i = 0; i < voice.Length; i++) voice[i] = (float)(_random.NextDouble() * 2.0 - 1.0);
        filter.Process(voice);
        for (int i = 0; i < voice.Length; i++)
            span[i] += gain * voice[i] * envelope(i / (float)SampleRate) * EndTaper(i, voice.Length);
    }

    /// <summary>A sine whose frequency glides from <paramref name="fromHz"/> to <paramref name="toHz"/>, shaped by the envelope.</summary>
    public void Tone(float start, float duration, float fromHz, float toHz, float gain, Func<float, float> envelope)
    {
        var span = Window(start, duration);
        double phase = 0;
        for (int i = 0; i < span.Length; i++)
        {
            float t = i / (float)SampleRate;
            float hz = fromHz + (toHz - fromHz) * (i / (float)span.Length);
            phase += 2.0 * Math.PI * hz / SampleRate;
            span[i] += gain * (float)Math.Sin(phase) * envelope(t) * EndTaper(i, span.Length);
        }
    }

    public void Tone(float start, float duration, float hz, float gain, Func<float, float> envelope) =>
        Tone(start, duration, hz, hz, gain, envelope);

    /// <summary>Scales to <paramref name="peak"/>, fades both ends and wraps the samples as a clip.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        float max = 0f;
        foreach (var s in _samples) max = Math.Max(max, Math.Abs(s));
        float scale = max > 0f ? peak / max : 0f;
        int fadeIn = (int)(FadeInSeconds * SampleRate), fadeOut = (int)(FadeOutSeconds * SampleRate);
        for (int i = 0; i < _samples.Length; i++)
        {
            float g = scale;
            if (i < fadeIn) g *= i / (float)fadeIn;
            int fromEnd = _samples.Length - 1 - i;
            if (fromEnd < fadeOut) g *= fromEnd / (float)fadeOut;
            _samples[i] = Math.Clamp(_samples[i] * g, -1f, 1f);
        }
        return new AudioClip(name, _samples, channels: 1, frequency: SampleRate);
    }

    private Span<float> Window(float start, float duration)
    {
        int offset = Math.Clamp((int)(start * SampleRate), 0, _samples.Length);
        int length = Math.Clamp((int)(duration * SampleRate), 0, _samples.Length - offset);
        return _samples.AsSpan(offset, length);
    }

    // The last two milliseconds of every voice ramp to zero, so a voice cut by its duration does not click.
    private static float EndTaper(int i, int length)
    {
        const int taper = SampleRate / 500;
        int left = length - 1 - i;
        return left >= taper ? 1f : left / (float)taper;
    }
}
