using System.Globalization;
using Core.Storage;

namespace GlobalDataContext;

/// <summary>
/// Reads the profile's texts that a damaged file could make unreadable. Instead of failing the
/// profile (and with it every start of the game), the readable part is kept and the rest set aside.
/// </summary>
internal static class ProfilePrefsReader
{
    public static HashSet<int> ReadTickets(string key)
    {
        var tickets = new HashSet<int>();
        try
        {
            PrefsStorage.GetCollectionValue(key, tickets);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            var text = PrefsStorage.GetStringValue(key);
            foreach (var piece in text.Split(','))
                if (TryParseInt(piece, out var id)) tickets.Add(id);
            UnreadablePrefs.KeepAside(key, text, "only the readable ticket ids are kept");
        }
        return tickets;
    }

    public static Dictionary<int, int> ReadPlaces(string key)
    {
        try
        {
            return PrefsStorage.GetDictionary(key, new Dictionary<int, int>());
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            var text = PrefsStorage.GetStringValue(key);
            var places = new Dictionary<int, int>();
            foreach (var piece in text.Split(','))
            {
                var pair = piece.Split('=');
                if (pair.Length != 2 || !TryParseInt(pair[0], out var id) || !TryParseInt(pair[1], out var place)) continue;
                // Of two entries for one tournament the better place is the one that was earned.
                places[id] = places.TryGetValue(id, out var known) ? Math.Min(known, place) : place;
            }
            UnreadablePrefs.KeepAside(key, text, "only the readable places are kept");
            return places;
        }
    }

    /// <summary>Only a member name in its exact letter case; numbers are not accepted, as the game never writes them.</summary>
    public static TournamentLeagueType ReadLeague(string key, TournamentLeagueType defaultLeague)
    {
        var text = PrefsStorage.GetStringValue(key, defaultLeague.ToString());
        if (Array.IndexOf(Enum.GetNames<TournamentLeagueType>(), text) >= 0) return Enum.Parse<TournamentLeagueType>(text);
        UnreadablePrefs.KeepAside(key, text, "the league is " + defaultLeague);
        return defaultLeague;
    }

    /// <summary>The stored id, or a new one saved at once when there is none or it cannot be read.</summary>
    public static Guid ReadPlayerId(string key)
    {
        var text = PrefsStorage.GetStringValue(key);
        if (Guid.TryParse(text, out var id)) return id;
        if (!string.IsNullOrEmpty(text)) UnreadablePrefs.KeepAside(key, text, "the player gets a new id");
        id = Guid.NewGuid();
        PrefsStorage.SaveStringValue(key, id.ToString("D"), save: true);
        return id;
    }

    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
