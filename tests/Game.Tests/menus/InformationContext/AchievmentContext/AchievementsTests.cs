/*
 * Checks when achievements are reported to the games service and what is remembered about them. An
 * AchievmentSystem stands for one run of the game: it holds what it has unlocked in memory, while
 * the flags in PrefsStorage outlast it. Tests build profile data, call Process, let the fake
 * service answer, and step the host so that the answers take effect. A stored true stops later
 * reports, and a stored false lets the next run try again. The last two tests cover the endless
 * tournament's leaderboard.
 */
using GameScenes;
using Core.Context;
using Core.Storage;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using InformationContext.AchievmentContext;
using Platform;

namespace Game.Tests.InformationContext.AchievmentContext;

[Collection("Engine")]
public sealed class AchievementsTests : IDisposable
{
    private readonly ProfileHost _profile = new();

    public AchievementsTests()
    {
        // The profile host already exists here, as field initialisers run before the constructor
        // body; the reset clears static state left by earlier tests.
        GameReset.ResetAll();
    }

    public void Dispose()
    {
        // The reset comes before the host is disposed, so it still runs with the profile in place.
        GameReset.ResetAll();
        _profile.Dispose();
    }

    private HeadlessHost Host => _profile.Host;
    private FakeGamesService Games => Host.Games;

    /// <summary>Counts hands dealt and won through the statistics, as the dealer does.</summary>
    private static Statistic Played(int hands, int won)
    {
        var statistic = new Statistic();
        for (int i = 0; i < hands; i++) statistic.IncreaseHand();
        for (int i = 0; i < won; i++) statistic.IncreasePlayerWinHand();
        return statistic;
    }

    /// <summary>A new run of the game: the achievements read their flags and the statistics again.</summary>
    private static AchievmentSystem NewRun(Statistic? statistic = null) => new(statistic ?? new Statistic());

    /// <summary>
    /// Ids in the order reported, repeats included, so a comparison also shows a report sent twice.
    /// </summary>
    private List<string> Reported() => Games.ReportedAchievements.Select(a => a.Id).ToList();

    [Fact]
    public void TheButtonReportsWhatHoldsToTheDesktopServiceAndAnAcceptedAchievementIsNeverEvaluatedAgain()
    {
        // The desktop service takes the place of the fake one only in PlatformServices; the Games
        // property still returns the host's fake, which is put back further down.
        var desktop = new DesktopGamesService();
        PlatformServices.Games = desktop;
        var statistic = Played(hands: 10, won: 0);
        var achievements = NewRun(statistic);

        achievements.Process();
        PlayGameService.ShowAchievmentsUI();
        Host.Steps(3);

        Assert.Equal([GPGSIds.achievement_10_hands], desktop.Achievements.Keys);
        Assert.Equal(100d, desktop.Achievements[GPGSIds.achievement_10_hands]);
        Assert.True(PrefsStorage.GetBoolValue(GPGSIds.achievement_10_hands));
        Assert.True(Host.LogSink.Contains("Revealing achievment " + GPGSIds.achievement_10_hands));
        // Won hands unlock the "win" row, not hands dealt.
        Assert.False(PrefsStorage.ContainValue(GPGSIds.achievement_win_10_hands));

        // Now both the 10 hands and the 10 wins conditions hold. Only the win is reported, because
        // the stored flag keeps the new run from looking at the other.
        for (int i = 0; i < 10; i++) statistic.IncreasePlayerWinHand();
        var recording = Games;
        PlatformServices.Games = recording;
        recording.IsSignedIn = true;
        recording.AutoAnswer = true;
        NewRun(statistic).Process();
        Host.Step();

        Assert.Equal([GPGSIds.achievement_win_10_hands], Reported());
    }

    [Fact]
    public void NothingIsReportedBeforeTheButtonAndAFailedSignInDropsTheReportsForThisRunOnly()
    {
        var statistic = Played(hands: 100, won: 0);
        Host.Steps(2);
        Assert.Empty(Games.Calls);

        var achievements = NewRun(statistic);
        AchievmentSystem.ProcessAndShow();           // the shared instance: made now, from the data store's statistics
        // Two sign-ins are for the achievements that 100 hands unlock, at 10 and at 100, and one
        // is for showing the list.
        Assert.Equal(3, Games.Calls.Count(call => call == "SignIn"));
        Games.AnswerAll(false);
        Host.Step();
        // A refused sign-in drops the waiting reports and the list; they are not queued for a
        // later attempt.
        Assert.Empty(Games.ReportedAchievements);
        Assert.Equal(0, Games.ShowAchievementsCount);

        achievements.Process();
        Games.AnswerAll(false);
        Host.Step();
        achievements.Process();                      // unlocked in memory: not again in this run
        // The first Process adds two sign-ins to the three before, the second adds none.
        Assert.Equal(5, Games.Calls.Count(call => call == "SignIn"));
        Assert.Empty(Games.ReportedAchievements);

        Games.AutoAnswer = true;
        // The failed sign-in left no flag that would block a retry, so a new system with the same
        // statistics reports both.
        NewRun(statistic).Process();
        Host.Steps(2);
        Assert.Equal([GPGSIds.achievement_10_hands, GPGSIds.achievement_100_hands], Reported());
    }

