using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>
/// A draw: every player still in the hand, all-in players included, says once which cards it gives up, one
/// player at a time in seat order from the start seat. Nothing is dealt here; the redeal that follows does it.
/// </summary>
public abstract class LawBallExchangeState : BaseDelearState
{
    public enum CurrentState
    {
        NullState = 0,
        Exchange = 1,
        WaitExchange = 2,
    }

    private static readonly List<int> NoPositions = new();

    private CurrentState _currentState = CurrentState.NullState;
    private readonly HashSet<IPlayer> _playersInBank = new(ReferenceEqualityComparer.Instance);
    private TableSeat? _curExchangeSeat;
    private TableSeat? _firstExchangeSeat;
    private IPlayer? _curExchangePlayer;
    private readonly GetExchangeCardsPositions _answer;

    protected LawBallExchangeState(BaseDealer dealer) : base(dealer) => _answer = ExchangeAnswer;

    public CurrentState SubState => _currentState;

    /// <summary>The first draw starts after the big blind, the later ones after the dealer.</summary>
    protected abstract bool IsFirstDraw { get; }

    /// <summary>The street of the betting round before this draw.</summary>
    protected abstract TradeRound Round { get; }

    protected abstract IDelearState GetNextState();

    public override void Reset() => _currentState = CurrentState.NullState;

    public override void Update()
    {
        switch (_currentState)
        {
            case CurrentState.NullState:
                StartDraw();
                break;
            case CurrentState.Exchange:
                AskNext();
                break;
        }
    }

    /// <summary>A draw restored is asked again from its first player: nothing of it was dealt yet.</summary>
    public override void RestoreState(JSONNode node)
    {
        _currentState = CurrentState.NullState;
        Hand.TradeRound = Round;
    }

    private void StartDraw()
    {
        var information = Information;
        _playersInBank.Clear();
        _playersInBank.UnionWith(Hand.CurrentHandTrade.GetAllPlayersInTrade());
        var start = LowBallTable.DrawStartSeat(information, IsFirstDraw);
        _curExchangeSeat = start;
        _firstExchangeSeat = start;
        _curExchangePlayer = null;
        if (start is not null)
        {
            if (information.GetPlayer(start) is { } player && _playersInBank.Contains(player)) _curExchangePlayer = player;
            else FindNextPlayer(information);
        }
        _currentState = CurrentState.Exchange;
    }

    private void AskNext()
    {
        if (_curExchangePlayer is not { } player || _curExchangeSeat is not { } seat)
        {
            var next = GetNextState();
            next.Reset();
            BaseDealer.SetNewDealerState(next);
            return;
        }
        PlayUIHelper.SelectPlayer(TableViewChannels.PlayerInfoEvent, seat);
        _currentState = CurrentState.WaitExchange;
        player.CardExchangeAnswer(_answer);
    }

    // An answer from anyone but the player asked, or a second answer, would skip a player's draw.
    private void ExchangeAnswer(IPlayer player, List<int>? positions)
    {
        if (_currentState != CurrentState.WaitExchange || !ReferenceEquals(player, _curExchangePlayer) || _curExchangeSeat is null) return;
        PlayUIHelper.MarkCardAsExchangeable(TableViewChannels.CardsContainerEvent, _curExchangeSeat, positions ?? NoPositions);
        FindNextPlayer(Information);
        _currentState = CurrentState.Exchange;
        PlayUIHelper.RemovePlayerSelection(TableViewChannels.PlayerInfoEvent);
    }

    // Clockwise from the current seat; back at the first seat everybody has drawn.
    private void FindNextPlayer(PokerTableInformation information)
    {
        var seat = _curExchangeSeat?.NextSeat;
        while (seat is not null && seat != _firstExchangeSeat)
        {
            if (information.GetPlayer(seat) is { } player && _playersInBank.Contains(player))
            {
                _curExchangeSeat = seat;
                _curExchangePlayer = player;
                return;
            }
            seat = seat.NextSeat;
        }
        _curExchangePlayer = null;
    }
}
