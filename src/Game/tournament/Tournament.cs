using Core.Context;
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>
/// The play scene's tournament: owns the field, answers it and the blinds in force, seats the field when
/// the game controller starts it, settles the other tables and the blinds after every hand at table 0,
/// records eliminations and pays the local player's prize.
/// </summary>
public partial class Tournament : Platform.Component
{
    private readonly ZEPQuestionSystem _questionSystem = ZEPQuestionSystem.Instance;
    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;
    private readonly EventConsumers _consumers = new();
    private TournamentData? _tournamentData;
    private TournamentStateCache? _stateCache;
    private ITournamentState? _currTournamentState;

    public TournamentData TournamentData => _tournamentData ?? throw new InvalidOperationException("The tournament has not started.");

    public TournamentStateCache StateCache => _stateCache ?? throw new InvalidOperationException("The tournament has not started.");

    public ITournamentState? CurrentState => _currTournamentState;

    /// <summary>True in either end state: the game is over and must not be saved again.</summary>
    public bool IsTournamentEnded => _currTournamentState?.GetTournamentState() is TournamentStateType.TournamentEnd or TournamentStateType.InfinityTournamentEnd;

    public void ChangeTournamentState(ITournamentState state) => _currTournamentState = state;

    protected virtual ITournamentState GetFirstTournamentState() => StateCache.StartTournamentState;

    protected override void Start()
    {
        var table = _questionSystem.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);
        _questionSystem.AddAnswerProducer(ServiceIds.TournamentData, _ => _tournamentData);
        _tournamentData = new TournamentData { MaxPlayersByTable = table.TableMaxPlayersCount };
        _stateCache = new TournamentStateCache(this);
        _currTournamentState = GetFirstTournamentState();
        // Asked at every bet: each level's amount is boxed once, not at every answer.
        BoxedChips smallBlind = new(), bigBlind = new(), ante = new();
        _questionSystem.AddAnswerProducer(TournamentEventIds.CurrentSmallBlind, _ => smallBlind.Of(_tournamentData.CurSmallBlind));
        _questionSystem.AddAnswerProducer(TournamentEventIds.CurrentLargeBlind, _ => bigBlind.Of(_tournamentData.CurBigBlind));
        _questionSystem.AddAnswerProducer(TournamentEventIds.CurrentAnte, _ => ante.Of(_tournamentData.CurAnte));
        GlobalDataStorage.Instance.AnimationWaitDescription.AnimationMultiplier = 1f;

        Forward(TournamentEventIds.StartTournamentEvent);
        Forward(DealerEventIds.TradeEndEvent);
        Forward(TableEventIds.RemoveLosePlayer);
        Consume(StoredStateEventId.StoreState, root =>
        {
            StoreState((Core.JSON.JSONNode)root!);
            return false;
        });
        Consume(StoredStateEventId.RestoreTournamentData, root =>
        {
            RestoreState((Core.JSON.JSONNode)root!);
            return false;
        });
    }

    protected override void Update() => _currTournamentState?.Update();

    protected override void OnDestroy() => _consumers.RemoveAll();

    /// <summary>Takes the level of the current hand; a hand that starts a new level announces it.</summary>
    public void RefreshBlindsLevels()
    {
        var structure = _questionSystem.Question<BlindLevelStructure>(TournamentEventIds.BlindsStructure);
        var data = TournamentData;
        var level = structure.FindCurrBlindLevel(data.CurrentHandNumber);
        int period = structure.IncreasePeriod;
        if (data.CurrentHandNumber != 0 && period > 0 && data.CurrentHandNumber % period == 0)
            _eventSystem.SendEvent(TournamentEventIds.BlindsUpEvent, level);
        data.CurSmallBlind = level.SmallBlind;
        data.CurBigBlind = level.BigBlind;
        data.CurAnte = level.Ante;
    }

    internal void Send(string eventId, object? payload = null) => _eventSystem.SendEvent(eventId, payload);

    private void Forward(string eventId) => Consume(eventId, arg =>
    {
        _currTournamentState?.ProcessEvent(eventId, arg);
        return false;
    });

    private void Consume(string eventId, ZEPEventSystem.Event consumer) => _consumers.Add(eventId, consumer);

    /// <summary>The last amount answered and its box, kept until the amount changes.</summary>
    private sealed class BoxedChips
    {
        private long _value;
        private object? _box;

        public object Of(long value)
        {
            if (_box == null || value != _value)
            {
                _value = value;
                _box = value;
            }
            return _box;
        }
    }
}
