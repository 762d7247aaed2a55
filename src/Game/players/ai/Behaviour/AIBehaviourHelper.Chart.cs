/*
 * Sorts a two-card starting hand into strength categories by walking a chart from strongest to
 * weakest. Hole-card order is removed first, so rows test only high rank, low rank, suitedness and
 * gap. Rows overlap on purpose and rely on earlier ones having returned, so moving one changes
 * results.
 */
using PokerPlayObject.PlayingDeckContext;
using static PokerPlayObject.PlayingDeckContext.CardRank;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourHelper
{
    /// <summary>The starting-hand chart of hole cards 0 and 1; the first row that matches wins. LowCategory without both cards.</summary>
    public static PsHandCategoryType GetPlayerHandCategoryType(IPlayer player)
    {
        if (player.GetPlayerCard(0) is not { } a || player.GetPlayerCard(1) is not { } b) return PsHandCategoryType.LowCategory;
        var high = a.CardRank >= b.CardRank ? a.CardRank : b.CardRank;
        var low = a.CardRank >= b.CardRank ? b.CardRank : a.CardRank;
        bool suited = a.CardSuit == b.CardSuit;
        bool pair = high == low;
        int gap = high - low;

        // Ignores suits: suited A J returns at Category4, so the plain A J test further down sees
        // only the offsuit hand.
        bool Is(CardRank h, CardRank l) => high == h && low == l;

        if (pair && high >= King) return PsHandCategoryType.Category1;
        if ((pair && high is Queen or Jack) || Is(Ace, King)) return PsHandCategoryType.Category2;
        if (Is(Ace, Queen) || (pair && high is Ten or Nine)) return PsHandCategoryType.Category3;
        if ((suited && (Is(Ace, Jack) || Is(King, Queen))) || (pair && high is Eight or Seven)) return PsHandCategoryType.Category4;
        if (Is(Ace, Jack) || Is(Ace, Ten) || Is(King, Queen) || (suited && Is(King, Jack)) || (pair && high is Six or Five))
            return PsHandCategoryType.Category5;
        // The bare pair test catches just Fours, Threes and Twos, higher pairs having returned
        // already.
        if ((suited && high == Ace) || Is(King, Jack) || (suited && (Is(Queen, Ten) || Is(Jack, Ten) || Is(Queen, Jack))) || pair)
            return PsHandCategoryType.Category6;
        if (high == Ace || Is(King, Ten) || Is(Queen, Jack) || Is(Queen, Ten) || (suited && gap == 1 && high is >= Five and <= Jack))
            return PsHandCategoryType.Category7;
        // The gap test takes any suits: 9 7 and 7 5 land here, while suited 9 8 has already
        // returned as Category7.
        if (Is(King, Nine) || Is(Queen, Nine) || (suited && Is(Jack, Nine)) || Is(Ten, Nine) || Is(King, Eight) || Is(Queen, Eight)
            || (suited && Is(Jack, Eight)) || (gap is 1 or 2 && high is >= Seven and <= Nine))
            return PsHandCategoryType.Category8;
        return PsHandCategoryType.LowCategory;
    }
}
