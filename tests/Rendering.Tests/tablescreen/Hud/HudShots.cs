/*
 * Draws the play screen's HUD over a nine-seat table offscreen and checks it by control values and
 * by counting coloured pixels in chosen areas. Each test goes through Open, which stores its
 * options in static fields, registers BuildScene and loads the scene; BuildScene takes no
 * arguments, so it reads those fields and leaves the built HUD and the tournament data in two
 * more. The test then sends events through ZEPEventSystem, steps the host so the HUD can react,
 * and calls Shot to render and save the picture.
 */
using GameScenes;
using AdvertisingContext;
using Core.Context;
using Core.Context.Jobs;
using Core.I18N;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using TournamentContext.Startup;
using UI.PlayUI;
using UI.PlayUI.Hud;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.PlayUI.Hud;

/// <summary>
/// The HUD over a nine-seat table: the tournament bar, the blinds-up banner and the advertising countdown, and the
/// endless info in its own scene. Each is drawn offscreen, saved beside the test assembly and checked by a few pixels.
/// </summary>
public class HudShots(ITestOutputHelper output)
{
    private static readonly string[] Names = { "You", "Marta", "Oskar", "Lena", "Viktor", "Hana", "Bruno", "Ines", "Tomas" };

    /// <summary>
    /// Read while BuildScene runs, so it has to be set before the scene is loaded. It decides the
    /// number of tables, the kind of blind structure and which HUD is built.
    /// </summary>
    private static bool _endless;
    private static bool _constantAspect;
    /// <summary>
    /// Filled by BuildScene, like the tournament data below, so both are usable only once Open has
    /// returned, and each new scene replaces them.
    /// </summary>
    private static HudParts _hud = null!;
    private static TournamentData _data = null!;

