using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The Pot-Limit Omaha chooser shows its one league; the saved Hold'em league is left as it was.</summary>
[ExecutionOrder(-29000)]
public sealed class OmahaLeagueLoader : Platform.Component
{
    protected override void Awake() => GlobalState.Instance.LeagueType = TournamentLeagueType.Omaha;
}
