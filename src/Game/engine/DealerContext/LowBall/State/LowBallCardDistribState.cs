using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.LowBall.State;

/// <summary>
/// A redeal: the cards given up in the draw before it leave the table, the replacements are animated and then
/// dealt, one replacement a player a pass from the dealer seat.
/// </summary>
/// <remarks>
/// The discards go on the played pile in the same frame as the replacements are dealt, so a game saved at any
/// moment of the redeal has every card either in a hand or on the pile, never both; such a game resumes with
/// the draw asked again.
/// </remarks>
public abstract class LowBallCardDistribState : BaseDelearState
{
    public enum States
    {
        NullState = 0,
        DestroyOldCards = 1,
        CardDistribAnim = 2,
        CardDistribWait = 3,
        CardDistrib = 4,
    }

    private const int MaxPasses = 5;

    private States _curState = States.NullState;
    private readonly HashSet<IPlayer> _playersInBank = new(ReferenceEqualityComparer.Instance);
    private readonly WaitJob _waitCardJob = new(1.5f);
    private TableSeat? _curDistribSeat;
    private int _cardNumber;
    // Each drawer's positions checked once, in the order the discards go on the pile.
    private readonly List<(IPlayer Player, List<int> Positions)> _drawers = new();
    private readonly Stack<List<int>> _freeLists = new();
    private readonly JobDoneEvent _toNextCard;
    private readonly JobDoneEvent _toDeal;

    protected LowBallCardDistribState(BaseDealer dealer) : base(dealer)
    {
        _toNextCard = () => _curState = States.CardDistribAnim;
        _toDeal = () => _curState = States.CardDistrib;
    }

    public States SubState => _curState;

    /// <summary>The first redeal walks from the seat after the big blind, the later ones from the seat after the dealer.</summary>
    protected abstract bool IsFirstDraw { get; }

    /// <summary>The draw whose answers this redeal deals.</summary>
    protected abstract IDelearState GetDrawState();

    protected abstract IDelearState GetNextState();

    public override void Reset()
    {
        _curState = States.NullState;
        StopWait(_waitCardJob);
        ReleaseDrawers();
    }

    public override void Update()
    {
        switch (_curState)
        {
            case States.NullState:
                _playersInBank.Clear();
                _playersInBank.UnionWith(Hand.CurrentHandTrade.GetAllPlayersInTrade());
                _curDistribSeat = LowBallTable.RingSeat(Information, Information.DealerSeat);
                _cardNumber = 0;
                _curState = States.DestroyOldCards;
                break;
            case States.DestroyOldCards:
                DestroyOldCards();
                break;
            case States.CardDistribAnim:
                AnimateStep();
                break;
            case States.CardDistrib:
                DealReplacements();
                break;
        }
    }

    /// <summary>
    /// The players' draw answers are not part of the saved game, and nothing of this redeal has been dealt, so
    /// the draw before it is asked again.
    /// </summary>
    public override void RestoreState(JSONNode node)
    {
        Reset();
        var draw = GetDrawState();
        draw.Reset();
        BaseDealer.SetNewDealerState(draw);
        draw.RestoreState(node);
    }

    private void DestroyOldCards()
    {
        ReleaseDrawers();
        var information = Information;
        var start = LowBallTable.DrawStartSeat(information, IsFirstDraw);
        var seat = start?.NextSeat;
        while (seat is not null)
        {
            if (information.GetPlayer(seat) is { } player && _playersInBank.Contains(player))
            {
                var positions = CheckedPositions(player);
                if (positions.Count > 0)
                {
                    PlayUIHelper.DestroyCardsByPositions(TableViewChannels.CardsContainerEvent, seat, positions);
                    _drawers.Add((player, positions));
                }
                else _freeLists.Push(positions);
            }
            if (seat == start) break;
            seat = seat.NextSeat;
        }
        _curState = States.CardDistribAnim;
    }

    private void AnimateStep()
    {
        var information = Information;
        var dealerSeat = LowBallTable.RingSeat(information, information.DealerSeat);
        var seat = _curDistribSeat ?? dealerSeat;
        bool animated = false;
        if (seat is not null && information.GetPlayer(seat) is { } player && Positions(player) is { } positions && _cardNumber < positions.Count)
        {
            SoundManager.PlaySound(SoundEventId.CardPlace);
            PlayUIHelper.AnimatePlayerCard(TableViewChannels.CardsContainerEvent, seat, positions[_cardNumber]);
            animated = true;
        }
        seat = seat?.NextSeat;
        _curDistribSeat = seat;
        if (seat is null || seat == dealerSeat) _cardNumber++;
        if (_cardNumber >= MaxPasses)
        {
            _curState = States.CardDistribWait;
            StartWait(_waitCardJob, Timings.CardDistributionTime + 0.1f, _toDeal);
        }
        else if (animated)
        {
            _curState = States.CardDistribWait;
            StartWait(_waitCardJob, Timings.CardBetweenTime, _toNextCard);
        }
    }

    private void DealReplacements()
    {
        var information = Information;
        var deck = BaseDealer.PlayingDeck;
        foreach (var (player, positions) in _drawers)
            foreach (int position in positions)
                if (player.GetPlayerCard(position) is { } card) deck.AddPlayedCard(card);

        var start = LowBallTable.RingSeat(information, information.DealerSeat);
        for (int pass = 0; pass < MaxPasses && start is not null; pass++)
        {
            var seat = start;
            do
            {
                if (information.GetPlayer(seat) is { } player && Positions(player) is { } positions && positions.Count > pass)
                    LowBallTable.DealCard(deck, information, seat, player, positions[pass]);
                seat = seat.NextSeat;
            } while (seat is not null && seat != start);
        }
        ReleaseDrawers();
        _curState = States.NullState;
        var next = GetNextState();
        next.Reset();
        BaseDealer.SetNewDealerState(next);
    }

    /// <summary>
    /// The player's answer as a list of its own: positions outside the hand and repeats are dropped, since a
    /// repeated position would put one card on the pile twice and deal it twice.
    /// </summary>
    private List<int> CheckedPositions(IPlayer player)
    {
        var positions = _freeLists.Count > 0 ? _freeLists.Pop() : new List<int>(MaxPasses);
        positions.Clear();
        if (player.GetExchangePositions() is not { } answer) return positions;
        int cards = player.GetCardsCount();
        foreach (int position in answer)
            if (position >= 0 && position < cards && !positions.Contains(position)) positions.Add(position);
        return positions;
    }

    private List<int>? Positions(IPlayer player)
    {
        foreach (var (drawer, positions) in _drawers)
            if (ReferenceEquals(drawer, player)) return positions;
        return null;
    }

    private void ReleaseDrawers()
    {
        foreach (var (_, positions) in _drawers) _freeLists.Push(positions);
        _drawers.Clear();
    }
}
