/*
 * Keeps the state of one hand and connects it to the event and question systems. The constructor
 * offers this object as the answer to its service name and subscribes to the restore event;
 * Release ends that subscription. Saving writes the board and the betting into one node, and
 * restoring reads them back from it, then redraws bets, pots and hole cards from the restored
 * betting. Card setters pass straight to the table cards, while the betting rules live in
 * CurrentHandTrade.
 */
using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;

namespace PokerPlayObject.CurrentHandContext;

/// <summary>
/// The hand in progress at the shown table: its board, its street and its betting bookkeeping. Answers
/// "CurrentHand" and puts a saved hand back on "RestoreCurrentHand".
/// </summary>
public class CurrentHand
{
    public const string CurrentHandNode = "CurrentHand";
    public const string CurrentHandService = "CurrentHand";

    private readonly ZEPEventSystem _eventSystem;
    private readonly ZEPQuestionSystem _questionSystem;
    private readonly CurrentHandTrade _currentHandTrade = new();
    private readonly TableCards _tableCards = new();
    /// <summary>
    /// Kept from the subscription because Release has to hand the same consumer back to remove it.
    /// </summary>
    private readonly ZEPEventSystem.Event _restoreConsumer;

    public CurrentHand()
    {
        _eventSystem = ZEPEventSystem.Instance;
        _questionSystem = ZEPQuestionSystem.Instance;
        _questionSystem.AddAnswerProducer(CurrentHandService, _ => this);
        _restoreConsumer = _eventSystem.AddEventConsumer(StoredStateEventId.RestoreCurrentHand, RestoreCurrentHandHandler);
    }

    public CurrentHandTrade CurrentHandTrade => _currentHandTrade;

    public TableCards TableCards => _tableCards;

    public TradeRound TradeRound { get; set; } = TradeRound.PreflopTrade;

    public void SetFlopCards(PlayingCard? a, PlayingCard? b, PlayingCard? c) =>
        _tableCards.SetFlopCards(a, b, c);

    public void SetTurnCard(PlayingCard? card) => _tableCards.SetTurnCard(card);

    public void SetRiverCard(PlayingCard? card) => _tableCards.SetRiverCard(card);

    /// <summary>
    /// Stops restoring into this hand; the dealer calls it when the play scene ends, so a later scene's saved
    /// game is not also read into a hand nobody plays.
    /// </summary>
    public void Release() => _eventSystem.RemoveEventConsumer(StoredStateEventId.RestoreCurrentHand, _restoreConsumer);

    /// <summary>Adds the node "CurrentHand" to the saved game's root.</summary>
    public void StoreHandState(JSONNode root)
    {
        var node = new JSONObject();
        _tableCards.StoreState(node);
        _currentHandTrade.StoreState(node);
        root.Add(CurrentHandNode, node);
    }

    /// <summary>
    /// Ignores a value that is no JSON node. The betting must be read before ShowRestoredState,
    /// which draws from its bets and pots.
    /// </summary>
    private bool RestoreCurrentHandHandler(object? value)
    {
        if (value is not JSONNode root) return false;
        var node = root[CurrentHandNode];
        _tableCards.RestoreState(node, TableViewChannels.CardsContainerEvent);
        var table = FindHumanTable();
        // Saved bets and pots name players by seat, so the table turns seat ids back into player
        // objects; without a table every lookup gives null.
        _currentHandTrade.RestoreState(node, seatId => table?.FindPlayerWithSeatId(seatId));
        ShowRestoredState();
        return false;
    }

    /// <summary>
    /// Null when no tournament data can be asked for or it holds no tables; the restore then goes
    /// on without players.
    /// </summary>
    private TournamentPokerTable? FindHumanTable()
    {
        if (!_questionSystem.CanAskQuestion(ServiceIds.TournamentData))
        {
            Log.Warning("The hand was restored without the tournament's players.");
            return null;
        }
        var data = _questionSystem.Question<TournamentData>(ServiceIds.TournamentData);
        return data.PokerTables.Count > 0 ? data.GetRealPlayerTable() : null;
    }

    /// <summary>
    /// Draws only from the restored betting: bets above zero for seated players, then pots with
    /// chips, then the hole cards of pot members.
    /// </summary>
    private void ShowRestoredState()
    {
        var trade = _currentHandTrade;
        foreach (var (player, bet) in trade.Bets)
            if (bet.BetAmount > 0 && player.GetPlayerSeat() is { } seat)
                PlayUIHelper.ShowPlayerBetInfo(TableViewChannels.PlayerInfoEvent, seat, bet.BetAmount);

        // Counts only pots with chips, so the drawn positions have no gaps: pots of 0, 300 and 200
        // are shown at 0 and 1.
        int shown = 0;
        for (int i = 0; i < trade.GetBanksCount(); i++)
        {
            var bank = trade.GetTradeBank(i);
            if (bank.BankChipCount <= 0) continue;
            PlayUIHelper.RefreshBankInfo(TableViewChannels.TableInfoEvent, trade.GetBanksCount(), shown++, bank.BankChipCount);
        }

        // Once betting is over because of all-ins, every drawn hand lies face up; otherwise only
        // the human player's does.
        bool allInAll = trade.IsAllPlayersInAllIn();
        for (int i = 0; i < trade.GetBanksCount(); i++)
        {
            foreach (var player in trade.GetTradeBank(i).Players)
            {
                // A player without a first card or a seat has nothing to draw or nowhere to draw
                // it.
                if (player.GetPlayerCard(0) is null || player.GetPlayerSeat() is not { } seat) continue;
                bool faceUp = allInAll || player.GetPlayerType() == PlayerType.RealPlayer;
                for (int position = 0; position < player.GetCardsCount(); position++)
                    if (player.GetPlayerCard(position) is { } card)
                        PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, card, position, seat, faceUp, allInAll);
            }
        }
    }
}
