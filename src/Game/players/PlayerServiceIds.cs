/*
 * Gathers the keys that player code passes to ZEPQuestionSystem. Most alias constants of the
 * tournament and table code, so both sides share one string; CurrentHand is spelled here, and its
 * answer must be registered under the same text.
 */
namespace PokerPlayObject.PlayerContext;

/// <summary>The registry questions players ask while answering.</summary>
public static class PlayerServiceIds
{
    public const string CurrentAnte = TournamentContext.TournamentEventIds.CurrentAnte;
    public const string CurrentSmallBlind = TournamentContext.TournamentEventIds.CurrentSmallBlind;
    public const string CurrentLargeBlind = TournamentContext.TournamentEventIds.CurrentLargeBlind;
    public const string CurrentHand = "CurrentHand";
    public const string StartTournamentSettings = PokerPlayObject.TableContext.ServiceIds.StartTournamentSettings;
    public const string TournamentData = PokerPlayObject.TableContext.ServiceIds.TournamentData;
}
