/*
 * Start wires the button to its click handler and to league changes, then reads the player's
 * tickets and the current league to set the first look. A click only sends an event; the pulse and
 * frame move when the league-change consumer reports a league, on for a match and off otherwise.
 */
using Core.Context;
using Core.SimpleAnimation;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>Switches the map to its league, locked-looking or not, and pulses while its league is shown.</summary>
public sealed class TournamentLeagueTypeButton : Platform.Component
{
    public TournamentLeagueType TournamentLeagueType;
    public Sprite? LockedSprite;
    public int[] UnlockedTicketId = Array.Empty<int>();
    /// <summary>Shown with the pulse, so the chosen league stands out even at the pulse's bright end.</summary>
    public GameObject? SelectedFrame;

    private ZEPEventSystem? _eventSystem;
    private TransparentPulseImage? _pulse;
    private readonly BusConsumers _consumers = new();

    public bool IsPulsing => _pulse is { Enabled: true };

    protected override void Start()
    {
        _eventSystem = ZEPEventSystem.Instance;
        _pulse = GetComponentInChildren<TransparentPulseImage>(includeInactive: true);
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        _consumers.AddLeagueChange(league => SetPulse(league == TournamentLeagueType));
        var state = GlobalState.Instance;
        // One ticket not yet won is enough for the locked sprite, so the loop stops there: with
        // tickets 4 and 7 and only 4 won, 7 locks it. An empty array leaves the sprite alone.
        foreach (var ticket in UnlockedTicketId)
        {
            if (state.PlayerWonTicket(ticket)) continue;
            if (GetComponent<Image>() is { } image && LockedSprite != null) image.Sprite = LockedSprite;
            break;
        }
        if (TournamentLeagueType == state.LeagueType) SetPulse(true);
    }

    public void OnClick() => (_eventSystem ?? ZEPEventSystem.Instance).SendEvent(ChooseTournamentEventId.ChangeTournamentLeagueType, TournamentLeagueType);

    /// <summary>
    /// Ends the subscription made in Start, so a later league change does not reach a destroyed
    /// button.
    /// </summary>
    protected override void OnDestroy() => _consumers.RemoveAll();

    private void SetPulse(bool on)
    {
        if (_pulse != null) _pulse.Enabled = on;
        SelectedFrame?.SetActive(on);
    }
}
