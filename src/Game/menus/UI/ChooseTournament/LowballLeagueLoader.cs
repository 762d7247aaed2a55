using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The Lowball chooser shows its one league; the saved Hold'em league is left as it was.</summary>
[ExecutionOrder(-29000)]
public sealed class LowballLeagueLoader : Platform.Component
{
    protected override void Awake() => GlobalState.Instance.LeagueType = TournamentLeagueType.Lowball;
}
