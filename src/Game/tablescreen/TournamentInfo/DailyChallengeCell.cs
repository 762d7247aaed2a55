/*
 * Carries the challenge row's texts, which InfoTemplates binds and DailyChallengeDatasource fills.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

public sealed class DailyChallengeCell : InfoCell
{
    public Text? ChallengeCaption;
    public Text? ChallengeProgress;
    public Text? ProgressPercent;
}
