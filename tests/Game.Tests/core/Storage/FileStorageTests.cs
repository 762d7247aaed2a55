/*
 * Runs FileStorage, a JSON document held in memory and tied to one file in the host's data folder,
 * against real files. The host is created before the storage because the file path is built from
 * the host's data path. The Save-prefixed value methods change only the tree in memory; Save, or
 * flush: true, puts it on disk. Reading back through a second FileStorage and Load therefore
 * proves what was written, not what the first object remembers. Failure cases check the exception
 * type and also what is left in the file, the map or the tree.
 */
using System.Text.Json;
using Core.Storage;
using Game.Tests.Core.JSON;
using Platform;

namespace Game.Tests.Core.Storage;

/// <summary>
/// xUnit does not run classes of one collection in parallel. That is needed here because
/// AtomicFile.BeforeRename is static and would hit another class's saves.
/// </summary>
[Collection("Engine")]
public class FileStorageTests
{
    [Fact]
    public void MissingFileLoadsEmptyAndSaveCreatesIt()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("EveryDayTask");

        Assert.Equal(host.DataPath + "/EveryDayTask", storage.FilePath);
        Assert.False(storage.IsExists());
        // Loading with no file is not an error: it yields an empty object and leaves the disk
        // alone, so only the Save below creates the file.
        storage.Load();
        Assert.Equal("{}", storage.GetRootNode().ToString());
        Assert.False(storage.IsExists());

        storage.Save();

