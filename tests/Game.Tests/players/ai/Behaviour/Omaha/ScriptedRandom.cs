using Platform;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>Every float draw gives <see cref="Float"/> and every integer draw <see cref="Int"/>, clamped to the range asked.</summary>
internal sealed class ScriptedRandom : IRandomSource
{
    public float Float { get; set; } = 0.5f;

    public int Int { get; set; }

    /// <summary>The last float range asked other than [0, 1]: the raise range of a sizing.</summary>
    public (float Min, float Max)? RaiseRange { get; private set; }

    public int Range(int min, int max) => max <= min ? min : Math.Clamp(Int, min, max - 1);

    public float Range(float min, float max)
    {
        if (min != 0f || max != 1f) RaiseRange = (min, max);
        return Math.Clamp(Float, min, max);
    }
}
