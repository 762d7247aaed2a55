using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.PlayerInput;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>
/// A client's betting controls, on the same screen objects as the local ones: fold, call or check, and a raise sized
/// by a slider, one big blind up or down and three quick sizes. The figures are those of the host's last request, so
/// the controls always initialise; the slider starts at the call level; the decision goes to the host.
/// </summary>
public sealed class RemotePlayerInputUI : Platform.Component
{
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

    private string _callLocaleStr = "";
    private string _checkLocaleStr = "";
    private IPlayerInput? _playerInput;
    private string _curCurrency = "";
    private bool _initButtonsName;
    private bool _wired;

    public IPlayerInput? PlayerInput => _playerInput;

    // Wired at once as well: a click can come in the frame the controls appear, before Start runs.
    protected override void Awake() => Wire();

    protected override void Start()
    {
        _playerInput ??= RemotePlayerInputBuilder.BuildPlayerInput();
        Wire();
    }

    protected override void OnEnable()
    {
        var input = _playerInput ??= RemotePlayerInputBuilder.BuildPlayerInput();
        if (_curCurrency.Length == 0) _curCurrency = CurrencyPresentation.GetCurrencyPresentation(MultiplayerClientData.Instance.PokerGameType);
        input.InitOnEnable();
        _callLocaleStr = ZEPI18N.GetLocale(PlayerInputUI.CallTextId);
        _checkLocaleStr = ZEPI18N.GetLocale(PlayerInputUI.CheckTextId);
        SetRaiseControls(true);
        if (RaiseSlider != null) RaiseSlider.Value = 0f;
        RefreshRaiseText();
        long toCall = MultiplayerClientData.Instance.MastCallAmount;
        if (CaptionOf(CallButton) is { } caption)
            caption.Value = toCall <= 0 ? _checkLocaleStr : _callLocaleStr + "\n" + PokerNumberFormatter.GetChipsFormattedCount(toCall);
    }

    protected override void Update()
    {
        if (_initButtonsName || _playerInput == null) return;
        _initButtonsName = true;
        SetCaption(AddHalfPotButton, _playerInput.MinRaiseName());
        SetCaption(AddPotButton, _playerInput.AvgRaiseName());
        SetCaption(AllInButton, _playerInput.MaxRaiseName());
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        FoldButton?.OnClick.AddListener(() => RemoteInputBase.Answer(RemotePlayerAnswerType.Fold, 0));
        CallButton?.OnClick.AddListener(() => RemoteInputBase.Answer(RemotePlayerAnswerType.Call, 0));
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
            RaiseText.Value = PokerNumberFormatter.GetChipsFormattedCount(_playerInput.GetChipsAmountByPercentFromMax(SliderValue)) + _curCurrency;
    }

    private void SetRaiseControls(bool show)
    {
        foreach (Platform.Component? control in new Platform.Component?[]
                 { RaiseButton, AddBigBlindButton, SubBigBlindButton, RaiseSlider, RaiseText, AddHalfPotButton, AddPotButton, AllInButton })
            if (control != null && !control.IsDestroyed) control.GameObject.SetActive(show);
    }

    private static Text? CaptionOf(Button? button) => button?.GetComponentInChildren<Text>(includeInactive: true);

    private static void SetCaption(Button? button, string caption)
    {
        if (CaptionOf(button) is { } text) text.Value = caption;
    }

    /// <summary>Puts the client's controls in place of the local ones on the objects <see cref="PlayerControls.Build"/> made.</summary>
    public static RemotePlayerInputUI ReplaceLocalControls(PlayerInputUI local)
    {
        var remote = local.GameObject.AddComponent<RemotePlayerInputUI>(r =>
        {
            r.FoldButton = local.FoldButton;
            r.CallButton = local.CallButton;
            r.RaiseButton = local.RaiseButton;
            r.AddBigBlindButton = local.AddBigBlindButton;
            r.SubBigBlindButton = local.SubBigBlindButton;
            r.AddHalfPotButton = local.AddHalfPotButton;
            r.AddPotButton = local.AddPotButton;
            r.AllInButton = local.AllInButton;
            r.RaiseSlider = local.RaiseSlider;
            r.RaiseText = local.RaiseText;
        });
        GameObject.Destroy(local);
        return remote;
    }
}
