/*
 * Pins down the player's profile: its defaults, which values outlive a restart, and the length
 * limit on the name. Values are set through GlobalState and read back from the state that
 * ProfileHost.Restart returns, so what is found there came through storage. Text that the setter
 * would have shortened is written with PrefsStorage instead, to reach the reading side.
 */
using Core.Storage;
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class GlobalStateTests
{
    [Fact]
    public void AFreshProfileHasTheDefaults()
    {
        using var profile = new ProfileHost();
        var state = profile.State;

        Assert.Equal(TournamentLeagueType.Novice, state.LeagueType);
        // The path is spelled out here instead of taken from DefaultTournamentInfoPath, so a
        // changed default fails this test.
        Assert.Equal("Settings/Tournaments/HiLoOmahaTournaments/HoLoTestTournament", state.TournamentInfoPath);
        Assert.Equal(0, state.TournamentId);
        Assert.True(state.IsAdEnabled);
        Assert.Empty(state.BestPlaces);
        Assert.False(state.PlayerWonTicket(1000));
        Assert.Equal("Player", state.PlayerName);
        Assert.Equal(26, state.PlayerAvatarId);
        Assert.Equal(6f, state.CameraDistance);
        Assert.Equal(0, state.InfinityBestHand);
        Assert.False(state.ConstantAspectRatio);
        Assert.Equal(1f, state.GameplaySpeed);
        Assert.NotEqual(Guid.Empty, state.GlobalPlayerId);
        Assert.False(state.IsHostGame);
        Assert.Equal(0, state.LastPlayerPlace);
        Assert.Equal(2, state.FPSCount);
        Assert.Equal(0.07, state.GetMoneyAmount(CurrencyType.Dollar));
        Assert.Equal(0.07, state.GetMoneyAmount(CurrencyType.Euro));
        Assert.Equal(0.1, state.GetMoneyAmount(CurrencyType.Pound));
        Assert.Equal(0.08, state.GetMoneyAmount(CurrencyType.Yen));
    }

    /// <summary>
    /// No save is called between the setters and Restart, so each persisted value has to be stored
    /// without the caller asking for it.
    /// </summary>
    [Fact]
    public void EveryPersistedValueSurvivesTheNextRunAndTheSceneValuesDoNot()
    {
        using var profile = new ProfileHost();
        var state = profile.State;
        state.LeagueType = TournamentLeagueType.Gold;
        state.IsAdEnabled = false;
        // The name holds a comma and an equals sign, which separate entries in the stored ticket
        // and place lists, besides quotes and a non-ASCII letter. It must come back unchanged.
        state.PlayerName = "Zoë, \"the\" = shark";
        state.PlayerAvatarId = 3;
        state.CameraDistance = 7.25f;
        state.ConstantAspectRatio = true;
        state.GameplaySpeed = 1.5f;
        state.FPSCount = 1;
        state.AddWonTicket(1000);
        state.AddWonTicket(1003);
        state.AddBestPlace(100, 4);
        state.AddBestPlace(205, 1);
        state.AddBestInfinityHand(57);
        // These four values belong to the running session and return to their defaults after the
        // restart.
        state.TournamentInfoPath = "Settings/Tournaments/Other";
        state.TournamentId = 105;
        state.IsHostGame = true;
        state.LastPlayerPlace = 3;
        var id = state.GlobalPlayerId;

        var next = profile.Restart();

        // A different object proves that the values below were read again and not merely still in
        // memory.
        Assert.NotSame(state, next);
        Assert.Equal(TournamentLeagueType.Gold, next.LeagueType);
        Assert.False(next.IsAdEnabled);
        Assert.Equal("Zoë, \"the\" = shark", next.PlayerName);
        Assert.Equal(3, next.PlayerAvatarId);
        Assert.Equal(7.25f, next.CameraDistance);
        Assert.True(next.ConstantAspectRatio);
        Assert.Equal(1.5f, next.GameplaySpeed);
        Assert.Equal(1, next.FPSCount);
        Assert.True(next.PlayerWonTicket(1000));
        Assert.True(next.PlayerWonTicket(1003));
        Assert.False(next.PlayerWonTicket(1001));
        Assert.Equal(4, next.GetTournamentPlace(100));
        Assert.Equal(1, next.GetTournamentPlace(205));
        Assert.Equal(57, next.InfinityBestHand);
        Assert.Equal(id, next.GlobalPlayerId);
        Assert.Equal(GlobalState.DefaultTournamentInfoPath, next.TournamentInfoPath);
        Assert.Equal(0, next.TournamentId);
        Assert.False(next.IsHostGame);
        Assert.Equal(0, next.LastPlayerPlace);
    }

    /// <summary>
    /// Length counts UTF-16 units. The second name has 36 and is cut to 32. The third has 31 plus a
    /// two-unit card, 33 in all; a cut at 32 would split the card, so 31 remain.
    /// </summary>
    [Theory]
    [InlineData("Zoë", "Zoë")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", "ABCDEFGHIJKLMNOPQRSTUVWXYZ012345")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234🂡", "ABCDEFGHIJKLMNOPQRSTUVWXYZ01234")] // the card's two halves stay together
    public void APlayerNameKeepsAtMost32CharactersWhetherSetOrReadFromTheFile(string name, string kept)
    {
        using var profile = new ProfileHost();
        profile.State.PlayerName = name;
        Assert.Equal(kept, profile.State.PlayerName);

        // The long text bypasses the setter, so the limit has to be applied on reading as well.
        // "Zoë" then comes back with 29 of the added x's, which is why the check is for a prefix.
        PrefsStorage.SaveStringValue(PrefsKeys.PlayerName, name + new string('x', 10_000), save: true);
        var read = profile.Restart().PlayerName;
        Assert.StartsWith(kept, read, StringComparison.Ordinal);
        // The lower bound of 31 allows for the name whose card would straddle the limit.
        Assert.InRange(read.Length, GlobalState.MaxPlayerNameLength - 1, GlobalState.MaxPlayerNameLength);
    }
}
