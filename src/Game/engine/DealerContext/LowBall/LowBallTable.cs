using Platform;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.LowBall;

/// <summary>The seat walks and the card dealing that the Lowball deal and its redeals share.</summary>
internal static class LowBallTable
{
    /// <summary>The ring's own seat with the id of <paramref name="seat"/>; seat 0 of the ring when there is none.</summary>
    public static TableSeat? RingSeat(PokerTableInformation information, TableSeat? seat)
    {
        var first = information.TableSeat;
        if (first is null) return seat;
        return seat is null ? first : TableSeatHelper.FindSeatWithId(first, seat.SeatId);
    }

    /// <summary>The seat after the big blind in the first draw, the seat after the dealer in the later ones.</summary>
    public static TableSeat? DrawStartSeat(PokerTableInformation information, bool firstDraw)
    {
        var seat = RingSeat(information, firstDraw ? information.BigBlindSeat : information.DealerSeat);
        return seat?.NextSeat ?? seat;
    }

    /// <summary>
    /// Deals the deck's next card into the position. The human's own card is shown face up here and face down
    /// on the LAN clients' tables. A failure is logged and leaves the position as it was, so the deal goes on.
    /// </summary>
    public static void DealCard(PlayingDeck deck, PokerTableInformation information, TableSeat seat, IPlayer player, int position)
    {
        try
        {
            var card = deck.GetNextCard();
            player.SetPlayerCard(position, card);
            if (player.GetPlayerType() == PlayerType.RealPlayer && information.GetCurrentPlayerSeat().SeatId == seat.SeatId)
                PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, card, position, seat, true, false);
        }
        catch (Exception e)
        {
            Log.Error(PreflopDelearState.DealErrorMessage + e.Message + Environment.NewLine + e.StackTrace);
        }
    }
}
