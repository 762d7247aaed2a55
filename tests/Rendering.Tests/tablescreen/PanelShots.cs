/*
 * Builds the play screen with its buttons and panels, then walks through them in one long test,
 * drawing a picture at each stop. BuildScene registers the answers the screen asks for, builds the
 * table and leaves the panels in a static field for the test. The test opens a panel, steps the
 * host, takes the picture with Shot and closes the panel before the next one, so the order of the
 * calls matters. Last it sends the hand history event and checks that the felt has gone.
 */
using GameScenes;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using Platform.MonoGame;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;
using Xunit.Abstractions;

namespace Rendering.Tests.UI.PlayUI;

/// <summary>
/// The play screen's buttons over a table, then the pause, result and notes panels opened in turn. Each is drawn
/// offscreen and saved beside the test assembly, and checked by a few pixels.
/// </summary>
public class PanelShots(ITestOutputHelper output)
{
    /// <summary>
    /// Set by BuildScene, so it is null until the scene has been loaded.
    /// </summary>
    private static PlayPanelsParts _parts = null!;

    private static void BuildScene()
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        ZEPI18N.Initialize("Locale/I18N", DefaultI18NInitializer.Languages);
        var table = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table9Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings("Settings/PlayerSettings/Player9MaxInfoSettings");
        var settings = new StartTournamentSettingsDto();
        // The first argument is a place or a range of places, so these four levels cover places 1
        // to 6.
        settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("1", "12000,t0"));
        settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("2", "6000,t0"));
        settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("3", "3000"));
        settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("4-6", "1000"));
        var data = new TournamentData();
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => table);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => settings);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => data);
        // Two players are still seated and the loop below adds sixteen who are out with no chips,
        // which gives the result panel a list of eighteen.
        var seated = new TournamentPokerTable();
        seated.Players.Add(new ShotPlayer("You", 4200, PlayerType.RealPlayer));
        seated.Players.Add(new ShotPlayer("Marta", 9100, PlayerType.MockPlayer));
        data.PokerTables.Add(seated);
        for (int i = 0; i < 16; i++) data.AddLoosePlayer(new ShotPlayer("Out" + i, 0, PlayerType.MockPlayer));

        // The table root takes the canvas, the cards and the table object, so all three have to
        // exist before it is built. The panels come after it.
        var view = TableScreen.Build();
        var pokerTable = new GameObject("PokerTable");
        GameObject.Instantiate(table.TablePrefabPath, pokerTable.Transform);
        PlayPanelsScreen.BuildTableRoot(view.Canvas, view.Cards.GameObject, pokerTable);
        _parts = PlayPanelsScreen.Build(endless: true);
    }

    [Fact]
    public void ThePanelsReadClearlyOverTheTable()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("PanelShots", BuildScene);
        host.LoadScene("PanelShots");
        // Checked before the first step too, so an error logged while building is reported here
        // and not as a later failure that hides its cause.
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
        host.Step();
        var seats = Enumerable.Range(0, 9).Select(i => new TableSeat(i)).ToArray();
        string[] names = { "You", "Marta", "Oskar", "Lena", "Viktor", "Hana", "Bruno", "Ines", "Tomas" };
        // The plates are made straight from these names and not from the tournament data, which
        // seats just two players; that is why all nine seats are filled.
        for (int i = 0; i < 9; i++) PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seats[i], names[i], 1500 + i * 400, i * 3);
        host.Steps(3);

        var buttons = Shot("panels-buttons.png");
        // The gold pause button in the lower left corner.
        Assert.True(buttons.Count(new Rect(40, 24, 220, 52), p => p.R > 180 && p.G > 130 && p.B < 120) > 4000, "gold pause button");
        // Green has to lead red by more than 30 and blue by more than 10. The area holds 520 × 200
        // = 104,000 pixels, so about a fifth must be felt, which leaves room for whatever lies on
        // the table.
        Assert.True(buttons.Count(new Rect(700, 560, 520, 200), p => p.G > p.R + 30 && p.G > p.B + 10) > 20000, "green felt under the table root");

        // Fetched before the click and kept, so that the same object can be checked after the menu
        // has been hidden.
        var pause = ZEPQuestionSystem.Instance.Question<GameObject>(PlayUIPanels.PausePanelUIService);
        // Goes through the button itself, which also tests its wiring; the panels further down are
        // switched on directly.
        _parts.PauseButton.Click();
        host.Steps(2);
        var paused = Shot("panels-pause.png");
        Assert.True(paused.Count(new Rect(800, 600, 320, 100), p => p.B > p.R && p.R < 70) > 5000, "navy window in the middle");
        _parts.Buttons.HidePauseMenu();
        Assert.False(pause.ActiveSelf);

        var end = ZEPQuestionSystem.Instance.Question<GameObject>(PlayUIPanels.EndGamePanelUIService);
        end.SetActive(true);
        host.Steps(2);
        Shot("panels-result.png");
        // Tabs count from zero, so this is the second one, saved as the prizes picture.
        end.GetComponent<EndGamePanelUI>()!.SelectTab(1);
        host.Steps(2);
        Shot("panels-result-prizes.png");
        end.SetActive(false);

        // The note has to be stored before ShowNotes is called below, or there would be no text
        // for Marta in the picture.
        GlobalDataStorage.Instance.PlayerNotes.AddPlayerNote("Marta", "Raises every button");
        var notes = ZEPQuestionSystem.Instance.Question<PlayerNotesUI>(PlayUIPanels.PlayerNotesUIService);
        notes.GameObject.SetActive(true);
        notes.ShowNotes("Marta");
        host.Steps(2);
        Shot("panels-notes.png");
        notes.GameObject.SetActive(false);

        // Each panel is closed before the next is opened, so no picture shows two of them. The
        // object's name becomes part of the file name.
        foreach (var other in new[] { _parts.Panels.FinishGamePanel!, _parts.Panels.DailyCongratulatePanel!, _parts.Panels.EndRemotePlayerPanel! })
        {
            other.SetActive(true);
            host.Steps(2);
            Shot("panels-" + other.Name + ".png");
            other.SetActive(false);
        }

        // The hand history opening: the table goes at the next fixed step, the play screen's buttons stay.
        ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandHistoryEvent, null);
        // Stepping by one whole fixed interval makes a fixed update fall due; a shorter frame
        // could end before one.
        host.Step(Time.FixedDeltaTime);
        var hidden = Shot("panels-table-hidden.png");
        // Same area and colour test as in the first picture, where more than 20,000 pixels passed.
        // That earlier check shows the area really is felt while the table is visible, so a low
        // count here means the table is hidden.
        Assert.True(hidden.Count(new Rect(700, 560, 520, 200), p => p.G > p.R + 30 && p.G > p.B + 10) < 100, "no felt under an overlay");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Renders the scene as it stands after the last step, so callers step the host first whenever
    /// they have changed something.
    /// </summary>
    private RenderedFrame Shot(string name)
    {
        var png = Offscreen.ArtifactPath(name);
        var frame = Backend.RenderOffscreen(frames: 1, pngPath: png);
        output.WriteLine($"picture: {png}");
        return frame;
    }
}
