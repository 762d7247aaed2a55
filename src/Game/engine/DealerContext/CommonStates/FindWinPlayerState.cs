/*
 * Awards the pots of a finished hand one payment at a time, with Update stepping through
 * _curState. FindLoBankWinner looks at pot 0 and pays a low half when at least two players share
 * the pot and one of them has a low; FindBankWinner then takes the pot out and pays what is left
 * to the best high hand. After a payment the state waits, and two timed callbacks lead it to the
 * next step. FindWinners leaves its result in _tmpPlayers, which Pay and CountHumanWin read, so it
 * must run before them. When no pots are left, the dealer moves on to RemoveLosePlayers.
 */
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using Core.Utils;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// The showdown: the pots are awarded one after another, pot 0 first, each Hi-Lo pot's low half before its high
/// half, ties sharing with the odd chips to the last listed winner.
/// </summary>
public sealed partial class FindWinPlayerState : BaseDelearState
{
    /// <summary>
    /// StoreState writes only 0 and 1, so changing those two numbers would break saved games. The
    /// waiting and delay steps have no case in Update; timer callbacks end them.
    /// </summary>
    public enum State
    {
        NullState = 0,
        FindBankWinner = 1,
        WaitEndBankToPlayerAnim = 2,
        BetweenBanksDelay = 3,
        FindLoBankWinner = 4,
        WaitEndLoToPlayer = 5,
        BeetwinLoBanksDelay = 6,
    }

    /// <summary>Where a saved showdown resumes: at the first unpaid pot, or at its high half once its low half is paid.</summary>
    public const string FindWinnerStateNode = "FindWinnerStateId";
    public const int WinEventPoolSize = 20;
    private const float AfterAnimationPause = 0.1f;

    private readonly CircleTempPool<PlayerWinEventDTO> _winEventDTOPool = new(WinEventPoolSize);
    private readonly WaitJob _waitJob = new();
    private readonly IFindBestCombinationStrategy _bestCombinationStrategy;
    private State _curState = State.NullState;
    /// <summary>
    /// Winners of the pot or low half being paid, in the order of the pot's players. That order
    /// decides who gets the odd chips in Pay.
    /// </summary>
    private readonly List<IPlayer> _tmpPlayers = new();
    private readonly List<PokerCombinationType> _crackCombinations = new();
    /// <summary>
    /// This flag, the next one and _crackCombinations last for the whole showdown, not for one pot,
    /// so a human who wins three pots is counted as winning one hand.
    /// </summary>
    private bool _realPlayerWin;
    private bool _addRealPlayerComb;
    private readonly List<IPlayer> _potPlayers = new();

    // The two waits after a payment, made once: the states they lead to are kept in fields meanwhile.
    private readonly JobDoneEvent _afterPaymentAnimation, _afterPause;
    /// <summary>
    /// AfterPayment sets both before it starts the wait, and the callbacks read them only when they
    /// fire. A second payment started during a wait would therefore redirect the first one.
    /// </summary>
    private State _betweenPayments, _afterPayments;

    public FindWinPlayerState(BaseDealer dealer, IFindBestCombinationStrategy strategy) : base(dealer)
    {
        _bestCombinationStrategy = strategy;
        _afterPause = () => _curState = _afterPayments;
        _afterPaymentAnimation = () =>
        {
            _curState = _betweenPayments;
            StartWait(_waitJob, Timings.BankToPlayerWaitBetween, _afterPause);
        };
    }

    public State CurState => _curState;

    private static Statistic _statistic => GlobalDataStorage.Instance.Statistic;

    public override DealerStateType GetStateType() => DealerStateType.FindWinner;

    public override void Reset()
    {
        // The wait goes first: a callback still pending would later put a step of the old hand
        // into _curState.
        StopWait(_waitJob);
        _curState = State.NullState;
    }