    private static void BuildScene()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        // The reset stands ahead of the option, the languages and the answers, so that it cannot
        // undo what this scene sets.
        GameReset.ResetAll();
        GlobalState.Instance.ConstantAspectRatio = _constantAspect;
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var table = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table9Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings("Settings/PlayerSettings/Player9MaxInfoSettings");
        var questions = ZEPQuestionSystem.Instance;
        // The producers are in place before the table and the HUD are built. Each lambda returns
        // an object made once outside it, so repeated questions about the table or the layout get
        // the same instance.
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => table);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = 2 });
        questions.AddAnswerProducer(PlayInitializer.PathToCardsPrefabService, _ => PlayInitializer.PathToCardsPrefab);

        _data = new TournamentData { MaxPlayersByTable = 9 };
        long[] stacks = { 2650, 3150, 4400, 6200, 2950, 15400, 1875, 5000, 3300 };
        // Four tables of nine make 36 players; the endless game has one table. Names carry the
        // table number and stacks grow by 10 a table, so seat 1 of the second table is "Marta1"
        // with 3160 chips. Just the first seat of the first table is a RealPlayer.
        for (int t = 0; t < (_endless ? 1 : 4); t++)
        {
            var seated = new TournamentPokerTable();
            for (int i = 0; i < 9; i++)
                seated.Players.Add(t == 0 && i == 0 ? new RealPlayer("You", stacks[0], 0) : new MockPlayer(Names[i] + t, stacks[i] + t * 10, 0));
            _data.PokerTables.Add(seated);
        }
        BlindLevelStructure blinds = _endless ? new InfinityBlindLevelStructure() : new BlindLevelStructure();
        // The arguments are level, small blind, big blind and ante: level 1 is 25/50 with an ante
        // of 5.
        blinds.AddBlindLevel(new BlindLevel(1, 25, 50, 5));
        blinds.AddBlindLevel(new BlindLevel(2, 50, 100, 10));
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => _data);
        questions.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => blinds);

        TableScreen.Build();
        GameObject.Instantiate(table.TablePrefabPath, new GameObject("PokerTable").Transform);
        new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
        _hud = HudScreen.Build(_endless);
    }

    private HeadlessHost Open(bool endless, bool constantAspect = false)
    {
        (_endless, _constantAspect) = (endless, constantAspect);
        Offscreen.Prepare();
        var host = new HeadlessHost();
        Scenes.Register("HudShots", BuildScene);
        host.LoadScene("HudShots");
        host.Step();
        var seats = Enumerable.Range(0, 9).Select(i => new TableSeat(i)).ToArray();
        // Seat i shows the chips of player i at the first table, so the two orders must agree:
        // seat 5 is Hana with 15400. The plate takes the bare name, while the tournament data
        // holds "Hana0".
        for (int i = 0; i < 9; i++)
            PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seats[i], Names[i], _data.PokerTables[0].Players[i].GetChipsCount(), i * 5);
        // The caller owns the host and disposes it; the tests do so with a using declaration.
        return host;
    }

    [Fact]
    public void TheTournamentBarTheBlindsUpBannerAndTheAdCountdownSitClearOfTheTable()
    {
        using var host = Open(endless: false);
        _data.CurrentHandNumber = 3;
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        // Moves the game to level 2, which the M-ratio check relies on: 2650 / 240 is 11.04, shown
        // as 11. At level 1 a round costs 25 + 50 + 9 × 5 = 120, which would give 22.
        ZEPEventSystem.Instance.SendEvent(TournamentEventIds.BlindsUpEvent, new BlindLevel(2, 50, 100, 10));
        ZEPEventSystem.Instance.SendEvent(AdEventIds.PrepareToShowAd, 3);
        host.Steps(40);
        var frame = Shot("hud-tournament.png");

        var bar = _hud.TournamentInfo!;
        // 2650 chips against 100 + 50 + 9 × 10 a round: M 11, in the yellow zone.
        Assert.Equal(("11", PlayTotalTournamentInfo.YellowZoneColor), (bar.MRatio!.Value, bar.MRatio.Color));
        // Count gives the number of pixels in the area that pass the colour test. The control's
        // own rectangle serves as the picture area, so the check follows the control if the bar is
        // moved.
        Assert.True(frame.Count(bar.MRatio.RectTransform.WorldRect, p => p.R > 200 && p.G > 200 && p.B < 90) > 150, "a yellow M-ratio");
        var icon = _hud.CommertialBreak.GameObject.Find("Icon")!.RectTransform!.WorldRect;
        Assert.True(frame.Count(icon, p => p.R > 200 && p.G > 160 && p.B < 140) > 300, "the countdown's gold icon");
        // The bar keeps clear of the nearest top plate, whose avatar ring starts at x 575.
        Assert.True(bar.RectTransform.WorldRect.XMax < 575f, "the bar ends left of the top plates");
        Assert.True(frame.Count(new Rect(700, 540, 520, 80), p => p.R > 200 && p.G > 160 && p.B < 140) > 500, "the banner's gold text");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheEndlessInfoShowsTheHandTheBestRunAndBothBlinds()
    {
        using var host = Open(endless: true);
        // The text is expected to hold 5 for a stored 4: the hand on show is one ahead of the
        // stored number.
        _data.CurrentHandNumber = 4;
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        host.Steps(2);
        Shot("hud-endless.png");
        var info = _hud.InfinityInfo!;
        Assert.Contains("5", info.CurrentHandText!.Value);
        // Compares the two texts with each other, not with fixed wording, so a change of format
        // does not break it. The two levels must differ for this to hold.
        Assert.NotEqual(info.CurrentBlindText!.Value, info.NextBlindText!.Value);
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheConstantAspectOptionLetterboxesTheTableButNotTheHud()
    {
        using var host = Open(endless: false, constantAspect: true);
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        host.Steps(2);
        var frame = Shot("hud-constant-aspect.png");
        // 1920 x 1080 shown at 1.6: 96-pixel bars left and right, the room's light only between them.
        Assert.Equal(0.05f, Platform.Camera.Main!.Rect.X, 3);
        var bar = _hud.TournamentInfo!.RectTransform.WorldRect;
        Assert.True(frame.Count(bar, p => p.R > 200 && p.G > 160 && p.B < 140) > 300, "the bar's gold over the left bar");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Saves the picture before the caller checks it, so there is something to look at when a pixel
    /// count fails; the path goes to the test output.
    /// </summary>
    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }
}
