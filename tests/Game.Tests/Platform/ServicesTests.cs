/*
 * Checks the advertising, games and intent services in two forms: the desktop ones, and the fakes
 * that HeadlessHost installs in PlatformServices. Most tests follow one path: make requests,
 * assert that nothing has been heard yet, run a frame with host.Step, then compare the collected
 * results in order. The intent services answer at once through their return value, so those tests
 * need no frame. Each test makes its own host and disposes it, which puts the desktop services
 * back.
 */
using System.ComponentModel;
using System.Diagnostics;
using Platform;

namespace Game.Tests.Platform;

/// <summary>
/// PlatformServices is static, so a test running in parallel could swap the services in the middle
/// of another; the collection prevents that.
/// </summary>
[Collection("Engine")]
public class ServicesTests
{
    [Fact]
    public void TheHostInstallsFakesAndAResetBringsBackTheDesktopServices()
    {
        // The block must close before the last three assertions, because disposing the host is
        // what brings the desktop services back.
        using (var host = new HeadlessHost())
        {
            Assert.Same(host.Advertising, PlatformServices.Advertising);
            Assert.Same(host.Games, PlatformServices.Games);
            Assert.Same(host.Intents, PlatformServices.Intents);
        }
        Assert.IsType<DesktopAdvertisingService>(PlatformServices.Advertising);
        Assert.IsType<DesktopGamesService>(PlatformServices.Games);
        Assert.IsType<DesktopIntentService>(PlatformServices.Intents);
    }

    [Fact]
    public void DesktopAdsNeverLoadAndReportTheFailureOnTheMainThreadInsideAFrame()
    {
        using var host = new HeadlessHost();
        var ads = new DesktopAdvertisingService();
        var heard = new List<string>();
        // Taken on the test's thread, which also calls host.Step, so the handlers can compare the
        // thread they run on with it.
        var mainThread = Environment.CurrentManagedThreadId;
        var interstitial = ads.CreateInterstitial("unit-i");
        interstitial.FailedToLoad += r => heard.Add($"interstitial {r} {Environment.CurrentManagedThreadId == mainThread} {Time.FrameCount}");
        ads.RewardedVideo.FailedToLoad += r => heard.Add($"video {r} {Environment.CurrentManagedThreadId == mainThread} {Time.FrameCount}");

        ads.Initialize("app");
        var request = AdRequest.NonPersonalizedRequest();
        // The game's requests may come from a worker of its own; answers still arrive in the frame.
        var worker = new Thread(() => interstitial.Load(request));
        worker.Start();
        // Joining before the video request fixes the order of the two requests, and the expected
        // list relies on that order.
        worker.Join();
        ads.RewardedVideo.Load(request, "unit-v");
        // Showing a video that has not loaded adds no message: the expected list holds one failure
        // for each Load and nothing for Show.
        ads.RewardedVideo.Show();
        Assert.Empty(heard);

        host.Step();
        // "True 0" means the handler ran on the test's thread while the frame count was still 0,
        // that is, inside the first step.
        Assert.Equal(new[] { "interstitial No advertising on the desktop True 0", "video No advertising on the desktop True 0" }, heard);
        Assert.False(interstitial.IsLoaded);
        Assert.False(ads.RewardedVideo.IsLoaded);
        Assert.True(request.NonPersonalized);
    }

    [Fact]
    public void TheFakeAdvertisingServiceRecordsCallsAndDeliversWhatTheTestRaises()
    {
        using var host = new HeadlessHost();
        IAdvertisingService ads = host.Advertising;
        var heard = new List<string>();
        ads.Initialize("app-id");
        var ad = ads.CreateInterstitial("unit-i");
        ad.Loaded += () => heard.Add("loaded");
        ad.Opened += () => heard.Add("opened");
        ad.Load(AdRequest.NonPersonalizedRequest());
        ads.MediationConsent = true;
        var video = ads.RewardedVideo;
        video.Rewarded += () => heard.Add("rewarded");
        video.Closed += () => heard.Add("closed");
        // An "npa" extra added by hand is recorded as npa=1, the same as the ready-made
        // non-personalized request above.
        video.Load(new AdRequest().AddExtra("npa", "1"), "unit-v");

        var fake = host.Advertising.Interstitials.Single();
        fake.SimulateLoaded();
        Assert.False(ad.IsLoaded); // not before the frame
        host.Step();
        Assert.True(ad.IsLoaded);
        ad.Show();
        // Show uses up the loaded ad at once, without waiting for a frame, so another Show would
        // need a new Load.
        Assert.False(ad.IsLoaded);
        // Both events are raised before a single step and must arrive in the order they were
        // raised.
        host.Advertising.RewardedVideo.SimulateRewarded();
        host.Advertising.RewardedVideo.SimulateClosed();
        host.Step();

        Assert.Equal(new[] { "loaded", "opened", "rewarded", "closed" }, heard);
        Assert.Equal(1, fake.ShowCount);
        // The log holds the game's side only: calls and the consent setting appear in the order
        // made, while the Simulate calls leave no entry.
        Assert.Equal(new[]
        {
            "Initialize app-id", "CreateInterstitial unit-i", "Interstitial(unit-i).Load npa=1",
            "MediationConsent True", "RewardedVideo.Load unit-v npa=1", "Interstitial(unit-i).Show",
        }, host.Advertising.Calls);
    }

