using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;

namespace Bench.Opponents;

/// <summary>Folds, calls or raises half to all of the pot with equal chances; draws each card with chance one half.</summary>
internal sealed class RandomReferencePlayer(long chips, PokerGameType variant, int seed) : ReferencePlayer("Random", chips, variant)
{
    private readonly Random _random = new(seed);

    protected override (BetAnswerType, long) Decide(CurrentHand hand, long call, long pot)
    {
        int choice = _random.Next(call > 0 ? 3 : 2);
        if (choice == (call > 0 ? 2 : 1))
            return (BetAnswerType.Raise, call + (long)((0.5 + 0.5 * _random.NextDouble()) * (pot + call)));
        return choice == 0 ? CheckOrFold(call) : CheckOrCall(call);
    }

    protected override List<int> ChooseDraw()
    {
        var positions = new List<int>();
        for (int i = 0; i < PlayerCards.Length; i++)
            if (_random.Next(2) == 0) positions.Add(i);
        return positions;
    }
}
