/*
 * Walks from the tournament catalogue to the settings, tables, seat layouts, blinds, prizes and
 * rosters it names, and checks that they parse and agree with each other. The GameResourceHost
 * held by each test instance supplies the catalogue and the English captions, and the game's
 * static parsers read the rest by path. Variants and VariantOf tie a tournament's league to the
 * poker variant its settings must describe. Further tests cover paths and table codes that are
 * used outside the catalogue.
 */
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.GameResources;

/// <summary>The shipped catalogue and every settings file it leads to, read with the game's own readers.</summary>
[Collection("Engine")]
public sealed class TournamentResourcesTests : IDisposable
{
    /// <summary>
    /// What the settings of each variant must say. SeatFolder is the part of the seat layout path
    /// below Settings/PlayerSettings/; both Omaha variants share one folder because both deal four
    /// cards. A variant missing here makes the lookup in the settings test throw.
    /// </summary>
    private static readonly Dictionary<PokerGameType, (int Cards, CurrencyType Currency, string Roster, string SeatFolder)> Variants = new()
    {
        [PokerGameType.NoLimitHoldem] = (2, CurrencyType.Dollar, "Settings/PlayerSettings/AIPlayerDescriptionNew", ""),
        [PokerGameType.PotLimitOmaha] = (4, CurrencyType.Euro, "Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha", "Omaha/"),
        [PokerGameType.HiLoOmaha] = (4, CurrencyType.Yen, "Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo", "Omaha/"),
        [PokerGameType.LowBall] = (5, CurrencyType.Pound, "Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball", "Lowball/"),
    };

    /// <summary>
    /// Built anew for each test case and disposed after it, so game state that one case changes is
    /// reset before the next.
    /// </summary>
    private readonly GameResourceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Leagues not named here count as Hold'em, and so would a newly added one until it gets its
    /// own arm.
    /// </summary>
    private static PokerGameType VariantOf(TournamentLeagueType league) => league switch
    {
        TournamentLeagueType.Omaha => PokerGameType.PotLimitOmaha,
        TournamentLeagueType.Lowball => PokerGameType.LowBall,
        TournamentLeagueType.HiLoOmaha => PokerGameType.HiLoOmaha,
        _ => PokerGameType.NoLimitHoldem,
    };

    [Fact]
    public void EveryResourceFileIsJsonAndTheStoreReadsTheCatalogueTicketsAndTimingsWithoutComplaint()
    {
        var files = Directory.GetFiles(Resources.Root, "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // The pattern also fails on null, so a file that yields no node is reported by name,
            // as is one whose root is an array or a plain value.
            var root = global::Core.JSON.JSON.Parse(File.ReadAllText(file));
            Assert.True(root is { IsObject: true }, $"{file} is not a JSON object");
        }

        Assert.InRange(_host.Tournaments.Count, 30, 60);
        Assert.NotEmpty(_host.Storage.LineDescriptions);
        Assert.NotEmpty(_host.Storage.TicketDescriptions);
        // Comes after the reads above, so that errors logged while the catalogue, lines and
        // tickets load are caught too.
        Assert.Empty(_host.Host.LogSink.Errors);

        // All six times are in the resource: a missing one would read as 0 and skip its animation.
        var timings = JSONNode.ParseResource(GlobalDataStorage.AnimationDescriptionPath);
        foreach (var key in new[] { "ChipsToBankTime", "CardFoldTime", "CardBetweenTime", "CardDistributionTime", "BankToPlayerAnimTime", "BankToPlayerWaitBetween" })
            Assert.InRange(timings[key].AsDouble, 0.05, 1.0);
    }

