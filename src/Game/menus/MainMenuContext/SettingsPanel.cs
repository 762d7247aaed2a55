/*
 * Shows the player's settings in the panel's widgets and writes edits back to GlobalState. Start
 * first fills the widgets from the state and then attaches the handlers, which each pass one
 * changed value on. The name has no handler: OnDisable reads it from the field when the panel goes
 * away.
 */
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace MainMenuContext;

/// <summary>
/// The settings: name, avatar, aspect ratio, gameplay speed and frame rate. Every change is saved at once except
/// the name, which is taken when the panel closes, and only when the field is not empty.
/// </summary>
public sealed class SettingsPanel : Platform.Component
{
    public InputField? NameField;
    public Image? PlayerAvatar;
    public Button? PrevAvatarButton;
    public Button? NextAvatarButton;
    public Toggle? ConstantAspectRatio;
    public Slider? GameplaySpeed;
    public Toggle? FPS30Toggle;
    public Toggle? FPS60Toggle;
    private GlobalState _globalState = null!;
    /// <summary>
    /// Guards OnDisable, which can run before Start has set _globalState.
    /// </summary>
    private bool _started;

    protected override void Start()
    {
        _globalState = GlobalState.Instance;
        // The widgets are filled without notification, so showing the stored values does not count
        // as the player changing them.
        NameField?.SetTextWithoutNotify(_globalState.PlayerName);
        ConstantAspectRatio?.SetIsOnWithoutNotify(_globalState.ConstantAspectRatio);
        RefreshAvatar();
        // Any count other than HighFpsCount is shown as the 30 choice.
        if (_globalState.FPSCount == GlobalState.HighFpsCount) FPS60Toggle?.SetIsOnWithoutNotify(true);
        else FPS30Toggle?.SetIsOnWithoutNotify(true);
        GameplaySpeed?.SetValueWithoutNotify(_globalState.GameplaySpeed);

        PrevAvatarButton?.OnClick.AddListener(OnPrevAvatarClick);
        NextAvatarButton?.OnClick.AddListener(OnNextAvatarClick);
        ConstantAspectRatio?.OnValueChanged.AddListener(OnAspectChanged);
        GameplaySpeed?.OnValueChanged.AddListener(OnSpeedChanged);
        FPS30Toggle?.OnValueChanged.AddListener(OnFps30Changed);
        FPS60Toggle?.OnValueChanged.AddListener(OnFps60Changed);
        _started = true;
    }

    public void OnPrevAvatarClick()
    {
        // The id is not bounded here; whatever the state holds after the step is what
        // RefreshAvatar loads.
        _globalState.PlayerAvatarId--;
        RefreshAvatar();
    }

    public void OnNextAvatarClick()
    {
        _globalState.PlayerAvatarId++;
        RefreshAvatar();
    }

    private void OnAspectChanged(bool on) => _globalState.ConstantAspectRatio = on;

    private void OnSpeedChanged(float value) => _globalState.GameplaySpeed = value;

    private void OnFps60Changed(bool on)
    {
        // Switching between the two toggles can also report the one going off; only the one going
        // on may set the rate.
        if (!on) return;
        _globalState.FPSCount = GlobalState.HighFpsCount;
        // Must follow the assignment, so that the frame rate is set up from the new count.
        _globalState.InitializeTargetFramerate();
    }

    private void OnFps30Changed(bool on)
    {
        if (!on) return;
        _globalState.FPSCount = 1;
        _globalState.InitializeTargetFramerate();
    }

    private void RefreshAvatar()
    {
        if (PlayerAvatar != null) PlayerAvatar.Sprite = PlayerAvatarGenerator.LoadPlayerAvatar(_globalState.PlayerAvatarId);
    }

    /// <summary>Closing the panel takes the typed name; an emptied field keeps the old one.</summary>
    protected override void OnDisable()
    {
        if (!_started || NameField == null) return;
        // Only a zero length counts as empty, so a name of spaces is accepted.
        if (NameField.Text.Length > 0) _globalState.PlayerName = NameField.Text;
        else NameField.SetTextWithoutNotify(_globalState.PlayerName);
    }
}
