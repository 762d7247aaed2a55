using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using TournamentContext.Startup;

namespace MainMenuContext;

/// <summary>
/// The continue button: there only while a saved game waits that can be continued, and it resumes that game once.
/// A saved game that cannot be continued is set aside when the menu opens, and the menu's notice line says so.
/// </summary>
public sealed class LoadLevelButton : Platform.Component
{
    public Button? Button;
    private PlayStoredState _storedState = null!;

    protected override void Awake()
    {
        Button ??= GetComponent<Button>();
        _storedState = GlobalDataStorage.Instance.PlayStoredState;
    }

    protected override void Start()
    {
        Button?.OnClick.AddListener(OnClick);
        GameObject.SetActive(_storedState.CheckStoredState(UnknownTournament));
    }

    /// <summary>
    /// Reading the file deletes it, so a game is resumed once. The saved path is outside input: a league game
    /// reopens only the catalogue's settings for its id. A file that cannot be resumed takes the button with it.
    /// </summary>
    public void OnClick()
    {
        if (!_storedState.Load())
        {
            GameObject.SetActive(false);
            return;
        }
        var state = GlobalState.Instance;
        state.IsHostGame = false;
        if (_storedState.IsInfinityTournament())
        {
            SceneManager.LoadInfinityPlay(true);
            return;
        }
        if (SavedGameResume.ResolveSettingsPath(_storedState) is not { } path)
        {
            _storedState.SetAside(UnknownTournamentReason);
            GameObject.SetActive(false);
            return;
        }
        state.TournamentInfoPath = path;
        state.TournamentId = _storedState.GetTournamentId();
        SceneManager.LoadMainPlay(true);
    }

    private const string UnknownTournamentReason = "it names a tournament the game does not know";

    private static string? UnknownTournament(PlayStoredState stored) =>
        stored.IsInfinityTournament() || SavedGameResume.ResolveSettingsPath(stored) is not null ? null : UnknownTournamentReason;
}
