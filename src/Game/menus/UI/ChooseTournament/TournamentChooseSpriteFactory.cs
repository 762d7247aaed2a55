/*
 * Fills its transform with the markers and lines of one league, each instantiated from the path in
 * its catalogue entry and then given that entry. Start builds the map, announces the league on the
 * bus and subscribes last; from then on a league change clears the children and builds them again.
 * The map's offset is applied to the parent once the children are in place.
 */
using System.Numerics;
using Core.Context;
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>Builds the map of one league from the catalogue: its tournaments, then its lines; rebuilt on every league change.</summary>
public sealed class TournamentChooseSpriteFactory : Platform.Component
{
    public Vector3 StartSpritesOffset;

    private readonly BusConsumers _consumers = new();

    protected override void Start()
    {
        var league = GlobalState.Instance.LeagueType;
        InitializeTournamentButtons(league);
        ZEPEventSystem.Instance.SendEvent(ChooseTournamentEventId.ChangeTournamentLeagueType, league);
        // Registered after the first announcement, so the map is not built twice at the start.
        _consumers.AddLeagueChange(InitializeTournamentButtons);
    }

    protected override void OnDestroy() => _consumers.RemoveAll();

    public void InitializeTournamentButtons(TournamentLeagueType league)
    {
        ChildObjects.DestroyAll(Transform);
        // The children below are placed by world position, so the parent must first return to
        // zero. Otherwise wherever the map stood before would be absorbed into their local
        // positions and cancel the offset set at the end.
        Transform.LocalPosition = Vector3.Zero;
        var storage = GlobalDataStorage.Instance;
        foreach (var tournament in storage.TournamentDescriptions)
        {
            if (tournament.LeagueType != league) continue;
            var marker = GameObject.Instantiate(tournament.PrefabPath, Transform);
            marker.Transform.Position = new Vector3(tournament.Position, 0f);
            marker.Transform.Rotation = Quaternion.Identity;
            // A template without the component still appears on the map but receives no
            // description.
            marker.GetComponent<TournamentChooser>()?.Initialize(tournament);
        }
        foreach (var line in storage.LineDescriptions)
        {
            if (line.LeagueType != league) continue;
            var lineObject = GameObject.Instantiate(line.PrefabPath, Transform);
            lineObject.Transform.Position = new Vector3(line.Position, 0f);
            lineObject.GetComponent<ChooseTournamentLine>()?.Init(line);
        }
        // Moving the parent carries the children along: with the parent's own parent at the origin
        // and an offset of (0, 1), a marker placed at (2, 3) ends at (2, 4).
        Transform.LocalPosition = StartSpritesOffset;
    }
}
