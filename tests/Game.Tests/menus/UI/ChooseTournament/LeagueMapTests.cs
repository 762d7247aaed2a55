/*
 * Checks the tournament map as it stands once a chooser scene has opened. Where the profile
 * matters, a callback given to ChooserHost puts tickets, places or a saved league into it, and the
 * test then reads the finished scene: markers, locks, routes, medals and league buttons. Expected
 * markers and routes are taken from GlobalDataStorage, so they follow the game's data. The caption
 * rule is called directly, and the missing lock is tried on a hand-made marker.
 */
using System.Numerics;
using GameScenes.Navigation;
using GlobalDataContext;
using Platform;
using UI.ChooseTournament;

namespace Game.Tests.UI.ChooseTournament;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// read process-wide instances such as GlobalState.Instance.
/// </summary>
[Collection("Engine")]
public class LeagueMapTests
{
    [Fact]
    public void TheMapHoldsTheLeaguesTournamentsAtTheirPlacesWithLocksAndRoutesByTheWonTickets()
    {
        // Ticket 2 opens Novice Turbo (4) and is the route between the freeroll and the Turbo.
        using var chooser = new ChooserHost(profile: s => s.AddWonTicket(2));
        var novice = GlobalDataStorage.Instance.TournamentDescriptions.Where(t => t.LeagueType == TournamentLeagueType.Novice).ToList();
        var markers = chooser.Markers();
        // Compares sequences, so a missing, doubled or reordered marker fails as well as a wrong
        // one.
        Assert.Equal(novice.Select(t => t.Id), markers.Select(m => m.Description!.Id));
        foreach (var marker in markers)
            Assert.Equal(new Vector2(marker.Description!.Position.X, marker.Description.Position.Y), new Vector2(marker.Transform.Position.X, marker.Transform.Position.Y));

        bool Locked(int id) => chooser.Marker(id).GameObject.Find(TournamentChooser.LockObjectId)!.ActiveSelf;
        // With ticket 2 as the one ticket added, 4 is open while 5 and 0 stay locked; 1 is open
        // too.
        Assert.False(Locked(4));
        Assert.True(Locked(5));
        Assert.True(Locked(0));
        Assert.False(Locked(1));

        var lines = chooser.Parts.Factory.GameObject.GetComponentsInChildren<ChooseTournamentLine>();
        Assert.Equal(GlobalDataStorage.Instance.LineDescriptions.Count(l => l.LeagueType == TournamentLeagueType.Novice), lines.Count);
        Assert.Equal(1, lines.Count(l => !l.IsLocked));
        Assert.Equal("Novice Freeroll", chooser.Marker(1).GameObject.Find(TournamentChooser.TournamentCaptionId)!.GetComponent<WorldLabel>()!.Value);
        Assert.Equal(TournamentLeagueType.Novice, GlobalState.Instance.LeagueType);
        Assert.Equal("Novice", GameObject.FindInScenes("LeagueTypeText")!.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(-1, false)]
    public void OnlyAPlaceOnThePodiumShowsItsMedal(int place, bool medal)
    {
        // A place of zero or below is not recorded, so the -1 case is a tournament with no result
        // in the profile.
        using var chooser = new ChooserHost(profile: s => { if (place > 0) s.AddBestPlace(3, place); });
        var shown = chooser.Marker(3).GameObject.Find(TournamentChooser.TournamentPlaceId)!;
        Assert.Equal(medal, shown.ActiveSelf);
        // Places count from 1 and the sprites from 0: place 3 shows PlaceSprite[2].
        if (medal) Assert.Same(chooser.Marker(3).PlaceSprite[place - 1], shown.GetComponent<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// Up to 22 characters pass unchanged. At 23 the first 21 are kept and three dots added, so the
    /// shown text has 24 characters.
    /// </summary>
    [Theory]
    [InlineData("Exactly twenty-two ch.", "Exactly twenty-two ch.")]
    [InlineData("Exactly twenty-three ch", "Exactly twenty-three ...")]
    [InlineData("Short", "Short")]
    public void ACaptionLongerThanTheMarkerKeepsItsFirstCharactersAndAnEllipsis(string caption, string shown) =>
        Assert.Equal(shown, TournamentChooser.ShortCaption(caption));

    [Fact]
    public void ALockedTournamentWhoseTemplateHasNoLockFailsWithTheGamesMessage()
    {
        using var chooser = new ChooserHost();
        Templates.Register("Test/NoLockMarker", () =>
        {
            var go = new GameObject("NoLock");
            go.AddComponent<SpriteRenderer>();
            go.AddComponent<TournamentChooser>();
            return go;
        });
        // Instantiating succeeds without a lock child; the exception comes from Initialize, for a
        // tournament that is locked.
        var marker = GameObject.Instantiate("Test/NoLockMarker").GetComponent<TournamentChooser>()!;
        var error = Assert.Throws<InvalidOperationException>(() => marker.Initialize(ChooserHost.Tournament(0)));
        Assert.Equal("Not found lock sprite in tournament chooser", error.Message);
    }

    [Theory]
    [InlineData(SceneManager.ChooseTournamentOmahaId, TournamentLeagueType.Omaha)]
    [InlineData(SceneManager.ChooseTournamentLowballId, TournamentLeagueType.Lowball)]
    [InlineData(SceneManager.ChooseTournamentHiLoId, TournamentLeagueType.HiLoOmaha)]
    public void AVariantChooserShowsItsLeagueAndLeavesTheSavedHoldemLeague(string scene, TournamentLeagueType league)
    {
        using var chooser = new ChooserHost(scene, s => s.LeagueType = TournamentLeagueType.Silver);
        Assert.Equal(league, GlobalState.Instance.LeagueType);
        Assert.All(chooser.Markers(), m => Assert.Equal(league, m.Description!.LeagueType));
        // Opening a variant scene changes the current league in GlobalState, while the saved one,
        // read back here, is still Silver.
        Assert.Equal(TournamentLeagueType.Silver, GlobalState.Instance.LoadCurLeague());
    }

    [Fact]
    public void TheHoldemChooserOpensOnTheSavedLeague()
    {
        using var chooser = new ChooserHost(profile: s => s.LeagueType = TournamentLeagueType.Gold);
        Assert.All(chooser.Markers(), m => Assert.Equal(TournamentLeagueType.Gold, m.Description!.LeagueType));
        Assert.Equal(new[] { TournamentLeagueType.Gold }, chooser.Parts.LeagueButtons.Where(b => b.IsPulsing).Select(b => b.TournamentLeagueType));
    }
}
