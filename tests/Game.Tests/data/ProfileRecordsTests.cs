/*
 * Checks which parts of the player's progress are stored and what the next run reads back. Tests
 * change the state of a ProfileHost, look at the text under the preference key where its format
 * matters, and call Restart to compare the reloaded state. Advertising and the frame rate are
 * covered here too, the first because a finish in tournament 300 can switch it off.
 */
using Core.Storage;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>Leagues, tickets, best places and the endless tournament's record.</summary>
[Collection("Engine")]
public class ProfileRecordsTests
{
    [Theory]
    [InlineData(TournamentLeagueType.Novice, TournamentLeagueType.Novice)]
    [InlineData(TournamentLeagueType.Silver, TournamentLeagueType.Silver)]
    [InlineData(TournamentLeagueType.Final, TournamentLeagueType.Final)]
    [InlineData(TournamentLeagueType.Omaha, TournamentLeagueType.Bronze)]
    [InlineData(TournamentLeagueType.Lowball, TournamentLeagueType.Bronze)]
    [InlineData(TournamentLeagueType.HiLoOmaha, TournamentLeagueType.Bronze)]
    public void OnlyTheFirstFiveLeaguesAreSavedSoAVariantLeagueRestartsInTheLastOfThem(
        TournamentLeagueType chosen, TournamentLeagueType nextRun)
    {
        using var profile = new ProfileHost();
        // Saves Bronze first so that a variant league, which is not saved, has something other
        // than the Novice default to fall back to on the next run.
        profile.State.LeagueType = TournamentLeagueType.Bronze;

        profile.State.LeagueType = chosen;

        // The running game keeps the chosen league even when the stored one differs.
        Assert.Equal(chosen, profile.State.LeagueType);
        Assert.Equal(nextRun, profile.Restart().LeagueType);
        Assert.Equal(nextRun.ToString(), PrefsStorage.GetStringValue(PrefsKeys.CurrLeague));
    }

    [Fact]
    public void LoadCurLeagueTakesBackTheSavedLeague()
    {
        using var profile = new ProfileHost();
        profile.State.LeagueType = TournamentLeagueType.Gold;
        profile.State.LeagueType = TournamentLeagueType.Lowball;

        // Loading also replaces the league in force: Lowball was set but not saved, so Gold comes
        // back in both the result and the property.
        Assert.Equal(TournamentLeagueType.Gold, profile.State.LoadCurLeague());
        Assert.Equal(TournamentLeagueType.Gold, profile.State.LeagueType);
    }

    [Fact]
    public void WonTicketsAreStoredAsCommaSeparatedIdsOnceEach()
    {
        using var profile = new ProfileHost();

        profile.State.AddWonTicket(1000);
        profile.State.AddWonTicket(1001);
        // A repeated win neither adds a second entry nor moves the first, so the text keeps the
        // order of first wins.
        profile.State.AddWonTicket(1000);
        profile.State.AddWonTicket(1003);

        Assert.Equal("1000,1001,1003", PrefsStorage.GetStringValue(PrefsKeys.WonTickets));
        var next = profile.Restart();
        Assert.True(next.PlayerWonTicket(1001));
        Assert.False(next.PlayerWonTicket(1002));
    }

    [Fact]
    public void TheBestPlaceOfATournamentIsTheLowestEverReached()
    {
        using var profile = new ProfileHost();
        var state = profile.State;

        state.AddBestPlace(100, 4);
        state.AddBestPlace(100, 7);
        state.AddBestPlace(200, 3);
        state.AddBestPlace(200, 1);

        Assert.Equal(4, state.GetTournamentPlace(100));
        Assert.Equal(1, state.GetTournamentPlace(200));
        // -1 means that no place has been recorded for the tournament.
        Assert.Equal(-1, state.GetTournamentPlace(101));
        Assert.Equal("100=4,200=1", PrefsStorage.GetStringValue(PrefsKeys.BestPlaces));
        Assert.Equal(new Dictionary<int, int> { [100] = 4, [200] = 1 }, profile.Restart().BestPlaces);
    }

    /// <summary>
    /// Both conditions are needed: the id must be exactly 300 and the place 5 or better. Place 6 in
    /// 300 and place 1 in 299 leave advertising on.
    /// </summary>
    [Theory]
    [InlineData(300, 1, false)]
    [InlineData(300, 5, false)]
    [InlineData(300, 6, true)]
    [InlineData(299, 1, true)]
    [InlineData(301, 5, true)]
    public void ATopFiveFinishInTheGoldFinalTurnsAdvertisingOffForGood(int tournamentId, int place, bool adsAfter)
    {
        using var profile = new ProfileHost();

        profile.State.AddBestPlace(tournamentId, place);

        Assert.Equal(adsAfter, profile.State.IsAdEnabled);
        Assert.Equal(!adsAfter, profile.Host.LogSink.Contains("PLAYER WON REMOVE ADS"));
        var next = profile.Restart();
        Assert.Equal(adsAfter, next.IsAdEnabled);
        // A later poor finish must not switch advertising back on, nor switch it off for a player
        // who still has it.
        next.AddBestPlace(300, 9);
        Assert.Equal(adsAfter, next.IsAdEnabled);
    }

    [Fact]
    public void AWorseFinishInTheGoldFinalAfterAGoodOneStillLeavesAdvertisingOff()
    {
        using var profile = new ProfileHost();

        profile.State.AddBestPlace(300, 2);
        // Turned on by hand so that the next call has something to undo. Place 4 does not improve
        // on 2, so the check must use the place just reached and not depend on a new record.
        profile.State.IsAdEnabled = true;
        profile.State.AddBestPlace(300, 4);

        Assert.False(profile.State.IsAdEnabled);
        Assert.Equal(2, profile.State.GetTournamentPlace(300));
    }

    [Fact]
    public void TheEndlessRecordOnlyRises()
    {
        using var profile = new ProfileHost();

        // The lower 12 and the equal 40 leave the record alone, and the restart shows that 40 is
        // what was stored.
        profile.State.AddBestInfinityHand(40);
        profile.State.AddBestInfinityHand(12);
        profile.State.AddBestInfinityHand(40);

        Assert.Equal(40, profile.State.InfinityBestHand);
        Assert.Equal(40, profile.Restart().InfinityBestHand);
    }

    /// <summary>
    /// The option is a setting number, not a rate: 2 selects 60 frames, and the other values tried,
    /// even 60, give 30.
    /// </summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(1, 30)]
    [InlineData(0, 30)]
    [InlineData(60, 30)]
    public void TheFpsOptionSetsTheTargetFrameRate(int fpsCount, int frameRate)
    {
        using var profile = new ProfileHost();
        profile.State.FPSCount = fpsCount;
        // Clears the static rate after the option is set, so the value checked below must come
        // from the restarted profile.
        Application.TargetFrameRate = -1;

        profile.Restart().InitializeTargetFramerate();

        Assert.Equal(frameRate, Application.TargetFrameRate);
    }
}
