/*
 * Turns the lobby controls into a tournament record and publishes it. Start attaches the slider
 * and button listeners, and the first Update after each enable lays the lockers over the part of
 * the opponent sliders that the player's league tickets leave closed. A press on the start button
 * runs Apply, which reads the controls through GenerateSettings, saves the record, stores its path
 * in GlobalState and then sends the lobby events. The league limit is applied when values are read
 * or shown; the sliders themselves are not moved back.
 */
using System.Numerics;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;

namespace MultiplayerContext;

/// <summary>
/// The host lobby's panel that builds the hosted tournament: it writes "BuildSettings", points the profile at it
/// and tells the lobby. The computer opponents' number and strength open up league by league.
/// </summary>
public sealed class TournamentBuilder : Platform.Component
{
    /// <summary>
    /// Ticket ids looked up in GlobalState. GetValueLimit and NextLeagueText test them in the same
    /// order, bronze first.
    /// </summary>
    public const int BronzeLeagueTicket = 105;
    public const int SilverLeagueTicket = 208;
    public const int GoldLeagueTicket = 313;
    public const string StandardBlindsPath = "Settings/Tournaments/BlindLevels/StandardBlindsStartAnte";
    public const string SuperAntePath = "Settings/Tournaments/BlindLevels/SuperAnte";
    public const string SixMaxTablePath = "Settings/TableSettings/Table6Settings";
    public const string NineMaxTablePath = "Settings/TableSettings/Table9Settings";
    public const string ElevenMaxTablePath = "Settings/TableSettings/Table11Settings";
    public const string SixMaxPlayerPath = "Settings/PlayerSettings/Player6MaxInfoSettings";
    public const string SixMaxOmahaPlayerPath = "Settings/PlayerSettings/Omaha/Player6MaxOmahaInfoSettings";
    public const string SixMaxLowballPlayerPath = "Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings";
    public const string NineMaxPlayerPath = "Settings/PlayerSettings/Player9MaxInfoSettings";
    public const string NineMaxOmahaPlayerPath = "Settings/PlayerSettings/Omaha/Player9MaxOmahaInfoSettings";
    public const string NineMaxLowballPlayerPath = "Settings/PlayerSettings/Lowball/Player9MaxLowballInfoSettings";
    public const string ElevenMaxPlayerPath = "Settings/PlayerSettings/Player11MaxInfoSettings";
    /// <summary>
    /// Lowball has no eleven-seat layout here; GenerateSettings falls back to nine seats for it.
    /// </summary>
    public const string ElevenMaxOmahaPlayerPath = "Settings/PlayerSettings/Omaha/Player11MaxOmahaInfoSettings";

    /// <summary>
    /// Hold'em has no path here, because GenerateSettings leaves the record's own default in place
    /// for it.
    /// </summary>
    public const string OmahaBotsPath = "Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha";
    public const string OmahaHiLoBotsPath = "Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo";
    public const string LowballBotsPath = "Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball";

    public const string RefreshHostTableInfoEvent = "RefreshHostTableInfo";
    public const string StartTournamentSettingsService = "StartTournamentSettings";
    public const string UnlockBronzeId = "mytouranement.unlockbronze";
    public const string UnlockSilverId = "mytouranement.unlocksilver";
    public const string UnlockGoldId = "mytouranement.unlockgold";

    /// <summary>The name of a locker's covering picture, a child of the locker; its text is the picture's child.</summary>
    public const string LockerImageName = "Image";

