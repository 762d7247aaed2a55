using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The name of the league on the map.</summary>
public sealed class LeagueTypeText : Platform.Component
{
    /// <summary>Shows the league's localised name (its id is the name) instead of the bare name.</summary>
    public bool Localise;

    private Text? _text;
    private readonly BusConsumers _consumers = new();

    protected override void Start()
    {
        _text = GetComponent<Text>();
        Show(GlobalState.Instance.LeagueType);
        _consumers.AddLeagueChange(Show);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    private void Show(TournamentLeagueType league)
    {
        if (_text != null) _text.Value = Localise ? Core.I18N.ZEPI18N.GetLocale(league.ToString()) : league.ToString();
    }
}
