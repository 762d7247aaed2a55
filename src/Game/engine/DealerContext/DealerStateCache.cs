using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.DealerContext.CommonStates;

namespace PokerPlayObject.DealerContext;

/// <summary>
/// One instance of every dealer state, built once for the play scene and reused hand after hand. The Lowball
/// states are plugged in by their dealer; until then their slots are empty and their numbers give the Null state.
/// </summary>
public class DealerStateCache
{
    private readonly IDelearState?[] _states = new IDelearState?[(int)DealerStateType.LowballFourthTradeRound + 1];

    public DealerStateCache(BaseDealer dealer, int playerCardsCount, IFindBestCombinationStrategy strategy)
    {
        PlayerCardsCount = playerCardsCount;
        Strategy = strategy;
        NullDelearState = new NullDelearState(dealer);
        _states[(int)DealerStateType.Null] = NullDelearState;
        // Preflop and LowballInit take the card count; preflop, the streets and FindWinner the strategy.
        SetDealerState(new PreflopDelearState(dealer, playerCardsCount, strategy));
        SetDealerState(new FlopTrade(dealer, strategy));
        SetDealerState(new TurnTrade(dealer, strategy));
        SetDealerState(new RiverTrade(dealer, strategy));
        SetDealerState(new FindWinPlayerState(dealer, strategy));
        SetDealerState(new RemoveLosePlayersState(dealer));
    }

    public int PlayerCardsCount { get; }

    public IFindBestCombinationStrategy Strategy { get; }

    public NullDelearState NullDelearState { get; }

    public IDelearState? PreflopDelearState => Slot(DealerStateType.PreflopTrade);
    public IDelearState? FlopDelearState => Slot(DealerStateType.FlopTrade);
    public IDelearState? RiverDelearState => Slot(DealerStateType.RiverTrade);
    public IDelearState? TurnDelearState => Slot(DealerStateType.TurnTrade);
    public IDelearState? FindWinnerState => Slot(DealerStateType.FindWinner);
    public IDelearState? RemoveLosePlayersState => Slot(DealerStateType.RemoveLosePlayers);
    public IDelearState? LowBallInitNewHandState => Slot(DealerStateType.LowballInit);
    public IDelearState? LowballFirstTradeRoundState => Slot(DealerStateType.LowballFirstTradeRound);
    public IDelearState? LowballFirstExchange => Slot(DealerStateType.LowballFirstExchange);
    public IDelearState? LowballFirstDistrib => Slot(DealerStateType.LowballFirstDisturb);
    public IDelearState? LowballSecondTradeRound => Slot(DealerStateType.LowballSecondTradeRound);
    public IDelearState? LowballSecondExchange => Slot(DealerStateType.LowballSecondExchange);
    public IDelearState? LowBallSecondCardDistrib => Slot(DealerStateType.LowballSecondDisturb);
    public IDelearState? LowBallThirdTradeRound => Slot(DealerStateType.LowballThirdTradeRound);
    public IDelearState? LowBallThirdExchange => Slot(DealerStateType.LowballThirdExchange);
    public IDelearState? LowBallThirdCardDistrib => Slot(DealerStateType.LowballThirdDisturb);
    public IDelearState? LowBallFourthTradeRound => Slot(DealerStateType.LowballFourthTradeRound);

    /// <summary>Plugs a state in under the number it reports.</summary>
    public void SetDealerState(IDelearState state) => _states[(int)state.GetStateType()] = state;

    /// <summary>The state for a <see cref="DealerStateType"/> number; the Null state for any other number or an empty slot.</summary>
    public IDelearState GetDealerState(int stateType) =>
        stateType >= 0 && stateType < _states.Length ? _states[stateType] ?? NullDelearState : NullDelearState;

    private IDelearState? Slot(DealerStateType type) => _states[(int)type];
}
