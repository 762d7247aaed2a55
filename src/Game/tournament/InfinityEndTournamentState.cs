using InformationContext.AchievmentContext;

namespace TournamentContext;

public sealed class InfinityEndTournamentState(Tournament tournament) : FinishedTournamentState(tournament)
{
    private bool _reported;

    public override TournamentStateType GetTournamentState() => TournamentStateType.InfinityTournamentEnd;

    public override void Update()
    {
        // The game's best hand goes to the leaderboard once, when the game is over.
        if (!_reported) PlayGameService.ReportInfinityBestHand();
        _reported = true;
        base.Update();
    }
}
