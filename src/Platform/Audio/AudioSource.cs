/*
 * Ties a component to one playback handle on the shared audio device: Play stores it, Stop drops
 * it, and volume changes reach a sound only while it is held.
 */
namespace Platform;

/// <summary>Plays one clip at a time on the audio device.</summary>
public sealed class AudioSource : Component
{
    private object? _handle;
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_handle != null) AudioListener.Device.SetVolume(_handle, _volume);
        }
    }

    /// <summary>
    /// A clip that runs out leaves its handle set, so the device must be asked too.
    /// </summary>
    public bool IsPlaying => _handle != null && AudioListener.Device.IsPlaying(_handle);

    /// <summary>Plays <see cref="Clip"/> from its beginning, interrupting what this source played.</summary>
    public void Play()
    {
        // Stop clears the field, so the old handle is kept here to offer the device for reuse.
        var previous = _handle;
        Stop();
        if (Clip == null) return;
        _handle = AudioListener.Device.Play(Clip, _volume, Loop, previous);
    }

    public void Stop()
    {
        if (_handle != null) AudioListener.Device.Stop(_handle);
        _handle = null;
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();
}
