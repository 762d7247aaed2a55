/*
 * Clamps each sample, scales it by 32767 and stores the low byte first, so -1 becomes -32767.
 */
namespace Platform.MonoGame;

/// <summary>Float samples in [-1, 1] as the 16-bit little-endian PCM that MonoGame plays.</summary>
public static class Pcm16
{
    public static byte[] FromFloat(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            // Clamp passes NaN through, and casting NaN to short has no defined result.
            if (float.IsNaN(s)) s = 0f;
            short v = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
        return bytes;
    }
}
