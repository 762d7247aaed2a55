/*
 * Checks how StartTournamentSettingsIOHelper turns a JSON document into tournament settings, and
 * how it fails. Read registers the text at a fixture path in a SettingsHost and parses it; the
 * path test works with real files instead. Absent or null keys give defaults, while a value of the
 * wrong kind makes the whole read throw an exception that names the key or text at fault. Prize
 * rows are checked through the lookups of PrizeLevelStructure.
 */
using Game.Tests.Core.JSON;
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class StartTournamentSettingsReaderTests
{
    /// <summary>
    /// Hides System.IO.Path inside this class, which is why file paths below are built with the
    /// full name.
    /// </summary>
    private const string Path = SettingsHost.SettingsPath;

    /// <summary>
    /// Has no variant, card count, currency, bots path or prize rows, so a test using it sees the
    /// defaults of those members.
    /// </summary>
    private const string AlwaysReadKeys =
        """{"BuyIn":1.5,"StartPlayersCount":44,"StartChipsCount":1500,"TournamentLevel":60,"BlindIncreasePeriod":10,"TableSettingsPath":"Table","PlayerInfoSettingsPath":"Seats","BlindsStructurePath":"Blinds"}""";

    private static StartTournamentSettingsDto Read(string json)
    {
        using var host = new SettingsHost().Register(Path, json);
        return StartTournamentSettingsIOHelper.ParseStartTournamentSettings(Path);
    }

    [Fact]
    public void TheAlwaysReadKeysAloneLeaveTheVariantCardsCurrencyAndRoster()
    {
        var settings = Read(AlwaysReadKeys);

        Assert.Equal(1.5, settings.TournamentBuyIn);
        Assert.Equal(44, settings.StartPlayersCount);
        Assert.Equal(1500, settings.StartChipsCount);
        Assert.Equal(60, settings.TournamentLevel);
        Assert.Equal(10, settings.BlindIncreasePeriod);
        Assert.Equal(("Table", "Seats", "Blinds"), (settings.TableSettingsPath, settings.PlayerInfoSettingsPath, settings.BlindsStructurePath));
        Assert.Equal(PokerGameType.NoLimitHoldem, settings.PokerGameType);
        Assert.Equal(2, settings.PlayerCardsCount);
        Assert.Equal(CurrencyType.Dollar, settings.PrizeLevelStructure.PrizeCurrency);
        Assert.Equal("Settings/PlayerSettings/AIPlayerDescriptionNew", settings.BotsLoadPath);
        // With no prize rows there is no highest paid place, and int.MinValue stands for that
        // instead of 0.
        Assert.Equal(int.MinValue, settings.PrizeLevelStructure.GetMaxPlaceEarnMoney());
    }

    /// <summary>
    /// A key set to null must read just like an absent one, including the enumeration and the prize
    /// array.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"BuyIn":null,"GameType":null,"PrizeStructure":null}""")]
    public void AnEmptyDocumentReadsAsZerosAndEmptyPaths(string json)
    {
        using var host = new SettingsHost();
        host.Register(Path, json);

        var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(Path);

        Assert.Equal((0d, 0, 0L, 0, 0), (settings.TournamentBuyIn, settings.StartPlayersCount, settings.StartChipsCount, settings.TournamentLevel, settings.BlindIncreasePeriod));
        Assert.Equal(("", "", ""), (settings.TableSettingsPath, settings.PlayerInfoSettingsPath, settings.BlindsStructurePath));
        Assert.Equal((PokerGameType.NoLimitHoldem, 2), (settings.PokerGameType, settings.PlayerCardsCount));
        Assert.Equal(int.MinValue, settings.PrizeLevelStructure.GetMaxPlaceEarnMoney());
    }

    /// <summary>A path from a saved game or the hosted builder reads only resources and files inside the data folder.</summary>
    [Theory]
    [InlineData(Path, false)]
    [InlineData("NoSuchFile", false)]
    [InlineData("../{outsideName}/Settings", true)]
    [InlineData("{data}/../{outsideName}/Settings", true)]
    [InlineData("{outside}", true)]
    public void SettingsThatAreNotThereFailAtOnceNamingThePath(string path, bool outside)
    {
        // Registers nothing, so "NoSuchFile" and the fixture path are missing in both places, the
        // resources and the data folder.
        using var host = new SettingsHost();
        // A real settings file beside the data folder: found, but out of bounds.
        var outsideFolder = Directory.CreateDirectory(host.Host.DataPath + "-outside").FullName;
        // The folder's name begins with the data folder's full path, so a plain text prefix
        // comparison would take it for a path inside.
        var outsideFile = System.IO.Path.Combine(outsideFolder, "Settings");
        File.WriteAllText(outsideFile, AlwaysReadKeys);
        // Attribute arguments must be constants, but the data folder is known only at run time, so
        // the cases carry placeholders that are filled in here.
        path = path.Replace("{data}", host.Host.DataPath).Replace("{outsideName}", System.IO.Path.GetFileName(outsideFolder))
            .Replace("{outside}", outsideFile);
        try
        {
            var error = Assert.Throws<FileNotFoundException>(() => StartTournamentSettingsIOHelper.ParseStartTournamentSettings(path));

            Assert.StartsWith($"{StartTournamentSettingsIOHelper.SettingsNotFoundMessage}\"{path}\"", error.Message, StringComparison.Ordinal);
            // Only paths that lead out of the data folder get the extra explanation; a path that
            // is simply absent gets the plain message.
            Assert.Equal(outside, error.Message.Contains("inside the data folder", StringComparison.Ordinal));
            Assert.False(StartTournamentSettingsIOHelper.SettingsExist(path));
        }
        finally
        {
            // The folder lies beside the data folder and not in it, so the test removes it itself,
            // even when an assertion fails.
            Directory.Delete(outsideFolder, recursive: true);
        }
    }

    [Fact]
    public void OptionalKeysApplyAndIntegersDropTheirFraction()
    {
        // In German the point separates groups, so reading "0.25" by the current culture could not
        // give the 0.25 expected below.
        using var _ = new CultureScope("de-DE");
        var settings = Read(
            """{"BuyIn":"0.25","StartPlayersCount":8.9,"StartChipsCount":"2500","GameType":"HiLoOmaha","PlayerCardsCount":4,"CurrencyType":"Yen","BotsLoadPath":"Settings/PlayerSettings/Bots"}""");

        Assert.Equal(0.25, settings.TournamentBuyIn);
        // 8.9 becomes 8: the fraction is cut off, not rounded.
        Assert.Equal(8, settings.StartPlayersCount);
        Assert.Equal(2500, settings.StartChipsCount);
        Assert.Equal(PokerGameType.HiLoOmaha, settings.PokerGameType);
        Assert.Equal(4, settings.PlayerCardsCount);
        Assert.Equal(CurrencyType.Yen, settings.PrizeLevelStructure.PrizeCurrency);
        Assert.Equal("Settings/PlayerSettings/Bots", settings.BotsLoadPath);
    }

    /// <summary>
    /// A member number may be given as text or as a JSON number: "2" is LowBall and 3 is HiLoOmaha.
    /// The last case omits the currency and gets Dollar.
    /// </summary>
    [Theory]
    [InlineData("\"GameType\":\"LowBall\",\"CurrencyType\":\"Pound\"", PokerGameType.LowBall, CurrencyType.Pound)]
    [InlineData("\"GameType\":\"2\",\"CurrencyType\":\"1\"", PokerGameType.LowBall, CurrencyType.Euro)]
    [InlineData("\"GameType\":3,\"CurrencyType\":0", PokerGameType.HiLoOmaha, CurrencyType.Dollar)]
    [InlineData("\"GameType\":\"PotLimitOmaha\"", PokerGameType.PotLimitOmaha, CurrencyType.Dollar)]
    public void EnumerationsReadByExactNameOrMemberNumber(string members, PokerGameType gameType, CurrencyType currency)
    {
        var settings = Read("{" + members + "}");

        Assert.Equal(gameType, settings.PokerGameType);
        Assert.Equal(currency, settings.PrizeLevelStructure.PrizeCurrency);
    }

    /// <summary>
    /// Stricter than Enum.Parse, which trims spaces, accepts a comma-separated list of names and
    /// lets undefined numbers such as 7 through. Case must match as well, and an empty string is an
    /// error, not a missing key.
    /// </summary>
    [Theory]
    [InlineData("GameType", "\"nolimitholdem\"", "nolimitholdem")]
    [InlineData("GameType", "\"Holdem\"", "Holdem")]
    [InlineData("GameType", "\" LowBall\"", " LowBall")]
    [InlineData("GameType", "\"NoLimitHoldem, LowBall\"", "NoLimitHoldem, LowBall")]
    [InlineData("GameType", "\"7\"", "7")]
    [InlineData("GameType", "\"\"", "")]
    [InlineData("CurrencyType", "\"dollar\"", "dollar")]
    [InlineData("CurrencyType", "4", "4")]
    [InlineData("CurrencyType", "-1", "-1")]
    public void AValueThatNamesNoMemberFailsTheWholeRead(string key, string json, string text)
    {
        // With two dollar signs only double braces are filled in, so single ones stay JSON. The
        // buy-in and prize row are valid, which leaves the tested key as the cause.
        var error = Assert.Throws<ArgumentException>(() => Read($$"""{"BuyIn":3,"{{key}}":{{json}},"PrizeStructure":[{"Place":"1","Prize":"9"}]}"""));

        Assert.Contains($"\"{key}\" is \"{text}\"", error.Message);
    }

    /// <summary>
    /// 3000000000 is a proper number but above int.MaxValue, 2147483647, so it overflows instead of
    /// being a format error. A valid first prize row does not save a document whose second row is
    /// bad.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", typeof(FormatException), "not an object")]
    [InlineData("""{"BuyIn":"abc"}""", typeof(FormatException), "\"BuyIn\"")]
    [InlineData("""{"BuyIn":"-Infinity"}""", typeof(FormatException), "\"BuyIn\"")]
    [InlineData("""{"StartChipsCount":true}""", typeof(FormatException), "\"StartChipsCount\"")]
    [InlineData("""{"StartPlayersCount":3000000000}""", typeof(OverflowException), "\"StartPlayersCount\"")]
    [InlineData("""{"TableSettingsPath":{"a":1}}""", typeof(FormatException), "\"TableSettingsPath\"")]
    [InlineData("""{"PrizeStructure":{"Place":"1","Prize":"5"}}""", typeof(FormatException), "\"PrizeStructure\"")]
    [InlineData("""{"PrizeStructure":[5]}""", typeof(FormatException), "\"PrizeStructure\"")]
    [InlineData("""{"PrizeStructure":[{"Place":"1","Prize":"5"},{"Place":"2-x","Prize":"5"}]}""", typeof(FormatException), "\"2-x\"")]
    [InlineData("""{"PrizeStructure":[{"Place":"1","Prize":"5,t"}]}""", typeof(FormatException), "ticket id")]
    public void AMalformedDocumentFailsNamingWhatIsWrong(string json, Type errorType, string named)
    {
        var error = Assert.ThrowsAny<Exception>(() => Read(json));

        // ThrowsAny also accepts derived exceptions, so the exact type is checked separately.
        Assert.IsType(errorType, error);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void PrizeRowsAreAddedInArrayOrderWithNumbersTakenAsText()
    {
        // Place 3 is covered by two rows. The later one replaces the money, so it earns 7 and not
        // 0.5 or 7.5, but tickets add up in row order: 105, then 2. Place 4 is only in the range
        // "2-4" and keeps one ticket.
        var settings = Read(
            """{"CurrencyType":"Euro","PrizeStructure":[{"Place":1,"Prize":100},{"Place":"2-4","Prize":"0.5,t105"},{"Place":"3","Prize":"7,t2"}]}""");
        var prizes = settings.PrizeLevelStructure;

        Assert.Equal(CurrencyType.Euro, prizes.PrizeCurrency);
        Assert.Equal(100, prizes.GetEarnMoney(1));
        Assert.Equal(0.5, prizes.GetEarnMoney(2));
        Assert.Equal(7, prizes.GetEarnMoney(3));
        Assert.Equal(new[] { 105, 2 }, new[] { prizes.GetTicket(3, 0), prizes.GetTicket(3, 1) });
        Assert.Equal(1, prizes.GetPlaceTicketCount(4));
        // The upper end of the range "2-4" counts as the last paid place, although the row for
        // place 3 comes after it.
        Assert.Equal(4, prizes.GetMaxPlaceEarnMoney());
        Assert.Equal(4, prizes.GetMaxPlaceEarnTicket());
    }
}
