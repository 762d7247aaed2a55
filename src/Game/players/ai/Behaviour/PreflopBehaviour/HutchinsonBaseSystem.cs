using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

/// <summary>
/// Scores the hole cards in points (ranks, pair, suit, closeness) plus a bonus for a late position and
/// compares the total with three limits: re-raise, raise and limp.
/// </summary>
public class HutchinsonBaseSystem : HoldemBehaviourBase
{
    private const float BigOdds = 0.7f;

    protected readonly int reraizeLimit;
    protected readonly int onRaizeLimit;
    protected readonly int limpLimit;

    public HutchinsonBaseSystem() : this(42, 38, 30) { }

    protected HutchinsonBaseSystem(int reraizeLimit, int onRaizeLimit, int limpLimit) : base(1f, 1.5f, 2.1f)
    {
        this.reraizeLimit = reraizeLimit;
        this.onRaizeLimit = onRaizeLimit;
        this.limpLimit = limpLimit;
    }

    public override BehaviourAnswerType GetBehaviourAnswer(IPlayer player, CurrentHand hand)
    {
        var trade = hand.CurrentHandTrade;
        var category = AIBehaviourHelper.GetPlayerHandCategoryType(player);
        long call = Call(player, hand);
        int total = CalcPoints(player) + CalcPositionKoeff(player);

        if (category <= PsHandCategoryType.Category5 && trade.RaiseCount > 1) return BehaviourAnswerType.Fold;
        if (trade.RaiseCount > 0 && category <= PsHandCategoryType.Category5 && player.GetChipsCount() < call) return BehaviourAnswerType.Fold;
        if (total >= reraizeLimit) return BehaviourAnswerType.Raise;
        bool big = Odds(call, hand) > BigOdds;
        if (total >= onRaizeLimit + (big ? 4 : 0)) return BehaviourAnswerType.Raise;
        if (total >= limpLimit + (big ? 10 : 0)) return BehaviourAnswerType.Call;
        if (IsHumanRaiser(hand) && category > PsHandCategoryType.Category7 && trade.CallCount == 0) return BehaviourAnswerType.Call;
        return FoldOrCheck(call);
    }

    /// <summary>Two for a Two up to thirteen for a King; sixteen for an Ace.</summary>
    public static int GetCardRankValue(CardRank rank) => rank == CardRank.Ace ? 16 : (int)rank + 2;

    /// <summary>The points of hole cards 0 and 1; 0 without both.</summary>
    public static int CalcPoints(IPlayer player)
    {
        if (player.GetPlayerCard(0) is not { } a || player.GetPlayerCard(1) is not { } b) return 0;
        int points = GetCardRankValue(a.CardRank) + GetCardRankValue(b.CardRank);
        if (a.CardRank == b.CardRank) points += 10;
        if (a.CardSuit == b.CardSuit) points += 5;
        int difference = Math.Abs(a.CardRank - b.CardRank);
        if (difference is >= 1 and <= 3) points += 3 - difference;
        return points;
    }

    /// <summary>Half the seats the player sits from the first to act: the nearer the button, the more it is worth.</summary>
    protected int CalcPositionKoeff(IPlayer player)
    {
        var information = TableInformation();
        return (information.TablePlayers.Count - information.FindPlayerDealerDistance(player)) / 2;
    }
}
