namespace Platform;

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
