/*
 * Checks the audio backend at three levels: the conversion of float samples to 16-bit PCM, the
 * fallback to a silent device, and playback on an OpenAL device. Both device tests hold a handle
 * from Play and pass it back as the reuse argument, so handle identity is part of what they
 * verify. The silent test forces the fallback by handing Create a factory that throws.
 */
using Microsoft.Xna.Framework.Audio;
using Platform;
using Platform.MonoGame;

namespace Rendering.Tests;

public class AudioTests
{
    [Fact]
    public void FloatSamplesBecomeClampedLittleEndianShorts()
    {
        // Full scale is 32767 on both sides, so -1 gives -32767 and not -32768. 0.5 gives 16383.5,
        // rounded to 16384; 2 and -3 clamp to the ends, and NaN becomes 0.
        var bytes = Pcm16.FromFloat(new[] { 0f, 1f, -1f, 0.5f, 2f, -3f, float.NaN });
        var shorts = new short[bytes.Length / 2];
        for (int i = 0; i < shorts.Length; i++) shorts[i] = (short)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767, -32767, 0 }, shorts);
    }

    [Fact]
    public void NoSoundDeviceMeansSilenceAndOneLogLine()
    {
        using var host = new HeadlessHost();
        var device = MonoGameAudioDevice.Create(() => throw new NoAudioHardwareException("OpenAL device could not be initialized"));

        Assert.IsType<SilentAudioDevice>(device);
        var line = Assert.Single(host.LogSink.Lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.Contains("No sound device", line.Message);
        // 4410 mono samples at 44100 Hz last a tenth of a second.
        var clip = new AudioClip("beep", new float[4410], 1, 44100);
        var handle = device.Play(clip, 1f, false)!;
        Assert.True(device.IsPlaying(handle)); // a silent clip still lasts its length
        device.Stop(handle);
        Assert.Same(handle, device.Play(clip, 1f, false, reuse: handle));
        Assert.True(device.IsPlaying(handle));
    }

    [Fact]
    public void ClipsPlayAndStopOnTheSoundDevice()
    {
        Offscreen.Prepare(); // OpenAL's null device stands in for a sound card
        using var host = new HeadlessHost();
        var device = MonoGameAudioDevice.Create();
        try
        {
            Assert.IsType<MonoGameAudioDevice>(device);
            // One second of sound, long enough that the unlooped play is still running when it is
            // checked below.
            var tone = new float[44100];
            for (int i = 0; i < tone.Length; i++) tone[i] = MathF.Sin(i * 0.06f) * 0.5f;
            var clip = new AudioClip("tone", tone, 1, 44100);
            device.MasterVolume = 0.4f;

            var a = device.Play(clip, 0.8f, loop: false)!;
            var b = device.Play(clip, 0.8f, loop: true)!;

            Assert.True(device.IsPlaying(a));
            Assert.True(device.IsPlaying(b));
            device.Stop(a);
            Assert.False(device.IsPlaying(a));
            Assert.True(device.IsPlaying(b));
            Assert.Equal(0.4f, device.MasterVolume);
            // A source's next play of the same clip takes its stopped instance again; of another clip, a new one.
            var again = device.Play(clip, 0.8f, loop: false, reuse: a)!;
            Assert.Same(a, again);
            Assert.True(device.IsPlaying(again));
            // The range makes a new array of half a second, so this clip differs from the first in
            // both identity and length.
            var other = new AudioClip("other", tone[..22050], 1, 44100);
            device.Stop(again);
            var changed = device.Play(other, 0.8f, loop: false, reuse: again)!;
            Assert.NotSame(again, changed);
            Assert.True(device.IsPlaying(changed));
            // A clip with no samples yields null instead of a handle, which is why the other calls
            // need the null-forgiving mark.
            Assert.Null(device.Play(new AudioClip("empty", Array.Empty<float>()), 1f, false));
        }
        finally
        {
            (device as IDisposable)?.Dispose();
        }
    }
}
