using GameScenes.Navigation;
using Platform;

namespace MainMenuContext;

/// <summary>Shares the store page through the system's share chooser.</summary>
public sealed class ShareItButton : Platform.Component
{
    public Button? Button;

    protected override void Start()
    {
        Button ??= GetComponent<Button>();
        Button?.OnClick.AddListener(SceneManager.OpenSharerItApp);
    }
}
