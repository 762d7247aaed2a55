/*
 * Packs game type and seat count into one layout code and maps such a code back to a settings
 * path. The two switches must agree on the numbers 0 to 4, or a client would load a different
 * layout from the host's.
 */
using Core.Context;
using GlobalDataContext;

namespace PokerPlayObject.TableContext;

public partial class PokerTable
{
    /// <summary>The table layout code a LAN host sends its clients.</summary>
    public static int GetTableType()
    {
        var questions = ZEPQuestionSystem.Instance;
        var gameType = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).PokerGameType;
        int seats = questions.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TableMaxPlayersCount;
        return GetTableType(gameType, seats);
    }

    /// <summary>
    /// LowBall with 6 seats gives 3 and with any other count 4. Other games give 1 for 9 seats, 2
    /// for 11 and 0 for the rest, which selects the default path.
    /// </summary>
    public static int GetTableType(PokerGameType gameType, int seatCount) => gameType == PokerGameType.LowBall
        ? seatCount == 6 ? 3 : 4
        : seatCount switch { 9 => 1, 11 => 2, _ => 0 };

    /// <summary>Tournament settings carrying the layout of the code.</summary>
    public static string GetTournamentSettingsByTableType(int tableType) => tableType switch
    {
        1 => "Settings/Tournaments/GoldTournaments/TournamentId300Settings",
        2 => "Settings/Tournaments/GoldTournaments/TournamentId308Settings",
        3 => "Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament",
        4 => "Settings/Tournaments/LowBallTournaments/LowBall9MaxTournament",
        _ => "Settings/Tournaments/GoldTournaments/TournamentId302Settings",
    };
}
