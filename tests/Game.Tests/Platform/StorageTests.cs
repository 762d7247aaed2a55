/*
 * Checks that PlayerPrefs, DataFolder and AtomicFile keep their promises on a real disk. Tests
 * open a HeadlessHost on a folder of their own, write through these classes, then read back
 * through them or straight from the files. PlayerPrefs is static and holds values in memory, so a
 * value proves it reached the disk only after a Reload or a new host on the same folder. Damaged
 * files are planted before the host is made, so that it meets them on its first read.
 * AtomicFile.BeforeRename is static too: while it throws, saves fail, and it must go back to null
 * before one can succeed.
 */
using Platform;

namespace Game.Tests.Platform;

/// <summary>
/// The host, the preferences and the rename hook are process-wide, so these tests must not run
/// beside others that use them. xUnit runs the classes of one collection one after another.
/// </summary>
[Collection("Engine")]
public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every theory row gets its own folder too.
    /// This only names the path; a test that plants a file before the host exists has to create the
    /// folder first.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "felttour-storage-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method has returned, so a host held by a using in it is already
    /// disposed. Directory.Delete throws on a missing folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string PrefsFile => Path.Combine(_folder, PlayerPrefs.FileName);

    /// <summary>
    /// The first save holds at least 200 × 40 = 8000 characters, the second a single int. If the
    /// new text were written over the old without cutting the rest, the tail would remain: the
    /// length check and the reload both guard against that.
    /// </summary>
    [Fact]
    public void ASaveAfterALongerOneLeavesOnlyItsOwnValues()
    {
        using var host = new HeadlessHost(_folder);
        for (int i = 0; i < 200; i++) PlayerPrefs.SetString("Key" + i, new string('x', 40));
        Assert.True(PlayerPrefs.Save());
        long longer = new FileInfo(PrefsFile).Length;
        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt("Hands", 7);
        Assert.True(PlayerPrefs.Save());
        Assert.True(new FileInfo(PrefsFile).Length < longer);
        // Reload throws away what is in memory, so the two checks below speak for the file and not
        // for the values just set.
        PlayerPrefs.Reload();
        Assert.Equal(7, PlayerPrefs.GetInt("Hands"));
        Assert.False(PlayerPrefs.HasKey("Key0"));
    }

    /// <summary>
    /// Two rules of SaveInBackground are held here: it saves the values as they stood at the call,
    /// and an older background write never replaces a newer save.
    /// </summary>
    [Fact]
    public void ASaveInTheBackgroundWritesTheValuesAsTheyWereAskedAndNeverOverALaterSave()
    {
        using var host = new HeadlessHost(_folder);
        PlayerPrefs.SetInt("Hands", 1);
        PlayerPrefs.SaveInBackground();
        PlayerPrefs.SetInt("Hands", 2); // after the ask: not in that save
        // The write runs on its own time, so the file can be read only after this wait. Memory
        // already holds 2 by then, while the file must hold 1.
        PlayerPrefs.WaitForBackgroundSaves();
        Assert.Contains("\"value\": 1", File.ReadAllText(PrefsFile));

        // Many background saves, then one made at once: the file ends with the last values, whatever order the writes ran in.
        for (int i = 3; i <= 50; i++)
        {
            PlayerPrefs.SetInt("Hands", i);
            PlayerPrefs.SaveInBackground();
        }
        PlayerPrefs.SetInt("Hands", 51);
        // The loop has asked for 48 background saves, 3 to 50, and nothing waits for them here.
        // Save returning true must be enough: none of the older writes may put its value back over
        // 51.
        Assert.True(PlayerPrefs.Save());
        PlayerPrefs.Reload();
        Assert.Equal(51, PlayerPrefs.GetInt("Hands"));
        // A temporary left by any of the writes would show up as a second name.
        Assert.Equal(new[] { PlayerPrefs.FileName }, Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFailedSaveInTheBackgroundIsLoggedAtTheNextFrameAndItsValuesWaitInMemory()
    {
        using var host = new HeadlessHost(_folder);
        PlayerPrefs.SetInt("Chips", 100);
        Assert.True(PlayerPrefs.Save());
        // The hook runs after the new text is written but before it takes the place of the real
        // file, so throwing here leaves the earlier save untouched.
        AtomicFile.BeforeRename = _ => throw new IOException("disk full");
        try
        {
            PlayerPrefs.SetInt("Chips", 200);
            PlayerPrefs.SaveInBackground();
            // The wait belongs inside the try: were the hook cleared while the write was still
            // pending, the save could succeed and there would be no failure to check.
            PlayerPrefs.WaitForBackgroundSaves();
        }
        finally
        {
            // The hook is static, so it is cleared even if something above throws; otherwise saves
            // in later tests would fail as well.
            AtomicFile.BeforeRename = null;
        }
        // The background failure reaches the log on a frame, so one step must pass before the log
        // is read.
        host.Step();
        Assert.True(host.LogSink.Contains(LogLevel.Error, "Preferences could not be saved: disk full"));
        // Disk and memory differ on purpose now: the file keeps the last good 100, memory keeps
        // 200, and the next Save brings them together.
        Assert.Contains("\"value\": 100", File.ReadAllText(PrefsFile));
        Assert.Equal(200, PlayerPrefs.GetInt("Chips"));
        Assert.True(PlayerPrefs.Save());
        PlayerPrefs.Reload();
        Assert.Equal(200, PlayerPrefs.GetInt("Chips"));
    }

    /// <summary>
    /// The values are ones that a careless text format loses: a negative int, a float with no exact
    /// binary form, NaN, which JSON has no number for, and a string with quotes and letters outside
    /// ASCII.
    /// </summary>
    [Fact]
    public void PreferencesSurviveAReloadAndANewHostOnTheSameFolder()
    {
        using (new HeadlessHost(_folder))
        {
            PlayerPrefs.SetInt("Chips", -2500);
            PlayerPrefs.SetFloat("Speed", 0.07f);
            PlayerPrefs.SetFloat("Odd", float.NaN);
            PlayerPrefs.SetString("PlayerName", "Zoë \"Ace\" ♠");
            PlayerPrefs.SetString("Unsaved", "gone");
            PlayerPrefs.DeleteKey("Unsaved");
            Assert.True(PlayerPrefs.Save());
            PlayerPrefs.SetInt("AfterSave", 1);
            PlayerPrefs.Reload(); // unsaved values are dropped, saved ones read back
            Assert.False(PlayerPrefs.HasKey("AfterSave"));
            Assert.Equal(-2500, PlayerPrefs.GetInt("Chips"));
        }
        // The second host stands for the next start of the game: what it returns has to come from
        // the folder.
        using (new HeadlessHost(_folder))
        {
            Assert.Equal(-2500, PlayerPrefs.GetInt("Chips"));
            Assert.Equal(0.07f, PlayerPrefs.GetFloat("Speed"));
            Assert.True(float.IsNaN(PlayerPrefs.GetFloat("Odd")));
            Assert.Equal("Zoë \"Ace\" ♠", PlayerPrefs.GetString("PlayerName"));
            Assert.False(PlayerPrefs.HasKey("Unsaved"));
            // A value of another kind reads as the default, as the store keeps kinds apart.
            Assert.Equal(5, PlayerPrefs.GetInt("PlayerName", 5));
        }
    }

    [Fact]
    public void DataFilesSurviveANewHostAndNamesStayInsideTheDataFolder()
    {
        using (new HeadlessHost(_folder))
        {
            DataFolder.WriteAllText("StoredState.json", "{\"a\":1}");
            Assert.True(File.Exists(Path.Combine(_folder, "StoredState.json")));
            // A full path inside the folder and a bare name must reach the same file. This one is
            // written by path and read by name below; StoredState.json goes the other way round.
            DataFolder.WriteAllText(Path.Combine(DataFolder.Path, "EveryDayTask"), "tasks");
        }
        using (new HeadlessHost(_folder))
        {
            Assert.Equal("{\"a\":1}", DataFolder.ReadAllText(Path.Combine(Application.PersistentDataPath, "StoredState.json")));
            Assert.Equal("tasks", DataFolder.ReadAllText("EveryDayTask"));
            DataFolder.Delete("EveryDayTask");
            Assert.False(DataFolder.Exists("EveryDayTask"));
        }
    }

    [Fact]
    public void AnInterruptedWriteLeavesTheOldFileWholeAndNoTemporaryFileBehind()
    {
        using var host = new HeadlessHost(_folder);
        DataFolder.WriteAllText("StoredState.json", "old game");
        PlayerPrefs.SetInt("Chips", 100);
        PlayerPrefs.Save();
        var prefsBefore = File.ReadAllText(PrefsFile);

        // The same failure surfaces in two ways: DataFolder.WriteAllText lets the exception
        // through to its caller, while PlayerPrefs.Save catches it, logs an error and returns
        // false.
        AtomicFile.BeforeRename = _ => throw new IOException("power cut");
        Assert.Throws<IOException>(() => DataFolder.WriteAllText("StoredState.json", "new game"));
        PlayerPrefs.SetInt("Chips", 200);
        Assert.False(PlayerPrefs.Save());

        Assert.Equal("old game", File.ReadAllText(Path.Combine(_folder, "StoredState.json")));
        Assert.Equal(prefsBefore, File.ReadAllText(PrefsFile));
        Assert.True(host.LogSink.Contains(LogLevel.Error, "Preferences could not be saved: power cut"));
        // GetFiles promises no order, so the names are sorted; the expected array is already in
        // ordinal order. A leftover temporary would add a third name.
        Assert.Equal(new[] { "StoredState.json", PlayerPrefs.FileName }, Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        AtomicFile.BeforeRename = null;
        Assert.True(PlayerPrefs.Save()); // the value waited in memory
        PlayerPrefs.Reload();
        Assert.Equal(200, PlayerPrefs.GetInt("Chips"));
    }

    /// <summary>
    /// The rows are an object cut off before its braces close, two valid JSON texts whose root is
    /// not an object, and text that is not JSON at all. In all four nothing can be rescued, so the
    /// whole file is moved aside.
    /// </summary>
    [Theory]
    [InlineData("{\"Chips\": {\"type\": \"int\", \"value\": 5")]
    [InlineData("[1, 2]")]
    [InlineData("\"Chips\"")]
    [InlineData("\u0000\u0001garbage")]
    public void ACorruptPreferencesFileIsKeptAsideWithAClearErrorAndNeverOverwritten(string text)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, text);
        using var host = new HeadlessHost(_folder);

        Assert.Equal(-1, PlayerPrefs.GetInt("Chips", -1));
        var error = Assert.Single(host.LogSink.Errors);
        Assert.Contains("is corrupt", error);
        var aside = Assert.Single(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), error);
        Assert.Equal(text, File.ReadAllText(aside));
        // SetAsideFiles lists the name the file had before, not its new .corrupt- name.
        Assert.Equal(new[] { PlayerPrefs.FileName }, SetAsideFiles.FileNames);

        PlayerPrefs.SetInt("Chips", 7);
        PlayerPrefs.Save();
        // A second corrupt file in the same second gets a name of its own.
        File.WriteAllText(PrefsFile, text);
        // The second corrupt file must not land on the name of the first: two set-aside files
        // exist afterwards, and the first still holds its text.
        PlayerPrefs.Reload();
        Assert.Equal(-1, PlayerPrefs.GetInt("Chips", -1));
        Assert.Equal(2, Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*").Length);
        Assert.Equal(text, File.ReadAllText(aside));
    }

    /// <summary>
    /// Zero bytes or nothing but white space counts as an empty store, not as damage: defaults are
    /// returned, nothing is logged and no file is moved.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n\t ")]
    public void AnEmptyPreferencesFileIsAStoreWithNothingSavedYet(string text)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, text);
        using var host = new HeadlessHost(_folder);

        Assert.Equal(-1, PlayerPrefs.GetInt("Chips", -1));
        Assert.Empty(host.LogSink.Errors);
        Assert.Empty(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Empty(SetAsideFiles.FileNames);
    }

    /// <summary>
    /// Each row breaks the entry in another way: no type, a value of the wrong kind, an unknown
    /// type, or 99999999999, which is beyond the int maximum of 2147483647. The range [1..^1]
    /// strips the outer braces, so {"Chips": 5} becomes "Chips": 5 and fits between the two good
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("{\"Chips\": 5}")]
    [InlineData("{\"Chips\": {\"value\": 5}}")]
    [InlineData("{\"Chips\": {\"type\": \"int\", \"value\": \"five\"}}")]
    [InlineData("{\"Chips\": {\"type\": \"int\", \"value\": 99999999999}}")]
    [InlineData("{\"Chips\": {\"type\": \"float\", \"value\": null}}")]
    [InlineData("{\"Chips\": {\"type\": \"date\", \"value\": \"x\"}}")]
    [InlineData("{\"Chips\": [1, 2, 3]}")]
    public void AnEntryThatDoesNotReadCostsOnlyItself(string bad)
    {
        // The bad entry between good ones, as a damaged file would hold it.
        var text = "{\"PlayerName\": {\"type\": \"string\", \"value\": \"Zoë\"}, " + bad[1..^1]
                   + ", \"Wallet\": {\"type\": \"float\", \"value\": \"0.07\"}}";
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, text);
        using var host = new HeadlessHost(_folder);

        Assert.Equal(-1, PlayerPrefs.GetInt("Chips", -1));
        Assert.Equal("Zoë", PlayerPrefs.GetString("PlayerName"));
        // Wallet holds its float as a JSON string, which is a valid form for the store, so it must
        // read as 0.07.
        Assert.Equal(0.07f, PlayerPrefs.GetFloat("Wallet"));
        Assert.Contains(host.LogSink.Errors, e => e.Contains("\"Chips\" does not read", StringComparison.Ordinal));
        var aside = Assert.Single(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.Equal(new[] { PlayerPrefs.FileName }, SetAsideFiles.FileNames);

        // The readable rest is back on disk at once: the next start reads it without a word.
        PlayerPrefs.Reload();
        // Had the bad entry still been in the file, this Reload would have set aside a second
        // copy; the count below stays at one.
        Assert.Equal("Zoë", PlayerPrefs.GetString("PlayerName"));
        Assert.False(PlayerPrefs.HasKey("Chips"));
        Assert.Single(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
    }

    /// <summary>
    /// A repeated key is still readable, so the last value, 2, wins. It counts as damage all the
    /// same: an error is logged and a copy is kept.
    /// </summary>
    [Fact]
    public void OfAKeyWrittenTwiceTheLastIsKeptAndTheFileKeptAside()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsFile, "{\"Chips\": {\"type\": \"int\", \"value\": 1}, \"Chips\": {\"type\": \"int\", \"value\": 2}}");
        using var host = new HeadlessHost(_folder);

        Assert.Equal(2, PlayerPrefs.GetInt("Chips", -1));
        Assert.Contains(host.LogSink.Errors, e => e.Contains("\"Chips\" appears more than once", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
    }

    [Fact]
    public void AFileLargerThanAnyTheGameWritesIsSetAsideUnread()
    {
        Directory.CreateDirectory(_folder);
        // SetLength makes the file one byte over the limit without writing any content.
        using (var fs = new FileStream(PrefsFile, FileMode.Create)) fs.SetLength(DataFolder.MaxFileBytes + 1);
        using var host = new HeadlessHost(_folder);

        Assert.Equal(-1, PlayerPrefs.GetInt("Chips", -1));
        Assert.Contains("more than the", Assert.Single(host.LogSink.Errors));
        Assert.False(File.Exists(PrefsFile));
        Assert.Single(Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*"));
        // The set-aside copy is still over the limit, so a bounded read of it must refuse by
        // throwing instead of returning part of it.
        Assert.Throws<DataFileTooLargeException>(() => SetAsideFiles.ReadBounded(
            Directory.GetFiles(_folder, PlayerPrefs.FileName + ".corrupt-*")[0], DataFolder.MaxFileBytes));
    }

    [Fact]
    public void AtStartOnlyTheStaleTemporariesOfTheGamesOwnFilesGo()
    {
        Directory.CreateDirectory(_folder);
        // The temporary's name carries the process id of its writer. This id is taken to belong to
        // no running process, so the file is stale; the next one carries the id of this very
        // process and must stay.
        string dead = AtomicFile.TemporaryName("prefs.json", 999_999_999, Guid.NewGuid());
        string mine = AtomicFile.TemporaryName("prefs.json", Environment.ProcessId, Guid.NewGuid());
        string other = AtomicFile.TemporaryName("someone-elses.txt", 999_999_999, Guid.NewGuid());
        foreach (var name in new[] { dead, mine, other, "prefs.json" }) File.WriteAllText(Path.Combine(_folder, name), "x");

        // Only temporaries of the listed names may go. One does: the second belongs to a live
        // process and the third to a name not on the list.
        Assert.Equal(1, AtomicFile.RemoveStaleTemporaries(_folder, new[] { "prefs.json", "StoredState.json" }));

        Assert.Equal(new[] { mine, other, "prefs.json" }.Order(StringComparer.Ordinal),
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void WithoutAHostTheDataFolderIsTheRunsTemporaryOneNeverThePlayers()
    {
        // A host is opened and closed first, so that the data folder has been pointed somewhere
        // and must fall back once the host is gone.
        using (new HeadlessHost(_folder)) { }
        var home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");

        Assert.StartsWith(Path.GetTempPath(), DataFolder.Path, StringComparison.Ordinal);
        Assert.False(DataFolder.Path.StartsWith(home, StringComparison.Ordinal));
    }
}
