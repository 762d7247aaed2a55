/*
 * Carries the samples an audio device plays and derives their playing time from the sample count.
 */
namespace Platform;

/// <summary>A sound: 32-bit float PCM samples in [-1, 1], interleaved by channel.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels = 1, int frequency = 44100)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "Only mono and stereo clips are supported.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int Channels { get; }
    public int Frequency { get; }
    /// <summary>
    /// Samples counts the values of both channels in stereo, hence the division by channels too:
    /// 88200 stereo samples at 44100 Hz last 1 second.
    /// </summary>
    public float Length => Samples.Length / (float)(Channels * Frequency);

    public override string ToString() => $"AudioClip '{Name}' {Length:0.###} s";
}