    /// <summary>
    /// Any control may be left null: a missing toggle counts as off, and a missing slider or text
    /// is skipped.
    /// </summary>
    public Toggle? NoLimitHoldemToggle { get; set; }
    public Toggle? PotLimitOmahaToggle { get; set; }
    public Toggle? OmahaHiLoPLToggle { get; set; }
    public Toggle? LowballToggle { get; set; }
    public Toggle? NormalBlindsToggle { get; set; }
    public Toggle? TurboBlindsToggle { get; set; }
    public Toggle? SuperTurboBlindsToggle { get; set; }
    public Toggle? CrazyAnteBlindsToggle { get; set; }
    public Toggle? SixMaxTableToggle { get; set; }
    public Toggle? NineMaxTableToggle { get; set; }
    public Toggle? ElevenMaxTableToggle { get; set; }
    public Slider? StartChipsSlider { get; set; }
    public Text? StartChipsText { get; set; }
    public Slider? PlayersCountSlider { get; set; }
    public Text? PlayersCountText { get; set; }
    public Slider? PlayersSkillSlider { get; set; }
    public Text? PlayerSkillText { get; set; }
    public Toggle? AIPlayersEnabled { get; set; }
    public GameObject? PlayersCountLocker { get; set; }
    public GameObject? PlayersSkillLocker { get; set; }
    public Button? StartTournamentButton { get; set; }

    /// <summary>
    /// False from each enable until the next Update, which then lays out the lockers once.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// Set once the listeners are attached and not cleared again.
    /// </summary>
    private bool _listening;

    protected override void OnEnable() => _isInitialized = false;

    /// <summary>
    /// Shows the sliders' raw values, without the league limit. The panel's starting values of 2
    /// opponents and skill 20 already lie under the lowest limits, 2.5 and 25.
    /// </summary>
    protected override void Start()
    {
        if (StartChipsSlider != null) ShowNumber(StartChipsText, StartChipsSlider.Value);
        if (PlayersCountSlider != null) ShowNumber(PlayersCountText, PlayersCountSlider.Value);
        if (PlayersSkillSlider != null) ShowNumber(PlayerSkillText, PlayersSkillSlider.Value);
        // Without this guard a second Start would attach the listeners twice, and one press would
        // run Apply twice.
        if (_listening) return;
        _listening = true;
        StartChipsSlider?.OnValueChanged.AddListener(_ => RefreshNumbers());
        PlayersCountSlider?.OnValueChanged.AddListener(_ => RefreshNumbers());
        PlayersSkillSlider?.OnValueChanged.AddListener(_ => RefreshNumbers());
        StartTournamentButton?.OnClick.AddListener(Apply);
    }

    protected override void Update()
    {
        // Runs once per enable, so a ticket won while the panel was hidden moves the lockers the
        // next time it is shown.
        if (_isInitialized) return;
        _isInitialized = true;
        if (PlayersCountLocker != null) ChangeLockerPos(PlayersCountLocker);
        if (PlayersSkillLocker != null) ChangeLockerPos(PlayersSkillLocker);
    }

    /// <summary>The open fraction of the opponent sliders: a quarter per league reached.</summary>
    public float GetValueLimit()
    {
        // The first missing ticket decides, so a later ticket without an earlier one opens nothing
        // more. Bronze and silver without gold give 0.75; gold without bronze still gives 0.25.
        var state = GlobalState.Instance;
        if (!state.PlayerWonTicket(BronzeLeagueTicket)) return 0.25f;
        if (!state.PlayerWonTicket(SilverLeagueTicket)) return 0.5f;
        return state.PlayerWonTicket(GoldLeagueTicket) ? 1f : 0.75f;
    }

    /// <summary>The slider's value within its minimum and the league's share of its maximum.</summary>
    public float GetLimitedValue(Slider slider)
    {
        // With a maximum of 10 and a limit of 0.25, a slider at 7 gives 2.5 and a slider at 2
        // stays 2. The result can be a fraction, which callers truncate.
        ArgumentNullException.ThrowIfNull(slider);
        // Not Math.Clamp: a share of the maximum below the minimum must give the minimum, not throw.
        return MathF.Max(MathF.Min(slider.Value, GetValueLimit() * slider.MaxValue), slider.MinValue);
    }