    [Fact]
    public void TheFakeGamesServiceHoldsResultsUntilTheTestAnswers()
    {
        using var host = new HeadlessHost();
        IGamesService games = host.Games;
        var results = new List<string>();
        games.SignIn(ok => results.Add("signin " + ok));
        games.ReportAchievementProgress("achievement_10_hands", 100, ok => results.Add("report " + ok));
        games.ReportScore("leaderboard", 51L, ok => results.Add("score " + ok));
        games.ShowLeaderboard("leaderboard");
        host.Step();
        Assert.Empty(results);
        // Four calls were made but three are pending, since ShowLeaderboard takes no callback to
        // answer.
        Assert.Equal(3, host.Games.PendingCount);

        // Answers go to the oldest request first: the sign-in gets true, then AnswerAll gives
        // false to the two reports left.
        host.Games.AnswerNext(true);
        host.Games.AnswerAll(false);
        // An answer only takes effect in the next frame, so the sign-in state has not changed yet.
        Assert.False(games.IsSignedIn);
        host.Step();

        Assert.Equal(new[] { "signin True", "report False", "score False" }, results);
        Assert.True(games.IsSignedIn);
        // The submitted values are listed even though both reports were answered false.
        Assert.Equal(new[] { ("achievement_10_hands", 100.0) }, host.Games.ReportedAchievements);
        Assert.Equal(new[] { ("leaderboard", 51L) }, host.Games.ReportedScores);
        Assert.Equal("ShowLeaderboard leaderboard", host.Games.Calls[^1]);

        // With AutoAnswer on, the report below gets its result from the step alone, with no
        // AnswerNext or AnswerAll.
        host.Games.AutoAnswer = true;
        games.ShowAchievements();
        games.ReportAchievementProgress("achievement_100_hands", 100, ok => results.Add("auto " + ok));
        host.Step();
        Assert.Equal("auto True", results[^1]);
        Assert.Equal(1, host.Games.ShowAchievementsCount);
    }

    [Fact]
    public void TheDesktopGamesServiceKeepsAchievementsAndScoresLocallyAfterAnOfflineSignIn()
    {
        using var host = new HeadlessHost();
        var games = new DesktopGamesService();
        var results = new List<bool>();
        games.ReportAchievementProgress("a", 100, results.Add); // not signed in yet
        games.SignIn(results.Add);
        games.ReportAchievementProgress("a", 100, results.Add);
        // A lower value is accepted but does not replace the best one: progress stays at 100 after
        // 40, and the score stays at 12 after 9.
        games.ReportAchievementProgress("a", 40, results.Add);
        games.ReportScore("board", 12, results.Add);
        games.ReportScore("board", 9, results.Add);
        // Even the report refused for lack of a sign-in waits for the frame; its false then comes
        // first in the results.
        Assert.Empty(results);
        host.Step();

        Assert.Equal(new[] { false, true, true, true, true, true }, results);
        Assert.Equal(100, games.Achievements["a"]);
        Assert.Equal(12, games.BestScores["board"]);
        // Showing them asks the game to open its panel; nothing is only written to the log.
        var shown = new List<string?>();
        // The event is static, so the handler filters on its own service and has to be removed in
        // the finally block, or it would stay subscribed after the test. A null board stands for
        // the achievements.
        void Heard(DesktopGamesService service, string? board) { if (service == games) shown.Add(board); }
        DesktopGamesService.ShowRequested += Heard;
        try
        {
            games.ShowAchievements();
            games.ShowLeaderboard("board");
        }
        finally
        {
            DesktopGamesService.ShowRequested -= Heard;
        }
        Assert.Equal(new string?[] { null, "board" }, shown);
    }

