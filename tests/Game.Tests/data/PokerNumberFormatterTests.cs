/*
 * Checks the text that PokerNumberFormatter makes of money and chip counts. Cultures are switched
 * through CultureScope to show that the output keeps the comma for groups and the point for
 * decimals. Chip counts are also checked for reuse of the same string.
 */
using GlobalDataContext;
using Game.Tests.Core.JSON;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class PokerNumberFormatterTests
{
    /// <summary>
    /// Halves round away from zero: 2.5 gives 3 and -2.5 gives -3, where rounding to even would
    /// give 2 and -2. A negative value that rounds to zero loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,234.50", "1,235")]
    [InlineData(0.07, "0.07", "0")]
    [InlineData(0.5, "0.50", "1")]
    [InlineData(2.5, "2.50", "3")]
    [InlineData(-2.5, "-2.50", "-3")]
    [InlineData(-1234567.891, "-1,234,567.89", "-1,234,568")]
    [InlineData(999.999, "1,000.00", "1,000")]
    [InlineData(0, "0.00", "0")]
    [InlineData(-0.001, "0.00", "0")]
    [InlineData(-2.7755575615628914E-17, "0.00", "0")]
    public void MoneyIsGroupedWithPointDecimalsWhateverTheLanguage(double value, string twoDecimals, string whole)
    {
        foreach (var culture in new[] { "en-US", "de-DE", "fr-FR", "ru-RU" })
        {
            using var _ = new CultureScope(culture);
            Assert.Equal(twoDecimals, PokerNumberFormatter.GetFormattedNumber(value));
            Assert.Equal(whole, PokerNumberFormatter.GetFormattedNumberWithoutFraw(value));
        }
    }

    /// <summary>
    /// Shortening starts at 15,000 for K and 15,000,000 for M, and cuts rather than rounds: 15,999
    /// is 15K. Negative counts are only grouped.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(14999L, "14,999")]
    [InlineData(15000L, "15K")]
    [InlineData(15999L, "15K")]
    [InlineData(14999999L, "14999K")]
    [InlineData(15000000L, "15M")]
    [InlineData(2500000000L, "2500M")]
    [InlineData(1500L, "1,500")]                // grouped as the panels group
    [InlineData(-20000L, "-20,000")]
    [InlineData(long.MaxValue, "9223372036854M")]
    public void ChipCountsShortenToThousandsAndMillions(long count, string expected)
    {
        using var _ = new CultureScope("de-DE");
        Assert.Equal(expected, PokerNumberFormatter.GetChipsFormattedCount(count));
    }

    [Fact]
    public void ARepeatedChipCountIsTheSameTextAndStaysRightPastAFullCache()
    {
        // The table asks for the same counts frame after frame; a text made again would be garbage each time.
        Assert.Same(PokerNumberFormatter.GetChipsFormattedCount(12_345), PokerNumberFormatter.GetChipsFormattedCount(12_345));
        // These counts are below 15,000, so the plain grouped form is expected. Ten thousand
        // different values put pressure on the cache, and a wrong entry would show as another
        // number's text.
        for (long n = 0; n < 10_000; n++) Assert.Equal(n.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), PokerNumberFormatter.GetChipsFormattedCount(n));
        Assert.Equal("15K", PokerNumberFormatter.GetChipsFormattedCount(15_999));
    }
}