    public override void Update()
    {
        switch (_curState)
        {
            case State.NullState:
                _realPlayerWin = false;
                _addRealPlayerComb = false;
                _crackCombinations.Clear();
                _curState = State.FindLoBankWinner;
                break;
            case State.FindLoBankWinner:
                FindLoBankWinner();
                break;
            case State.FindBankWinner:
                FindBankWinner();
                break;
        }
    }

    // The pots still unpaid are in the saved hand; a pot whose low half is paid must resume at its high half,
    // or the low half would be paid again from what is left.
    public override void StoreState(JSONNode node) => node[FindWinnerStateNode] =
        (int)(_curState is State.WaitEndLoToPlayer or State.BeetwinLoBanksDelay or State.FindBankWinner
            ? State.FindBankWinner
            : State.NullState);

    /// <summary>
    /// Clears the per-showdown counters here as well, because a resume at FindBankWinner skips the
    /// NullState step that normally clears them. Any saved number other than 1 starts from
    /// NullState.
    /// </summary>
    public override void RestoreState(JSONNode node)
    {
        StopWait(_waitJob);
        _realPlayerWin = false;
        _addRealPlayerComb = false;
        _crackCombinations.Clear();
        _curState = node[FindWinnerStateNode].AsInt == (int)State.FindBankWinner ? State.FindBankWinner : State.NullState;
    }

    private void FindLoBankWinner()
    {
        var trade = Hand.CurrentHandTrade;
        if (trade.GetBanksCount() > 0)
        {
            var bank = trade.GetTradeBank(0);
            // An empty pot is dropped without changing the step, so the next Update looks at the
            // pot that is now number 0.
            if (bank.PlayersInBank.Count == 0)
            {
                trade.RemoveTradeBank(0);
                return;
            }
            // A lone player needs no split: the high-hand step gives him the whole pot.
            if (bank.PlayersInBank.Count >= 2 && AnyLow(bank))
            {
                PayLowHalf(bank);
                return;
            }
        }
        _curState = State.FindBankWinner;
    }

    private void FindBankWinner()
    {
        PlayUIHelper.RemoveAllBankToPlayer(TableViewChannels.PlayerInfoEvent);
        var hand = Hand;
        var trade = hand.CurrentHandTrade;
        if (trade.GetBanksCount() == 0)
        {
            // With every pot handled, the trade and the board are emptied and this state goes back
            // to NullState, so that the next showdown starts from its first step.
            trade.Clear();
            hand.TableCards.Clear();
            Reset();
            BaseDealer.SetNewDealerState(BaseDealer.DealerStateCache.GetDealerState((int)DealerStateType.RemoveLosePlayers));
            RefreshTotals(trade);
            return;
        }
        int potsBefore = trade.GetBanksCount();
        var bank = trade.GetTradeBank(0);
        // The pot leaves the trade before it is paid, so a game saved during the animation holds
        // only unpaid pots and cannot pay this one twice.
        trade.RemoveTradeBank(0);
        // The pot's players as it was taken out: showing cards and paying must not depend on the live list.
        _potPlayers.Clear();
        _potPlayers.AddRange(bank.PlayersInBank);
        if (_potPlayers.Count == 0)
        {
            _curState = State.FindLoBankWinner;
            return;
        }
        FindWinners(_potPlayers, low: false);
        // With nothing to pay there is no animation to wait for, so the next pot is looked at on
        // the next Update.
        if (_tmpPlayers.Count == 0 || bank.BankChipCount <= 0)
        {
            _curState = State.FindLoBankWinner;
            return;
        }
        // potsBefore still includes the pot just removed. One player with potsBefore 3 is not
        // counted; one player with potsBefore 1, the last pot, is.
        if (IsCountedPot(_potPlayers.Count, potsBefore)) CountHumanWin();
        Pay(bank.BankChipCount);
        bool contested = _potPlayers.Count > 1;
        AfterPayment(State.WaitEndBankToPlayerAnim, State.BetweenBanksDelay, State.FindLoBankWinner);
        // Winning cards are highlighted only when hands were compared and the hand reached the
        // river round. The other cards are dimmed first, so that the winners' cards stand out.
        if (contested && hand.TradeRound == TradeRound.RiverTrade)
        {
            PlayUIHelper.DisablePlayerCards(TableViewChannels.CardsContainerEvent);
            var winners = WinCardsEventBuilder.BuildWinnerCardsEvent(hand.TableCards, _tmpPlayers, _bestCombinationStrategy);
            PlayUIHelper.EnableWinnerCards(TableViewChannels.CardsContainerEvent, winners);
            EventSystem.SendEvent(DealerEventIds.WinnerCardsEvent, winners);
        }
        RefreshTotals(trade);
    }

