namespace PokerPlayObject.PlayerContext.PlayerInput;

/// <summary>
/// The bet slider's arithmetic, one for the human's controls and for a client's: a slider value between 0 (the bare
/// call) and 1 (the largest raise) to the raise part above the highest bet, and the big-blind steps.
/// </summary>
public static class BetSlider
{
    // Slider values this close to 1 mean the largest raise exactly, not a rounded one.
    private const float MaxTolerance = 0.0001f;

    /// <summary>NaN counts as 0, anything beyond the ends (infinities included) as that end.</summary>
    public static float ClampFraction(float fraction) => float.IsNaN(fraction) ? 0f : Math.Clamp(fraction, 0f, 1f);

    /// <summary>
    /// The raise part at a slider value: nothing at the bottom (the bare call), the maximum itself at the top,
    /// otherwise a whole number of big blinds, halves to even, never below the minimum raise (so what is shown
    /// is what is booked) and never beyond the maximum (a pot-limit raise stays within the pot). A value outside
    /// 0 to 1, or no number at all, counts as the nearest end.
    /// </summary>
    public static long RoundedPart(float fraction, long max, long bigBlind, long minRaisePart)
    {
        fraction = ClampFraction(fraction);
        if (MathF.Abs(1f - fraction) < MaxTolerance) return max;
        long part = bigBlind > 0
            ? (long)MathF.Round(max * fraction / bigBlind, MidpointRounding.ToEven) * bigBlind
            : (long)Math.Round((double)max * fraction, MidpointRounding.ToEven);
        if (part > 0 && part < minRaisePart) part = minRaisePart;
        return Math.Clamp(part, Math.Min(0, max), Math.Max(0, max));
    }

    /// <summary>
    /// A step of the slider: from below the minimum raise up to it, and down from it to the bare call, so no step
    /// lands on a raise that would be booked differently.
    /// </summary>
    public static float Step(float current, float step, long max, long minRaisePart)
    {
        current = ClampFraction(current);
        if (!float.IsFinite(step)) return current;
        float next = ClampFraction(current + step);
        if (max <= 0 || minRaisePart <= 0) return next;
        float minFraction = Math.Min(1f, minRaisePart / (float)max);
        if (next >= minFraction || next <= 0f) return next;
        return step > 0 || current > minFraction ? minFraction : 0f;
    }
}
