using GlobalDataContext;
using Platform;

namespace GameScenes.Navigation;

/// <summary>
/// A main-menu button on any screen: clicking the button on its object leaves a hosted game behind and goes
/// to the main menu.
/// </summary>
public sealed class MainMenuButton : Platform.Component
{
    private Button? _button;

    protected override void Start()
    {
        _button = GetComponent<Button>();
        if (_button == null)
        {
            Log.Warning($"MainMenuButton on '{GameObject.Name}' has no button.");
            return;
        }
        _button.OnClick.AddListener(OnClick);
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(OnClick);

    public void OnClick()
    {
        GlobalState.Instance.IsHostGame = false;
        SceneManager.LoadMainMenuScreen();
    }
}
