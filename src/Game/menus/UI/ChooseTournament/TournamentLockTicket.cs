/*
 * Initialize stores the tournament and shows its caption; OnClick, hooked up in Awake, turns that
 * stored tournament into navigation events on the bus.
 */
using Core.Context;
using GlobalDataContext;
using Platform;
using SoundContext;

namespace UI.ChooseTournament;

/// <summary>A ticket the selected tournament lacks; a click goes to the tournament that awards it, in its own league.</summary>
public sealed class TournamentLockTicket : Platform.Component
{
    public Text? Caption;

    private TournamentDescription? _description;

    public TournamentDescription? Description => _description;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(OnClick);

    public void Initialize(TournamentDescription description)
    {
        _description = description;
        if (Caption != null) Caption.Value = description.Caption;
    }

    public void OnClick()
    {
        // Until Initialize has run there is nowhere to go, so a click makes no sound and sends
        // nothing.
        if (_description == null) return;
        SoundManager.PlaySound(SoundEventId.ButtonClick);
        var bus = ZEPEventSystem.Instance;
        // The league change is sent before the navigation and only when the leagues differ; a
        // ticket of the current league sends just the navigation.
        if (_description.LeagueType != GlobalState.Instance.LeagueType)
            bus.SendEvent(ChooseTournamentEventId.ChangeTournamentLeagueType, _description.LeagueType);
        bus.SendEvent(ChooseTournamentEventId.NavigateToTournament, _description);
    }
}