    /// <summary>
    /// A null expectation means the address is refused. Accepted ones are handed over in normal
    /// form: outer spaces trimmed, scheme and host in lower case, path case kept, and an inner
    /// space written as %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page?x=1", "https://example.org/page?x=1")]
    [InlineData("  http://example.org  ", "http://example.org/")]
    [InlineData("https://example.org/a b;rm -rf ~", "https://example.org/a%20b;rm%20-rf%20~")]
    [InlineData("HTTPS://Example.ORG/Path", "https://example.org/Path")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ftp://example.org/x", null)]
    [InlineData("mailto:someone@example.org", null)]
    [InlineData("example.org", null)]
    [InlineData("--help", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("", null)]
    public void OpenUrlHandsOnlyHttpAddressesToXdgOpenAsOneArgument(string url, string? expected)
    {
        using var host = new HeadlessHost();
        var started = new List<ProcessStartInfo>();
        // The injected starter only collects the start info, so no process is launched.
        var intents = new DesktopIntentService(started.Add);

        Assert.Equal(expected != null, intents.OpenUrl(url));

        if (expected == null)
        {
            Assert.Empty(started);
            Assert.True(host.LogSink.Contains(LogLevel.Error, "only http and https"));
            return;
        }
        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The address must travel in ArgumentList and not in the Arguments string, which would be
        // split at spaces and quotes.
        Assert.Equal("", info.Arguments);
        Assert.Equal(new[] { expected }, info.ArgumentList);
    }

    /// <summary>
    /// Subject and body are escaped, so '&amp;' becomes %26 and a line break %0A and neither can
    /// begin a new mailto field. An address that carries '?' or '&amp;' itself is refused, not
    /// escaped.
    /// </summary>
    [Theory]
    [InlineData("feedback@example.org", "Email", "I like it", "mailto:feedback@example.org?subject=Email&body=I%20like%20it")]
    [InlineData("a.b+c@mail.example.org", "Hi & bye?", "line1\nline2=x", "mailto:a.b+c@mail.example.org?subject=Hi%20%26%20bye%3F&body=line1%0Aline2%3Dx")]
    [InlineData("a@b.org?cc=evil@x.org", "s", "b", null)]
    [InlineData("a@b.org&body=x", "s", "b", null)]
    [InlineData("Name <a@b.org>", "s", "b", null)]
    [InlineData("a b@c.org", "s", "b", null)]
    [InlineData("nobody@localhost", "s", "b", null)]
    [InlineData("", "s", "b", null)]
    public void SendMailComposesAnEscapedMailtoLinkForPlainAddressesOnly(string address, string subject, string body, string? expected)
    {
        using var host = new HeadlessHost();
        var started = new List<ProcessStartInfo>();
        var intents = new DesktopIntentService(started.Add);

        Assert.Equal(expected != null, intents.SendMail(address, subject, body));

        if (expected == null)
        {
            Assert.Empty(started);
            Assert.True(host.LogSink.Contains(LogLevel.Error, "not a plain mail address"));
            return;
        }
        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.Equal(new[] { expected }, info.ArgumentList);
    }

    [Fact]
    public void AMissingOpenerIsALoggedFailureAndSharingGoesToTheLog()
    {
        using var host = new HeadlessHost();
        // Process.Start throws this exception type when the program cannot be found; the service
        // has to turn it into a false result and an error entry.
        var intents = new DesktopIntentService(_ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(intents.OpenUrl("https://example.org"));
        intents.ShareText("Felt Tour", "https://example.org/store");

        // The logged address ends in '/' although the call had none, because the normalised form
        // is what gets opened.
        Assert.True(host.LogSink.Contains(LogLevel.Error, "Could not open \"https://example.org/\" with xdg-open"));
        Assert.True(host.LogSink.Contains(LogLevel.Info, "https://example.org/store"));
    }

    [Fact]
    public void TheFakeIntentServiceRecordsEveryIntent()
    {
        using var host = new HeadlessHost();
        IIntentService intents = host.Intents;
        intents.ShareText("Title", "text");
        // The fake does not check the scheme: it accepts a file address that the desktop service
        // refuses.
        Assert.True(intents.OpenUrl("file:///anything"));
        // A failing intent is still recorded; Succeeds changes only the returned value.
        host.Intents.Succeeds = false;
        Assert.False(intents.SendMail("a@b.org", "s", "b"));

        Assert.Equal(new[] { "ShareText Title: text", "OpenUrl file:///anything", "SendMail a@b.org" }, host.Intents.Calls);
        // Calls keeps just the address of a mail, so the subject and body are checked through
        // Mails.
        Assert.Equal(("a@b.org", "s", "b"), host.Intents.Mails.Single());
    }
}
