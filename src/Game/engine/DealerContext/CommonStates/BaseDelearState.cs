using Core.Context;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.CurrentHandContext.CombinationContext.BestCombinationStrategy;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using SoundContext;
using UI.PlayUI;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>
/// What every dealer state shares: the betting step that asks the player on turn, and the booking of each
/// answer into the hand with its sound and its view.
/// </summary>
public abstract class BaseDelearState : IDelearState
{
    protected readonly BaseDealer BaseDealer;
    protected readonly ZEPQuestionSystem QuestionSystem;
    protected readonly ZEPEventSystem EventSystem;
    protected readonly WinChanceCalculator _winChanceCalculator = new();
    protected readonly PokerGameType _pokerGameType;

    private const string BigBlindService = TournamentContext.TournamentEventIds.CurrentLargeBlind;

    private readonly BetRequestAnswer _answerCallback;
    private readonly HashSet<IPlayer> _shownPlayers = new(ReferenceEqualityComparer.Instance);

    protected BaseDelearState(BaseDealer dealer)
    {
        BaseDealer = dealer;
        QuestionSystem = ZEPQuestionSystem.Instance;
        EventSystem = ZEPEventSystem.Instance;
        _pokerGameType = QuestionSystem.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PokerGameType;
        _answerCallback = PlayerAnswer;
    }

    public virtual void Update() { }

    public virtual void Reset() { }

    public abstract DealerStateType GetStateType();

    /// <summary>The state's round-end event.</summary>
    public virtual void SendEndTradeEvent() { }

    public virtual void StoreState(JSONNode node) { }

    public virtual void RestoreState(JSONNode node) { }

    protected CurrentHand Hand => QuestionSystem.Question<CurrentHand>(CurrentHand.CurrentHandService);

    protected PokerTableInformation Information =>
        QuestionSystem.Question<PokerTableInformation>(ServiceIds.PokerTableInformation);

    // Read when used rather than when the states are built, so the dealer starts before the store is loaded.
    protected static AnimationWaitDescriptionDTO Timings => GlobalDataStorage.Instance.AnimationWaitDescription;

    /// <summary>Runs the state's wait job for <paramref name="time"/> seconds, then <paramref name="done"/>.</summary>
    protected static void StartWait(WaitJob job, float time, JobDoneEvent done)
    {
        job.SetJobDoneEvent(done);
        JobExecutor.Instance.AddJobToExecute(job, BoxedSeconds(time));
    }

    // The waits come from a few timings; each is boxed once rather than at every step of every hand.
    private const int MaxBoxedSeconds = 256;
    private static readonly Dictionary<float, object> Boxed = new(MaxBoxedSeconds);

    private static object BoxedSeconds(float time)
    {
        if (Boxed.TryGetValue(time, out var boxed)) return boxed;
        boxed = time;
        if (Boxed.Count < MaxBoxedSeconds) Boxed[time] = boxed;
        return boxed;
    }

    /// <summary>Drops a wait that a restored or restarted hand must not finish.</summary>
    protected static void StopWait(WaitJob job) => JobExecutor.Instance.RemoveJob(job);

    /// <summary>The ring's own seat with the id of <paramref name="seat"/>, so walks follow the ring's links.</summary>
    protected TableSeat? RingSeat(TableSeat? seat)
    {
        var first = Information.TableSeat;
        return seat is null || first is null ? seat : TableSeatHelper.FindSeatWithId(first, seat.SeatId);
    }

    /// <summary>
    /// Asks the player on turn for its decision, or closes the round once the hand says it is over.
    /// </summary>
    /// <returns>True when a player was asked; false when the round is over.</returns>
    protected bool Trade()
    {
        var trade = Hand.CurrentHandTrade;
        if (trade.IsTradeEnd())
        {
            SendEndTradeEvent();
            PlayUIHelper.AnimationBetToBank();
            PlayUIHelper.RemovePlayerSelection(TableViewChannels.PlayerInfoEvent);
            trade.EndTrade();
            RefreshBanks(trade);
            if (trade.IsAllPlayersInAllIn())
            {
                ShowAllPlayersCards(trade);
                if (_pokerGameType == PokerGameType.NoLimitHoldem) RefreshPlayerChances();
            }
            return false;
        }

        var player = trade.GetCurrTradePlayer();
        PlayUIHelper.SelectPlayer(TableViewChannels.PlayerInfoEvent, Information.FindPlayerSeat(player));
        player.GetPlayerAnswer(BetRequestType.Bet, _answerCallback);
        return true;
    }

