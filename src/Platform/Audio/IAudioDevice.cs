namespace Platform;

/// <summary>What plays sound. The backend supplies a real one; headless runs use <see cref="SilentAudioDevice"/>.</summary>
public interface IAudioDevice
{
    /// <summary>
    /// Starts the clip from its beginning; returns a handle the device recognises, or null when silent.
    /// <paramref name="reuse"/> is the caller's own earlier handle, already stopped, which the device may hand back for
    /// this play: a source that plays sound after sound then makes no new handle.
    /// </summary>
    object? Play(AudioClip clip, float volume, bool loop, object? reuse = null);
    void Stop(object handle);
    bool IsPlaying(object handle);
    void SetVolume(object handle, float volume);
    float MasterVolume { get; set; }
}
