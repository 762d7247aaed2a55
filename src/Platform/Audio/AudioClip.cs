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
    public float Length => Samples.Length / (float)(Channels * Frequency);

    public override string ToString() => $"AudioClip '{Name}' {Length:0.###} s";
}

/// <summary>What plays sound. The backend supplies a real one; headless runs use <see cref="SilentAudioDevice"/>.</summary>
public interface IAudioDevice
{
    /// <summary>Starts the clip from its beginning; returns a handle the device recognises, or null when silent.</summary>
    object? Play(AudioClip clip, float volume, bool loop);
    void Stop(object handle);
    bool IsPlaying(object handle);
    void SetVolume(object handle, float volume);
    float MasterVolume { get; set; }
}

/// <summary>No output; a clip counts as playing for its length of real time, so game logic sees the same states.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private sealed class Handle { public float Until; public bool Loop; }

    public float MasterVolume { get; set; } = 1f;

    public object? Play(AudioClip clip, float volume, bool loop) => new Handle { Until = Time.UnscaledTime + clip.Length, Loop = loop };
    public void Stop(object handle) { if (handle is Handle h) { h.Until = float.MinValue; h.Loop = false; } }
    public bool IsPlaying(object handle) => handle is Handle h && (h.Loop || Time.UnscaledTime < h.Until);
    public void SetVolume(object handle, float volume) { }
}

public static class AudioListener
{
    private static IAudioDevice _device = new SilentAudioDevice();

    public static IAudioDevice Device
    {
        get => _device;
        set => _device = value ?? new SilentAudioDevice();
    }

    /// <summary>Master volume, 0 (mute) to 1.</summary>
    public static float Volume
    {
        get => _device.MasterVolume;
        set => _device.MasterVolume = Math.Clamp(value, 0f, 1f);
    }
}
