using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using TournamentContext.Startup;

namespace MainMenuContext;

/// <summary>The continue button: there only while a saved game waits, and it resumes that game once.</summary>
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
        GameObject.SetActive(_storedState.IsStoredStateExists());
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
            _storedState.IsStateLoaded = false;
            _storedState.Clear();
            GameObject.SetActive(false);
            return;
        }
        state.TournamentInfoPath = path;
        state.TournamentId = _storedState.GetTournamentId();
        SceneManager.LoadMainPlay(true);
    }
}
