/*
 * Keeps one on/off flag in step with the stored preference, the caption and the master volume.
 * Start loads the flag and applies it; each click flips it, saves it and applies it again.
 */
using Core.I18N;
using Core.Storage;
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>The sound switch: its caption names the state and the master volume follows it.</summary>
public sealed class SoundOnOffButton : Platform.Component
{
    public const string SoundOnId = "mainmenu.soundon";
    public const string SoundOffId = "mainmenu.soundoff";

    public Text? Caption;
    private string _soundOnCaption = "";
    private string _soundOffCaption = "";
    private bool _soundOnOff;

    public bool IsSoundOn => _soundOnOff;

    protected override void Start()
    {
        Caption ??= GetComponentInChildren<Text>();
        _soundOnCaption = ZEPI18N.GetLocale(SoundOnId);
        _soundOffCaption = ZEPI18N.GetLocale(SoundOffId);
        // Sound is on when no preference has been stored yet.
        _soundOnOff = PrefsStorage.GetBoolValue(PrefsKeys.SoundOnOff, true);
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        // Applied at once, because the volume must match the stored choice before any click.
        ChangeSoundOnOff(_soundOnOff);
    }

    public void OnClick()
    {
        _soundOnOff = !_soundOnOff;
        PrefsStorage.SaveBoolValue(PrefsKeys.SoundOnOff, _soundOnOff, save: true);
        ChangeSoundOnOff(_soundOnOff);
    }

    /// <summary>
    /// Touches only caption and volume; the flag and the preference are changed by OnClick.
    /// </summary>
    public void ChangeSoundOnOff(bool on)
    {
        if (Caption != null) Caption.Value = on ? _soundOnCaption : _soundOffCaption;
        AudioListener.Volume = on ? 1f : 0f;
    }
}
