/*
 * Fills the map with a button for each tournament of the shown league. Start builds from the
 * league held in GlobalState and then subscribes to league changes; an event carrying a league
 * runs the same Build again. OnDestroy removes the consumer that Start kept.
 */
using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>Lays the league's tournaments out as interface buttons at their catalogue places; rebuilt on every league change.</summary>
public sealed class TournamentChooserUIFactory : Platform.Component
{
    private ZEPEventSystem.Event? _leagueChanged;

    protected override void Start()
    {
        Build(GlobalState.Instance.LeagueType);
        _leagueChanged = ZEPEventSystem.Instance.AddEventConsumer(ChooseTournamentEventId.ChangeTournamentLeagueType, OnLeagueChanged);
    }

    protected override void OnDestroy()
    {
        if (_leagueChanged != null) ZEPEventSystem.Instance.RemoveEventConsumer(ChooseTournamentEventId.ChangeTournamentLeagueType, _leagueChanged);
    }

    private bool OnLeagueChanged(object? value)
    {
        if (value is TournamentLeagueType league) Build(league);
        return false;
    }

    private void Build(TournamentLeagueType league)
    {
        // The previous league's buttons go first, since Build reuses the same Transform and the
        // two leagues would otherwise pile up.
        ChildObjects.DestroyAll(Transform);
        Transform.LocalPosition = Vector3.Zero;
        foreach (var tournament in GlobalDataStorage.Instance.TournamentDescriptions)
        {
            if (tournament.LeagueType != league) continue;
            var button = GameObject.Instantiate(tournament.PrefabPathUI, Transform);
            // A prefab without a RectTransform is not moved to its catalogue place.
            if (button.RectTransform is { } rect) rect.AnchoredPosition = tournament.PositionUI;
            button.GetComponent<TournamentChooserUI>()?.Initialize(tournament);
        }
    }
}
