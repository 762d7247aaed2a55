using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;
using TournamentContext;

namespace UI.PlayUI;

/// <summary>
/// The human's betting controls: fold, call or check, and a raise sized by a slider, one big blind up or down
/// and three quick sizes. The chip arithmetic and the answer are the bet input's; this only shows and wires it.
/// Lives on the controls' object, so every request enables it afresh. A LAN client's controls derive from it and take
/// their figures from the host's request instead of the hand.
/// </summary>
public class PlayerInputUI : Platform.Component
{
    public const string CallTextId = "mainplay.call";
    public const string CheckTextId = "mainplay.check";
    public const string RaiseTextId = "mainplay.raise";
    public const string BetTextId = "mainplay.bet";

    public Button? FoldButton;
    public Button? CallButton;
    public Button? RaiseButton;
    public Button? AddBigBlindButton;
    public Button? SubBigBlindButton;
    public Button? AddHalfPotButton;
    public Button? AddPotButton;
    public Button? AllInButton;
    public Slider? RaiseSlider;
    public Text? RaiseText;
    /// <summary>"Bet" when nobody has bet this round, else "Raise to".</summary>
    public Text? RaiseCaption;
    /// <summary>The caption of the call button; the button's own text when not set.</summary>
    public Text? CallText;

    private string _callText = "";
    private string _checkText = "";
    private IPlayerInput? _playerInput;
    private bool _captionsSet;
    private bool _wired;

    /// <summary>The bet input, once built.</summary>
    public IPlayerInput? PlayerInput => _playerInput;

    // Wired at once as well as at Start: a click can come in the frame after the controls appear, before Start runs.
    protected override void Awake() => Wire();

    protected override void Start()
    {
        // Screens without a tournament (no settings to tell the variant) build it when a hand first shows the controls.
        if (CanBuildInputAtStart) BuildInputIfNeeded();
        Wire();
    }

    protected override void OnEnable()
    {
        _callText = ZEPI18N.GetLocale(CallTextId);
        _checkText = ZEPI18N.GetLocale(CheckTextId);
        if (RaiseCaption != null) RaiseCaption.Value = ZEPI18N.GetLocale(HasFigures() && NobodyHasBet() ? BetTextId : RaiseTextId);
        if (!HasFigures()) return;

        var input = BuildInputIfNeeded();
        input.InitOnEnable();
        SetQuickCaptions();
        SetRaiseControls(true);

        long toCall = CallAmount();
        if (RaiseSlider != null) RaiseSlider.Value = StartSliderValue(input);
        RefreshRaiseText();

        var caption = CallText ?? CaptionOf(CallButton);
        if (caption != null)
            caption.Value = toCall <= 0 ? _checkText : _callText + "\n" + PokerNumberFormatter.GetChipsFormattedCount(toCall);
    }

    protected override void Update() => SetQuickCaptions();

    // Also when the controls appear, so a frame drawn before their next update (a resumed game's first) shows them captioned.
    private void SetQuickCaptions()
    {
        if (_captionsSet || _playerInput == null) return;
        _captionsSet = true;
        SetCaption(AddHalfPotButton, _playerInput.MinRaiseName());
        SetCaption(AddPotButton, _playerInput.AvgRaiseName());
        SetCaption(AllInButton, _playerInput.MaxRaiseName());
    }

    private IPlayerInput BuildInputIfNeeded() => _playerInput ??= CreateInput();

    protected virtual bool CanBuildInputAtStart => ZEPQuestionSystem.Instance.CanAskQuestion(PlayerServiceIds.StartTournamentSettings);

    /// <summary>Whether the figures of a decision exist; without a hand the controls only read their texts.</summary>
    protected virtual bool HasFigures() => ZEPQuestionSystem.Instance.CanAskQuestion(PlayerServiceIds.CurrentHand);

    protected virtual IPlayerInput CreateInput() => PlayerInputBuilder.BuildPlayerInput(InputTypeOf(Variant()));

    protected virtual PokerGameType CurrentVariant() => Variant();

