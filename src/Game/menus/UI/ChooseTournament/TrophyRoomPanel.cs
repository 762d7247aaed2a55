/*
 * Start tallies the places once and fills the three texts, so a result that changes later does not
 * show until another panel starts.
 */
using System.Globalization;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>How many tournaments, over every league and variant, the player has finished first, second and third.</summary>
public sealed class TrophyRoomPanel : Platform.Component
{
    public const string CountFormat = "{0}";

    public Text? FirstPlaceText, SecondPlaceText, ThirdPlaceText;

    protected override void Start()
    {
        var counts = new Dictionary<int, int>();
        var state = GlobalState.Instance;
        foreach (var tournament in GlobalDataStorage.Instance.TournamentDescriptions)
        {
            int place = state.GetTournamentPlace(tournament.Id);
            // Each place value gets its own count, and those other than 1, 2 and 3 are never
            // shown. Places 1, 3, 1 give 2, 0 and 1, the zero coming from the missing key.
            counts[place] = counts.GetValueOrDefault(place) + 1;
        }
        Show(FirstPlaceText, counts.GetValueOrDefault(1));
        Show(SecondPlaceText, counts.GetValueOrDefault(2));
        Show(ThirdPlaceText, counts.GetValueOrDefault(3));
    }

    private static void Show(Text? text, int count)
    {
        if (text != null) text.Value = string.Format(CultureInfo.InvariantCulture, CountFormat, count);
    }
}
