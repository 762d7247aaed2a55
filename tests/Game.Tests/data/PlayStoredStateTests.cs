/*
 * Covers saving, continuing and discarding a tournament in progress through PlayStoredState.
 * SaveState gathers a JSON document by sending StoreState to the registered consumers, then writes
 * it to the file. Load reads that file back, and RestoreGameState hands the document out again
 * through a series of events. The tests register their consumers before saving and compare the
 * document in memory with the file on disk, because several operations change just one of the two.
 * Failures are forced through a throwing consumer, the AtomicFile hook or damaged text.
 */
using Core.Context;
using Core.JSON;
using GlobalDataContext;
using Platform;
using JSONDocument = global::Core.JSON.JSON;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class PlayStoredStateTests : IDisposable
{
    private const string TournamentPath = "Settings/Tournaments/Fixture/TestTournament";

    private readonly StoreHost _store = new();
    private readonly PlayStoredState _state = new();

    /// <summary>
    /// Load accepts a saved game only if its tournament path leads to a resource, so the fixture's
    /// path is registered before each test.
    /// </summary>
    public PlayStoredStateTests() => Resources.RegisterText(TournamentPath, "{}");

    public void Dispose()
    {
        // The hook is static and would otherwise go on failing writes in tests that run later.
        AtomicFile.BeforeRename = null;
        _store.Dispose();
    }

    /// <summary>
    /// Adds a consumer that writes its part into the root sent with StoreState. It returns false,
    /// and with two registered this way both are reached.
    /// </summary>
    private static void OnStore(Action<JSONNode> write) =>
        ZEPEventSystem.Instance.AddEventConsumer(StoredStateEventId.StoreState, value => { write((JSONNode)value!); return false; });

    private JSONNode ReadFile() => JSONDocument.Parse(File.ReadAllText(_store.FilePath))!;

    private static List<string> Keys(JSONNode node) => ((JSONObject)node).Keys.ToList();

    /// <summary>
    /// The key order is part of the check: the state's own three nodes come first, then the
    /// consumers' nodes in the order of registration.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SaveWritesTheFlagPathAndIdFirstThenEveryOwnersNodeAndContinuingHandsThemBack(bool infinity)
    {
        _store.State.TournamentInfoPath = TournamentPath;
        _store.State.TournamentId = 204;
        OnStore(root => root["ControllerState"] = 3);
        // Indexing a node that does not exist yet creates it, so a consumer can write a nested
        // value without building the parent.
        OnStore(root => root["TournamentData"]["HandNumber"] = 17);
        _state.SetInfinity(infinity);

        Assert.True(_state.SaveState());

        var text = File.ReadAllText(_store.FilePath);
        Assert.DoesNotContain('\n', text);
        var file = JSONDocument.Parse(text)!;
        Assert.Equal(
            [PlayStoredState.InfinityTournamentNode, PlayStoredState.TournamentInfoNode, PlayStoredState.TournamentIdNode,
             "ControllerState", "TournamentData"],
            Keys(file));

        // A new instance has nothing in memory, so what it answers must come from the file.
        var resumed = new PlayStoredState();
        Assert.True(resumed.Load());
        Assert.True(resumed.IsStateLoaded);
        // After a successful Load the state no longer reports a stored game to continue.
        Assert.False(resumed.IsStoredStateExists());
        Assert.Equal(infinity, resumed.IsInfinityTournament());
        Assert.Equal(TournamentPath, resumed.GetTournamentInfoPath());
        Assert.Equal(204, resumed.GetTournamentId());
        Assert.Equal(17, resumed.Document["TournamentData"]["HandNumber"].AsInt);
    }

    /// <summary>
    /// CurrentHand is written in the first save alone and must be gone after the second: a save
    /// starts from a fresh document and does not merge with the last one. The endless flag is the
    /// exception and is carried over.
    /// </summary>
    [Fact]
    public void ASecondSaveReplacesTheFirstWholeAndKeepsTheEndlessFlag()
    {
        int save = 0;
        OnStore(root =>
        {
            save++;
            root["ControllerState"] = save;
            if (save == 1) root["CurrentHand"]["Round"] = 2;
        });
        _state.SetInfinity(true);

        _state.SaveState();
        _state.SaveState();

        var file = ReadFile();
        Assert.Equal(2, file["ControllerState"].AsInt);
        Assert.False(file.HasKey("CurrentHand"));
        Assert.True(file[PlayStoredState.InfinityTournamentNode].AsBool);
    }

    /// <summary>
    /// SetInfinity changes the document in memory; the file keeps false until SaveState runs again.
    /// </summary>
    [Fact]
    public void TheEndlessFlagIsSetInTheDocumentOnlyUntilTheNextSave()
    {
        _state.SaveState();
        _state.SetInfinity(true);

        Assert.False(ReadFile()[PlayStoredState.InfinityTournamentNode].AsBool);
    }

    /// <summary>
    /// The consumer sets 2 before it throws, yet the file still holds 1, so nothing reaches the
    /// file until the consumers have finished. The exception goes through to the caller.
    /// </summary>
    [Fact]
    public void AnOwnerThatFailsWhileSavingLeavesThePreviousSavedGameWhole()
    {
        bool fail = false;
        OnStore(root =>
        {
            root["ControllerState"] = fail ? 2 : 1;
            if (fail) throw new InvalidOperationException("owner broke");
        });
        _state.SaveState();
        fail = true;

        Assert.Throws<InvalidOperationException>(() => _state.SaveState());

        Assert.Equal(1, ReadFile()["ControllerState"].AsInt);
    }

    /// <summary>
    /// Unlike a failing consumer, a failing write does not throw: SaveState logs it and returns
    /// false. The hook strikes before the rename, so the old file with id 1 is still in place.
    /// </summary>
    [Fact]
    public void AFailedWriteIsLoggedAndAnsweredFalseAndThePreviousSavedGameStays()
    {
        _store.State.TournamentId = 1;
        _state.SaveState();
        _store.State.TournamentId = 2;
        AtomicFile.BeforeRename = _ => throw new IOException("disk full");

        Assert.False(_state.SaveState());

        Assert.Equal(1, ReadFile()[PlayStoredState.TournamentIdNode].AsInt);
        Assert.Contains(_store.Host.LogSink.Errors, e => e.Contains("disk full", StringComparison.Ordinal));
    }

    /// <summary>
    /// Consumers are handed the document itself and not a copy, and both receive the full sequence.
    /// </summary>
    [Fact]
    public void RestoreSendsTheSixEventsInTheirOrderWithTheRootToEveryConsumer()
    {
        var first = _store.Record(StoredStateEventId.RestoreOrder);
        var second = _store.Record(StoredStateEventId.RestoreOrder);

        _state.RestoreGameState();

        string[] order = ["RestoreGameController", "RestoreTournamentData", "RestoreTable", "RestoreCurrentHand", "RestoreDealer", "RestoreOther"];
        foreach (var sent in new[] { first, second })
        {
            Assert.Equal(order, sent.Select(s => s.Id));
            Assert.All(sent, s => Assert.Same(_state.Document, s.Value));
        }
    }

    [Fact]
    public void RemovingDeletesTheFileAndKeepsTheDocumentWhileClearingDoesTheReverse()
    {
        OnStore(root => root["ControllerState"] = 4);
        _state.SaveState();

        _state.RemoveState();
        Assert.False(_state.IsStoredStateExists());
        Assert.Equal(4, _state.Document["ControllerState"].AsInt);

        // RemoveState deleted the file, so it is saved again to give Clear one that it must leave
        // alone.
        _state.SaveState();
        _state.Clear();
        Assert.True(_state.IsStoredStateExists());
        Assert.Equal(0, _state.Document.Count);
    }

    /// <summary>
    /// A missing file is no failure: Load returns true and marks the state loaded, in contrast to a
    /// damaged file, for which it returns false.
    /// </summary>
    [Fact]
    public void ContinuingWithoutAFileMarksAnEmptyDocumentLoaded()
    {
        Assert.True(_state.Load());

        Assert.True(_state.IsStateLoaded);
        Assert.Equal(0, _state.Document.Count);
    }

    /// <summary>
    /// A null message means that the reader must succeed. Messages are compared by their beginning,
    /// spelling included; an id stored as the text "7" must also give the colon that follows.
    /// </summary>
    [Theory]
    [InlineData("{}", "Not found tournament file path in saved state!!!", "Not found tournament indetifier")]
    [InlineData("""{"TournamentId":3}""", "Not found tournament file path in saved state!!!", null)]
    [InlineData("""{"TournamentInfoPath":"Settings/X"}""", null, "Not found tournament indetifier")]
    [InlineData("""{"TournamentInfoPath":"Settings/X","TournamentId":null}""", null, "Not found tournament indetifier")]
    [InlineData("""{"TournamentInfoPath":"Settings/X","TournamentId":"7"}""", null, "Not found tournament indetifier: ")]
    public void ADocumentWithoutItsPathOrIdFailsTheirReadersWithTheirMessages(string json, string? pathMessage, string? idMessage)
    {
        var document = (JSONObject)JSONDocument.Parse(json)!;
        // The nodes are copied in by hand because Load would turn such documents away before the
        // readers could be tried.
        foreach (var key in document.Keys.ToList()) _state.Document[key] = document[key];

        AssertRead(_state.GetTournamentInfoPath, pathMessage);
        AssertRead(() => _state.GetTournamentId(), idMessage);
    }

    private static void AssertRead<T>(Func<T> read, string? message)
    {
        if (message == null)
        {
            read();
            return;
        }
        var error = Assert.Throws<InvalidDataException>(() => read());
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Text that parses is not enough: the root must be an object, the path must lead to a
    /// registered resource and the id must be a whole number. An id of "7" or 4.5 is therefore
    /// refused like a truncated file.
    /// </summary>
    [Theory]
    [InlineData("{\"TournamentId\":3")]
    [InlineData("[1,2]")]
    [InlineData("\"StoredState\"")]
    [InlineData("{}")]
    [InlineData("{\"TournamentId\":3,\"ControllerState\":1}")]
    [InlineData("{\"TournamentInfoPath\":\"Settings/Tournaments/Fixture/TestTournament\"}")]
    [InlineData("{\"TournamentInfoPath\":\"Settings/Tournaments/Fixture/TestTournament\",\"TournamentId\":\"7\"}")]
    [InlineData("{\"TournamentInfoPath\":\"Settings/Tournaments/Fixture/TestTournament\",\"TournamentId\":4.5}")]
    [InlineData("{\"TournamentInfoPath\":\"Settings/Tournaments/Removed\",\"TournamentId\":3}")]
    [InlineData("{\"TournamentInfoPath\":\"../../etc/passwd\",\"TournamentId\":3}")]
    public void ADamagedSavedGameIsMovedAsideLoggedAndNotResumed(string text)
    {
        DataFolder.WriteAllText(PlayStoredState.FileName, text);
        // Puts a node into the document first, so the zero count below shows that a refused Load
        // also empties what was there.
        _state.SetInfinity(true);

        Assert.False(_state.Load());

        Assert.False(_state.IsStateLoaded);
        Assert.False(_state.IsStoredStateExists());
        Assert.Equal(0, _state.Document.Count);
        // The text is kept unchanged beside the original name, while the normal file name is free
        // again for the next save.
        Assert.Equal(text, File.ReadAllText(_store.FilePath + PlayStoredState.DamagedSuffix));
        Assert.Contains(_store.Host.LogSink.Errors, e => e.Contains("cannot be continued", StringComparison.Ordinal));
    }
}
