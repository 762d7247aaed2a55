using System.Globalization;
using EverydayTaskContext;
using GlobalDataContext;
using MainMenuContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// Every file the game writes, damaged in each way a crash, a full disk or a hand edit leaves it, with the other
/// files sound beside it, read through the game's own start-up: the game always starts, every good entry is kept,
/// and the damaged file is set aside with its text, never read again nor overwritten unseen.
/// </summary>
[Collection("Engine")]
public sealed class DamagedFilesAtStartTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "felttour-damaged-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    public enum Form { Sound, Empty, Blank, Truncated, Garbage, WrongKind, BadEntry, DuplicateKey, Oversized }

    private const string Prefs = PlayerPrefs.FileName;
    private const string Saved = PlayStoredState.FileName;
    private const string Notes = PlayerNotes.FileName;
    private const string Daily = EveryDayTaskIO.EveryDayTaskFileName;
    private const string Build = StartTournamentSettingsIOHelper.BuildSettingsFileName;

    private static string SoundPrefs(string tail = "") =>
        """{"PlayerName":{"type":"string","value":"Zoë"},"AvatarId":{"type":"int","value":7},"PlayerMoney":{"type":"string","value":"12.5"},"HandNumber":{"type":"int","value":42}"""
        + tail + "}";

    private static string SoundSaved(string tail = "") =>
        "{\"InfinityTournament\":true,\"TournamentInfoPath\":\"" + GlobalState.DefaultTournamentInfoPath + "\",\"TournamentId\":0" + tail + "}";

    private const string TwoNotes = """{"key":"Ann","value":"bluffs"},{"key":"Bob","value":"tight"}""";

    private static string SoundNotes(string entries = TwoNotes) =>
        """{"PlayerNotes":{"keyType":"string","valueType":"string","data":[""" + entries + "]}}";

    private static string SoundDaily(string aim = "100", string tail = "")
    {
        var start = DateTime.Now.AddHours(-1).ToString("O", CultureInfo.InvariantCulture);
        var end = DateTime.Now.AddHours(23).ToString("O", CultureInfo.InvariantCulture);
        return "{\"StartTaskDate\":\"" + start + "\",\"EndTaskDate\":\"" + end + "\",\"CompletedPrize\":5,\"GeneratedTasks\":["
               + """{"TaskClass":"EverydayTaskContext.Tasks.PlayHandNumberTask","AimCount":""" + aim + ",\"CompletedCount\":3},"
               + """{"TaskClass":"EverydayTaskContext.Tasks.GetFlushTask","AimCount":2,"CompletedCount":1}]""" + tail + "}";
    }

    private static string SoundBuild(string chips = "5000", string tail = "") =>
        """{"BuyIn":0,"BlindIncreasePeriod":8,"StartPlayersCount":5,"StartChipsCount":""" + chips
        + ""","TournamentLevel":40,"TableSettingsPath":"Settings/TableSettings/Table9Settings","PlayerInfoSettingsPath":"Settings/PlayerSettings/Player9MaxInfoSettings","BlindsStructurePath":"Settings/Tournaments/BlindLevels/StandardBlindsStartAnte","PlayerCardsCount":2,"GameType":"NoLimitHoldem","BotsLoadPath":"Settings/PlayerSettings/AIPlayerDescriptionNew","PrizeStructure":[]"""
        + tail + "}";

    private static string Sound(string file) => file switch
    {
        Prefs => SoundPrefs(),
        Saved => SoundSaved(),
        Notes => SoundNotes(),
        Daily => SoundDaily(),
        _ => SoundBuild(),
    };

    /// <summary>One entry of the wrong kind among good ones, at the level where the file keeps its entries.</summary>
    private static string BadEntry(string file) => file switch
    {
        Prefs => SoundPrefs().Replace("""{"type":"int","value":7}""", """{"type":"int","value":"seven"}""", StringComparison.Ordinal),
        Saved => SoundSaved().Replace("\"TournamentId\":0", "\"TournamentId\":\"zero\"", StringComparison.Ordinal),
        Notes => SoundNotes("""{"key":"Ann","value":"bluffs"},42,{"key":"Bob","value":"tight"}"""),
        Daily => SoundDaily(aim: "\"a hundred\""),
        _ => SoundBuild(chips: "\"lots\""),
    };

    private static string DuplicateKey(string file) => file switch
    {
        Prefs => SoundPrefs(",\"PlayerName\":{\"type\":\"string\",\"value\":\"Zed\"}"),
        Saved => SoundSaved(",\"TournamentId\":1"),
        Notes => SoundNotes("""{"key":"Ann","value":"bluffs"},{"key":"Bob","value":"tight"},{"key":"Ann","value":"calls"}"""),
        Daily => SoundDaily(tail: ",\"CompletedPrize\":500"),
        _ => SoundBuild(tail: ",\"StartChipsCount\":1"),
    };

    private static string Damaged(string file, Form form)
    {
        var sound = Sound(file);
        return form switch
        {
            Form.Sound => sound,
            Form.Empty => "",
            Form.Blank => " \n\t \r\n",
            Form.Truncated => sound[..(sound.Length / 2)],
            Form.Garbage => "\u0001\u00ff\u0000 PK\u0003\u0004 not a file of ours }{",
            Form.WrongKind => "[1, 2, 3]",
            Form.BadEntry => BadEntry(file),
            Form.DuplicateKey => DuplicateKey(file),
            // Sound JSON, padded past the limit: only the size can set it aside.
            _ => sound + new string(' ', (int)DataFolder.MaxFileBytes),
        };
    }

    public static TheoryData<string, Form> Cases()
    {
        var data = new TheoryData<string, Form>();
        foreach (var file in new[] { Prefs, Saved, Notes, Daily, Build })
            foreach (var form in Enum.GetValues<Form>())
                data.Add(file, form);
        return data;
    }

    /// <summary>Whether the form leaves anything to set aside: an empty file is one with nothing stored yet, except where a file must hold something.</summary>
    private static bool SetsAside(string file, Form form) => form switch
    {
        Form.Sound => false,
        Form.Empty or Form.Blank => file is Saved or Build,
        _ => true,
    };

    /// <summary>Whether the good entries of the file survive the form: only files of independent entries keep them past a damaged one.</summary>
    private static bool KeepsEntries(string file, Form form) =>
        form == Form.Sound || file is Prefs or Notes && form is Form.BadEntry or Form.DuplicateKey;

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsKeepsEveryGoodEntryAndSetsTheDamagedFileAside(string file, Form form)
    {
        Directory.CreateDirectory(_folder);
        foreach (var name in new[] { Prefs, Saved, Notes, Daily, Build }) File.WriteAllText(Path.Combine(_folder, name), Sound(name));
        var text = Damaged(file, form);
        File.WriteAllText(Path.Combine(_folder, file), text);

        using var game = new StartupHost(_folder);
        game.StartGame();
        game.AssertNothingThrew();
        var continueShown = GameObject.FindInScenes("ContinueButton")!.ActiveSelf;
        var line = GameObject.FindInScenes("SetAsideNotice")!.GetComponent<Text>()!;
        var lineAtStart = line.Enabled ? line.Value : null;
        var tasks = game.StartDailyTasks();
        game.AssertNothingThrew();
        Exception? buildError = null;
        StartTournamentSettingsDto? build = null;
        try { build = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(game.Path(Build)); }
        catch (Exception e) { buildError = e; }

        // Every file but the damaged one reads whole.
        var state = GlobalState.Instance;
        var notes = GlobalDataStorage.Instance.PlayerNotes;
        bool keeps = KeepsEntries(file, form);
        if (file != Prefs || keeps)
        {
            Assert.Equal(file == Prefs && form == Form.DuplicateKey ? "Zed" : "Zoë", state.PlayerName);
            Assert.Equal(12.5, state.GetMoneyAmount(CurrencyType.Dollar));
            Assert.Equal(42, GlobalDataStorage.Instance.Statistic.HandNumber);
            Assert.Equal(file == Prefs && form == Form.BadEntry ? GlobalState.DefaultAvatarId : 7, state.PlayerAvatarId);
        }
        else
        {
            Assert.Equal(GlobalState.DefaultPlayerName, state.PlayerName);
            Assert.Equal(GlobalState.DefaultAvatarId, state.PlayerAvatarId);
        }
        if (file != Notes || keeps)
        {
            Assert.Equal(file == Notes && form == Form.DuplicateKey ? "calls" : "bluffs", notes.GetPlayerNote("Ann"));
            Assert.Equal("tight", notes.GetPlayerNote("Bob"));
        }
        else
        {
            Assert.Equal("", notes.GetPlayerNote("Ann"));
        }
        Assert.Equal(file != Saved || form == Form.Sound, continueShown);
        if (file != Daily || form == Form.Sound)
            Assert.Equal(new[] { 3, 1 }, tasks.GeneratedTasks.Select(t => t.GetCompletedCount()));
        else
            Assert.DoesNotContain(tasks.GeneratedTasks, t => t.GetCompletedCount() > 0); // a fresh set
        if (file != Build || form == Form.Sound)
        {
            Assert.Null(buildError);
            Assert.Equal(5000, build!.StartChipsCount);
        }
        else
        {
            // Refused with an error that names the file, never played as 0 players with 0 chips.
            Assert.NotNull(buildError);
            Assert.Contains(Build, buildError.Message, StringComparison.Ordinal);
        }

        // The damaged file is kept aside with its text, and the player is told.
        var asides = Directory.GetFiles(_folder).Where(p => Path.GetFileName(p).StartsWith(file + ".", StringComparison.Ordinal)).ToList();
        if (!SetsAside(file, form))
        {
            Assert.Empty(asides);
            Assert.DoesNotContain(file, SetAsideFiles.FileNames);
            return;
        }
        var aside = Assert.Single(asides);
        if (form == Form.Oversized) Assert.Equal(new FileInfo(aside).Length, System.Text.Encoding.UTF8.GetByteCount(text));
        else Assert.Equal(text, File.ReadAllText(aside));
        Assert.Contains(game.Host.LogSink.Errors, e => e.Contains(file, StringComparison.Ordinal));
        if (file is Prefs or Notes or Saved)
            Assert.Equal(SetAsideNotice.Compose(new[] { file }), lineAtStart);
        else
            Assert.Contains(file, SetAsideFiles.FileNames); // read after the menu: told on its next visit

        // Never read again: the next start is quiet about it.
        game.Host.LogSink.Lines.Clear();
        using var next = new StartupHost(_folder);
        next.StartGame();
        next.AssertNothingThrew();
        Assert.Empty(SetAsideFiles.FileNames);
    }
}
