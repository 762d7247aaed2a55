/*
 * Creates one button for each tournament of the given league, from its interface template path and
 * at its interface position. Start builds for the current league and then subscribes, so each
 * later league change runs Build again.
 */
using System.Numerics;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>Lays the league's tournaments out as interface buttons at their catalogue places; rebuilt on every league change.</summary>
public sealed class TournamentChooserUIFactory : Platform.Component
{
    private readonly BusConsumers _consumers = new();

    protected override void Start()
    {
        Build(GlobalState.Instance.LeagueType);
        _consumers.AddLeagueChange(Build);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    private void Build(TournamentLeagueType league)
    {
        // The former league's buttons are removed first, or the new ones would be added on top of
        // them.
        ChildObjects.DestroyAll(Transform);
        Transform.LocalPosition = Vector3.Zero;
        foreach (var tournament in GlobalDataStorage.Instance.TournamentDescriptions)
        {
            if (tournament.LeagueType != league) continue;
            var button = GameObject.Instantiate(tournament.PrefabPathUI, Transform);
            // The anchored position is relative to the parent, unlike the world positions of the
            // map's markers. A template root without a RectTransform stays where it was built.
            if (button.RectTransform is { } rect) rect.AnchoredPosition = tournament.PositionUI;
            button.GetComponent<TournamentChooserUI>()?.Initialize(tournament);
        }
    }
}
