/*
 * Plays a real tournament scene until the human's first turn, then opens the hand strength guide
 * with its button, picks a category, pages the examples and closes the guide with Escape. Each
 * variant runs the same steps with its own tournament and category. The play scenes and the
 * guide's scenes are both registered before the play scene loads. The checks cover the felt and
 * the hero's cards by pixel counts, and the table root being hidden while the guide is open and
 * shown again afterwards.
 */
using Core.Context;
using Core.I18N;
using GameScenes;
using GlobalDataContext;
using HandStrengthContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;
using Xunit.Abstractions;

namespace Rendering.Tests.HandStrengthContext;

/// <summary>
/// The guide opened from the real play scene's button, for every variant: its own table, the hero's cards, the
/// category list and the description, drawn offscreen and saved beside the test assembly; then closed by the back key.
/// </summary>
public class HandStrengthGuideShots(ITestOutputHelper output)
{
    /// <summary>
    /// The last value is an index into the guide's category buttons, so it has to stay within the
    /// list of its own variant.
    /// </summary>
    [Theory]
    [InlineData("Settings/Tournaments/NoviceTournaments/TournamentId1Settings", 1, "guide-holdem", 5)]
    [InlineData("Settings/Tournaments/OmahaTournaments/TournamentId500Settings", 500, "guide-omaha", 8)]
    [InlineData("Settings/Tournaments/HiLoOmahaTournaments/TournamentId700Settings", 700, "guide-hilo", 1)]
    [InlineData("Settings/Tournaments/LowBallTournaments/LowBall6MaxTournament", 601, "guide-lowball", 3)]
    public void TheGuideButtonOpensTheVariantsGuideOverTheTableAndTheBackKeyClosesIt(string settingsPath, int tournamentId, string picture, int category)
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost(seed: 3);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var state = GlobalState.Instance;
        state.TournamentInfoPath = settingsPath;
        state.TournamentId = tournamentId;
        PlayScenes.Register();
        HandStrengthGuideScenes.Register();
        bool asked = false;
        host.LoadScene(PlayScenes.MainPlay);
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { asked = true; return false; });
        // Waiting for the human's turn means the hero already holds cards, which the guide is
        // expected to show.
        Assert.True(host.StepUntil(() => asked, maxFrames: 4000, delta: 0.05f), "the human was never asked");

        host.Click(GameObject.FindInScenes("HandStrengthButton")!);
        host.Steps(5, 0.05f);
        // Found while it is hidden, and kept so that the same object can be checked again after
        // closing.
        var tableRoot = GameObject.FindInScenes("TableRoot")!;
        Assert.False(tableRoot.ActiveSelf);
        var first = Shot(picture + "-first.png");
        Assert.True(first.Count(new Rect(700, 440, 520, 200), p => p.G > p.R + 30 && p.G > p.B + 10) > 20000, "the guide's own felt");
        // The hero's cards at the foot of the table: ivory faces.
        Assert.True(first.Count(new Rect(860, 130, 200, 120), p => p.R > 225 && p.G > 220 && p.B > 200) > 4000, "the hero's cards");

        var guide = GameObject.FindInScenes(HandStrengthGuideScenes.RootName)!;
        var controller = guide.GetComponent<HandStrengthGuideController>()!;
        host.Click(controller.CombinationButtons[category].GameObject);
        host.Click(GameObject.FindInScenes("NextExampleButton")!);
        host.Steps(3, 0.05f);
        Shot(picture + "-paged.png");

        // The key is handled during the next step, so the checks come after it. The guide must be
        // destroyed, not just hidden.
        host.PressKey(Key.Escape);
        host.Step(0.05f);
        Assert.True(guide.IsDestroyed);
        Assert.True(tableRoot.ActiveSelf);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Saves one rendered frame under the given name and hands it back for pixel counts.
    /// </summary>
    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }
}
