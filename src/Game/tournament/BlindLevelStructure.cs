namespace TournamentContext;

/// <summary>Blind levels in play order; each level lasts <see cref="IncreasePeriod"/> hands and the last one stays.</summary>
public class BlindLevelStructure
{
    public const int DefaultIncreasePeriod = 3;

    private readonly List<BlindLevel> _blindLevels = new();
    private int _increasePeriod = DefaultIncreasePeriod;

    public int IncreasePeriod => _increasePeriod;

    public void AddBlindLevel(BlindLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        _blindLevels.Add(level);
    }

    /// <summary>Sets the hands per level, normally the tournament's "BlindIncreasePeriod".</summary>
    /// <exception cref="ArgumentOutOfRangeException">The period is below one hand: such settings could never find a level.</exception>
    public void SetBlindIncreasePeriod(int period)
    {
        if (period < 1)
            throw new ArgumentOutOfRangeException(nameof(period), period,
                "The blind increase period must be at least one hand; check \"BlindIncreasePeriod\" in the tournament settings.");
        _increasePeriod = period;
    }

    public int GetLevelsCount() => _blindLevels.Count;

    /// <exception cref="ArgumentOutOfRangeException">The index is outside the list.</exception>
    public BlindLevel GetLevelAt(int index)
    {
        if ((uint)index >= (uint)_blindLevels.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index,
                $"The blind structure has {_blindLevels.Count} level(s).");
        return _blindLevels[index];
    }

    public virtual BlindLevel FindCurrBlindLevel(int handNumber) => GetLevelAt(FindCurrLevel(handNumber));

    /// <summary>The level index of a hand (the first hand is 0), held at the last level once the list runs out.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The structure has no levels, or the hand number is negative.</exception>
    public virtual int FindCurrLevel(int handNumber)
    {
        if (_blindLevels.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(handNumber), handNumber,
                "The blind structure has no levels; check the blind-levels resource of the tournament.");
        ArgumentOutOfRangeException.ThrowIfNegative(handNumber);
        return Math.Min(handNumber / _increasePeriod, _blindLevels.Count - 1);
    }
}