    /// <summary>
    /// Books an answer into the hand; every request's callback ends here. <paramref name="chips"/> are the chips
    /// the player reports putting in, already taken from the stack. The hand books what the stack really paid
    /// (a short call completed or made all-in, an emptied stack all-in, an excess given back), and the sound and
    /// view follow the answer booked, so no chip is created or lost whatever a player reports.
    /// </summary>
    public virtual void PlayerAnswer(IPlayer player, BetAnswerType answerType, long chips)
    {
        var trade = Hand.CurrentHandTrade;
        var seat = Information.FindPlayerSeat(player);
        trade.Limits = CurrentLimits();
        var booked = trade.BookAnswer(player, answerType, chips, out long bookedChips);
        PlayUIHelper.RefreshChipsCount(TableViewChannels.PlayerInfoEvent, seat, player.GetChipsCount());
        switch (booked)
        {
            case BetAnswerType.AllIn:
            case BetAnswerType.Raise:
                SoundManager.PlaySound(SoundEventId.RaiseSound);
                break;
            case BetAnswerType.Fold:
                SoundManager.PlaySound(SoundEventId.FoldCards);
                if (player.GetPlayerType() == PlayerType.RealPlayer)
                    PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);
                PlayUIHelper.FoldPlayerCards(TableViewChannels.CardsContainerEvent, seat);
                break;
            case BetAnswerType.Call:
                SoundManager.PlaySound(bookedChips != 0 ? SoundEventId.CallSound : SoundEventId.CheckSound);
                break;
            case BetAnswerType.Check:
                SoundManager.PlaySound(SoundEventId.CheckSound);
                break;
            case BetAnswerType.BigBlind:
                SoundManager.PlaySound(SoundEventId.CallSound);
                break;
            case BetAnswerType.SmallBlind:
            case BetAnswerType.Ante:
                break;
            default:
                Log.Warning("Unknown bet answer " + (int)answerType + " from " + player.GetPlayerName() + " was not booked.");
                break;
        }
        PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, trade.GetTotalChipsInTradeAmount());
        PlayUIHelper.ShowPlayerBetInfo(TableViewChannels.PlayerInfoEvent, seat, trade.GetPlayerBetAmount(player));
    }

    /// <summary>The variant's betting limit at the current blind level; no big blind before a tournament answers one.</summary>
    private BettingLimits CurrentLimits()
    {
        bool potLimit = _pokerGameType is PokerGameType.PotLimitOmaha or PokerGameType.HiLoOmaha or PokerGameType.LowBall;
        long bigBlind = QuestionSystem.CanAskQuestion(BigBlindService) ? QuestionSystem.Question<long>(BigBlindService) : 0;
        return new BettingLimits(potLimit, bigBlind);
    }

    /// <summary>The human's high hand on the board so far, and its low half when it holds one.</summary>
    protected void ShowHumanCombination(IPlayer human, IFindBestCombinationStrategy strategy) =>
        ShowCombination(human, strategy, Hand.TableCards);

    /// <summary>Shows <paramref name="human"/>'s high hand on <paramref name="board"/>, and its low half when it holds one.</summary>
    internal static void ShowCombination(IPlayer human, IFindBestCombinationStrategy strategy, TableCards board)
    {
        PlayUIHelper.UpdatePlayerCombination(TableViewChannels.PlayerInfoEvent, strategy.FindBestCombination(human, board));
        if (strategy.ContainLowCombination(human, board) && strategy.GetLowCombination(human, board) is { } low)
            PlayUIHelper.UpdatePlayerLoCombination(TableViewChannels.PlayerInfoEvent, low);
    }

    /// <summary>Turns the player's hole cards face up, unless the hand is already decided.</summary>
    protected void ShowPlayerCards(IPlayer player)
    {
        var seat = Information.FindPlayerSeat(player);
        if (!Hand.CurrentHandTrade.IsOnePlayerInTradeLeft())
        {
            for (int position = 0; position < player.GetCardsCount(); position++)
                if (player.GetPlayerCard(position) is { } card)
                    PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, card, position, seat, true, true);
        }
        EventSystem.SendEvent(DealerEventIds.ShowPlayerCardEvent, player);
    }

    /// <summary>
    /// Shows every player's all-in win chance, once for each pot the player is in. With one player left nothing
    /// is calculated, and the last hand's chances must not be shown as this one's.
    /// </summary>
    protected void RefreshPlayerChances()
    {
        var hand = Hand;
        var trade = hand.CurrentHandTrade;
        if (trade.IsOnePlayerInTradeLeft()) return;
        _winChanceCalculator.CalculateChances(hand);
        var information = Information;
        for (int i = 0; i < trade.GetBanksCount(); i++)
        {
            foreach (var player in trade.GetTradeBank(i).Players)
            {
                int chance = (int)Math.Round(_winChanceCalculator.GetWinChance(player) * 100.0, MidpointRounding.ToEven);
                PlayUIHelper.ShowAllInChance(TableViewChannels.PlayerInfoEvent, information.FindPlayerSeat(player), chance);
            }
        }
    }

    /// <summary>
    /// The first seated player from <paramref name="seat"/> on (that seat included) who is in
    /// <paramref name="players"/>; none after a full turn of the ring.
    /// </summary>
    public static IPlayer? FindNearestToSeat(PokerTableInformation information, IReadOnlyList<IPlayer> players, TableSeat? seat)
    {
        var current = seat;
        do
        {
            if (current is null) return null;
            if (information.GetPlayer(current) is { } player && Contains(players, player)) return player;
            current = current.NextSeat;
        } while (current != seat);
        return null;
    }

    private static bool Contains(IReadOnlyList<IPlayer> players, IPlayer player)
    {
        for (int i = 0; i < players.Count; i++)
            if (ReferenceEquals(players[i], player)) return true;
        return false;
    }

    /// <summary>The pot labels: one for each pot holding chips, numbered among those only.</summary>
    protected static void RefreshBanks(CurrentHandTrade trade)
    {
        PlayUIHelper.ClearBankInfo(TableViewChannels.TableInfoEvent);
        int withChips = trade.GetBankWithMoneyCount();
        int shown = 0;
        for (int i = 0; i < trade.GetBanksCount(); i++)
        {
            long chips = trade.GetTradeBank(i).BankChipCount;
            if (chips > 0) PlayUIHelper.RefreshBankInfo(TableViewChannels.TableInfoEvent, withChips, shown++, chips);
        }
    }

    // A player in several pots shows its cards once: the view and the hand history see each hand shown once.
    private void ShowAllPlayersCards(CurrentHandTrade trade)
    {
        _shownPlayers.Clear();
        for (int i = 0; i < trade.GetBanksCount(); i++)
            foreach (var player in trade.GetTradeBank(i).Players)
                if (_shownPlayers.Add(player)) ShowPlayerCards(player);
        _shownPlayers.Clear();
    }
}
