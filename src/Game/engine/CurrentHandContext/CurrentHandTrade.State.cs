using Core.JSON;
using PokerPlayObject.PlayerContext;

namespace PokerPlayObject.CurrentHandContext;

public partial class CurrentHandTrade
{
    public const string CurrentHandTradeNode = "CurrentHandTrade";
    public const string MaxBetNode = "MaxBet";
    public const string CurTradeIndexNode = "CurTradeIndex";
    public const string LastBetIndexNode = "LastBetIndex";
    public const string NewTradeRoundNode = "NewTradeRound";
    public const string TradeBanksNode = "TradeBanks";
    public const string PlayerBetsNode = "PlayerBets";
    public const string SeatIdNode = "SeatId";
    public const string BetTypeNode = "BetType";
    public const string BetAmountNode = "BetAmount";

    /// <summary>Adds "CurrentHandTrade", "TradeBanks" and "PlayerBets" to the hand's node; a seatless player is skipped.</summary>
    public void StoreState(JSONNode handNode)
    {
        var trade = new JSONObject();
        trade.Add(MaxBetNode, _maxBet);
        trade.Add(CurTradeIndexNode, _curTradePlayerIndex);
        trade.Add(LastBetIndexNode, _lastBetPlayerIndex);
        trade.Add(NewTradeRoundNode, _newTradeRound);
        handNode.Add(CurrentHandTradeNode, trade);

        var banks = new JSONArray();
        foreach (var bank in _tradeBanks)
        {
            var bankNode = new JSONObject();
            bankNode.Add(TradeBank.ChipsCountNode, bank.BankChipCount);
            var players = new JSONArray();
            foreach (var player in bank.Players)
                if (player.GetPlayerSeat() is { } seat) players.Add(seat.SeatId);
            bankNode.Add(TradeBank.PlayersNode, players);
            banks.Add(bankNode);
        }
        handNode.Add(TradeBanksNode, banks);

        var bets = new JSONArray();
        foreach (var (player, bet) in _playerBets)
        {
            if (player.GetPlayerSeat() is not { } seat) continue;
            var betNode = new JSONObject();
            betNode.Add(SeatIdNode, seat.SeatId);
            betNode.Add(BetTypeNode, (int)bet.BetType);
            betNode.Add(BetAmountNode, bet.BetAmount);
            bets.Add(betNode);
        }
        handNode.Add(PlayerBetsNode, bets);
    }

    /// <summary>
    /// Replaces the trade with the saved one; <paramref name="findPlayer"/> turns a seat id into the player at the
    /// human's table, and ids without a player are skipped. The pots are built outside the ring.
    /// </summary>
    /// <exception cref="InvalidDataException">A saved bet type is not a bet type.</exception>
    public void RestoreState(JSONNode handNode, Func<int, IPlayer?> findPlayer)
    {
        var trade = handNode[CurrentHandTradeNode];
        _maxBet = trade[MaxBetNode].AsLong;
        _curTradePlayerIndex = trade[CurTradeIndexNode].AsInt;
        _lastBetPlayerIndex = trade[LastBetIndexNode].AsInt;
        _newTradeRound = trade[NewTradeRoundNode].AsBool;
        // The last raise's size is not saved; the big blind is the smallest raise until the next one.
        _raiseStep = 0;

        _tradeBanks.Clear();
        _stacksBeforeAnswer.Clear();
        foreach (var bankNode in handNode[TradeBanksNode].Children)
        {
            var bank = new TradeBank { BankChipCount = bankNode[TradeBank.ChipsCountNode].AsLong };
            foreach (var seatNode in bankNode[TradeBank.PlayersNode].Children)
                if (findPlayer(seatNode.AsInt) is { } player) bank.AddPlayer(player);
            _tradeBanks.Add(bank);
        }

        _playerBets.Clear();
        foreach (var betNode in handNode[PlayerBetsNode].Children)
        {
            if (findPlayer(betNode[SeatIdNode].AsInt) is not { } player) continue;
            int type = betNode[BetTypeNode].AsInt;
            if (!Enum.IsDefined((PlayerBetType)type))
                throw new InvalidDataException($"A saved bet of seat {betNode[SeatIdNode].AsInt} has the unknown type {type}.");
            SetBet(player, (PlayerBetType)type, betNode[BetAmountNode].AsLong);
        }
    }
}
