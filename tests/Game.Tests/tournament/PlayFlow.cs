using Core.Context;
using Game.Tests.GlobalDataContext;
using GameScenes;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.DealerContext.LowBall.State;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Controller;

namespace Game.Tests.TournamentContext;

/// <summary>
/// A play scene loaded headless from the game's own resources and a fresh profile, stepped in frames of 0.25 s with
/// every animation time at 0, so each wait of the dealer ends in the frame after it starts. The human seat is
/// answered through the real bet input (which sends "RealPlayerInputEvent"), with seeded clicks, and draws seeded
/// positions in Lowball. After every hand the field and its chips are checked.
/// </summary>
internal sealed class PlayFlow : IDisposable
{
    public const float FrameTime = 0.25f;
    public const string MenuScene = "Test/Menu";

    private static readonly string[] StatisticEvents =
    {
        StatisticEventId.IncreaseHandNumber, StatisticEventId.IncreasePlayerInMoney, StatisticEventId.IncreasePlayerWinTournament,
    };

    private readonly ProfileHost _profile;
    private readonly Random _clicks;
    private bool _drawAsked;
    private IPlayerInput? _input;

    public PlayFlow(int seed)
    {
        _profile = new ProfileHost();
        GameRandom.Seed(seed);
        _clicks = new Random(seed);
        Resources.ClearRegistered();
        Resources.Root = null;
        GameReset.ResetAll();
        // Every animation time 0; the closing pause of a step keeps its 0.25 s base and the think delay goes with the multiplier.
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        PlayScenes.Register();
        Scenes.Register(MenuScene, () => new GameObject("Menu"));
    }

    public HeadlessHost Host => _profile.Host;

    public GlobalState State => _profile.State;

    public GlobalDataStorage Storage => GlobalDataStorage.Instance;

    public global::TournamentContext.Tournament Tournament { get; private set; } = null!;

    public GameController Controller { get; private set; } = null!;

    public PokerTable Table { get; private set; } = null!;

    public TournamentData Data => Tournament.TournamentData;

    public BaseDealer? Dealer => GameObject.FindInScenes("Dealer")?.GetComponent<global::PokerPlayObject.DealerContext.Dealer>()?.CurrentDealer as BaseDealer;

    /// <summary>Every recorded send as its id, in order, over every scene opened.</summary>
    public List<string> Events { get; } = new();

    /// <summary>The players of the field when it was seated: every one of them is seated or busted ever after.</summary>
    public int FieldSize { get; private set; }

    public long ChipTotal { get; private set; }

    public int HandsEnded { get; private set; }

    public GameObject EndGamePanel { get; private set; } = null!;

    /// <summary>Run after the tournament's own handling of every hand's end.</summary>
    public Action? AfterHand { get; set; }

    /// <summary>The human only checks or folds, so it sits on while the field shrinks around it.</summary>
    public bool HumanFolds { get; set; }

    /// <summary>The dealer's state and its step, like "PreflopTrade/Trade".</summary>
    public string DealerStep => Dealer?.CurrentState switch
    {
        PreflopDelearState s => "PreflopTrade/" + s.CurrState,
        CardDisturbState s => s.GetStateType() + "/" + s.CurState,
        FindWinPlayerState s => "FindWinner/" + s.CurState,
        LowBallInitNewHandState s => s.GetStateType() + "/" + s.SubState,
        LowBallPlayersTradeState s => s.GetStateType() + "/" + s.SubState,
        LawBallExchangeState s => s.GetStateType() + "/" + s.SubState,
        LowBallCardDistribState s => s.GetStateType() + "/" + s.SubState,
        { } s => s.GetStateType().ToString(),
        null => "none",
    };

    /// <summary>The chips at the table and in the hand's pots.</summary>
    public long ChipsInPlay() => SeatedChips() + (Dealer?.Hand?.CurrentHandTrade.GetTotalChipsInTradeAmount() ?? 0);

    public int Count(string eventId) => Events.Count(e => e == eventId);