    /// <summary>Labels the locker with the next league to reach and lays its picture over the closed part.</summary>
    public void ChangeLockerPos(GameObject locker)
    {
        ArgumentNullException.ThrowIfNull(locker);
        float limit = GetValueLimit();
        var image = locker.Transform.Find(LockerImageName)?.GameObject;
        // Falls back to a text anywhere under the locker when the picture is missing or has no
        // text of its own. Inactive texts count too, since the picture may have been hidden by an
        // earlier call.
        var text = image?.GetComponentInChildren<Text>(includeInactive: true) ?? locker.GetComponentInChildren<Text>(includeInactive: true);
        if (text != null && NextLeagueText() is { } id) text.Value = ZEPI18N.GetLocale(id);
        // Without a picture the caption is all there is to update.
        if (image?.RectTransform is not { } rect) return;
        // With every league reached nothing is closed, so the picture is hidden. The caption keeps
        // its last text, because NextLeagueText gives null.
        if (limit >= 1f)
        {
            image.SetActive(false);
            return;
        }
        // Shown before it is placed, in case an earlier call hid it.
        image.SetActive(true);
        float width = locker.RectTransform?.Size.X ?? 0f;
        // The offset counts from the locker's left edge, which relies on the picture's left anchor
        // and pivot. With a width of 760 and a limit of 0.25 the picture starts at 190 and is 570
        // wide.
        rect.AnchoredPosition = new Vector2(limit * width, rect.AnchoredPosition.Y);
        // The picture spans the closed part only, so its caption stays centred over it.
        rect.Size = new Vector2((1f - limit) * width, rect.Size.Y);
    }

    private static string? NextLeagueText()
    {
        // Must test the tickets in the same order as GetValueLimit, or the caption would name a
        // league that does not match the closed part.
        var state = GlobalState.Instance;
        if (!state.PlayerWonTicket(BronzeLeagueTicket)) return UnlockBronzeId;
        if (!state.PlayerWonTicket(SilverLeagueTicket)) return UnlockSilverId;
        if (!state.PlayerWonTicket(GoldLeagueTicket)) return UnlockGoldId;
        return null;
    }

    /// <summary>A new settings record from the controls.</summary>
    public StartTournamentSettingsDto GenerateSettings()
    {
        // A fresh record per call: whatever no control sets keeps the record's defaults.
        var settings = new StartTournamentSettingsDto();
        // These three tests are independent, so if several toggles were on, the last would set the
        // variant. The panel's toggle group keeps one on at a time. Hold'em has no branch and
        // keeps the defaults.
        if (IsOn(PotLimitOmahaToggle)) SetVariant(settings, PokerGameType.PotLimitOmaha, 4, OmahaBotsPath);
        if (IsOn(OmahaHiLoPLToggle)) SetVariant(settings, PokerGameType.HiLoOmaha, 4, OmahaHiLoBotsPath);
        if (IsOn(LowballToggle)) SetVariant(settings, PokerGameType.LowBall, 5, LowballBotsPath);

        // The first toggle that is on wins; with none on, the record's default blinds stay.
        if (IsOn(NormalBlindsToggle)) SetBlinds(settings, 8, StandardBlindsPath);
        else if (IsOn(TurboBlindsToggle)) SetBlinds(settings, 5, StandardBlindsPath);
        else if (IsOn(SuperTurboBlindsToggle)) SetBlinds(settings, 3, StandardBlindsPath);
        else if (IsOn(CrazyAnteBlindsToggle)) SetBlinds(settings, 1, SuperAntePath);

        // Read from the toggles, not the variant: an Omaha toggle wins the seat layout over Lowball.
        bool omaha = IsOn(PotLimitOmahaToggle) || IsOn(OmahaHiLoPLToggle);
        bool lowball = IsOn(LowballToggle);
        if (IsOn(SixMaxTableToggle))
            SetTable(settings, SixMaxTablePath, omaha ? SixMaxOmahaPlayerPath : lowball ? SixMaxLowballPlayerPath : SixMaxPlayerPath);
        else if (IsOn(NineMaxTableToggle))
            SetTable(settings, NineMaxTablePath, omaha ? NineMaxOmahaPlayerPath : lowball ? NineMaxLowballPlayerPath : NineMaxPlayerPath);
        else if (IsOn(ElevenMaxTableToggle))
        {
            // Lowball keeps the nine-seat table even when eleven is chosen. Eleven hands of five
            // cards would take 55 cards, more than a 52-card deck holds; nine hands take 45.
            if (omaha) SetTable(settings, ElevenMaxTablePath, ElevenMaxOmahaPlayerPath);
            else if (lowball) SetTable(settings, NineMaxTablePath, NineMaxLowballPlayerPath);
            else SetTable(settings, ElevenMaxTablePath, ElevenMaxPlayerPath);
        }

        // Starting chips have no league limit, unlike the two opponent values below.
        if (StartChipsSlider != null) settings.StartChipsCount = (long)StartChipsSlider.Value;
        // Zero when the opponent switch is off or the slider is missing. Otherwise the cast drops
        // the fraction, so a maximum of 10 allows 2, 5, 7 or 10 opponents by league.
        settings.StartPlayersCount = IsOn(AIPlayersEnabled) && PlayersCountSlider != null ? (int)GetLimitedValue(PlayersCountSlider) : 0;
        // Set even when the opponents are switched off.
        if (PlayersSkillSlider != null) settings.TournamentLevel = (int)GetLimitedValue(PlayersSkillSlider);
        return settings;
    }

