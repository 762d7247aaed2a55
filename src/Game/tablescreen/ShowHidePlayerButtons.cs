using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;

namespace UI.PlayUI;

/// <summary>
/// Shows the betting controls while the human is asked for a bet and the accelerate button otherwise. The
/// accelerate button never shows in a host game, whose pace the clients share.
/// </summary>
public sealed class ShowHidePlayerButtons : Platform.Component
{
    public GameObject? PlayerInputRoot;
    public GameObject? AccelerateButton;

    private ZEPEventSystem.Event? _onStart, _onEnd;

    protected override void Awake()
    {
        // Registered at once, not at Start: the first request may come in the frame the screen is built.
        var events = ZEPEventSystem.Instance;
        _onStart = events.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ =>
        {
            ShowControls();
            return false;
        });
        _onEnd = events.AddEventConsumer(PlayerEventIds.EndPlayerAnswer, _ =>
        {
            HideControls();
            return false;
        });
        PlayerInputRoot?.SetActive(false);
        SetAccelerate(true);
    }

    protected override void OnDestroy()
    {
        var events = ZEPEventSystem.Instance;
        if (_onStart != null) events.RemoveEventConsumer(PlayerEventIds.StartPlayerAnswer, _onStart);
        if (_onEnd != null) events.RemoveEventConsumer(PlayerEventIds.EndPlayerAnswer, _onEnd);
    }

    private void ShowControls()
    {
        if (PlayerInputRoot is { IsDestroyed: false } root)
        {
            // A second request without an end in between (a mirrored table catching up) takes fresh figures.
            if (root.ActiveSelf) root.SetActive(false);
            root.SetActive(true);
        }
        SetAccelerate(false);
    }

    private void HideControls()
    {
        if (PlayerInputRoot is { IsDestroyed: false } root) root.SetActive(false);
        SetAccelerate(true);
    }

    private void SetAccelerate(bool show)
    {
        if (AccelerateButton is not { IsDestroyed: false } button) return;
        button.SetActive(show && !GlobalState.Instance.IsHostGame);
    }
}
