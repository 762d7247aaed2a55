/*
 * Starts the scene initializers in an engine host and checks what they answer on the question bus,
 * when a pause writes a save, what a refresh event reloads, and which settings path a saved game
 * reopens. The constructor registers the JSON texts and the chosen settings path first, because
 * Start then adds the initializer and steps the host, after which Ask can query it. The resume
 * tests skip Start and work on the stored state alone. Resources, buses and global storage are
 * shared by the whole process, so they are reset before and after each test.
 */
using Core.Context;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Startup;

namespace Game.Tests.TournamentContext.Startup;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters because these tests change
/// static registries and buses that another engine test would see.
/// </summary>
[Collection("Engine")]
public sealed class PlayInitializerTests : IDisposable
{
    private const string Settings = "Test/Tournament";
    private readonly StoreHost _store = new();

    public PlayInitializerTests()
    {
        // C# runs field initializers before the constructor body, so the store host already exists
        // here and the registrations below are made after the reset.
        FrameworkReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        Resources.RegisterText("Test/Roster", """{"AIPlayerDescription":[{"Type":"Silly","Name":"A","Skill":1}]}""");
        Resources.RegisterText("Test/Table", """{"TableMaxPlayersCount":6}""");
        Resources.RegisterText("Test/Seats", "{}");
        Resources.RegisterText("Test/Blinds", """{"BlindLevels":[{"LevelId":1,"SmallBlind":5,"BigBlind":10,"Ante":0}]}""");
        // This text names the four others by path. The blind period of 4 stands here and not in
        // Test/Blinds, yet it is read back from the blinds structure, so the initializer has to
        // combine the two.
        Resources.RegisterText(Settings, """
            {"BuyIn":0,"StartPlayersCount":5,"StartChipsCount":1500,"TournamentLevel":10,"BlindIncreasePeriod":4,
             "TableSettingsPath":"Test/Table","PlayerInfoSettingsPath":"Test/Seats","BlindsStructurePath":"Test/Blinds",
             "BotsLoadPath":"Test/Roster"}
            """);
        // Must be set before Start, since this path is how the main scene finds the tournament to
        // load.
        _store.State.TournamentInfoPath = Settings;
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _store.Dispose();
    }

    private T Start<T>() where T : PlayInitializer, new()
    {
        // Puts a consumer on the event bus before the initializer exists, so each start made here
        // meets a bus that is already in use.
        ZEPEventSystem.Instance.AddEventConsumer("Leftover", _ => true);
        var initializer = new GameObject("Init").AddComponent<T>();
        // Gives the host one frame in which to run the component's startup; the tests ask their
        // questions only after it.
        _store.Host.Step();
        return initializer;
    }

    private static T Ask<T>(string id) => ZEPQuestionSystem.Instance.Question<T>(id);

