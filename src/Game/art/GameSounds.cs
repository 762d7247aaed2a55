/*
 * Builds each effect by layering enveloped tones and filtered noise at chosen start times in a
 * SynthBuffer, then turning that into a clip named by its sound event id. Small helpers supply the
 * recurring parts: chip hit, slide, card snap, knock and bell. RegisterAll reads the lazy clip
 * list, so its first call does the synthesis and later calls hand the same clips to Resources
 * again.
 */
using Platform;
using SoundContext;

namespace Art;

/// <summary>
/// The game's sound effects, made in code: chips, cards, a table knock, a click and a chime.
/// Each is a short mono clip registered under "Sound/&lt;name&gt;", where the sound manager loads them.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Filters compute their coefficients from this rate, so it must match the buffer's; a
    /// different one would shift every centre and cutoff.
    /// </summary>
    private const int Rate = SynthBuffer.SampleRate;
    private static IReadOnlyList<AudioClip>? _clips;

    /// <summary>Registers every clip; safe to call again (the clips are made once and re-registered).</summary>
    public static void RegisterAll()
    {
        foreach (var clip in Clips) Resources.RegisterClip(SoundManager.SoundFolder + "/" + clip.Name, clip);
    }

    internal static IReadOnlyList<AudioClip> Clips => _clips ??= new[]
    {
        ButtonClick(), CallSound(), CheckSound(), RaiseSound(), FoldCards(), CardPlace(), GetChips(), RealPlayerMove(),
    };

    private static AudioClip ButtonClick()
    {
        var b = new SynthBuffer(0.07f, seed: 11);
        // The strike decays well before the layer's end: at 0.03 s its gain is exp(-0.0295 /
        // 0.004), about 0.0006, so the cut is not heard.
        b.Tone(0f, 0.03f, 1900f, 1500f, 1f, Envelope.Strike(0.0005f, 0.004f));
        b.Noise(0f, 0.02f, Biquad.BandPass(3500f, 1.2f, Rate), 0.6f, Envelope.Strike(0.0003f, 0.002f));
        b.Tone(0f, 0.05f, 420f, 0.3f, Envelope.Strike(0.001f, 0.01f));
        return b.ToClip(SoundEventId.ButtonClick, 0.45f);
    }

    // Two knuckle raps on the felt.
    private static AudioClip CheckSound()
    {
        var b = new SynthBuffer(0.28f, seed: 12);
        Knock(b, 0f, 1f);
        // Starts 0.01 s after the first rap's longest layer ends at 0.12 s, so the two stay
        // separate.
        Knock(b, 0.13f, 0.85f);
        return b.ToClip(SoundEventId.CheckSound, 0.75f);
    }

    private static AudioClip CallSound()
    {
        var b = new SynthBuffer(0.2f, seed: 13);
        ChipSlide(b, 0f, 0.12f, 0.15f);
        ChipClack(b, 0.01f, 1f);
        ChipClack(b, 0.065f, 0.8f);
        ChipClack(b, 0.11f, 0.9f);
        return b.ToClip(SoundEventId.CallSound, 0.7f);
    }

    // A taller stack pushed out: more chips, landing faster, with a heavier last one.
    private static AudioClip RaiseSound()
    {
        var b = new SynthBuffer(0.38f, seed: 14);
        ChipSlide(b, 0f, 0.3f, 0.2f);
        // The gaps shrink from 50 ms to 30 ms, which makes the chips speed up; gains climb from
        // 0.7 to 0.95 before the 1.1 of the last chip.
        float[] at = { 0.01f, 0.06f, 0.105f, 0.145f, 0.18f, 0.21f };
        for (int i = 0; i < at.Length; i++) ChipClack(b, at[i], 0.7f + 0.05f * i);
        ChipClack(b, 0.27f, 1.1f);
        return b.ToClip(SoundEventId.RaiseSound, 0.75f);
    }

    // Cards slid face down across the felt, then dropped.
    private static AudioClip FoldCards()
    {
        var b = new SynthBuffer(0.3f, seed: 15);
        b.Noise(0f, 0.24f, Biquad.BandPass(3000f, 0.7f, Rate), 1f, Envelope.Swell(0.06f, 0.24f));
        b.Noise(0f, 0.24f, Biquad.HighPass(6000f, 0.7f, Rate), 0.25f, Envelope.Swell(0.08f, 0.24f));
        // Lands while the slide is still fading, since both swells reach zero at 0.24 s.
        CardSnap(b, 0.21f, 0.6f);
        return b.ToClip(SoundEventId.FoldCards, 0.6f);
    }

    private static AudioClip CardPlace()
    {
        var b = new SynthBuffer(0.16f, seed: 16);
        b.Noise(0f, 0.06f, Biquad.BandPass(3800f, 0.8f, Rate), 0.4f, Envelope.Swell(0.035f, 0.06f));
        // The snap comes 10 ms after the swish peaks at 0.035 s, so the card is heard arriving
        // first.
        CardSnap(b, 0.045f, 1f);
        return b.ToClip(SoundEventId.CardPlace, 0.65f);
    }

    // The pot raked in: a long slide with chips tumbling and settling.
    private static AudioClip GetChips()
    {
        var b = new SynthBuffer(0.68f, seed: 17);
        ChipSlide(b, 0f, 0.55f, 0.35f);
        const int chips = 10;
        for (int i = 0; i < chips; i++)
        {
            // The variation scales only the part that grows with i: the first chip stays at 0.04 s
            // and later ones scatter more widely.
            float at = 0.04f + 0.055f * i * b.Vary(0.25f);
            ChipClack(b, at, (1f - 0.06f * i) * b.Vary(0.15f));
        }
        return b.ToClip(SoundEventId.GetChips, 0.7f);
    }

    // A rising fifth, soft enough to repeat every turn.
    private static AudioClip RealPlayerMove()
    {
        var b = new SynthBuffer(0.9f, seed: 18);
        Bell(b, 0f, 880f, 0.9f, 0.75f);
        // 1318.5 / 880 is about 1.5, the fifth. This note ends at 0.14 + 0.75 = 0.89 s, just
        // inside the 0.9 s buffer.
        Bell(b, 0.14f, 1318.5f, 1f, 0.75f);
        return b.ToClip(SoundEventId.RealPlayerMove, 0.45f);
    }

    private static void ChipClack(SynthBuffer b, float at, float gain)
    {
        // One factor moves the noise band and the lower tone together, so each chip keeps its
        // character; the upper tone draws its own.
        float v = b.Vary(0.12f);
        b.Noise(at, 0.04f, Biquad.BandPass(4200f * v, 1.8f, Rate), gain, Envelope.Strike(0.0005f, 0.006f));
        b.Tone(at, 0.05f, 3300f * v, gain * 0.35f, Envelope.Strike(0.0005f, 0.012f));
        b.Tone(at, 0.05f, 5600f * b.Vary(0.08f), gain * 0.2f, Envelope.Strike(0.0005f, 0.008f));
    }

    /// <summary>
    /// The swell peaks at 30% of the length and is zero at its end: a 0.3 s slide is loudest at
    /// 0.09 s.
    /// </summary>
    private static void ChipSlide(SynthBuffer b, float at, float length, float gain) =>
        b.Noise(at, length, Biquad.BandPass(1800f, 0.6f, Rate), gain, Envelope.Swell(length * 0.3f, length));

    private static void CardSnap(SynthBuffer b, float at, float gain)
    {
        b.Noise(at, 0.06f, Biquad.BandPass(2600f, 0.9f, Rate), gain, Envelope.Strike(0.001f, 0.012f));
        b.Tone(at, 0.06f, 180f, 120f, gain * 0.25f, Envelope.Strike(0.001f, 0.015f));
    }

    private static void Knock(SynthBuffer b, float at, float gain)
    {
        b.Tone(at, 0.12f, 230f, 170f, gain, Envelope.Strike(0.001f, 0.025f));
        b.Tone(at, 0.06f, 720f, 650f, gain * 0.35f, Envelope.Strike(0.0008f, 0.01f));
        b.Noise(at, 0.03f, Biquad.LowPass(1800f, 0.7f, Rate), gain * 0.5f, Envelope.Strike(0.0005f, 0.004f));
    }

    private static void Bell(SynthBuffer b, float at, float hz, float gain, float length)
    {
        // Higher partials start quieter and fade sooner, so the bell mellows as it rings: at 0.3 s
        // the fundamental's envelope is near 0.26, the third partial's below 0.01.
        b.Tone(at, length, hz, gain, Envelope.Strike(0.004f, 0.22f));
        b.Tone(at, length, hz * 2f, gain * 0.3f, Envelope.Strike(0.004f, 0.12f));
        b.Tone(at, length, hz * 3f, gain * 0.1f, Envelope.Strike(0.004f, 0.06f));
    }
}
