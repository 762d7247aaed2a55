using Platform;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.Combinations;

/// <summary>
/// A five-card draw hand judged low: the worse its best high hand (Ace high; pairs, straights and
/// flushes count against it), the better. Ace-Two-Three-Four-Five is no straight here but Ace high.
/// </summary>
public class LowballCombination : PokerCombination
{
    private const string NoLowballMessage = "NO LOW BALL COMBINATION!!!";

    private static readonly CardRank[] WheelRanks = [CardRank.Ace, CardRank.Five, CardRank.Four, CardRank.Three, CardRank.Two];

    private PokerCombination? _holdemBestCombination;

    // One evaluation of each category, this hand's own, so its high hand lives as long as the hand itself and
    // never with the pool's ring.
    private PokerCombination?[]? _highHands;

    /// <summary>The best high hand of the five cards, kept as long as this hand is not built again.</summary>
    public PokerCombination? HoldemBestCombination => _holdemBestCombination;

    public override PokerCombinationType GetCombinationType() => PokerCombinationType.LowBall;

    public void BuildCombination(PlayingCard? c1, PlayingCard? c2, PlayingCard? c3, PlayingCard? c4, PlayingCard? c5) =>
        SetCards(c1, c2, c3, c4, c5);

    /// <summary>Built from slots 0-4, so a hand given its cards through SetCards (or copied) is never left without its high hand.</summary>
    protected override void BuildCombination()
    {
        _holdemBestCombination = null;
        var s = PlayingCards;
        if (s[0] is null && s[1] is null && s[2] is null && s[3] is null && s[4] is null) return;
        int key = HandStrength.Evaluate(s[0], s[1], s[2], s[3], s[4], null, null);
        var type = HandStrength.CategoryOf(key);
        var own = (_highHands ??= new PokerCombination?[(int)PokerCombinationType.FlushRoyal + 1])[(int)type]
            ??= PokerCombinationFactory.CreateCombination(type)!;
        var high = PokerCombinationHelper.BuildCombination(own, key, s[0], s[1], s[2], s[3], s[4], null, null);
        // Only cards given twice come back pooled.
        _holdemBestCombination = ReferenceEquals(high, own) ? own : high.Copy();
        _isCombinationBuilded = s[0] is not null && s[1] is not null && s[2] is not null && s[3] is not null && s[4] is not null;
    }

    /// <summary>Positive when this hand is the lower (better) one.</summary>
    public override int CompareCombination(PokerCombination? other)
    {
        var mine = _holdemBestCombination;
        var theirs = (other as LowballCombination)?._holdemBestCombination;
        if (mine is null || theirs is null)
        {
            Log.Warning(NoLowballMessage);
            return 0;
        }

        int myCategory = (int)LowCategory(mine, out bool myWheel);
        int theirCategory = (int)LowCategory(theirs, out bool theirWheel);
        if (myCategory != theirCategory) return myCategory < theirCategory ? 1 : -1;
        for (int i = 0; i < CombinationCardCount; i++)
        {
            int a = LowRank(mine, myWheel, i), b = LowRank(theirs, theirWheel, i);
            if (a < 0 || b < 0 || a == b) continue;
            return a < b ? 1 : -1;
        }
        return 0;
    }

    private protected override void DetachCopy()
    {
        _holdemBestCombination = _holdemBestCombination?.Copy();
        _highHands = null;
    }

    /// <summary>
    /// With the Ace high, Ace-to-Five is no run: mixed suits make Ace-high nothing, one suit an
    /// Ace-high flush (the high search calls them a straight and a straight flush).
    /// </summary>
    private static PokerCombinationType LowCategory(PokerCombination high, out bool wheel)
    {
        var type = high.GetCombinationType();
        wheel = type is PokerCombinationType.Straight or PokerCombinationType.StraightFlush
            && high.PlayingCards[0]?.CardRank == CardRank.Five
            && high.PlayingCards[1]?.CardRank == CardRank.Four;
        if (!wheel) return type;
        return type == PokerCombinationType.Straight ? PokerCombinationType.HighCard : PokerCombinationType.Flush;
    }

    private static int LowRank(PokerCombination high, bool wheel, int slot) =>
        wheel ? (int)WheelRanks[slot] : high.PlayingCards[slot] is { } card ? (int)card.CardRank : -1;
}
