using Platform;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// Hands out the scripted integers and floats in order and records every range asked; a draw nobody scripted
/// fails, so a test also pins how many draws a rule makes.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> _ints = new();
    private readonly Queue<(float Value, bool Relative)> _floats = new();

    public List<string> Asked { get; } = new();

    public ScriptedRandom Ints(params int[] values)
    {
        foreach (int value in values) _ints.Enqueue(value);
        return this;
    }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (float value in values) _floats.Enqueue((value, false));
        return this;
    }

    /// <summary>Floats given as a share of whatever range is asked: 0 its low end, 1 its high end.</summary>
    public ScriptedRandom Shares(params float[] shares)
    {
        foreach (float share in shares) _floats.Enqueue((share, true));
        return this;
    }

    public bool IsUsedUp => _ints.Count == 0 && _floats.Count == 0;

    public int Range(int min, int max)
    {
        Asked.Add($"int {min}..{max}");
        if (_ints.Count == 0) throw new InvalidOperationException($"Unscripted integer draw in [{min}, {max}).");
        int value = _ints.Dequeue();
        Assert.InRange(value, min, max - 1);
        return value;
    }

    public float Range(float min, float max)
    {
        Asked.Add(FormattableString.Invariant($"float {min}..{max}"));
        if (_floats.Count == 0) throw new InvalidOperationException($"Unscripted float draw in [{min}, {max}].");
        var (scripted, relative) = _floats.Dequeue();
        float value = relative ? min + (max - min) * scripted : scripted;
        Assert.InRange(value, min, max);
        return value;
    }
}
