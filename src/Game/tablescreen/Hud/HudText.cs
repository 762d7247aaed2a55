using System.Globalization;
using GlobalDataContext;
using Platform;
using TournamentContext;

namespace UI.PlayUI.Hud;

/// <summary>The texts of the HUD: locale formats filled in, and the blind text every widget shares.</summary>
public static class HudText
{
    /// <summary>
    /// The format with its arguments; a locale text with a broken placeholder is shown as it stands, so a
    /// translation slip cannot take the bar down with it.
    /// </summary>
    public static string Format(string format, params object[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Log.Warning("HUD text format does not fit its arguments: \"" + format + "\"");
            return format;
        }
    }

    /// <summary>{0} the big blind, {1} the small blind, {2} the ante, as chip counts.</summary>
    public static string Blinds(string format, BlindLevel level) => Format(format,
        PokerNumberFormatter.GetChipsFormattedCount(level.BigBlind),
        PokerNumberFormatter.GetChipsFormattedCount(level.SmallBlind),
        PokerNumberFormatter.GetChipsFormattedCount(level.Ante));

    internal static void Set(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
