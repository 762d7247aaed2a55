/*
 * Covers the round trip of hosted tournament settings through the BuildSettings file.
 * SaveTournamentSettings checks the settings and writes them to the data folder, and
 * ParseStartTournamentSettings reads them back by full path or by bare name. A bare name is looked
 * up among the resources first and then in the data folder. The tests also pin what happens to
 * unusable settings: a save is refused before a file appears, and a bad file is refused on reading
 * and moved aside under a suffix.
 */
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class BuildSettingsFileTests
{
    /// <summary>
    /// Compared with the saved file character by character, so field order and spacing count. BuyIn
    /// is 0 and PrizeStructure is empty although HostedTournament sets both.
    /// </summary>
    private const string WrittenFile = """{"BuyIn":0,"BlindIncreasePeriod":7,"StartPlayersCount":5,"StartChipsCount":3000000000,"TournamentLevel":80,"TableSettingsPath":"Settings/Tables/Six","PlayerInfoSettingsPath":"Settings/Seats/Six","BlindsStructurePath":"Settings/Blinds/Fast","PlayerCardsCount":4,"GameType":"PotLimitOmaha","BotsLoadPath":"Settings/PlayerSettings/Gold","PrizeStructure":[]}""";

    /// <summary>
    /// Gives the fields values that are easy to tell apart, so a swapped or lost one shows up. The
    /// chip count of 3,000,000,000 is above int.MaxValue (2,147,483,647) and would not survive a
    /// 32-bit field. The buy-in, the currency and the prizes are filled in to prove that saving
    /// drops them.
    /// </summary>
    private static StartTournamentSettingsDto HostedTournament()
    {
        var settings = new StartTournamentSettingsDto
        {
            TournamentBuyIn = 12.5,
            BlindIncreasePeriod = 7,
            StartPlayersCount = 5,
            StartChipsCount = 3_000_000_000,
            TournamentLevel = 80,
            TableSettingsPath = "Settings/Tables/Six",
            PlayerInfoSettingsPath = "Settings/Seats/Six",
            BlindsStructurePath = "Settings/Blinds/Fast",
            BotsLoadPath = "Settings/PlayerSettings/Gold",
            PokerGameType = PokerGameType.PotLimitOmaha,
            PlayerCardsCount = 4,
        };
        settings.PrizeLevelStructure.PrizeCurrency = CurrencyType.Euro;
        settings.PrizeLevelStructure.AddPrizeLevel(new global::TournamentContext.PrizeLevel("1", "10,t105"));
        settings.PrizeLevelStructure.AddPrizeLevel(new global::TournamentContext.PrizeLevel("2", "5"));
        settings.PrizeLevelStructure.AddPrizeLevel(new global::TournamentContext.PrizeLevel("3", "1"));
        return settings;
    }

    [Fact]
    public void TheFileReplacesTheOldOneAndReadsBackWithoutBuyInCurrencyOrPrizes()
    {
        using var host = new SettingsHost();
        // Leftover text that is not JSON shows that saving replaces the old file without needing
        // to parse it.
        File.WriteAllText(System.IO.Path.Combine(host.Host.DataPath, "BuildSettings"), "not json at all");
        var written = HostedTournament();

        var path = StartTournamentSettingsIOHelper.SaveTournamentSettings(written);

        Assert.Equal(host.Host.DataPath + "/BuildSettings", path);
        Assert.Equal(WrittenFile, File.ReadAllText(path));

        var read = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(path);

        Assert.Equal(0, read.TournamentBuyIn);
        Assert.Equal(CurrencyType.Dollar, read.PrizeLevelStructure.PrizeCurrency);
        // int.MinValue is what the structure answers when it has no prize levels, so this shows
        // that the three prizes were not read back.
        Assert.Equal(int.MinValue, read.PrizeLevelStructure.GetMaxPlaceEarnMoney());
        Assert.Equal(
            (written.BlindIncreasePeriod, written.StartPlayersCount, written.StartChipsCount, written.TournamentLevel, written.PlayerCardsCount),
            (read.BlindIncreasePeriod, read.StartPlayersCount, read.StartChipsCount, read.TournamentLevel, read.PlayerCardsCount));
        Assert.Equal(
            (written.TableSettingsPath, written.PlayerInfoSettingsPath, written.BlindsStructurePath, written.BotsLoadPath, written.PokerGameType),
            (read.TableSettingsPath, read.PlayerInfoSettingsPath, read.BlindsStructurePath, read.BotsLoadPath, read.PokerGameType));
    }

    [Fact]
    public void AResourceIsReadBeforeADataFileOfTheSameName()
    {
        using var host = new SettingsHost();
        // Buy-in 7 marks the data file and 5 the resource, so the number read tells which source
        // was used. The bare name gives 7 until the resource is registered and 5 afterwards, while
        // the full path still reaches the file.
        DataFolder.WriteAllText("BuildSettings", WrittenFile.Replace("\"BuyIn\":0", "\"BuyIn\":7", StringComparison.Ordinal));

        Assert.Equal(7, StartTournamentSettingsIOHelper.ParseStartTournamentSettings("BuildSettings").TournamentBuyIn);

        // This text has just a buy-in and is still accepted: a resource is not held to the
        // required fields that a hosted file must have.
        host.Register("BuildSettings", """{"BuyIn":5}""");

        Assert.Equal(5, StartTournamentSettingsIOHelper.ParseStartTournamentSettings("BuildSettings").TournamentBuyIn);
        Assert.Equal(7, StartTournamentSettingsIOHelper.ParseStartTournamentSettings(host.Host.DataPath + "/BuildSettings").TournamentBuyIn);
    }

    public static TheoryData<string> Unplayable => new()
    {
        "variant", "no chips", "no blinds", "blank table", "no cards",
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void ATournamentThatCouldNotBeReadBackIsNotWritten(string fault)
    {
        using var host = new SettingsHost();
        var settings = HostedTournament();
        // Each case spoils one field of otherwise good settings, so the refusal can be traced to
        // that field. The blank table path is two spaces, which shows that white space counts as
        // missing; the default branch serves "no cards".
        switch (fault)
        {
            case "variant": settings.PokerGameType = (PokerGameType)7; break;
            case "no chips": settings.StartChipsCount = 0; break;
            case "no blinds": settings.BlindIncreasePeriod = 0; break;
            case "blank table": settings.TableSettingsPath = "  "; break;
            default: settings.PlayerCardsCount = 0; break;
        }

        Assert.Throws<ArgumentException>(() => StartTournamentSettingsIOHelper.SaveTournamentSettings(settings));
        // The check has to run before the write, otherwise a refused save could leave a file
        // behind.
        Assert.False(DataFolder.Exists("BuildSettings"));
    }

    /// <summary>
    /// The three texts fail at different stages: an object without fields, an object that lacks a
    /// required field, and a complete object whose chip count is 0.
    /// </summary>
    [Theory]
    [InlineData("{}", "the file is empty")]
    [InlineData("""{"BuyIn":0,"StartPlayersCount":5}""", "it lacks \"BlindIncreasePeriod\"")]
    [InlineData(WrittenFileWithoutChips, "\"StartChipsCount\" is 0")]
    public void AHostedTournamentFileMissingItsFieldsIsRefusedWithAClearErrorAndSetAside(string text, string said)
    {
        using var host = new SettingsHost();
        DataFolder.WriteAllText("BuildSettings", text);
        var path = DataFolder.FullPath("BuildSettings");

        var error = Assert.Throws<InvalidDataException>(() => StartTournamentSettingsIOHelper.ParseStartTournamentSettings(path));

        Assert.StartsWith(StartTournamentSettingsIOHelper.UnplayableMessage, error.Message, StringComparison.Ordinal);
        Assert.Contains(said, error.Message, StringComparison.Ordinal);
        // The file leaves its old path, so a second read cannot meet it there, and its text is
        // kept unchanged under the damaged suffix.
        Assert.False(File.Exists(path));
        Assert.Equal(text, File.ReadAllText(path + SetAsideFiles.DamagedSuffix));
    }

    /// <summary>
    /// Same as WrittenFile except that StartChipsCount is 0, so the value is refused and not a
    /// missing field.
    /// </summary>
    private const string WrittenFileWithoutChips =
        """{"BuyIn":0,"BlindIncreasePeriod":7,"StartPlayersCount":5,"StartChipsCount":0,"TournamentLevel":80,"TableSettingsPath":"Settings/Tables/Six","PlayerInfoSettingsPath":"Settings/Seats/Six","BlindsStructurePath":"Settings/Blinds/Fast","PlayerCardsCount":4,"GameType":"PotLimitOmaha","BotsLoadPath":"Settings/PlayerSettings/Gold","PrizeStructure":[]}""";
}
