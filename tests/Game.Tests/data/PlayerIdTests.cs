/*
 * Checks that an installation gets one lasting player id. The id is created when a profile has
 * none it can read, is saved at once and is returned by later runs. A run is either a new
 * ProfileHost on the same folder or a Restart of the same host.
 */
using Core.Storage;
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class PlayerIdTests
{
    [Fact]
    public void AFirstRunCreatesAnIdSavesItAndEveryLaterRunReturnsIt()
    {
        // Both hosts need the same folder, so the test names it itself and deletes it in the end.
        // The first host is disposed before the second opens it.
        var folder = Path.Combine(Path.GetTempPath(), "felttour-profile-" + Guid.NewGuid().ToString("N"));
        try
        {
            Guid first;
            string stored;
            using (var run = new ProfileHost(folder))
            {
                first = run.State.GlobalPlayerId;
                stored = PrefsStorage.GetStringValue(PrefsKeys.GlobalPlayerId);
            }
            using (var run = new ProfileHost(folder))
                Assert.Equal(first, run.State.GlobalPlayerId);

            Assert.NotEqual(Guid.Empty, first);
            Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", stored);
            Assert.Equal(first, Guid.Parse(stored));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TwoInstallationsGetDifferentIds()
    {
        Guid one, two;
        using (var run = new ProfileHost()) one = run.State.GlobalPlayerId;
        using (var run = new ProfileHost()) two = run.State.GlobalPlayerId;

        Assert.NotEqual(one, two);
    }

    /// <summary>
    /// The last text has 16 hex digits, half of what a Guid needs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not-a-guid")]
    [InlineData("0123456789abcdef")]
    public void AMissingOrUnreadableIdIsReplacedByANewOneAndTheOldTextKept(string stored)
    {
        using var profile = new ProfileHost();
        PrefsStorage.SaveStringValue(PrefsKeys.GlobalPlayerId, stored, save: true);

        var id = profile.Restart().GlobalPlayerId;

        Assert.NotEqual(Guid.Empty, id);
        Assert.Equal(id.ToString("D"), PrefsStorage.GetStringValue(PrefsKeys.GlobalPlayerId));
        // A second restart shows that the replacement was stored and is not made anew each time.
        Assert.Equal(id, profile.Restart().GlobalPlayerId);
        // Empty text holds nothing worth keeping, so no copy is set aside for it.
        Assert.Equal(stored.Length > 0, PrefsStorage.ContainValue("GlobalPlayerIdUnreadable"));
    }
}