        Assert.True(storage.IsExists());
        Assert.Equal("{}", File.ReadAllText(storage.FilePath));
    }

    [Fact]
    public void NodeWritesReplaceAndClearEmptiesTheDocument()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("doc.json");

        storage.SaveInt("a", 1);
        storage.SaveInt("a", 2);
        storage.SaveValue("s", "text");
        storage.SaveBool("b", true);
        storage.Save();
        // The second write to "a" replaces the value where it stands, so "a" stays first.
        // Comparing the whole text also fixes the compact layout and insertion order.
        Assert.Equal("{\"a\":2,\"s\":\"text\",\"b\":true}", File.ReadAllText(storage.FilePath));

        var reread = new FileStorage("doc.json");
        reread.Load();
        Assert.Equal(2, reread.GetRootNode()["a"].AsInt);

        // Clear touches memory only; the file keeps its old text until the next Save.
        reread.Clear();
        Assert.Equal("{\"a\":2,\"s\":\"text\",\"b\":true}", File.ReadAllText(storage.FilePath));
        reread.Save();
        Assert.Equal("{}", File.ReadAllText(storage.FilePath));

        reread.RemoveFile();
        Assert.False(reread.IsExists());
        // The two storages share a path but not a tree, so removing the file through one leaves
        // the other's values intact.
        Assert.Equal(2, storage.GetRootNode()["a"].AsInt);
    }

    [Fact]
    public void DictionaryNodeHasTheFixedShape()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("test.json");

        storage.SaveDictionary("TetsDictionary", new Dictionary<string, int> { ["1"] = 111, ["2"] = 222, ["3"] = 333 }, flush: true);

        // Keys and values are both written as strings, so 222 becomes "222", and the type names
        // beside them tell how the text was made.
        Assert.Equal(
            "{\"TetsDictionary\":{\"keyType\":\"string\",\"valueType\":\"int\",\"data\":[{\"key\":\"1\",\"value\":\"111\"},{\"key\":\"2\",\"value\":\"222\"},{\"key\":\"3\",\"value\":\"333\"}]}}",
            File.ReadAllText(storage.FilePath));
    }

    [Fact]
    public void DictionariesRoundTripByTheirDeclaredTypes()
    {
        using var host = new HeadlessHost();
        // German uses a decimal comma, so formatting by the current culture would store 0.25 as
        // "0,25" and fail the raw text check below.
        using var _ = new CultureScope("de-DE");
        var storage = new FileStorage("dict.json");
        storage.SaveDictionary("notes", new Dictionary<string, string> { ["Bob"] = "bluffs, a lot", ["Ann"] = "" }, flush: false);
        storage.SaveDictionary("places", new Dictionary<int, int> { [1000] = 1, [1001] = -1 }, flush: false);
        storage.SaveDictionary("odds", new Dictionary<int, float> { [1] = 0.25f }, flush: false);
        // The second write replaces the whole "places" node, dropping 1000 and 1001 instead of
        // merging. Its flush also puts the earlier unflushed nodes on disk.
        storage.SaveDictionary("places", new Dictionary<int, int> { [1002] = 2 }, flush: true);

        var reread = new FileStorage("dict.json");
        reread.Load();

        Assert.Equal(new Dictionary<string, string> { ["Bob"] = "bluffs, a lot", ["Ann"] = "" },
            reread.LoadDictionary("notes", new Dictionary<string, string>()));
        Assert.Equal(new Dictionary<int, int> { [1002] = 2 }, reread.LoadDictionary("places", new Dictionary<int, int>()));
        Assert.Equal("0.25", reread.GetRootNode()["odds"]["data"][0]["value"].Value);
        Assert.Equal(0.25f, reread.LoadDictionary("odds", new Dictionary<int, float>())[1]);
    }

    [Fact]
    public void AbsentOrNullDictionaryNodeLeavesTheMapUntouched()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("dict.json");
        // The key is present but holds null, which must read the same as a key that is absent.
        storage.GetRootNode()["gone"] = (string?)null;
        var map = new Dictionary<string, int> { ["x"] = 1 };

        Assert.Same(map, storage.LoadDictionary("absent", map));
        Assert.Same(map, storage.LoadDictionary("gone", map));
        Assert.Single(map);
    }

    [Fact]
    public void RepeatedDictionaryKeyFailsKeepingEntriesReadBefore()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("dict.json");
        storage.SaveDictionary("d", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, flush: false);
        // "b" is already taken. Loading adds "a" = 1, then fails on "b", and nothing is rolled
        // back: the map ends as a = 1, b = 9.
        var map = new Dictionary<string, int> { ["b"] = 9 };

        Assert.Throws<ArgumentException>(() => storage.LoadDictionary("d", map));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 9 }, map);
        Assert.Throws<FormatException>(() => storage.LoadDictionary("d", new Dictionary<int, int>()));
    }

    [Fact]
    public void DatesRoundTripInRoundTripForm()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("dates.json");
        var parent = storage.GetRootNode();
        // 1234567 ticks of 100 ns are 0.1234567 s, so the stored text needs all seven fractional
        // digits for the equality to hold.
        var local = new DateTime(2024, 1, 5, 10, 20, 30, DateTimeKind.Local).AddTicks(1234567);

        storage.SaveDateTimeNode(parent, "when", local);
        // Both texts name one instant, since 10:20:30 at +01:00 is 09:20:30 UTC, so both must give
        // the same local time in whatever zone the test runs.
        parent["offset"] = "2024-01-05T10:20:30.1234567+01:00";
        parent["utc"] = "2024-01-05T09:20:30.1234567Z";

        Assert.Equal(local, storage.GetDateTimeValue(parent, "when"));
        var expected = DateTimeOffset.Parse("2024-01-05T10:20:30.1234567+01:00").LocalDateTime;
        Assert.Equal(expected, storage.GetDateTimeValue(parent, "offset"));
        Assert.Equal(expected, storage.GetDateTimeValue(parent, "utc"));
    }

    [Fact]
    public void AbsentNullOrEmptyDateReadsAsNowAndBadTextFails()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("dates.json");
        var parent = storage.GetRootNode();
        parent["null"] = (string?)null;
        parent["empty"] = "";
        // This is the form PrefsStorage writes for dates; the file storage refuses it.
        parent["bad"] = "2024/01/05 10:20:30";

        var before = DateTime.Now;
        // ToList forces the reads to happen here. A lazy query would run inside the assertion,
        // after the upper bound was taken.
        var read = new[] { "absent", "null", "empty" }.Select(id => storage.GetDateTimeValue(parent, id)).ToList();
        var after = DateTime.Now;

        Assert.All(read, d => Assert.InRange(d, before, after));
        Assert.Throws<FormatException>(() => storage.GetDateTimeValue(parent, "bad"));
    }

    [Fact]
    public void InterruptedSaveLeavesTheOldFile()
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("StoredState.json");
        storage.SaveInt("hand", 1);
        storage.Save();
        storage.SaveInt("hand", 2);

        // The hook runs during Save and throws before the new text takes the place of the old
        // file.
        AtomicFile.BeforeRename = _ => throw new IOException("power cut");
        try
        {
            Assert.Throws<IOException>(storage.Save);
        }
        finally
        {
            // The hook is static, so leaving it set would break saves in later tests.
            AtomicFile.BeforeRename = null;
        }

        Assert.Equal("{\"hand\":1}", File.ReadAllText(storage.FilePath));
        // Only the target may remain, with no temporary file beside it. Separators are unified
        // because FilePath uses forward slashes.
        Assert.Equal(new[] { storage.FilePath }, Directory.GetFiles(host.DataPath).Select(p => p.Replace('\\', '/')));
    }

    /// <summary>
    /// The first text is cut off and is not JSON at all; the second is valid JSON whose root is an
    /// array instead of an object, hence the different exception.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":", typeof(JsonException))]
    [InlineData("[1,2]", typeof(FormatException))]
    public void UnreadableFileFailsAndKeepsTheDocumentInMemory(string content, Type error)
    {
        using var host = new HeadlessHost();
        var storage = new FileStorage("bad.json");
        storage.SaveInt("kept", 1);
        File.WriteAllText(storage.FilePath, content);

        Assert.Throws(error, storage.Load);
        Assert.Equal(1, storage.GetRootNode()["kept"].AsInt);
    }
}