    public StartTournamentSettingsDto Settings => ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);

    /// <summary>Opens "MainPlay" for a catalogue tournament, as the chooser does.</summary>
    public void OpenLeague(int tournamentId, bool hosted = false)
    {
        var description = Storage.FindTournamentDescById(tournamentId) ?? throw new ArgumentException($"No tournament {tournamentId}.");
        State.TournamentId = tournamentId;
        State.TournamentInfoPath = description.DescriptionPath;
        State.IsHostGame = hosted;
        Storage.PlayStoredState.IsStateLoaded = false;
        Host.LoadScene(PlayScenes.MainPlay);
        Attach();
    }

    /// <summary>Opens "MainPlay" for a hosted tournament, as the host lobby's start does.</summary>
    public void OpenHosted(string settingsPath)
    {
        State.TournamentId = 10000;
        State.TournamentInfoPath = settingsPath;
        State.IsHostGame = true;
        Storage.PlayStoredState.IsStateLoaded = false;
        Host.LoadScene(PlayScenes.MainPlay);
        Attach();
    }

    public void OpenEndless()
    {
        State.IsHostGame = false;
        Storage.PlayStoredState.IsStateLoaded = false;
        Host.LoadScene(PlayScenes.InfinityScene);
        Attach();
    }

    /// <summary>Pauses the application (which saves the game) and resumes it.</summary>
    public void PauseAndResume()
    {
        Host.Pause(true);
        Host.Pause(false);
    }

    /// <summary>Leaves the play scene for a bare menu and continues the saved game from there in a fresh scene.</summary>
    public bool Continue(Action? beforeFirstFrame = null)
    {
        Host.LoadScene(MenuScene);
        if (!PlayScenes.ContinueSavedGame()) return false;
        Host.Step(FrameTime);
        beforeFirstFrame?.Invoke();
        Attach();
        return true;
    }

    /// <summary>One frame: the human's pending answer or draw is clicked first, then the frame runs.</summary>
    public void Step()
    {
        Storage.AnimationWaitDescription.AnimationMultiplier = 0f;
        AnswerHuman();
        Host.Step(FrameTime);
    }

    /// <summary>Steps until the tournament's end has been announced and the result shown; fails after the limit.</summary>
    public void PlayToEnd(int maxFrames = 200_000, Action? eachFrame = null)
    {
        for (int frame = 0; frame < maxFrames && !Ended; frame++)
        {
            eachFrame?.Invoke();
            Step();
        }
        Assert.True(Ended, $"the tournament did not end within {maxFrames} frames ({HandsEnded} hands)");
        Step();
    }

    public bool Ended => Controller.CurrentState?.GetState() == GameControllerStateType.EndTournament;

    /// <summary>Every player of the tournament, seated or busted, each exactly once.</summary>
    public List<IPlayer> Field() => Data.PokerTables.SelectMany(t => t.Players).Concat(Data.LoosePlayers).ToList();

    public long SeatedChips() => Data.PokerTables.Sum(t => t.Players.Sum(p => p.GetChipsCount()));

    private void Attach()
    {
        Tournament = GameObject.FindInScenes("Tournament")!.GetComponent<global::TournamentContext.Tournament>()!;
        Controller = GameObject.FindInScenes("GameController")!.GetComponent<GameController>()!;
        Table = GameObject.FindInScenes("PokerTable")!.GetComponent<PokerTable>()!;
        _drawAsked = false;
        _input = null;

        // The initialiser has wiped the bus in its Awake; what is registered now stays for the scene.
        var events = ZEPEventSystem.Instance;
        foreach (var id in StatisticEvents.Concat(new[]
                 {
                     TournamentEventIds.EndTournamentEvent, TournamentEventIds.BlindsUpEvent, TableEventIds.AddNewPlayer,
                     TableEventIds.ReplacePlayer, DealerEventIds.StartNewHand, TournamentEventIds.StartTournamentEvent,
                     TournamentEventIds.RemotePlayerLoose,
                 }))
            events.AddEventConsumer(id, _ => { Events.Add(id); return false; });
        events.AddEventConsumer(PlayerEventIds.ShowPlayerCardsExchange, _ => { _drawAsked = true; return false; });
        events.AddEventConsumer(DealerEventIds.StartNewHand, _ =>
        {
            if (FieldSize == 0)
            {
                FieldSize = Field().Count;
                ChipTotal = SeatedChips();
            }
            return false;
        });
        EndGamePanel = new GameObject("EndGamePanel");
        EndGamePanel.SetActive(false);
        var panel = EndGamePanel;
        ZEPQuestionSystem.Instance.AddAnswerProducer(global::TournamentContext.Controller.EndTournamentState.EndGamePanelService, _ => panel);

        // The tournament registers its consumers when it starts, in the next frame: checked after it has handled the hand.
        Host.Step(0f);
        // The play screen's own result panel answers once its panels have started.
        EndGamePanel = ZEPQuestionSystem.Instance.Question<GameObject?>(global::TournamentContext.Controller.EndTournamentState.EndGamePanelService) ?? panel;
        events.AddEventConsumer(DealerEventIds.TradeEndEvent, _ =>
        {
            HandsEnded++;
            CheckField();
            AfterHand?.Invoke();
            return false;
        });
    }

    /// <summary>Nobody twice, nobody lost, no chip made or lost, and only the seated players hold chips.</summary>
    public void CheckField()
    {
        if (FieldSize == 0) return;
        var field = Field();
        Assert.Equal(field.Count, field.Distinct().Count());
        if (Tournament is not InfinityTournament) Assert.Equal(FieldSize, field.Count);
        Assert.All(Data.LoosePlayers, p => Assert.Equal(0, p.GetChipsCount()));
        Assert.All(Data.PokerTables.SelectMany(t => t.Players), p => Assert.True(p.GetChipsCount() > 0, p.GetPlayerName() + " is seated without chips"));
        if (Tournament is not InfinityTournament) Assert.Equal(ChipTotal, SeatedChips());
    }

    private void AnswerHuman()
    {
        if (_drawAsked)
        {
            _drawAsked = false;
            var positions = Enumerable.Range(0, 5).Where(_ => _clicks.Next(3) == 0).ToList();
            ZEPEventSystem.Instance.SendEvent(PlayerEventIds.SendPlayerExchangeCardsPos, positions);
            return;
        }
        if (Data.PokerTables.Count == 0 || Data.GetRealPlayer() is not RealPlayer { IsAnswerPending: true } human) return;
        _input ??= PlayerInputBuilder.BuildPlayerInput(Settings.PokerGameType == PokerGameType.NoLimitHoldem
            ? PlayerInputType.NoLimit
            : PlayerInputType.PotLimit);
        _input.InitOnEnable();
        long call = ZEPQuestionSystem.Instance.Question<global::PokerPlayObject.CurrentHandContext.CurrentHand>("CurrentHand").CurrentHandTrade.GetPlayerBetMustCallAmount(human);
        int choice = _clicks.Next(20);
        if (HumanFolds) choice = call > 0 ? 0 : 10;
        if (choice < 5 && call > 0) _input.OnFoldHandler();
        else if (choice < 17 || !_input.EnoughMoneyForRaise()) _input.OnCallHandler();
        else _input.OnRaiseHandler((float)_clicks.NextDouble());
    }

    public void Dispose()
    {
        Engine.Reset();
        GameReset.ResetAll();
        Resources.ClearRegistered();
        _profile.Dispose();
    }
}
