using GameScenes;
using Core.Context;
using Core.I18N;
using Game.Tests.GlobalDataContext;
using MultiplayerContext;
using Platform;

namespace Game.Tests.MultiplayerContext;

/// <summary>A headless scene holding only the builder's panel on a canvas, over the game's own resources and locale.</summary>
internal sealed class BuilderHost : IDisposable
{
    public const string SceneName = "BuilderTest";

    private readonly ProfileHost _profile = new();

    /// <summary>Gives the profile the tickets, then opens the panel and lets its first frames run.</summary>
    public BuilderHost(params int[] tickets)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        GameReset.ResetAll();
        foreach (var ticket in tickets) _profile.State.AddWonTicket(ticket);
        Scenes.Register(SceneName, () =>
        {
            new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            Builder = TournamentBuilderPanel.Build(canvas.Transform);
        });
        Host.LoadScene(SceneName);
        Host.Steps(2);
    }

    public HeadlessHost Host => _profile.Host;

    public TournamentBuilder Builder { get; private set; } = null!;

    public GameObject LockerImage(GameObject locker) => locker.Transform.Find(TournamentBuilder.LockerImageName)!.GameObject;

    public void Dispose()
    {
        GameReset.ResetAll();
        _profile.Dispose();
    }
}