    [Fact]
    public void ARefusedReportIsKeptAsFalseAndSentAgainInTheNextRun()
    {
        var statistic = Played(hands: 10, won: 0);
        // Being signed in already, the system sends the report itself at once, so the refusal
        // below answers the report and not a sign-in.
        Games.IsSignedIn = true;

        NewRun(statistic).Process();
        Games.AnswerAll(false);
        Host.Step();
        // Both checks are needed: a missing key would also read as false, but here the refusal
        // must have been stored.
        Assert.True(PrefsStorage.ContainValue(GPGSIds.achievement_10_hands));
        Assert.False(PrefsStorage.GetBoolValue(GPGSIds.achievement_10_hands));

        NewRun(statistic).Process();
        Games.AnswerAll(true);
        Host.Step();
        // The third run must add nothing, which leaves two entries: the refused report and the
        // accepted one.
        NewRun(statistic).Process();

        Assert.Equal([GPGSIds.achievement_10_hands, GPGSIds.achievement_10_hands], Reported());
        Assert.True(PrefsStorage.GetBoolValue(GPGSIds.achievement_10_hands));
    }

    /// <summary>
    /// Tickets are ids, places are id:place, and the expected ids stand in the order reported. The
    /// grand final needs all four tickets from 1000 to 1003. Second and third places unlock
    /// nothing. Ids 400 to 499 count as Omaha: 499 completes five wins there, while 399 and 500
    /// count only as general wins.
    /// </summary>
    [Theory]
    [InlineData("1000,1001,1002", "", "")]
    [InlineData("1000,1001,1002,1003", "", "achievement_grand_final")]
    [InlineData("105,313", "", "achievement_bronze_league,achievement_gold_league")]
    [InlineData("", "0:2,100:3", "")]
    [InlineData("", "0:1", "achievement_win_1_tournament,achievement_novice_league_final")]
    // Best places keep one entry per tournament, so a tournament won twice counts once.
    [InlineData("", "401:1,401:1,402:1,403:1,404:1", "achievement_win_1_tournament,win_1_omaha_tournament")]
    [InlineData("", "401:1,402:1,403:1,404:1,499:1", "achievement_win_1_tournament,achievement_5_tournaments,win_1_omaha_tournament,win_5_omaha_tournaments")]
    [InlineData("", "1:1,2:1,3:1,4:1,500:1,399:1", "achievement_win_1_tournament,achievement_5_tournaments")]
    [InlineData("", "300:1,1000:1,400:1,200:1", "achievement_win_1_tournament,achievement_silver_league_final,achievement_gold_league_final,achievement_grand_final_tournament,win_omaha_final_tournament,win_1_omaha_tournament")]
    public void EachConditionReadsTheProfilesTicketsAndBestPlaces(string tickets, string places, string expected)
    {
        var state = _profile.State;
        // Removing empty entries lets an empty string stand for no tickets, so int.Parse is not
        // given an empty text.
        foreach (var ticket in tickets.Split(',', StringSplitOptions.RemoveEmptyEntries)) state.AddWonTicket(int.Parse(ticket));
        foreach (var entry in places.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(':');
            state.AddBestPlace(int.Parse(parts[0]), int.Parse(parts[1]));
        }
        // Signed in beforehand, the reports are recorded within Process, and no step or answer is
        // needed before the check.
        Games.IsSignedIn = true;

        NewRun().Process();

        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), Reported());
    }

    [Fact]
    public void TheLeaderboardButtonsShowTheBoardAndReportNoScore()
    {
        // A best hand exists that could be sent, so the empty score list shows that opening the
        // board does not report it.
        _profile.State.AddBestInfinityHand(41);

        PlayGameService.ShowInfinityLeaderboard();
        Games.AnswerNext(true);                      // sign-in
        Host.Step();

        Assert.Empty(Games.ReportedScores);
        Assert.Equal([GPGSIds.leaderboard_endless_tournament_max_hands_count], Games.ShownLeaderboards);
    }

    [Fact]
    public void TheBestEndlessHandIsReportedPlusOneWithoutShowingTheBoard()
    {
        // The largest int shows that the one is added in long arithmetic: the score is 2147483648,
        // where an int would wrap to a negative number.
        _profile.State.AddBestInfinityHand(int.MaxValue);
        Games.IsSignedIn = true;

        PlayGameService.ReportInfinityBestHand();

        Assert.Equal([(GPGSIds.leaderboard_endless_tournament_max_hands_count, int.MaxValue + 1L)], Games.ReportedScores);
        Assert.Empty(Games.ShownLeaderboards);
    }
}
