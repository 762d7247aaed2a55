/*
 * Builds the HUD scene for the tests in this namespace and feeds it tournament data. The
 * constructor resets the game's static state, loads the formats, registers the answers, runs
 * beforeBuild and only then builds the scene and steps it once. Tests then change Data or Blinds,
 * or call Seat, and send an event such as NewHand to make the HUD read them. The host, scenes,
 * texts and event systems are shared statics, so a fixture must be disposed before the next one is
 * made.
 */
using GameScenes;
using Core.Context;
using Core.I18N;
using Game.Tests.PokerPlayObject.PlayerContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI.Hud;

namespace Game.Tests.UI.PlayUI.Hud;

/// <summary>
/// A headless play screen with only its HUD: a locale table of plain formats, and the tournament's two services
/// answered from a field the test fills. The services can be held back to play a HUD that wakes before the tournament.
/// </summary>
internal sealed class HudFixture : IDisposable
{
    public const string Locale = "Test/HudLocale";

    public readonly HeadlessHost Host = new();
    public readonly TournamentData Data = new() { MaxPlayersByTable = 9 };
    /// <summary>
    /// Replaceable after construction: the answer producer reads this field at each question, so a
    /// test can swap in another structure before its next NewHand.
    /// </summary>
    public BlindLevelStructure Blinds = new();
    /// <summary>
    /// Filled by the scene builder, so it is still null while beforeBuild runs.
    /// </summary>
    public HudParts Hud = null!;

    public HudFixture(bool endless = false, bool answer = true, Action? beforeBuild = null)
    {
        GameReset.ResetAll();
        // Pins the language to English whatever the machine's own LANG says, and hides the other
        // environment variables.
        ZEPI18N.EnvironmentReader = name => name == "LANG" ? "en_US.UTF-8" : null;
        Resources.RegisterText(Locale, """
            {"I18N":[
              {"id":"mainplay.info.currenthandformat","en":"Hand {0}"},
              {"id":"mainplay.info.tablescountformat","en":"Tables {0}"},
              {"id":"mainplay.info.playerposformat","en":"Place {0}/{1}"},
              {"id":"mainplay.info.blindinfoformat","en":"BB {0} SB {1} A {2}"},
              {"id":"mainplay.inftourninfo.currenthand","en":"Hand {0}"},
              {"id":"mainplay.inftourninfo.besthand","en":"Best {0}"},
              {"id":"mainplay.inftourninfo.curblind","en":"Now {0}/{1}/{2}"},
              {"id":"mainplay.inftourninfo.nextblind","en":"Next {0}/{1}/{2}"},
              {"id":"mainplay.blindsuptextformat","en":"Up {0}/{1}/{2}"},
              {"id":"play.commertialbreak.informator","en":"Ad in {0}"}
            ]}
            """);
        ZEPI18N.Initialize(Locale, "en");
        // The second level has amounts large enough to show both number styles: 20,000 reads as
        // 20K while 10,000 keeps its digits.
        Blinds.AddBlindLevel(new BlindLevel(1, 50, 100, 10));
        Blinds.AddBlindLevel(new BlindLevel(2, 10_000, 20_000, 2_000));
        if (answer) Answer();
        // Must come after ResetAll, which precedes it so that the reset cannot undo a test's
        // settings, and before the load, so that components find the settings as they wake.
        beforeBuild?.Invoke();
        Scenes.Register("HudTest", () =>
        {
            new GameObject("Main Camera").AddComponent<global::Platform.Camera>();
            Hud = HudScreen.Build(endless);
        });
        Host.LoadScene("HudTest");
        Host.Step();
    }

    /// <summary>
    /// Called by the constructor, or later by a test that passed answer: false. The lambdas hand
    /// out the current field values, not those at registration.
    /// </summary>
    public void Answer()
    {
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.TournamentData, _ => Data);
        ZEPQuestionSystem.Instance.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => Blinds);
    }

    /// <summary>Tables of the given sizes; the human, with <paramref name="humanStack"/>, first at table 0 unless it is null.</summary>
    public FakePlayer? Seat(long? humanStack, params int[] tableSizes)
    {
        Data.PokerTables.Clear();
        FakePlayer? human = null;
        for (int t = 0; t < tableSizes.Length; t++)
        {
            var table = new TournamentPokerTable();
            for (int i = 0; i < tableSizes[t]; i++)
            {
                // The other stacks are 1000 + 100 x table + index, so they all differ and places
                // have no ties: the second player of table 2 has 1201.
                var player = t == 0 && i == 0 && humanStack != null
                    ? human = new FakePlayer { Name = "You", Type = PlayerType.RealPlayer, Chips = humanStack.Value }
                    : new FakePlayer { Name = "AI" + t + "." + i, Chips = 1000 + t * 100 + i };
                table.Players.Add(player);
            }
            Data.PokerTables.Add(table);
        }
        return human;
    }

    public static void NewHand() => ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);

    public static void Send(string id, object? payload) => ZEPEventSystem.Instance.SendEvent(id, payload);

    /// <summary>
    /// Clears what the constructor put into static state, so that the next test starts without this
    /// one's producers, texts and settings.
    /// </summary>
    public void Dispose()
    {
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Host.Dispose();
        GlobalState.Reset();
    }
}
