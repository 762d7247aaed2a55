/*
 * Covers the CollectionUtils helpers for dictionaries, lists, arrays, joining and debug output.
 * Most checks work on plain collections alone. The random pick replaces the static
 * GameRandom.Source and the debug helpers write to the host's log, so the class joins the "Engine"
 * collection to keep that shared state from being used in parallel.
 */
using Core.Utils;
using Game.Tests.Core.JSON;
using Platform;

namespace Game.Tests.Core.Utils;

[Collection("Engine")]
public class CollectionUtilsTests
{
    /// <summary>
    /// Records the integer bounds it is asked for and returns Next without checking it against
    /// them, so a test controls the index and can inspect the range.
    /// </summary>
    private sealed class ScriptedRandom : IRandomSource
    {
        public readonly List<(int Min, int Max)> Calls = new();
        public int Next;
        public int Range(int min, int max)
        {
            Calls.Add((min, max));
            return Next;
        }
        public float Range(float min, float max) => min;
    }

    [Fact]
    public void MissingKeyReadsAsTheTypesDefault()
    {
        Assert.Null(CollectionUtils.GetDictionaryValue(new Dictionary<int, string>(), 1));
        // For a value type the default is 0, so the caller cannot tell a missing key from a stored
        // zero.
        Assert.Equal(0, CollectionUtils.GetDictionaryValue(new Dictionary<string, int>(), "x"));
        Assert.Equal("b", CollectionUtils.GetDictionaryValue(new Dictionary<int, string> { [1] = "b" }, 1));
    }

    [Fact]
    public void AddValueToDictionaryCreatesListsAndInnerMapsOnFirstUse()
    {
        var lists = new Dictionary<string, List<int>>();
        CollectionUtils.AddValueToDictionary(lists, "a", 1);
        CollectionUtils.AddValueToDictionary(lists, "a", 2);
        CollectionUtils.AddValueToDictionary(lists, "b", 3);

        var maps = new Dictionary<string, Dictionary<string, string>>();
        CollectionUtils.AddValueToDictionary(maps, "id", "en", "Hello");
        CollectionUtils.AddValueToDictionary(maps, "id", "ru", "Привет");

        Assert.Equal(new[] { 1, 2 }, lists["a"]);
        Assert.Equal(new[] { 3 }, lists["b"]);
        Assert.Equal(new Dictionary<string, string> { ["en"] = "Hello", ["ru"] = "Привет" }, maps["id"]);
    }

    [Fact]
    public void RepeatedInnerKeyFailsAndLeavesTheInnerMapUnchanged()
    {
        var maps = new Dictionary<string, Dictionary<string, string>>();
        CollectionUtils.AddValueToDictionary(maps, "id", "en", "Hello");

        Assert.Throws<ArgumentException>(() => CollectionUtils.AddValueToDictionary(maps, "id", "en", "Other"));
        // The failed add must not overwrite the first text; Assert.Single also proves no second
        // entry appeared.
        Assert.Equal("Hello", Assert.Single(maps["id"]).Value);
    }

    [Fact]
    public void RandomValueDrawsAnIndexFromTheEngineSource()
    {
        var previous = GameRandom.Source;
        var random = new ScriptedRandom { Next = 2 };
        GameRandom.Source = random;
        try
        {
            Assert.Equal("c", CollectionUtils.GetRandomValue(new List<string> { "a", "b", "c" }));
            // The upper bound is exclusive: three items ask for 0 to 3, and the scripted 2 selects
            // "c". Checked before the empty-list call so that only one draw is counted.
            Assert.Equal((0, 3), Assert.Single(random.Calls));
            Assert.Throws<ArgumentOutOfRangeException>(() => CollectionUtils.GetRandomValue(new List<string>()));
        }
        finally
        {
            // The source is static and must be put back even when an assertion fails.
            GameRandom.Source = previous;
        }
    }

    [Fact]
    public void ListAndMapLookups()
    {
        // Both keys hold 5, and the one ending in 2 is added first. The lookup returns the first
        // match in enumeration order, not the smallest key; with no match it gives the key type's
        // default, Guid.Empty.
        var ids = new Dictionary<Guid, int> { [Guid.Parse("00000000-0000-0000-0000-000000000002")] = 5, [Guid.Parse("00000000-0000-0000-0000-000000000001")] = 5 };
        var collection = new List<int> { 1 };
        CollectionUtils.AddAllToCollection(collection, new[] { 2, 3 });
        var array = new List<int>[2];
        CollectionUtils.InitializeArray(array);

        Assert.Equal(3, CollectionUtils.GetLastValue(collection));
        Assert.Throws<ArgumentOutOfRangeException>(() => CollectionUtils.GetLastValue(new List<int>()));
        Assert.Equal(new[] { 1, 2, 3 }, collection);
        Assert.Equal(Guid.Parse("00000000-0000-0000-0000-000000000002"), CollectionUtils.FindKeyByValue(ids, 5));
        Assert.Equal(Guid.Empty, CollectionUtils.FindKeyByValue(ids, 6));
        // Each slot needs its own list; one shared instance would make an add to one slot appear
        // in the other.
        Assert.NotSame(array[0], array[1]);
        Assert.NotNull(array[1]);
    }

    /// <summary>
    /// A separator is added only when the text built so far is not empty. For "", "a", "", "b" the
    /// text grows as "", "a", "a,", "a,,b": the leading blank vanishes but the inner one leaves a
    /// doubled comma.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a", "b", "c" }, "a,b,c")]
    [InlineData(new[] { "", "a", "", "b" }, "a,,b")]
    [InlineData(new string[0], "")]
    public void JoinPutsTheSeparatorOnlyAfterNonEmptyText(string[] items, string expected)
    {
        Assert.Equal(expected, CollectionUtils.JoinCollection(items, ','));
    }

    [Fact]
    public void JoinWritesNumbersInvariant()
    {
        using var _ = new CultureScope("de-DE");

        Assert.Equal("1.5;2", CollectionUtils.JoinCollection(new[] { 1.5, 2.0 }, ';'));
    }

    [Fact]
    public void DebugHelpersLogTheirFixedForms()
    {
        using var host = new HeadlessHost();

        CollectionUtils.DebugCollection(new[] { 1, 2 });
        CollectionUtils.DebugDictionary(new Dictionary<int, int> { [1] = 10, [-1] = 3 });
        CollectionUtils.DebugMatrix(new[,] { { 1, 2 }, { 3, 4 } });

        // The trailing comma, the space after each cell and the newline after each row belong to
        // the expected format.
        Assert.Equal(new[] { "{1,2,}", "{(key=1, value=10)(key=-1, value=3)}", "1 2 \n3 4 \n" },
            host.LogSink.Lines.Select(l => l.Message));
        Assert.All(host.LogSink.Lines, l => Assert.Equal(LogLevel.Info, l.Level));
    }
}