    /// <summary>Half the pot, rounded down, to the best qualifying lows; the pot keeps the rest for the high hand.</summary>
    private void PayLowHalf(CurrentHandContext.TradeBank bank)
    {
        var hand = Hand;
        _potPlayers.Clear();
        _potPlayers.AddRange(bank.PlayersInBank);
        FindWinners(_potPlayers, low: true);
        // A pot of 101 gives 50 to the lows and keeps 51. The pot itself is reduced and stays at
        // index 0, where FindBankWinner finds the rest.
        long half = bank.BankChipCount / 2;
        bank.BankChipCount -= half;
        Pay(half);
        AfterPayment(State.WaitEndLoToPlayer, State.BeetwinLoBanksDelay, State.FindBankWinner);
        if (_potPlayers.Count > 1 && hand.TradeRound == TradeRound.RiverTrade)
        {
            PlayUIHelper.DisablePlayerCards(TableViewChannels.CardsContainerEvent);
            PlayUIHelper.EnableWinnerCards(TableViewChannels.CardsContainerEvent,
                WinCardsEventBuilder.BuildWinnerLoCardsEvent(hand.TableCards, _tmpPlayers, _bestCombinationStrategy));
        }
        RefreshTotals(hand.CurrentHandTrade);
    }

    /// <summary>Equal shares to the winners in list order; the last one also takes what the division leaves.</summary>
    private void Pay(long chips)
    {
        int count = _tmpPlayers.Count;
        if (count == 0) return;
        // With 100 chips and three winners the share is 33 and the remainder 1, so the payments
        // are 33, 33 and 34 and no chip is lost.
        long share = chips / count;
        long remainder = chips - share * count;
        var information = Information;
        for (int i = 0; i < count; i++)
        {
            var winner = _tmpPlayers[i];
            long amount = i == count - 1 ? share + remainder : share;
            winner.AddChips(amount);
            PlayUIHelper.AnimateBankToPlayer(TableViewChannels.PlayerInfoEvent, information.FindPlayerSeat(winner), amount);
            var payload = _winEventDTOPool.GetObject();
            payload.WinPlayer = winner;
            // Listeners get the equal share, 33 in that example, even for the winner who was paid
            // 34.
            payload.ChipsCount = share;
            EventSystem.SendEvent(DealerEventIds.PlayerWinChips, payload);
        }
    }

    /// <summary>
    /// Call it after Pay, since it shows the new stacks. It enters the waiting step; the animation
    /// callback then moves to the between step, and the pause after that leads to next.
    /// </summary>
    private void AfterPayment(State waiting, State between, State next)
    {
        foreach (var (seat, player) in Information.SeatedPlayers)
            PlayUIHelper.RefreshChipsCount(TableViewChannels.PlayerInfoEvent, seat, player.GetChipsCount());
        _curState = waiting;
        _betweenPayments = between;
        _afterPayments = next;
        StartWait(_waitJob, Timings.BankToPlayerAnimTime + AfterAnimationPause, _afterPaymentAnimation);
        SoundManager.PlaySound(SoundEventId.GetChips);
    }

    private static void RefreshTotals(CurrentHandTrade trade)
    {
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, trade.GetTotalChipsInTradeAmount());
        RefreshBanks(trade);
    }
}
