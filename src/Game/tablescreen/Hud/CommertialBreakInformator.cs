using AdvertisingContext;
using Core.Context;
using Core.I18N;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>The countdown notice before a forced advertisement: hidden until the hands left are announced.</summary>
public sealed class CommertialBreakInformator : Platform.Component
{
    public const string FormatId = "play.commertialbreak.informator";

    public Text? Text;
    /// <summary>What is shown and hidden; its own object when not set.</summary>
    public GameObject? Notice;

    private string _format = "{0}";
    private ZEPEventSystem.Event? _prepare, _hide;

    private GameObject Shown => Notice ?? GameObject;

    protected override void Start()
    {
        _format = ZEPI18N.GetLocale(FormatId);
        var events = ZEPEventSystem.Instance;
        _prepare = events.AddEventConsumer(AdEventIds.PrepareToShowAd, OnPrepare);
        _hide = events.AddEventConsumer(AdEventIds.HidePrepareToShowAd, OnHide);
        Shown.SetActive(false);
    }

    protected override void OnDestroy()
    {
        var events = ZEPEventSystem.Instance;
        if (_prepare != null) events.RemoveEventConsumer(AdEventIds.PrepareToShowAd, _prepare);
        if (_hide != null) events.RemoveEventConsumer(AdEventIds.HidePrepareToShowAd, _hide);
        _prepare = _hide = null;
    }

    /// <summary>The payload is the boxed number of hands left; anything else is the sender's fault and fails there.</summary>
    private bool OnPrepare(object? value)
    {
        int handsLeft = (int)value!;
        HudText.Set(Text, HudText.Format(_format, handsLeft));
        Shown.SetActive(true);
        return false;
    }

    private bool OnHide(object? value)
    {
        Shown.SetActive(false);
        return false;
    }
}