    [Fact]
    public void EveryTournamentReadsAndItsSettingsFitItsVariantLeagueAndTables()
    {
        // Faults are collected and asserted once at the end, so one run lists the broken settings
        // of all tournaments instead of stopping at the first.
        var faults = new List<string>();
        var ids = new HashSet<int>();
        foreach (var tournament in _host.Tournaments)
        {
            void Check(bool ok, string what)
            {
                if (!ok) faults.Add($"{tournament.Id} ({tournament.DescriptionPath}): {what}");
            }

            // Add returns false for an id already in the set, so the fault is booked on the later
            // of two tournaments that share it.
            Check(ids.Add(tournament.Id), "id given twice");
            var settings = GameResourceHost.Settings(tournament);
            var variant = VariantOf(tournament.LeagueType);
            var expected = Variants[variant];
            Check(settings.PokerGameType == variant, $"variant {settings.PokerGameType} in league {tournament.LeagueType}");
            Check(settings.PlayerCardsCount == expected.Cards, $"{settings.PlayerCardsCount} hole cards");
            Check(settings.PrizeLevelStructure.PrizeCurrency == expected.Currency, $"pays in {settings.PrizeLevelStructure.PrizeCurrency}");
            Check(settings.BotsLoadPath == expected.Roster, $"roster {settings.BotsLoadPath}");
            // Rebuilds the path from the expected folder and the bare file name.
            // Omaha/Player9MaxOmahaInfoSettings passes for an Omaha tournament, but for Hold'em
            // the rebuilt path lacks the folder and differs.
            Check(settings.PlayerInfoSettingsPath == "Settings/PlayerSettings/" + expected.SeatFolder + Path.GetFileName(settings.PlayerInfoSettingsPath),
                $"seat layout {settings.PlayerInfoSettingsPath} of another variant");
            // Works both ways: a freeroll must cost nothing, and a tournament that costs nothing
            // must be a freeroll.
            Check((tournament.TournamentType == TournamentType.Freeroll) == (settings.TournamentBuyIn == 0),
                $"{tournament.TournamentType} with buy-in {settings.TournamentBuyIn}");
            Check(settings.TournamentLevel is >= 0 and <= 100, $"strength {settings.TournamentLevel}");
            Check(settings.StartChipsCount is >= 1000 and <= 20000, $"{settings.StartChipsCount} starting chips");

            var table = StartTableSettingsParser.ParseStartTableSettings(settings.TableSettingsPath);
            var seats = PlayerInfoSettingsParser.ParsePlayerInfoSettings(settings.PlayerInfoSettingsPath);
            // The local player comes on top of StartPlayersCount. With 17 opponents the field is
            // 18, which fills two 9-seat tables, while 18 opponents would leave one player over.
            int field = settings.StartPlayersCount + 1;
            Check(field % table.TableMaxPlayersCount == 0, $"field of {field} at {table.TableMaxPlayersCount}-seat tables leaves players unseated or a table short");
            Check(seats.PlayerPositions.Count == table.TableMaxPlayersCount, $"seat layout for {seats.PlayerPositions.Count} at a {table.TableMaxPlayersCount}-seat table");

            var blinds = BlindsStructurParser.ParserBlindLevels(settings.BlindsStructurePath);
            blinds.SetBlindIncreasePeriod(settings.BlindIncreasePeriod);
            // For the check after this one, a field of 18 with 1000 chips each holds 18000 in all,
            // so the last big blind must be at least 2000.
            Check(blinds.GetLevelsCount() >= 20, $"only {blinds.GetLevelsCount()} blind levels");
            // The last level must end any field: nine of its big blinds are all the chips in play.
            Check(blinds.GetLevelAt(blinds.GetLevelsCount() - 1).BigBlind * 9 >= settings.StartChipsCount * field,
                "the last blind level cannot finish the tournament");

            var prizes = settings.PrizeLevelStructure;
            Check(prizes.GetMaxPlaceEarnMoney() is >= 3 && prizes.GetMaxPlaceEarnMoney() <= field, $"pays {prizes.GetMaxPlaceEarnMoney()} places of {field}");
            // Starts at place 2 because each place is compared with the one above it; equal prizes
            // are allowed.
            for (int place = 2; place <= prizes.GetMaxPlaceEarnMoney(); place++)
                Check(prizes.GetEarnMoney(place) <= prizes.GetEarnMoney(place - 1), $"place {place} pays more than place {place - 1}");
            Check(prizes.GetEarnMoney(1) > settings.TournamentBuyIn, "the winner earns no more than the buy-in");

            if (Resources.Exists(settings.BotsLoadPath))
            {
                // Counts distinct names, so an entry that repeats a name adds no opponent.
                int opponents = AIPlayerDescriptionParser.ParsePlayerDescriptions(settings.BotsLoadPath).Select(d => d.PlayerName).Distinct().Count();
                Check(opponents >= settings.StartPlayersCount, $"{settings.StartPlayersCount} opponents drawn from a roster of {opponents}");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void EachLeagueHoldsFourToSixTournamentsAndEveryVariantAFreerollAndTheFinalsSitInTheirLeagues()
    {
        // Takes the leagues from the enum, so a new league fails here until it has at least four
        // tournaments.
        foreach (var league in Enum.GetValues<TournamentLeagueType>())
            Assert.InRange(_host.Tournaments.Count(t => t.LeagueType == league), 4, 6);
        // Goes through VariantOf, so the Hold'em freeroll may sit in any league that maps to
        // Hold'em.
        foreach (var variant in Variants.Keys)
            Assert.Contains(_host.Tournaments, t => VariantOf(t.LeagueType) == variant && t.TournamentType == TournamentType.Freeroll);

        foreach (var league in new[] { TournamentLeagueType.Novice, TournamentLeagueType.Bronze, TournamentLeagueType.Silver, TournamentLeagueType.Gold, TournamentLeagueType.Final })
        {
            var final = _host.Storage.FindTournamentDescById(PokerLeagueHelper.GetLeagueFinalId(league));
            // An unknown final id gives null, which fails the comparison instead of throwing.
            Assert.Equal(league, final?.LeagueType);
            Assert.True(PokerLeagueHelper.GetLeagueFinalBuyIn(league) > 0);
        }
    }

    /// <summary>
    /// A path must pass two separate checks: the catalogue lists it with exactly this spelling, and
    /// its settings can be found.
    /// </summary>
    [Theory]
    [InlineData(GlobalState.DefaultTournamentInfoPath)]
    [InlineData("Settings/Tournaments/GoldTournaments/TournamentId300Settings")]
    [InlineData("Settings/Tournaments/GoldTournaments/TournamentId302Settings")]
    [InlineData("Settings/Tournaments/GoldTournaments/TournamentId308Settings")]
    [InlineData("Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament")]
    [InlineData("Settings/Tournaments/LowBallTournaments/LowBall9MaxTournament")]
    public void TheSettingsThatOtherScreensNameAreCatalogueTournaments(string path)
    {
        Assert.Contains(_host.Tournaments, t => t.DescriptionPath == path);
        Assert.True(StartTournamentSettingsIOHelper.SettingsExist(path));
    }

    /// <summary>
    /// A round trip: the code gives a settings path, the settings give a variant and a seat count,
    /// and these two must lead back to the same code. It breaks if either mapping in PokerTable
    /// changes alone.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheSettingsOfEachTableCodeCarryTheTableOfThatCode(int code)
    {
        var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(PokerTable.GetTournamentSettingsByTableType(code));
        var table = StartTableSettingsParser.ParseStartTableSettings(settings.TableSettingsPath);

        Assert.Equal(code, PokerTable.GetTableType(settings.PokerGameType, table.TableMaxPlayersCount));
    }

    /// <summary>The paths of the endless table and the hosted-tournament builder, which build settings of their own.</summary>
    [Theory]
    [InlineData("Settings/Tournaments/BlindLevels/StandardBlindsStartAnte", "Settings/TableSettings/Table6Settings", "Settings/PlayerSettings/Player6MaxInfoSettings")]
    [InlineData("Settings/Tournaments/BlindLevels/SuperAnte", "Settings/TableSettings/Table9Settings", "Settings/PlayerSettings/Player9MaxInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table11Settings", "Settings/PlayerSettings/Player11MaxInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table6Settings", "Settings/PlayerSettings/Omaha/Player6MaxOmahaInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table9Settings", "Settings/PlayerSettings/Omaha/Player9MaxOmahaInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table11Settings", "Settings/PlayerSettings/Omaha/Player11MaxOmahaInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table6Settings", "Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings")]
    [InlineData(null, "Settings/TableSettings/Table9Settings", "Settings/PlayerSettings/Lowball/Player9MaxLowballInfoSettings")]
    public void TheLayoutsAndBlindsThatBuiltTournamentsNameExistAndMatch(string? blinds, string tablePath, string seatsPath)
    {
        // A row with null blinds checks just the table against the seat layout.
        if (blinds != null) Assert.True(BlindsStructurParser.ParserBlindLevels(blinds).GetLevelsCount() > 0);
        var table = StartTableSettingsParser.ParseStartTableSettings(tablePath);
        var seats = PlayerInfoSettingsParser.ParsePlayerInfoSettings(seatsPath);

        Assert.Equal(table.TableMaxPlayersCount, seats.PlayerPositions.Count);
    }

    [Fact]
    public void BlindsRiseLevelByLevelAndTheAntesNeverPassTheBigBlind()
    {
        // Tournaments may share a structure, so Distinct keeps it from being read once for each.
        // The two appended paths are the ones built tournaments name, which the catalogue need not
        // contain.
        foreach (var path in _host.Tournaments.Select(t => GameResourceHost.Settings(t).BlindsStructurePath).Distinct()
                     .Append("Settings/Tournaments/BlindLevels/StandardBlindsStartAnte").Append("Settings/Tournaments/BlindLevels/SuperAnte"))
        {
            var blinds = BlindsStructurParser.ParserBlindLevels(path);
            // Starts as null for each structure, so its first level has nothing to rise above.
            BlindLevel? previous = null;
            for (int i = 0; i < blinds.GetLevelsCount(); i++)
            {
                var level = blinds.GetLevelAt(i);
                Assert.True(level.SmallBlind > 0 && level.SmallBlind <= level.BigBlind && level.Ante <= level.BigBlind, $"{path} level {i}");
                // The big blind must grow strictly: 100 after 100 fails. The small blind is held
                // to its own level's big blind, not to the level before.
                Assert.True(previous == null || level.BigBlind > previous.BigBlind, $"{path} level {i} does not rise");
                previous = level;
            }
        }
    }

    [Fact]
    public void EveryTournamentAndTicketHasAnEnglishCaptionThatFitsTheMap()
    {
        foreach (var tournament in _host.Tournaments)
        {
            // The host sets the language to English, where the translated caption must equal the
            // raw one. The lower bound of 1 below rejects an empty caption, which this comparison
            // would let through.
            Assert.Equal(tournament._caption, tournament.Caption);
            Assert.InRange(tournament.Caption.Length, 1, 22);
        }
        // Tickets are compared in the same way but have no length limit.
        foreach (var ticket in _host.Tickets)
            Assert.Equal(ticket._ticketCaption, ticket.TicketCaption);
    }
}
