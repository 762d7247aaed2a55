/*
 * Checks how the shared GlobalDataStorage is built: the first read of Instance takes in the timing
 * resource and the saved hand counter but leaves the saved game unread. Both have to be in place
 * before that read. xUnit creates the class anew for each test, so each one runs with its own
 * StoreHost.
 */
using Core.Storage;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class GlobalDataStorageTests : IDisposable
{
    private const string Timings = """{"ChipsToBankTime":0.2,"CardFoldTime":0.3}""";

    private readonly StoreHost _store = new();

    public void Dispose() => _store.Dispose();

    [Fact]
    public void TheStoreIsCreatedAtFirstUseWithTheTimingsAndCountersAndWithoutReadingTheSavedGame()
    {
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, Timings);
        PrefsStorage.SaveIntValue(Statistic.HandNumberKey, 12, save: true);
        DataFolder.WriteAllText(PlayStoredState.FileName, """{"TournamentId":9}""");

        var storage = GlobalDataStorage.Instance;

        Assert.Same(storage, GlobalDataStorage.Instance);
        Assert.Equal(0.3f, storage.AnimationWaitDescription.CardFoldTime);
        Assert.Equal(12, storage.Statistic.HandNumber);
        Assert.Empty(storage.AIPlayerDescriptions);
        // The saved game is seen on disk, yet its TournamentId stays out of the document until
        // something loads it.
        Assert.False(storage.PlayStoredState.IsStateLoaded);
        Assert.True(storage.PlayStoredState.IsStoredStateExists());
        Assert.Equal(0, storage.PlayStoredState.Document.Count);
    }

    /// <summary>
    /// A failed creation must not be remembered: once the resource is registered, the same property
    /// succeeds.
    /// </summary>
    [Fact]
    public void AMissingTimingResourceFailsTheCreationAndTheNextUseTriesAgain()
    {
        Assert.Throws<NullReferenceException>(() => GlobalDataStorage.Instance);

        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, Timings);
        Assert.Equal(0.2f, GlobalDataStorage.Instance.AnimationWaitDescription.ChipsToBankTime);
    }
}