    protected virtual long CallAmount() =>
        ZEPQuestionSystem.Instance.Question<CurrentHand>(PlayerServiceIds.CurrentHand).CurrentHandTrade.GetPlayerBetMustCallAmount(RealPlayer());

    /// <summary>No bet yet in this betting round, so a raise is the round's first bet.</summary>
    protected virtual bool NobodyHasBet() =>
        ZEPQuestionSystem.Instance.CanAskQuestion(PlayerServiceIds.CurrentHand)
        && ZEPQuestionSystem.Instance.Question<CurrentHand>(PlayerServiceIds.CurrentHand).CurrentHandTrade.MaxBet == 0;

    /// <summary>One big-blind step above the call level.</summary>
    protected virtual float StartSliderValue(IPlayerInput input) => input.OnAddBigBlindHander(0f);

    /// <summary>Pot-limit for Pot-Limit Omaha, Lowball and Omaha Hi-Lo; no-limit for Hold'em and anything else.</summary>
    public static PlayerInputType InputTypeOf(PokerGameType variant) =>
        (int)variant is >= 1 and <= 3 ? PlayerInputType.PotLimit : PlayerInputType.NoLimit;

    private static PokerGameType Variant() =>
        ZEPQuestionSystem.Instance.Question<StartTournamentSettingsDto>(PlayerServiceIds.StartTournamentSettings).PokerGameType;

    private static IPlayer? RealPlayer()
    {
        var questions = ZEPQuestionSystem.Instance;
        return questions.CanAskQuestion(PlayerServiceIds.TournamentData)
            ? questions.Question<TournamentData>(PlayerServiceIds.TournamentData).GetRealPlayer()
            : null;
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        FoldButton?.OnClick.AddListener(() => _playerInput?.OnFoldHandler());
        CallButton?.OnClick.AddListener(() => _playerInput?.OnCallHandler());
        RaiseButton?.OnClick.AddListener(() => _playerInput?.OnRaiseHandler(SliderValue));
        AddBigBlindButton?.OnClick.AddListener(() => MoveSlider(i => i.OnAddBigBlindHander(SliderValue)));
        SubBigBlindButton?.OnClick.AddListener(() => MoveSlider(i => i.OnSubBlindHander(SliderValue)));
        RaiseSlider?.OnValueChanged.AddListener(_ => RefreshRaiseText());
        AddHalfPotButton?.OnClick.AddListener(() => MoveSlider(i => i.AddHalfPot()));
        AddPotButton?.OnClick.AddListener(() => MoveSlider(i => i.AddPot()));
        AllInButton?.OnClick.AddListener(() => MoveSlider(i => i.RaiseOnMax()));
    }

    private float SliderValue => RaiseSlider?.Value ?? 0f;

    private void MoveSlider(Func<IPlayerInput, float> step)
    {
        if (_playerInput == null || RaiseSlider == null) return;
        RaiseSlider.Value = step(_playerInput);
    }

    private void RefreshRaiseText()
    {
        if (_playerInput == null) return;
        if (!_playerInput.EnoughMoneyForRaise()) SetRaiseControls(false);
        if (RaiseText != null)
            RaiseText.Value = PokerNumberFormatter.GetChipsFormattedCount(_playerInput.GetChipsAmountByPercentFromMax(SliderValue));
    }

    private void SetRaiseControls(bool show)
    {
        Show(RaiseButton, show);
        Show(AddBigBlindButton, show);
        Show(SubBigBlindButton, show);
        Show(RaiseSlider, show);
        Show(RaiseText, show);
        Show(AddHalfPotButton, show);
        Show(AddPotButton, show);
        Show(AllInButton, show);
    }

    private static void Show(Platform.Component? control, bool show)
    {
        if (control != null && !control.IsDestroyed) control.GameObject.SetActive(show);
    }

    private static Text? CaptionOf(Button? button) => button?.GetComponentInChildren<Text>(includeInactive: true);

    private static void SetCaption(Button? button, string caption)
    {
        if (CaptionOf(button) is { } text) text.Value = caption;
    }
}
