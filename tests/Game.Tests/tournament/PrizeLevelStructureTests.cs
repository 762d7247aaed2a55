/*
 * Checks how prize rows, each a place or range of places with money and optional tickets, turn
 * into what a place earns. WithRows builds a structure from compact text and Tickets flattens the
 * tickets of a place into a string, so a theory row can state input and result on one line. The
 * remaining tests cover rows that must be refused and parsing under another culture.
 */
using Game.Tests.Core.JSON;
using GlobalDataContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

public class PrizeLevelStructureTests
{
    /// <summary>Rows written "place|prize;place|prize".</summary>
    private static PrizeLevelStructure WithRows(string rows)
    {
        var structure = new PrizeLevelStructure();
        foreach (var row in rows.Split(';'))
        {
            // Each row needs its bar, since parts[1] throws without one.
            var parts = row.Split('|');
            structure.AddPrizeLevel(new PrizeLevel(parts[0], parts[1]));
        }
        return structure;
    }

    /// <summary>
    /// Tickets come in index order, joined by commas; a place without tickets gives an empty
    /// string.
    /// </summary>
    private static string Tickets(PrizeLevelStructure structure, int place) =>
        string.Join(",", Enumerable.Range(0, structure.GetPlaceTicketCount(place)).Select(n => structure.GetTicket(place, n)));

    [Fact]
    public void MoneyAndTicketsArePaidByPlace()
    {
        var prizes = WithRows("1|100,t105;2-3|50");

        Assert.Equal(CurrencyType.Dollar, prizes.PrizeCurrency);
        Assert.Equal(100, prizes.GetEarnMoney(1));
        Assert.True(prizes.IsPlaceHasTicket(1));
        Assert.Equal(105, prizes.GetTicket(1, 0));
        // An index past the last ticket or below zero gives -1 instead of throwing.
        Assert.Equal(-1, prizes.GetTicket(1, 1));
        Assert.Equal(-1, prizes.GetTicket(1, -1));
        Assert.Equal(50, prizes.GetEarnMoney(2));
        Assert.Equal(50, prizes.GetEarnMoney(3));
        Assert.False(prizes.IsPlaceHasTicket(3));
        Assert.Equal(0, prizes.GetEarnMoney(4));
        Assert.Equal(0, prizes.GetPlaceTicketCount(4));
        Assert.Equal(-1, prizes.GetTicket(4, 0));
        // The last paid place is the upper end of the range 2-3, while tickets stop at place 1.
        Assert.Equal(3, prizes.GetMaxPlaceEarnMoney());
        Assert.Equal(1, prizes.GetMaxPlaceEarnTicket());
    }

    [Fact]
    public void AnEmptyTableHasNoLastPlace()
    {
        var prizes = new PrizeLevelStructure();

        // With no rows the result is int.MinValue, not 0, so callers must not take it for a place.
        Assert.Equal(int.MinValue, prizes.GetMaxPlaceEarnMoney());
        Assert.Equal(int.MinValue, prizes.GetMaxPlaceEarnTicket());
    }

    /// <summary>
    /// A reversed range such as 4-3 covers no place, and 1-2-3 pays place 1 alone. When two rows
    /// name the same place, the later money replaces the earlier (5, then 7) but the tickets add up
    /// (1, 2). A row with zero money still counts for the last place, and spaces around numbers are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("4-3|10", 3, 0, "", int.MinValue)]
    [InlineData("4-3|10", 4, 0, "", int.MinValue)]
    [InlineData("1-2-3|10", 1, 10, "", 1)]
    [InlineData("1|25,t105,t208", 1, 25, "105,208", 1)]
    [InlineData("3|5,t1;3|7,t2", 3, 7, "1,2", 3)]
    [InlineData("2-4|0.5,t105", 4, 0.5, "105", 4)]
    [InlineData("2-4|0.5,t105", 1, 0, "", 4)]
    [InlineData("1|0,t7", 1, 0, "7", 1)]
    [InlineData("5-5|3;1|8", 5, 3, "", 5)]
    [InlineData("1| 12 ,t 4 ", 1, 12, "4", 1)]
    public void RowsFollowThePlaceAndPrizeRules(string rows, int place, double money, string tickets, int lastPlace)
    {
        var prizes = WithRows(rows);

        Assert.Equal(money, prizes.GetEarnMoney(place));
        Assert.Equal(tickets, Tickets(prizes, place));
        Assert.Equal(lastPlace, prizes.GetMaxPlaceEarnMoney());
    }

    /// <summary>
    /// NaN and -Infinity are refused although they can parse as doubles, and t99999999999 exceeds
    /// the int range.
    /// </summary>
    [Theory]
    [InlineData("x", "10")]
    [InlineData("", "10")]
    [InlineData("1.5", "10")]
    [InlineData("-1", "10")]
    [InlineData("1-y", "10")]
    [InlineData("1", "abc")]
    [InlineData("1", "")]
    [InlineData("1", "10,")]
    [InlineData("1", "10,tx")]
    [InlineData("1", "10,t1.5")]
    [InlineData("1", "10,t99999999999")]
    [InlineData("1", "NaN")]
    [InlineData("1", "-Infinity")]
    public void ARowThatDoesNotReadFailsAndChangesNothing(string place, string prize)
    {
        // A valid row for place 1 comes first, so a bad row applied halfway, such as the 10 of
        // "10,tx", would show up in its money or tickets.
        var prizes = WithRows("1|5,t3");

        var error = Assert.Throws<FormatException>(() => prizes.AddPrizeLevel(new PrizeLevel(place, prize)));

        Assert.Contains($"Place \"{place}\", Prize \"{prize}\"", error.Message);
        Assert.Equal(5, prizes.GetEarnMoney(1));
        Assert.Equal("3", Tickets(prizes, 1));
    }

    [Fact]
    public void MoneyWithADecimalPointReadsTheSameOnADecimalCommaDevice()
    {
        // In de-DE the point groups digits, so a culture-dependent parse would read 12.5 as 125.
        using var _ = new CultureScope("de-DE");

        Assert.Equal(12.5, WithRows("2-3|12.5,t9").GetEarnMoney(3));
    }
}