    /// <summary>Writes the tournament, hides the panel and opens the lobby to clients.</summary>
    public void Apply()
    {
        // Read once, so the saved file and the answer producer below use the same record.
        var settings = GenerateSettings();
        // Saved before the events go out, so a consumer that follows the path finds this
        // tournament.
        GlobalState.Instance.TournamentInfoPath = StartTournamentSettingsIOHelper.SaveTournamentSettings(settings);
        GameObject.SetActive(false);
        ZEPEventSystem.Instance.SendEvent(RefreshHostTableInfoEvent, null);
        // StartHostPlay consumes this event and shows its start button, so it must follow the
        // save.
        ZEPEventSystem.Instance.SendEvent(MultiplayerEventIds.StartHostGame, null);
        // Answers with the record captured here; moving the controls afterwards does not change
        // it.
        ZEPQuestionSystem.Instance.AddAnswerProducer(StartTournamentSettingsService, _ => settings);
    }

    private void RefreshNumbers()
    {
        // Each slider's change redraws all three numbers. The opponent numbers can be lower than
        // where the handle stands, because they show the limited value.
        if (StartChipsSlider != null) ShowNumber(StartChipsText, StartChipsSlider.Value);
        // Truncated as the settings take them: rounding would show 8 opponents for the 7 that a limit of 7.5 seats.
        if (PlayersCountSlider != null) ShowNumber(PlayersCountText, MathF.Truncate(GetLimitedValue(PlayersCountSlider)));
        if (PlayersSkillSlider != null) ShowNumber(PlayerSkillText, MathF.Truncate(GetLimitedValue(PlayersSkillSlider)));
    }

    private static void ShowNumber(Text? text, float value)
    {
        if (text != null) text.Value = PokerNumberFormatter.GetFormattedNumberWithoutFraw(value);
    }

    private static bool IsOn(Toggle? toggle) => toggle != null && toggle.IsOn;

    /// <summary>
    /// Variant, hole cards and bot descriptions belong together, so they are set in one step.
    /// </summary>
    private static void SetVariant(StartTournamentSettingsDto settings, PokerGameType type, int cards, string bots)
    {
        settings.PokerGameType = type;
        settings.PlayerCardsCount = cards;
        settings.BotsLoadPath = bots;
    }

    private static void SetBlinds(StartTournamentSettingsDto settings, int period, string path)
    {
        settings.BlindIncreasePeriod = period;
        settings.BlindsStructurePath = path;
    }

    /// <summary>
    /// The table and the seat layout must be for the same number of seats, so they are set as a
    /// pair.
    /// </summary>
    private static void SetTable(StartTournamentSettingsDto settings, string table, string seats)
    {
        settings.TableSettingsPath = table;
        settings.PlayerInfoSettingsPath = seats;
    }
}
