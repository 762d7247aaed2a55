/*
 * Holds the keys for ZEPQuestionSystem: the table registers its answer under the first and asks
 * the others, so both sides must use identical strings.
 */
namespace PokerPlayObject.TableContext;

/// <summary>The registry questions the table answers and asks.</summary>
public static class ServiceIds
{
    public const string PokerTableInformation = "PokerTableInformation";
    public const string StartTableSettings = "StartTableSettings";
    public const string StartTournamentSettings = "StartTournamentSettings";
    public const string PlayerInfoSettings = "PlayerInfoSettings";
    public const string TournamentData = "TournamentData";
}
