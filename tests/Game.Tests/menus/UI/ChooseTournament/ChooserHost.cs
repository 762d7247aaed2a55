using System.Numerics;
using Core.Context;
using GameScenes.Navigation;
using Game.Tests.GameResources;
using GlobalDataContext;
using Platform;
using UI.ChooseTournament;
using UI.ChooseTournament.Scene;

namespace Game.Tests.UI.ChooseTournament;

/// <summary>
/// A chooser scene over the game's own catalogue and English captions, with a stand-in loading screen so entering a
/// tournament can be seen, and helpers that click the map where a tournament is drawn.
/// </summary>
internal sealed class ChooserHost : IDisposable
{
    private readonly GameResourceHost _resources;

    public ChooserHost(string scene = SceneManager.ChooseTournamentId, Action<GlobalState>? profile = null)
    {
        _resources = new GameResourceHost();
        FrameworkReset.ResetAll();
        profile?.Invoke(State);
        ChooserScenes.Register();
        Scenes.Register(SceneManager.LoadingScreenId, () => new GameObject("LoadingStandIn"));
        Host.LoadScene(scene);
        Host.Steps(2);
    }

    public HeadlessHost Host => _resources.Host;
    public GlobalState State => GlobalState.Instance;
    public ChooserParts Parts => ChooserScenes.FindParts()!;
    public TournamentInfoPanel Panel => Parts.Panel;

    public static TournamentDescription Tournament(int id) => GlobalDataStorage.Instance.FindTournamentDescById(id)!;

    public List<TournamentChooser> Markers() => Parts.Factory.GameObject.GetComponentsInChildren<TournamentChooser>();

    public TournamentChooser Marker(int id) => Markers().Single(m => m.Description!.Id == id);

    /// <summary>Where a world point of the map is on the screen now.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var s = global::Platform.Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void ClickTournament(int id) => Host.Click(ScreenOf(Marker(id).Transform.Position));

    public List<int> SelectedIds() =>
        Markers().Where(m => m.GameObject.Find(TournamentChooser.SelectObjectId)!.ActiveSelf).Select(m => m.Description!.Id).ToList();

    public void Send(string eventId, object? value)
    {
        ZEPEventSystem.Instance.SendEvent(eventId, value);
        Host.Step();
    }

    public void Dispose() => _resources.Dispose();
}
