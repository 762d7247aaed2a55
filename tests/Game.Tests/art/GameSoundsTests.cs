/*
 * Holds every registered sound clip to the same limits for format, length, loudness and clean
 * ends, with one test row for each id in SoundEventId.
 */
using System.Reflection;
using Art;
using Platform;
using SoundContext;

namespace Game.Tests.Art;

[Collection("Engine")]
public class GameSoundsTests
{
    public static TheoryData<string> SoundIds()
    {
        var data = new TheoryData<string>();
        // The ids are read by reflection, so a new constant gets its row by itself and fails until
        // it has a clip.
        foreach (var f in typeof(SoundEventId).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var id = (string)f.GetRawConstantValue()!;
            if (id != SoundEventId.SoundManager) data.Add(id);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SoundIds))]
    public void EverySoundHasAShortAudibleCleanClip(string id)
    {
        using var host = new HeadlessHost();
        try
        {
            GameSounds.RegisterAll();
            // Registering twice must not double the clips: Single below throws if an id has two.
            GameSounds.RegisterAll();
            var clip = Resources.LoadAll<AudioClip>(SoundManager.SoundFolder).Single(c => c.Name == id);

            Assert.Equal((1, 44100), (clip.Channels, clip.Frequency));
            Assert.InRange(clip.Length, 0.03f, 1.5f);
            var peak = clip.Samples.Max(Math.Abs);
            var rms = Math.Sqrt(clip.Samples.Average(s => (double)s * s));
            Assert.InRange(peak, 0.3f, 0.8f);
            Assert.True(rms > 0.01, $"{id} is nearly silent (rms {rms:0.0000})");
            Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
            // Faded ends: no click when playback starts or stops.
            Assert.InRange(Math.Abs(clip.Samples[0]), 0f, 0.01f);
            Assert.InRange(clip.Samples[^20..].Max(Math.Abs), 0f, 0.01f);
        }
        finally
        {
            // Registered clips outlive the host, so they are cleared even when a check fails.
            Resources.ClearRegistered();
        }
    }
}
