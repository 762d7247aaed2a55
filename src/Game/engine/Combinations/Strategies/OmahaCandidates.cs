using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;

/// <summary>The Omaha hands of every two hole cards with every three board positions, high or low.</summary>
internal static class OmahaCandidates
{
    /// <summary>Six pairs of four hole cards times ten triples of five board positions.</summary>
    public const int MaxCandidates = 60;

    /// <summary>
    /// Refills <paramref name="candidates"/> and returns a best of them, or null when there is none
    /// (for the low half: when no candidate qualifies). Empty slots are skipped when two hands are
    /// compared, so before the river a candidate short of an undealt board card ties hands better than
    /// itself, and a sort could put it first; only the candidates with the most cards compete, and every
    /// shorter one holds a subset of the cards of one of them.
    /// </summary>
    public static PokerCombination? FindBest(IPlayer player, TableCards board, List<PokerCombination> candidates, bool low)
    {
        candidates.Clear();
        PokerCombination? best = null;
        int bestCount = -1;
        int holeCount = player.GetCardsCount();
        for (int i = 0; i < holeCount; i++)
        for (int j = i + 1; j < holeCount; j++)
        {
            var first = player.GetPlayerCard(i);
            var second = player.GetPlayerCard(j);
            for (int p = 0; p < TableCards.TableCardsCount; p++)
            for (int q = p + 1; q < TableCards.TableCardsCount; q++)
            for (int r = q + 1; r < TableCards.TableCardsCount; r++)
            {
                var b1 = board.GetTableCard(p);
                var b2 = board.GetTableCard(q);
                var b3 = board.GetTableCard(r);
                PokerCombination candidate;
                if (low)
                {
                    candidate = PokerCombinationPool.GetPokerCombination(PokerCombinationType.OmahaLo, first, second, b1, b2, b3);
                    if (!candidate.IsCombinationBuilded) continue;
                }
                else
                {
                    candidate = PokerCombinationHelper.FindBestCombination(first, second, b1, b2, b3, null, null);
                }
                candidates.Add(candidate);
                int count = Present(first) + Present(second) + Present(b1) + Present(b2) + Present(b3);
                if (count > bestCount || (count == bestCount && candidate.CompareTo(best) > 0))
                {
                    best = candidate;
                    bestCount = count;
                }
            }
        }
        return best;
    }

    private static int Present(object? card) => card is null ? 0 : 1;
}
