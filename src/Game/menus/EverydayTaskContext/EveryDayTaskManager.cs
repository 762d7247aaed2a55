using Core.Context;
using EverydayTaskContext.Tasks;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;

namespace EverydayTaskContext;

/// <summary>
/// Runs the daily tasks of a scene: restores the set from its file, counts the statistics events into it,
/// pays and replaces a finished set, draws a new one when the window has ended, and writes the set back
/// on pause and when the object goes. No-Limit Hold'em only: in another variant's play scene it switches
/// itself off and leaves the set as it was.
/// </summary>
public sealed class EveryDayTaskManager : Platform.Component
{
    public const int TotalDaylyDifficult = 1000;
    public const int PerTaskDifficult = 200;
    /// <summary>A set drawn while the league's final is locked pays this share of the final's buy-in.</summary>
    public const double LockedFinalPrizeShare = 0.25;

    private static readonly string[] CountedEvents =
    [
        StatisticEventId.IncreaseHandNumber,
        StatisticEventId.IncreasePlayerWinHand,
        StatisticEventId.IncreasePlayerInMoney,
        StatisticEventId.IncreasePlayerWinTournament,
        StatisticEventId.PlayerCombination,
        StatisticEventId.PlayerCrackCombination,
    ];

    private readonly List<IEveryDayTask> _taskList = EveryDayTaskKinds.CreatePool();
    private readonly EventConsumers _consumers = new();
    private EveryDayTaskIO? _everyDayTaskIO;
    private EveryDayTaskData? _everyDayTaskData;
    private ZEPEventSystem? _eventSystem;

    /// <summary>The clock the set's window is measured by; set before the object starts.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The current set; null before the manager has started.</summary>
    public EveryDayTaskData? Data => _everyDayTaskData;

    protected override void Start()
    {
        _everyDayTaskIO = new EveryDayTaskIO(Now);
        _everyDayTaskData = _everyDayTaskIO.TryRestoreTask();
        var questions = ZEPQuestionSystem.Instance;
        if (questions.CanAskQuestion(ServiceIds.StartTournamentSettings)
            && questions.Question<StartTournamentSettingsDto?>(ServiceIds.StartTournamentSettings) is { } settings
            && settings.PokerGameType != PokerGameType.NoLimitHoldem)
        {
            GameObject.SetActive(false);
            return;
        }
        _eventSystem = ZEPEventSystem.Instance;
        foreach (var id in CountedEvents)
        {
            var eventId = id;
            _consumers.Add(eventId, value => ProcessEvent(eventId, value));
        }
        if (_everyDayTaskData.IsDue(Now()) || _everyDayTaskData.GeneratedTasks.Count == 0) GenerateNewDayTask();
        questions.AddAnswerProducer(EveryDayTaskEventIds.EveryDayTaskData, _ => _everyDayTaskData);
    }

    protected override void Update()
    {
        if (_everyDayTaskData == null || !_everyDayTaskData.IsCompleted()) return;
        _eventSystem!.SendEvent(EveryDayTaskEventIds.EveryDayTaskComplete, null);
        GlobalState.Instance.AddPlayerMoney(CurrencyType.Dollar, _everyDayTaskData.CompletedPrize);
        GenerateNewDayTask();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) StoreTasks();
    }

    protected override void OnDisable() => StoreTasks();

    protected override void OnDestroy()
    {
        _consumers.RemoveAll();
    }

    /// <summary>Draws a new set into the current data, with a window starting now, and writes it at once.</summary>
    public void GenerateNewDayTask()
    {
        var data = _everyDayTaskData ??= new EveryDayTaskData(Now());
        var working = new List<IEveryDayTask>(_taskList);
        data.GeneratedTasks.Clear();
        data.StartTaskDate = Now();
        data.EndTaskDate = data.StartTaskDate.AddDays(1);
        data.CompletedPrize = CalculatePrize();
        int sum = 0;
        while (working.Count > 0)
        {
            var index = GameRandom.Range(0, working.Count);
            var task = working[index];
            working.RemoveAt(index);
            var difficult = task.GetDifficult();
            var aim = DrawAim(difficult);
            task.Reset(aim);
            data.GeneratedTasks.Add(task);
            sum += difficult * aim;
            if (sum >= TotalDaylyDifficult) break;
        }
        // Written now: a paid set still in the file would be paid again after a crash.
        StoreTasks();
    }

    /// <summary>An aim worth about <see cref="PerTaskDifficult"/> points: from half to 1.7 times the share, at least 1.</summary>
    internal static int DrawAim(int difficult)
    {
        var share = PerTaskDifficult / difficult;
        // In whole numbers, so ⌊share × 1.7⌋ is exact.
        var aim = GameRandom.Range(share / 2, share * 17 / 10);
        return aim == 0 ? 1 : aim;
    }

    private static double CalculatePrize()
    {
        var league = PokerLeagueHelper.GetCurrentLeague();
        try
        {
            var buyIn = PokerLeagueHelper.GetLeagueFinalBuyIn(league);
            return PokerLeagueHelper.IsFinalUnlocked(league) ? buyIn : buyIn * LockedFinalPrizeShare;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or FormatException or ArgumentException)
        {
            Log.Error($"The daily tasks' prize could not be read from the {league} final; the set pays nothing: {e.Message}");
            return 0d;
        }
    }

    private bool ProcessEvent(string eventId, object? value)
    {
        if (_everyDayTaskData == null) return false;
        foreach (var task in _everyDayTaskData.GeneratedTasks) task.ProcessEvent(eventId, value);
        return false;
    }

    private void StoreTasks()
    {
        if (_everyDayTaskIO != null && _everyDayTaskData != null) _everyDayTaskIO.StoreTasks(_everyDayTaskData);
    }

    private DateTime Now() => Clock.GetLocalNow().LocalDateTime;
}
