/*
 * Checks how a poker table's layout is read from JSON and how the resulting object answers lookups
 * of card slots and pot positions. Read registers the text in a SettingsHost and parses it, and
 * the tests then query the returned StartTableSettingsDTO. Card slots are strict and throw when
 * missing, while pots fall back to smaller counts and numbers and end at the origin.
 */
using System.Numerics;
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class StartTableSettingsParserTests
{
    private const string Path = "Settings/TableSettings/Fixture/TestTable";

    // Pot counts 1 and 3 only; count 3 lacks pot number 1.
    private const string Layout =
        """
        {"TablePrefabPath":"Prefab/PokerTables/Table6","TableMaxPlayersCount":6,
         "DealerPosition":{"X":0.5,"Y":2.25},"TotalBankPosition":{"X":-1,"Y":3},
         "TableCardPosition":[{"Id":0,"X":-2,"Y":0},{"Id":1,"X":-1,"Y":0},{"Id":0,"X":-2.5,"Y":0.5}],
         "BankPosition":[
           {"BankCount":1,"Position":[{"Id":0,"X":10,"Y":0},{"Id":1,"X":11,"Y":0}]},
           {"BankCount":3,"Position":[{"Id":0,"X":30,"Y":0},{"Id":2,"X":32,"Y":0},{"Id":4,"X":34,"Y":0}]}]}
        """;

    private static StartTableSettingsDTO Read(string json)
    {
        // The host is disposed on return, so the table has to hold its data itself; later lookups
        // cannot go back to the resource.
        using var host = new SettingsHost().Register(Path, json);
        return StartTableSettingsParser.ParseStartTableSettings(Path);
    }

    [Fact]
    public void TheLayoutReadsItsTemplateSeatsPointsAndBoardSlots()
    {
        var table = Read(Layout);

        Assert.Equal(("Prefab/PokerTables/Table6", 6), (table.TablePrefabPath, table.TableMaxPlayersCount));
        Assert.Equal(new Vector2(0.5f, 2.25f), table.DealerPosition);
        Assert.Equal(new Vector2(-1, 3), table.TotalBankPosition);
        // Id 0 appears twice in the layout and the later entry wins, hence -2.5 and not -2.
        Assert.Equal(new Vector2(-2.5f, 0.5f), table.GetTableCardPosition(0));
        Assert.Equal(new Vector2(-1, 0), table.GetTableCardPosition(1));
        Assert.Contains("slot 2", Assert.Throws<KeyNotFoundException>(() => table.GetTableCardPosition(2)).Message);
    }

    /// <summary>
    /// The row is chosen first, as the largest count not above the one asked for, then the number
    /// within that row in the same way. For (9, 2), count 9 falls to row 3, which has number 2, so
    /// X is 32.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10)]
    [InlineData(1, 1, 11)]
    [InlineData(1, 7, 11)]
    [InlineData(2, 1, 11)] // count 2 falls back to count 1 with the same number
    [InlineData(2, 0, 10)]
    [InlineData(3, 1, 30)] // number 1 falls back to number 0 of count 3
    [InlineData(3, 5, 34)]
    [InlineData(3, 3, 32)]
    [InlineData(9, 2, 32)]
    [InlineData(int.MaxValue, int.MaxValue, 34)]
    public void APotFallsBackToTheNextSmallerCountAndNumber(int bankCount, int bankNumber, float expectedX)
    {
        Assert.Equal(new Vector2(expectedX, 0), Read(Layout).GetTableBankPosition(bankCount, bankNumber));
    }

    /// <summary>
    /// Nothing lies at or below a count of 0 or a number of -1, and such a lookup returns zero
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, -1)]
    [InlineData(3, -1)]
    public void APotWithNoRowOrNumberAtOrBelowItIsAtTheOrigin(int bankCount, int bankNumber)
    {
        Assert.Equal(Vector2.Zero, Read(Layout).GetTableBankPosition(bankCount, bankNumber));
    }

    [Fact]
    public void ACountWhoseRowLacksLowNumbersDoesNotFallBackToASmallerCount()
    {
        // Row 2 has only number 1 and row 3 is empty. Once a row is chosen the search stays in it,
        // so (2, 0) gives the origin and not the 10 of row 1.
        var table = Read("""{"BankPosition":[{"BankCount":1,"Position":[{"Id":0,"X":10,"Y":0}]},{"BankCount":2,"Position":[{"Id":1,"X":21,"Y":0}]},{"BankCount":3,"Position":[]}]}""");

        Assert.Equal(Vector2.Zero, table.GetTableBankPosition(2, 0));
        Assert.Equal(Vector2.Zero, table.GetTableBankPosition(3, 0));
        Assert.Equal(new Vector2(10, 0), table.GetTableBankPosition(1, 0));
    }

    [Fact]
    public void AnEmptyLayoutReadsZerosAndHasNoSlotsOrPots()
    {
        var table = Read("{}");

        Assert.Equal(("", 0), (table.TablePrefabPath, table.TableMaxPlayersCount));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (table.DealerPosition, table.TotalBankPosition));
        Assert.Equal(Vector2.Zero, table.GetTableBankPosition(1, 0));
        // Without slots even slot 0 throws, unlike the pot above.
        Assert.Throws<KeyNotFoundException>(() => table.GetTableCardPosition(0));
    }

    [Fact]
    public void AMissingResourceFailsWithANullReference()
    {
        using var host = new SettingsHost();

        // The parser does not turn a missing resource into an error of its own, so callers see the
        // null reference.
        Assert.Throws<NullReferenceException>(() => StartTableSettingsParser.ParseStartTableSettings(Path));
    }

    /// <summary>
    /// The message names the innermost key at fault, such as "X" inside a point; a bad array
    /// element is reported under the array's key. 1e300 is a valid double but too large for a float
    /// coordinate, so it fails too.
    /// </summary>
    [Theory]
    [InlineData("[]", "not an object")]
    [InlineData("""{"DealerPosition":[1,2]}""", "\"DealerPosition\"")]
    [InlineData("""{"TotalBankPosition":{"X":"left"}}""", "\"X\"")]
    [InlineData("""{"TableCardPosition":{"Id":0}}""", "\"TableCardPosition\"")]
    [InlineData("""{"BankPosition":[{"BankCount":1,"Position":[5]}]}""", "\"Position\"")]
    [InlineData("""{"TableMaxPlayersCount":"six"}""", "\"TableMaxPlayersCount\"")]
    [InlineData("""{"DealerPosition":{"X":1e300}}""", "\"X\"")]
    public void AMalformedLayoutFailsNamingWhatIsWrong(string json, string named)
    {
        Assert.Contains(named, Assert.Throws<FormatException>(() => Read(json)).Message);
    }
}
