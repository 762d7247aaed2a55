/*
 * Follows SelectTournament and presents the chosen tournament. Start caches the localized texts,
 * wires the buttons, subscribes to the bus and hides the panel; Select parses the settings,
 * publishes them through the question system, fills the texts and then refreshes tickets, lists
 * and start button. Two answer producers tell the map's input whether a touch lies on the panel or
 * an overlay, and whether it misses the start button. A job that queues itself again samples the
 * panel's visibility for the first of them.
 */
using System.Globalization;
using System.Numerics;
using Core.Context;
using Core.Context.Jobs;
using Core.Context.Jobs.StandardJobs;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.ChooseTournament;

/// <summary>
/// The selected tournament's information: caption, players, buy-in and best place, four tabs of lists, the tickets
/// that still lock it, and the start button that takes the buy-in and opens the play scene. It also tells the map's
/// input which touches are its own.
/// </summary>
public sealed partial class TournamentInfoPanel : Platform.Component
{
    /// <summary>The touch area is the panel's rectangle moved this many pixels right and up.</summary>
    public const float TouchOffset = 30f;
    /// <summary>
    /// The interval given to WaitJob between two samples of the panel's visibility.
    /// </summary>
    public const float SampleTime = 0.1f;

    /// <summary>
    /// These parts are wired from outside, and a missing one is skipped rather than treated as an
    /// error.
    /// </summary>
    public Text? TournamentCaption, PlayersCount, BuyInMoney, BestPlace;
    public Button? TotalInfoButton, PayStructureButton, PrizeStructureButton, TicketStructureButton;
    public GameObject? TotalInfoRoot, PayStructureRoot, PrizeStructureRoot, TicketStructureRoot;
    public GameObject? RequiredTicketsLbl;
    public GameObject? TicketsRoot;
    public Button? StartTournamentButton;
    public Sprite? SelectTabSprite, UnselectTabSprite;

    private TournamentDescription? _description;
    /// <summary>
    /// Null until the first selection; the start button's methods return early while it is.
    /// </summary>
    private StartTournamentSettingsDto? _startTournamentSettings;
    /// <summary>
    /// One instance serves all selections of this panel and is what the TournamentData question
    /// answers with.
    /// </summary>
    private TournamentData? _tournamentData;
    private RectTransform? _rectTransform;
    /// <summary>
    /// The visibility at the last sample, not at this moment. A panel that has just opened claims
    /// no touches until the next sample, and one just closed may still claim them until then.
    /// </summary>
    private bool _tmpActive;
    private WaitJob? _runJob;
    /// <summary>
    /// Read once in Start. _bestPlaceFormatted is a format pattern that receives either the place
    /// or the _notPlayed text.
    /// </summary>
    private string _noMoney = "", _noTicket = "", _beginTournament = "", _waitingFreeroll = "", _bestPlaceFormatted = "", _notPlayed = "";
    /// <summary>
    /// The tickets the selected tournament still lacks; any entry here disables the start button,
    /// whatever the balance.
    /// </summary>
    private List<TournamentDescription> _openTickets = new();
    private readonly BusConsumers _consumers = new();

    public TournamentDescription? Description => _description;
    public StartTournamentSettingsDto? Settings => _startTournamentSettings;

    protected override void Start()
    {
        _noMoney = ZEPI18N.GetLocale("choosetournament.info.nomoney");
        _noTicket = ZEPI18N.GetLocale("choosetournament.info.notickets");
        _beginTournament = ZEPI18N.GetLocale("choosetournament.info.start");
        _waitingFreeroll = ZEPI18N.GetLocale("choosetournament.info.pleasewait");
        _bestPlaceFormatted = ZEPI18N.GetLocale("choosetournament.info.bestplace");
        _notPlayed = ZEPI18N.GetLocale("choosetournament.info.notplayed");
        _runJob = new WaitJob(SampleTime);
        _runJob.SetJobDoneEvent(OnSample);
        _tournamentData = new TournamentData();
        _rectTransform = GameObject.RectTransform;
        // Hidden until a selection arrives; the subscription below brings the panel back through
        // Select.
        GameObject.SetActive(false);

        _consumers.Add(ChooseTournamentEventId.SelectTournament, OnSelectTournament);
        StartTournamentButton?.OnClick.AddListener(OnStartTournament);
        TotalInfoButton?.OnClick.AddListener(() => SelectTab(TotalInfoRoot, TotalInfoButton));
        PayStructureButton?.OnClick.AddListener(() => SelectTab(PayStructureRoot, PayStructureButton));
        PrizeStructureButton?.OnClick.AddListener(() => SelectTab(PrizeStructureRoot, PrizeStructureButton));
        TicketStructureButton?.OnClick.AddListener(() => SelectTab(TicketStructureRoot, TicketStructureButton));

        var questions = ZEPQuestionSystem.Instance;
        // TournamentChooserNavigator asks this question in every Update and does not move the map
        // while the answer is true.
        questions.AddAnswerProducer(ChooserServiceIds.ChoosePanelDrag, ChoosePanelDrag);
        questions.AddAnswerProducer(ChooserServiceIds.CheckIsNotInStartButton, CheckIsNotInStartButton);
        // The tournament on display belongs to the league being left, so the panel closes with it.
        _consumers.AddLeagueChange(_ => GameObject.SetActive(false));

        // Queues the first sample; OnSample queues the following ones.
        JobExecutor.Instance.AddJobToExecute(_runJob, null);
    }

