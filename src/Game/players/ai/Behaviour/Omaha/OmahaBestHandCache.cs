using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;

/// <summary>
/// The category of a player's best Omaha hand, kept for the cards it was found on. Most behaviours of one list ask
/// it for the same cards in one decision, and one search costs as much as the rest of the decision. Cards are
/// immutable and a category depends on nothing else, so the same cards always give the same answer.
/// </summary>
internal static class OmahaBestHandCache
{
    private const int HoleCardCount = 4;
    private const int KeyLength = HoleCardCount + TableCards.TableCardsCount;

    [ThreadStatic] private static BestCombinationOmaha? Finder;
    [ThreadStatic] private static PlayingCard?[]? Key;
    [ThreadStatic] private static PlayingCard?[]? Scratch;
    [ThreadStatic] private static PokerCombinationType Category;
    [ThreadStatic] private static bool Known;

    public static PokerCombinationType BestCategory(IPlayer player, TableCards board)
    {
        var finder = Finder ??= new BestCombinationOmaha();
        if (player.GetCardsCount() != HoleCardCount) return finder.FindBestCombination(player, board).GetCombinationType();

        var scratch = Scratch ??= new PlayingCard?[KeyLength];
        for (int i = 0; i < HoleCardCount; i++) scratch[i] = player.GetPlayerCard(i);
        for (int i = 0; i < TableCards.TableCardsCount; i++) scratch[HoleCardCount + i] = board.GetTableCard(i);
        var key = Key ??= new PlayingCard?[KeyLength];
        if (Known && SameCards(key, scratch)) return Category;

        Category = finder.FindBestCombination(player, board).GetCombinationType();
        Array.Copy(scratch, key, KeyLength);
        Known = true;
        return Category;
    }

    private static bool SameCards(PlayingCard?[] a, PlayingCard?[] b)
    {
        for (int i = 0; i < KeyLength; i++)
            if (!ReferenceEquals(a[i], b[i])) return false;
        return true;
    }
}
