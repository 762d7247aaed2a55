using GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace GameScenes.Navigation;

/// <summary>
/// Every move between screens. Heavy screens are opened through the loading screen, which is drawn while the
/// target is built; light ones are opened at once; the hand history and hand-strength screens go on top of the
/// play scene. The profile values a target reads at its start are set before the load is asked for.
/// </summary>
public static class SceneManager
{
    public const string MainMenuScreenId = "MainMenu";
    public const string ChooseCareerModeId = "ChooseCareerMode";
    public const string ChooseTournamentId = "ChooseTournament";
    public const string ChooseTournamentOmahaId = "ChooseTournamentOmaha";
    public const string ChooseTournamentLowballId = "ChooseTournamentLowball";
    public const string ChooseTournamentHiLoId = "ChooseTournamentHiLo";
    public const string MainPlayId = "MainPlay";
    public const string InfinityPlay = "InfinityScene";
    public const string MultplayerClientPlayId = "MultiplayerClientPlay";
    public const string MultiplayerChooseModeId = "MultiplayerChooseMode";
    public const string HostSettingsSceneId = "HostSettingsScene";
    public const string ClientSettingsSceneId = "ClientSettingsScene";
    public const string HandHistoryId = "HandHistory";
    public const string HandStrengthId = "HandStrength";
    public const string HandStrengthOmahaId = "HandStrengthOmaha";
    public const string HandStrengthLowballId = "HandStrengthLowball";
    public const string HandStrengthOmahaHiLoId = "HandStrengthOmahaHiLo";
    public const string LoadingScreenId = "LoadingScreen";

    public const string DefaultAppUrl = "https://felttour.example/store";

    private static string _nextLoadingScreen = MainMenuScreenId;

    /// <summary>The game's title as shared with friends.</summary>
    public static string AppName { get; set; } = Application.Title;

    /// <summary>The game's store page, opened by the rate buttons and sent by the share button.</summary>
    public static string AppUrl { get; set; } = DefaultAppUrl;

    /// <summary>The scene the loading screen opens next.</summary>
    public static string NextLoadingScreen => _nextLoadingScreen;

    /// <summary>Stops local networking first, so no server or client outlives a game into the menu.</summary>
    public static void LoadMainMenuScreen()
    {
        MyNetworkServer.Instance.StopServer();
        MyNetworkClient.Instance.Disconnect();
        LoadThroughLoadingScreen(MainMenuScreenId);
    }

    /// <summary>The careers are chosen on the main menu, so going back to the career choice opens it.</summary>
    public static void LoadChooseCareerModeScreen() => LoadMainMenuScreen();

    public static void LoadChooseTournamentScreen()
    {
        GlobalState.Instance.LastPlayerPlace = 0;
        LoadThroughLoadingScreen(ChooseTournamentId);
    }

    public static void ChooseTournamentOmahaScreen() => LoadChooser(ChooseTournamentOmahaId);

    public static void ChooseTournamentLowballScreen() => LoadChooser(ChooseTournamentLowballId);

    public static void ChooseTournamentHiLoScreen() => LoadChooser(ChooseTournamentHiLoId);

    /// <param name="isStateLoaded">True resumes the saved game, false starts afresh.</param>
    public static void LoadMainPlay(bool isStateLoaded)
    {
        GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded = isStateLoaded;
        LoadThroughLoadingScreen(MainPlayId);
    }

    /// <param name="isStateLoaded">True resumes the saved game, false starts afresh.</param>
    public static void LoadInfinityPlay(bool isStateLoaded)
    {
        GlobalDataStorage.Instance.PlayStoredState.IsStateLoaded = isStateLoaded;
        LoadThroughLoadingScreen(InfinityPlay);
    }

    public static void LoadMultiplayerClientPlay()
    {
        GlobalState.Instance.IsHostGame = false;
        LoadThroughLoadingScreen(MultplayerClientPlayId);
    }

    public static void LoadMultiplayerChooseMode() => LoadThroughLoadingScreen(MultiplayerChooseModeId);

    public static void LoadHostGameSettings() => LoadScreen(HostSettingsSceneId);

    public static void LoadClientGameSettings() => LoadScreen(ClientSettingsSceneId);

    public static void LoadHandHistory() => Scenes.LoadAdditive(HandHistoryId);

    public static void LoadHandStrength() => Scenes.LoadAdditive(HandStrengthId);

    public static void LoadOmahaHandStrength() => Scenes.LoadAdditive(HandStrengthOmahaId);

    public static void LoadLowballHandStrength() => Scenes.LoadAdditive(HandStrengthLowballId);

    public static void LoadOmahaHiLoHandStrength() => Scenes.LoadAdditive(HandStrengthOmahaHiLoId);

    /// <summary>A direct load: <paramref name="screenId"/> replaces every open scene.</summary>
    public static void LoadScreen(string screenId)
    {
        _nextLoadingScreen = screenId;
        Scenes.Load(screenId);
    }

    /// <summary>The loading screen's step: opens the pending scene, then offers an interstitial on the way.</summary>
    public static void LoadNextScreen()
    {
        Scenes.Load(_nextLoadingScreen);
        AdvertisingContext.GoogleInterstitialAd.Instance?.ShowBanner();
    }

    /// <summary>Saves the notes on opponents, then ends the application; a failed save does not keep it open.</summary>
    public static void QuitFromApplication()
    {
        try
        {
            GlobalDataStorage.Instance.PlayerNotes.SaveNotes();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Saving the notes on quit");
        }
        Application.Quit();
    }

    public static void ShowRateItWindow() => PlatformServices.Intents.OpenUrl(AppUrl);

    public static void OpenSharerItApp() => PlatformServices.Intents.ShareText(AppName, AppUrl);

    private static void LoadChooser(string screenId)
    {
        GlobalState.Instance.LastPlayerPlace = 0;
        LoadScreen(screenId);
    }

    private static void LoadThroughLoadingScreen(string screenId)
    {
        _nextLoadingScreen = screenId;
        Scenes.Load(LoadingScreenId);
    }

    /// <summary>Back to the state of a fresh process (tests).</summary>
    internal static void Reset()
    {
        _nextLoadingScreen = MainMenuScreenId;
        AppName = Application.Title;
        AppUrl = DefaultAppUrl;
        LoadingScreen.ResetFrameRateFlag();
    }
}
