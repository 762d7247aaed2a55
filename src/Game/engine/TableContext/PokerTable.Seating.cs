/*
 * Seats and removes players at the table and moves the button and blinds. The handlers run on
 * table events, change the shared table information and pass the matching change to the player UI.
 * Local, computer and remote players differ only in how their seat is chosen; AddNewPlayer then
 * does the rest for all of them.
 */
using PokerPlayObject.PlayerContext;
using UI.PlayUI;

namespace PokerPlayObject.TableContext;

public partial class PokerTable
{
    private bool AddNewPlayerToTable(object? value)
    {
        var player = (IPlayer)value!;
        if (player.GetPlayerType() == PlayerType.RealPlayer)
        {
            // The local human takes seat 0 of the ring. The current seat is set only after the
            // add, so a taken seat 0 throws first and leaves it unchanged.
            var seat = TableSeatHelper.FindSeatWithId(_tableSeats, 0);
            AddNewPlayer(seat, player);
            _tableInformation.SetCurrentPlayerSeat(seat);
        }
        else
        {
            AddNewPlayer(FindEmptySeat(), player);
        }
        return false;
    }

    /// <summary>The first free seat from the cursor on; the cursor stays on it, so opponents fill the ring clockwise.</summary>
    private TableSeat FindEmptySeat()
    {
        // One turn of the ring is enough to test every seat. Seats freed behind the cursor are
        // found again when it wraps past the last seat.
        for (int tried = 0; tried < _maxPlayerCount; tried++)
        {
            if (!_tableInformation.HasPlayer(_tableSeats)) return _tableSeats;
            _tableSeats = Next(_tableSeats);
        }
        throw new Exception(NoEmptyPlaceMessage);
    }

    private bool AddNewRemotePlayer(object? value)
    {
        var player = (IPlayer)value!;
        // Only the id of the arriving seat is used; the player is entered on this ring's own seat,
        // whose links the walks need.
        var own = player.GetPlayerSeat() ?? throw new ArgumentException($"The remote player {player} arrived without a seat.");
        AddNewPlayer(TableSeatHelper.FindSeatWithId(_tableSeats, own.SeatId), player);
        return false;
    }

    private void AddNewPlayer(TableSeat seat, IPlayer player)
    {
        // Entered before the player is told its seat, so a taken seat leaves the arriving player unseated.
        _tableInformation.AddPlayer(seat, player);
        player.SetPlayerSeat(seat);
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seat, player.GetPlayerName(), player.GetChipsCount(), player.GetPlayerAvatarId());
    }

    private bool ReplacePlayerHandler(object? value)
    {
        var seat = ((IPlayer)value!).GetPlayerSeat();
        // Clears the seat's UI before the shared removal step drops the player from the table.
        if (seat is not null) PlayUIHelper.RemovePlayerInfo(TableViewChannels.PlayerInfoEvent, seat);
        return RemoveLoosePlayer(value);
    }

    private bool RemoveLoosePlayer(object? value)
    {
        var seat = ((IPlayer)value!).GetPlayerSeat();
        if (seat is not null) _tableInformation.RemovePlayer(seat);
        return false;
    }

    private bool ChangeBlindsPositionHandler(object? value)
    {
        int seated = _tableInformation.TablePlayers.Count;
        // With fewer than two players the button and blinds stay put. Past this check the seat
        // searches below cannot come back empty.
        if (seated <= 1) return false;
        var info = _tableInformation;
        // The search starts after the old button even if that seat is now vacant. With seats 0, 2
        // and 5 taken and the button on 0, the button goes to 2, the small blind to 5 and the big
        // blind to 0.
        var dealer = info.FindNextSeatWithPlayer(info.DealerSeat ?? _tableSeats)!;
        info.DealerSeat = dealer;
        if (seated == 2)
        {
            // Heads-up the button posts the small blind.
            info.SmallBlindSeat = dealer;
            info.BigBlindSeat = info.FindNextSeatWithPlayer(dealer);
        }
        else
        {
            info.SmallBlindSeat = info.FindNextSeatWithPlayer(dealer);
            info.BigBlindSeat = info.FindNextSeatWithPlayer(info.SmallBlindSeat!);
        }
        SendNewBlindAndDealerSeatEvents();
        return false;
    }

    /// <summary>
    /// All three seats must be set before this call, since they are sent without a null check.
    /// </summary>
    private void SendNewBlindAndDealerSeatEvents()
    {
        const string channel = TableViewChannels.PlayerInfoEvent;
        PlayUIHelper.HideAllInChances(channel);
        PlayUIHelper.NewDealerPosition(channel, _tableInformation.DealerSeat!);
        PlayUIHelper.NewSmallBlindPosition(channel, _tableInformation.SmallBlindSeat!);
        PlayUIHelper.NewBigBlindPosition(channel, _tableInformation.BigBlindSeat!);
    }
}
