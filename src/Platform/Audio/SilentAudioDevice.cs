namespace Platform;

/// <summary>No output; a clip counts as playing for its length of real time, so game logic sees the same states.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private sealed class Handle { public float Until; public bool Loop; }

    public float MasterVolume { get; set; } = 1f;

    public object? Play(AudioClip clip, float volume, bool loop, object? reuse = null)
    {
        var handle = reuse as Handle ?? new Handle();
        handle.Until = Time.UnscaledTime + clip.Length;
        handle.Loop = loop;
        return handle;
    }
    public void Stop(object handle) { if (handle is Handle h) { h.Until = float.MinValue; h.Loop = false; } }
    public bool IsPlaying(object handle) => handle is Handle h && (h.Loop || Time.UnscaledTime < h.Until);
    public void SetVolume(object handle, float volume) { }
}