    private void OnSample()
    {
        _tmpActive = GameObject.ActiveSelf;
        // The same job is queued again after each sample; without this _tmpActive would keep its
        // first sampled value.
        JobExecutor.Instance.AddJobToExecute(_runJob!, null);
    }

    /// <summary>
    /// Drops the bus subscriptions. The question and job systems are cleared by
    /// TournamentChooserInitializer when a chooser scene begins.
    /// </summary>
    protected override void OnDestroy() => _consumers.RemoveAll();

    private object? ChoosePanelDrag(object? value)
    {
        // A value that is not a point is treated as the origin instead of failing.
        var point = value is Vector2 p ? p : Vector2.Zero;
        // Subtracting the offset from the point equals moving the rectangle right and up by it: a
        // panel whose left edge is at 100 claims touches from 130 on.
        bool onPanel = _tmpActive && _rectTransform != null
            && _rectTransform.WorldRect.Contains(new Vector2(point.X - TouchOffset, point.Y - TouchOffset));
        // The trophy room is asked every time; the other overlays only while nothing has claimed the touch yet.
        var questions = ZEPQuestionSystem.Instance;
        onPanel |= questions.Question<bool>(ChooserServiceIds.TropheyRoomPanel, null);
        if (!onPanel) onPanel = questions.Question<bool>(ChooserServiceIds.SettingsPanelActive, null);
        if (!onPanel) onPanel = questions.Question<bool>(ChooserServiceIds.DailyChallengeActive, null);
        return BoxedBool.Of(onPanel);
    }

    /// <summary>
    /// Answers true when the point is outside the start button, and also when the button is missing
    /// or not visible. The plain rectangle is used here, without the panel's touch offset.
    /// </summary>
    private object? CheckIsNotInStartButton(object? value)
    {
        var point = value is Vector2 p ? p : Vector2.Zero;
        var button = StartTournamentButton;
        bool onButton = button != null && button.GameObject.ActiveInHierarchy
            && button.GameObject.RectTransform is { } rect && rect.WorldRect.Contains(point);
        return BoxedBool.Of(!onButton);
    }

    private bool OnSelectTournament(object? value)
    {
        if (value is TournamentDescription description) Select(description);
        return false;
    }

    /// <summary>Shows the tournament; a tournament whose settings do not read fails here, before the panel opens.</summary>
    public void Select(TournamentDescription description)
    {
        _description = description;
        var state = GlobalState.Instance;
        state.TournamentId = description.Id;
        var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(description.DescriptionPath);
        _startTournamentSettings = settings;
        var blinds = BlindsStructurParser.ParserBlindLevels(settings.BlindsStructurePath);

        var questions = ZEPQuestionSystem.Instance;
        var tournamentData = _tournamentData ??= new TournamentData();
        // Registered before the panel is shown and its lists are refreshed, since they read these
        // services. Each lambda captures the values parsed in this call, so its answer stays tied
        // to this selection.
        questions.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => blinds);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => tournamentData);

        GameObject.SetActive(true);
        SetText(TournamentCaption, description.Caption);
        SetText(PlayersCount, Format("choosetournament.info.playerscount", settings.StartPlayersCount));
        var currency = settings.PrizeLevelStructure.PrizeCurrency;
        // The pattern receives the formatted amount as argument 0 and the currency's presentation
        // as argument 1.
        SetText(BuyInMoney, Format("choosetournament.info.buyin",
            PokerNumberFormatter.GetFormattedNumber(settings.TournamentBuyIn), CurrencyPresentation.GetCurrencyPresentation(currency)));
        // A place of -1 stands for a tournament not yet played and is replaced by words; other
        // values are printed as numbers.
        int place = state.GetTournamentPlace(description.Id);
        SetText(BestPlace, string.Format(CultureInfo.InvariantCulture, _bestPlaceFormatted,
            place == -1 ? _notPlayed : place.ToString(CultureInfo.InvariantCulture)));

        // Fetched before the ticket list and the start button are refreshed, because both read
        // this field.
        _openTickets = TicketHelper.GetOpenTicketsTournament(description);
        if (TicketHelper.IsTournamentLocked(description)) InitializeTickets();
        else
        {
            // Clears tickets left over from a locked tournament selected earlier.
            if (TicketsRoot != null) ChildObjects.DestroyAll(TicketsRoot.Transform);
            RequiredTicketsLbl?.SetActive(false);
        }
        // Comes after the services and texts are in place, so the reopened tab reads the new
        // tournament.
        RefreshCurrentListView();
        RefreshStartButtonCaption();
    }

    /// <summary>
    /// The heading depends on the number of tickets, so it stays hidden if the list is empty even
    /// though the tournament counts as locked.
    /// </summary>
    private void InitializeTickets()
    {
        TicketsRoot?.GetComponent<TournamentLockTickets>()?.Initialize(_openTickets);
        RequiredTicketsLbl?.SetActive(_openTickets.Count > 0);
    }

    /// <summary>
    /// The localized text is itself the pattern; one that refers to more arguments than are passed
    /// throws a FormatException. The invariant culture keeps numbers the same on all devices.
    /// </summary>
    private static string Format(string localeId, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale(localeId), args);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
