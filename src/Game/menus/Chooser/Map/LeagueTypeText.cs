using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The name of the league on the map.</summary>
public sealed class LeagueTypeText : Platform.Component
{
    /// <summary>Shows the league's localised name (its id is the name) instead of the bare name.</summary>
    public bool Localise;

    private Text? _text;
    private ZEPEventSystem.Event? _leagueChanged;

    protected override void Start()
    {
        _text = GetComponent<Text>();
        Show(GlobalState.Instance.LeagueType);
        _leagueChanged = ZEPEventSystem.Instance.AddEventConsumer(ChooseTournamentEventId.ChangeTournamentLeagueType, OnLeagueChanged);
    }

    protected override void OnDestroy()
    {
        if (_leagueChanged != null) ZEPEventSystem.Instance.RemoveEventConsumer(ChooseTournamentEventId.ChangeTournamentLeagueType, _leagueChanged);
    }

    private bool OnLeagueChanged(object? value)
    {
        if (value is TournamentLeagueType league) Show(league);
        return false;
    }

    private void Show(TournamentLeagueType league)
    {
        if (_text != null) _text.Value = Localise ? Core.I18N.ZEPI18N.GetLocale(league.ToString()) : league.ToString();
    }
}
