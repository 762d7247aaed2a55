/*
 * Gives sound code one shared, replaceable output device; master volume is stored in that device,
 * so replacing it does not carry the level over.
 */
namespace Platform;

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
