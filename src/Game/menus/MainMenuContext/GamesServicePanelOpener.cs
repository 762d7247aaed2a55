using Platform;

namespace MainMenuContext;

/// <summary>On an always active object: opens its panel whenever the desktop games service is asked to show something.</summary>
public sealed class GamesServicePanelOpener : Platform.Component
{
    public GamesServicePanel? Panel;

    protected override void Start() => DesktopGamesService.ShowRequested += OnShow;

    protected override void OnDestroy() => DesktopGamesService.ShowRequested -= OnShow;

    private void OnShow(DesktopGamesService service, string? board)
    {
        if (Panel != null && !Panel.IsDestroyed && ReferenceEquals(service, PlatformServices.Games)) Panel.Show(board);
    }
}
