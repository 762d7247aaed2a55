using System.Globalization;

namespace GlobalDataContext;

/// <summary>Texts of money and chip counts, the same whatever the device's language.</summary>
public static class PokerNumberFormatter
{
    private const long ThousandsFrom = 15_000;
    private const long MillionsFrom = 15_000_000;

    private static NumberFormatInfo? _moneyFormat;

    /// <summary>Groups of three split by ",", "." before the decimals, a leading "-" for negatives.</summary>
    private static NumberFormatInfo MoneyFormat => _moneyFormat ??= new NumberFormatInfo
    {
        NumberGroupSeparator = ",",
        NumberGroupSizes = new[] { 3 },
        NumberDecimalSeparator = ".",
        NegativeSign = "-",
        NumberNegativePattern = 1,
    };

    /// <summary>Two decimals: 1234.5 gives "1,234.50".</summary>
    public static string GetFormattedNumber(double value) => Format(value, "N2");

    /// <summary>Whole number, halves away from zero: 1234.5 gives "1,235".</summary>
    public static string GetFormattedNumberWithoutFraw(double value) => Format(Math.Round(value, MidpointRounding.AwayFromZero), "N0");

    /// <summary>
    /// The one form of a chip count, at the table and in the panels: digits grouped by "," below 15,000, then whole
    /// thousands with "K", from 15000000 whole millions with "M".
    /// </summary>
    public static string GetChipsFormattedCount(long count)
    {
        // The table shows the same stacks, bets and pots over and over, frame after frame; each text is made once.
        lock (ChipTexts)
        {
            if (ChipTexts.TryGetValue(count, out var known)) return known;
            if (ChipTexts.Count >= MaxChipTexts) ChipTexts.Clear();
            return ChipTexts[count] = FormatChips(count);
        }
    }

    private const int MaxChipTexts = 4096;
    // Sized for all of them at once, so a new amount does not grow the map in the middle of a hand.
    private static readonly Dictionary<long, string> ChipTexts = new(MaxChipTexts);

    private static string FormatChips(long count)
    {
        if (count < ThousandsFrom) return count.ToString("N0", MoneyFormat);
        if (count < MillionsFrom) return (count / 1000).ToString(CultureInfo.InvariantCulture) + "K";
        return (count / 1_000_000).ToString(CultureInfo.InvariantCulture) + "M";
    }

    // A balance a hair below zero after floating-point subtraction would otherwise show as "-0.00".
    private static string Format(double value, string format)
    {
        var text = value.ToString(format, MoneyFormat);
        return text[0] == '-' && text.AsSpan(1).IndexOfAnyInRange('1', '9') < 0 ? text[1..] : text;
    }
}
