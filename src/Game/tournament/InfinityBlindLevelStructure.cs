namespace TournamentContext;

/// <summary>
/// The endless tournament's blinds: a new level every three hands without end. Level n has the big blind
/// 10^(n/10 + 1) × (n mod 10 + 1), so every tenth level repeats the big blind before it.
/// </summary>
public class InfinityBlindLevelStructure : BlindLevelStructure
{
    public const int BlindIncreasePeriod = 3;

    // Beyond this the big blind no longer fits a chip amount; every stack is all-in long before.
    private const double MaxBigBlind = 9.2233720368547758E18;

    public override int FindCurrLevel(int handNumber)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(handNumber);
        return handNumber / BlindIncreasePeriod;
    }

    /// <summary>A new level object on every call.</summary>
    public override BlindLevel FindCurrBlindLevel(int handNumber)
    {
        int n = FindCurrLevel(handNumber) + 1;
        double exact = Math.Round(Math.Pow(10, n / 10 + 1) * (n % 10 + 1), MidpointRounding.ToEven);
        long bigBlind = exact >= MaxBigBlind ? long.MaxValue : (long)exact;
        return new BlindLevel(n, bigBlind / 2, bigBlind, bigBlind / 20);
    }
}