    [Fact]
    public void TheMainSceneAnswersTheChosenTournament()
    {
        Start<MainPlayInitializer>();
        Assert.Equal(1500, Ask<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).StartChipsCount);
        Assert.Equal(6, Ask<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TableMaxPlayersCount);
        Assert.Equal(4, Ask<BlindLevelStructure>(TournamentEventIds.BlindsStructure).IncreasePeriod);
        Assert.Equal(PlayInitializer.PathToCardsPrefab, Ask<string>(PlayInitializer.PathToCardsPrefabService));
        // Assert.Single returns the sole element, so this checks both that the roster has one
        // entry and that its JSON Name arrives as PlayerName.
        Assert.Equal("A", Assert.Single(GlobalDataStorage.Instance.AIPlayerDescriptions).PlayerName);
        Assert.False(GlobalDataStorage.Instance.PlayStoredState.IsInfinityTournament());
    }

    [Fact]
    public void TheEndlessSceneAnswersItsFixedSettings()
    {
        Resources.RegisterText(InfinityPlayInitializer.PathToTableSettings, """{"TableMaxPlayersCount":9}""");
        Resources.RegisterText(InfinityPlayInitializer.PathToPlayerSettings, "{}");
        Resources.RegisterText(StartTournamentSettingsDto.DefaultBotsLoadPath, """{"AIPlayerDescription":[]}""");
        Start<InfinityPlayInitializer>();
        var settings = Ask<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        // The values 9, 2500 and 50 stand in none of the registered tournament texts, so the
        // endless initializer has to supply them itself, and the 5, 1500 and 10 of the chosen
        // tournament must not show up.
        Assert.Equal((9, 2500L, 50), (settings.StartPlayersCount, settings.StartChipsCount, settings.TournamentLevel));
        // IsType demands the exact class, so a plain BlindLevelStructure would fail although the
        // question is asked with that type.
        Assert.IsType<InfinityBlindLevelStructure>(Ask<BlindLevelStructure>(TournamentEventIds.BlindsStructure));
        Assert.True(GlobalDataStorage.Instance.PlayStoredState.IsInfinityTournament());
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]  // a hosted game is never saved
    [InlineData(false, true, false)]  // nor one that has ended
    public void PauseSavesTheGameUnlessHostedOrOver(bool hosted, bool ended, bool saved)
    {
        var init = Start<MainPlayInitializer>();
        _store.State.IsHostGame = hosted;
        if (ended)
        {
            // An ended game is one whose controller is in EndTournamentState. The step after
            // adding the component gives the controller a frame to start before its StateCache is
            // used.
            init.GameController = new GameObject("Controller").AddComponent<global::TournamentContext.Controller.GameController>();
            _store.Host.Step();
            init.GameController.SetNewGameState(init.GameController.StateCache.EndTournamentState);
        }
        _store.Host.Pause(true);
        // Only the file's presence is compared, so the two rows that expect false also rely on the
        // store beginning without a save.
        Assert.Equal(saved, File.Exists(_store.FilePath));
    }

    [Fact]
    public void RefreshRereadsTheSettingsButKeepsTheBlinds()
    {
        Start<MainPlayInitializer>();
        var blinds = Ask<BlindLevelStructure>(TournamentEventIds.BlindsStructure);
        var refreshed = 0;
        ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.HostTableInfoRefreshed, _ => { refreshed++; return false; });
        // The path stays the same while the chips go from 1500 to 3000, so the refresh passes only
        // if it reads the text again.
        Resources.RegisterText(Settings, """
            {"BuyIn":0,"StartPlayersCount":5,"StartChipsCount":3000,"TournamentLevel":10,"BlindIncreasePeriod":4,
             "TableSettingsPath":"Test/Table","PlayerInfoSettingsPath":"Test/Seats","BlindsStructurePath":"Test/Blinds"}
            """);
        // No host step follows, so the refresh has to be complete when SendEvent returns.
        ZEPEventSystem.Instance.SendEvent(MainPlayInitializer.RefreshHostTableInfo, null);
        Assert.Equal(3000, Ask<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings).StartChipsCount);
        // Same compares references: a structure rebuilt with equal levels would fail, even though
        // the reread settings name the blinds file again.
        Assert.Same(blinds, Ask<BlindLevelStructure>(TournamentEventIds.BlindsStructure));
        Assert.Equal(1, refreshed);
    }

    /// <summary>
    /// The saved path decides nothing in these rows. Id 0 gives the catalogue's DescriptionPath
    /// whatever was saved, and id 999 gives null even beside a plausible path.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", 0, "Settings/Tournaments/NoviceTournaments/First")] // never followed
    [InlineData("Settings/Anything", 999, null)]                   // an id the catalogue does not know
    [InlineData("Settings/Old/Path", 0, "Settings/Tournaments/NoviceTournaments/First")]
    public void AResumeReopensOnlyTheCataloguesSettings(string savedPath, int id, string? expected)
    {
        Resources.RegisterText(GlobalDataStorage.TournamentDescriptionPath, """
            {"Tournament":[{"Id":0,"LeagueType":"Novice","DescriptionPath":"Settings/Tournaments/NoviceTournaments/First"}]}
            """);
        var stored = GlobalDataStorage.Instance.PlayStoredState;
        stored.Document[PlayStoredState.TournamentInfoNode] = savedPath;
        stored.Document[PlayStoredState.TournamentIdNode] = id;
        Assert.Equal(expected, SavedGameResume.ResolveSettingsPath(stored));
    }

    [Fact]
    public void AResumeOfAHostedTournamentReopensTheBuildersFile()
    {
        var stored = GlobalDataStorage.Instance.PlayStoredState;
        string file = DataFolder.FullPath(StartTournamentSettingsIOHelper.BuildSettingsFileName);
        stored.Document[PlayStoredState.TournamentInfoNode] = file;
        // No catalogue text is registered in this test, so id 55 cannot supply the answer; the
        // saved path is returned because it is the builder's own file.
        stored.Document[PlayStoredState.TournamentIdNode] = 55;
        Assert.Equal(file, SavedGameResume.ResolveSettingsPath(stored));
    }
}
