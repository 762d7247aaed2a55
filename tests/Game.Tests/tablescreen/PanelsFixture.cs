/*
 * Builds the play screen's panels and buttons over a fixed four-player tournament for the panel
 * tests. The constructor resets the static state, loads the locale, fills Settings and Data,
 * registers their answers, and then loads the scene whose builder sets Parts. Tests reach panels
 * through Parts, Panels or Ask, click through Host, and read Loads for the scenes opened since
 * construction. Dispose must run before another fixture is made, because time scale, locale and
 * event systems are static.
 */
using GameScenes;
using Core.Context;
using Core.I18N;
using Game.Tests.GlobalDataContext;
using Game.Tests.PokerPlayObject.PlayerContext;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

/// <summary>
/// The play screen's panels and buttons built headless over a small tournament: the human third of four at the
/// table with two players already out, the game's locale table, and empty scenes standing in for the overlays.
/// </summary>
internal sealed class PanelsFixture : IDisposable
{
    public const string Scene = "PanelsTest";
    private static readonly string[] Overlays =
    {
        SceneManager.LoadingScreenId, SceneManager.MainMenuScreenId, SceneManager.HandHistoryId, SceneManager.HandStrengthId,
        SceneManager.HandStrengthOmahaId, SceneManager.HandStrengthLowballId, SceneManager.HandStrengthOmahaHiLoId,
    };

    private readonly ProfileHost _profile = new();
    /// <summary>
    /// Read in a field initializer, which runs before the constructor body loads the locale, so it
    /// tells whether someone else had loaded it already.
    /// </summary>
    private readonly bool _localeWasLoaded = ZEPI18N.IsInitialized;

    public readonly StartTournamentSettingsDto Settings = new();
    public readonly TournamentData Data = new();
    /// <summary>
    /// Names of the scenes loaded after construction, in order; a leading + marks one loaded on top
    /// of the running scene.
    /// </summary>
    public readonly List<string> Loads = new();
    public PlayPanelsParts Parts = null!;

    public PanelsFixture(PokerGameType gameType = PokerGameType.NoLimitHoldem, bool endless = false, bool client = false,
        Action? buildMore = null, long humanChips = 100)
    {
        GameReset.ResetAll();
        ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
        Settings.PokerGameType = gameType;
        Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("1", "1000,t0"));
        Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("2-3", "250.5,t0,t99"));
        Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("4-6", "0"));
        var table = new TournamentPokerTable();
        // The human is second in the seating but third by chips at the default 100, behind 500 and
        // 300 and ahead of 50. Another humanChips value can change that place.
        foreach (var (name, chips, type) in new[] { ("Marta", 500L, PlayerType.MockPlayer), ("You", humanChips, PlayerType.RealPlayer), ("Oskar", 300L, PlayerType.MockPlayer), ("Lena", 50L, PlayerType.MockPlayer) })
            table.Players.Add(new FakePlayer { Name = name, Chips = chips, Type = type });
        Data.PokerTables.Add(table);
        // The two players already out bring the field to six, the last place the prize levels
        // cover.
        Data.AddLoosePlayer(new FakePlayer { Name = "Out1" });
        Data.AddLoosePlayer(new FakePlayer { Name = "Out2" });

        var questions = ZEPQuestionSystem.Instance;
        // Registered before the scene loads, so that panels asking while they are built or woken
        // get an answer.
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Settings);
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ => Data);
        foreach (var name in Overlays) Scenes.Register(name, () => new GameObject(name));
        Scenes.Register(Scene, () =>
        {
            // buildMore runs after Parts is set and in the same scene, so the objects it makes
            // belong to the play screen.
            Parts = PlayPanelsScreen.Build(endless, client);
            buildMore?.Invoke();
        });
        Scenes.SceneLoaded += (scene, mode) => Loads.Add(mode == LoadSceneMode.Additive ? "+" + scene.Name : scene.Name);
        Host.LoadScene(Scene);
        // A builder that failed leaves Parts null; throwing with the log lines shows the cause
        // here instead of a null reference in some test.
        if (Parts == null) throw new InvalidOperationException(string.Join("\n", Host.LogSink.Lines.Select(l => l.ToString())));
        Host.Step();
        // Drops the fixture's own scene load, so that Loads[0] is the first load a test causes.
        Loads.Clear();
    }

    public HeadlessHost Host => _profile.Host;
    public GlobalState State => _profile.State;
    public PlayUIPanels Panels => Parts.Panels;

    public T Ask<T>(string service) => ZEPQuestionSystem.Instance.Question<T>(service);

    /// <summary>A button of a panel by its path below the panel's window.</summary>
    public Button PanelButton(GameObject panel, string name) => panel.Find("Window/" + name)!.GetComponent<Button>()!;

    /// <summary>
    /// Time scale is put back because a test may end while paused at 0. The locale is reset only if
    /// this fixture was the one to load it.
    /// </summary>
    public void Dispose()
    {
        Time.TimeScale = 1f;
        GameReset.ResetAll();
        if (!_localeWasLoaded) ZEPI18N.Reset();
        _profile.Dispose();
    }
}
