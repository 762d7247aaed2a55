using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The Hold'em chooser opens on the league saved last.</summary>
[ExecutionOrder(-29000)]
public sealed class HoldemLeagueLoader : Platform.Component
{
    protected override void Awake() => GlobalState.Instance.LoadCurLeague();
}
