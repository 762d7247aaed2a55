/*
 * Turns the winners of a showdown into a list of cards to light. Each public method passes Build a
 * function that finds one player's hand, the best one or the low one. Build then tests that
 * player's hole cards and the board cards against the hand and collects the matches in a new
 * record.
 */
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.PlayingDeckContext.SceneCardsContainer;

/// <summary>Builds the record of the cards that make the winning hands of a showdown.</summary>
public static class WinCardsEventBuilder
{
    public static WinnerCardsEventDTO BuildWinnerCardsEvent(TableCards tableCards, List<IPlayer> bestHandPlayers,
        IFindBestCombinationStrategy strategy) =>
        Build(tableCards, bestHandPlayers, player => strategy.FindBestCombination(player, tableCards));

    /// <summary>The low half's record; a winner without a low adds nothing.</summary>
    public static WinnerCardsEventDTO BuildWinnerLoCardsEvent(TableCards tableCards, List<IPlayer> bestHandPlayers,
        IFindBestCombinationStrategy strategy) =>
        Build(tableCards, bestHandPlayers,
            player => strategy.GetLowCombination(player, tableCards) is { IsCombinationBuilded: true } low ? low : null);

    private static WinnerCardsEventDTO Build(TableCards tableCards, List<IPlayer> players, Func<IPlayer, PokerCombination?> handOf)
    {
        var record = new WinnerCardsEventDTO();
        foreach (var player in players)
        {
            // A winner without a hand or without a seat is skipped whole, board cards included,
            // because a hole card can only be recorded together with its seat.
            if (handOf(player) is not { } hand || player.GetPlayerSeat() is not { } seat) continue;
            for (int k = 0; k < player.GetCardsCount(); k++)
                if (hand.ContainCard(player.GetPlayerCard(k))) record.WinHandSeats.Add(new WinHandSeat(seat, k));
            // Positions are not merged across winners: two winners who both use the turn put 3 in
            // the list twice.
            for (int position = 0; position < TableCards.TableCardsCount; position++)
                if (hand.ContainCard(tableCards.GetTableCard(position))) record.WinTableCards.Add(position);
        }
        return record;
    }
}
