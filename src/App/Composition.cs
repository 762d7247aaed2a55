namespace App;

/// <summary>
/// Where the game is put together, once, before the first frame: the sounds, every scene's builder, and the
/// seams through which the tournament and the table view reach a hosted game's clients (idle without one).
/// </summary>
internal static class Composition
{
    public static void Compose()
    {
        Art.GameSounds.RegisterAll();
        GameScenes.Navigation.LoadingScreenScene.Register();
        MainMenuContext.MainMenuScene.Register();
        UI.ChooseTournament.Scene.ChooserScenes.Register();
        GameScenes.PlayScenes.Register();
        MultiplayerContext.HostScenes.Register();
        HandHistoryContext.HandHistoryViewerScene.Register();
        HandStrengthContext.HandStrengthGuideScenes.Register();
        MultiplayerContext.ClientScenes.Register();
        MultiplayerContext.HostRemoteSeating.Install();
    }
}
