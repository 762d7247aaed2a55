/*
 * Puts a TournamentChooserUIFactory on a second canvas inside a running chooser scene and checks
 * the buttons it makes. They must follow the catalogue's order for the current league, take their
 * place and caption from the description, and share selection with the chooser's information
 * panel. A league change sent as an event must replace what they show.
 */
using GlobalDataContext;
using Platform;
using UI.ChooseTournament;

namespace Game.Tests.UI.ChooseTournament;

/// <summary>The map laid out as interface buttons, as a scene may use instead of the world's medallions.</summary>
[Collection("Engine")]
public class ButtonMapTests
{
    [Fact]
    public void TheButtonsFollowTheLeagueSitAtTheirPlacesAndSelectByClick()
    {
        using var chooser = new ChooserHost();
        var canvas = new GameObject("ButtonCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = 5);
        var root = GameObject.CreateUI("ButtonMap", canvas.Transform);
        root.AddComponent<TournamentChooserUIFactory>();
        chooser.Host.Step();

        // Queries the children on every call, so the checks after a click or a league change see
        // the buttons present at that moment.
        List<TournamentChooserUI> Buttons() => root.GetComponentsInChildren<TournamentChooserUI>();
        var novice = GlobalDataStorage.Instance.TournamentDescriptions.Where(t => t.LeagueType == TournamentLeagueType.Novice).ToList();
        Assert.Equal(novice.Select(t => t.Id), Buttons().Select(b => b.TournamentDescription!.Id));
        var final = Buttons().Single(b => b.TournamentDescription!.Id == 0);
        Assert.Equal(ChooserHost.Tournament(0).PositionUI, final.RectTransform.AnchoredPosition);
        // A fresh profile holds no tickets, so the final is locked.
        Assert.True(final.LockImage!.ActiveSelf);
        Assert.Equal("Novice Final", final.Caption!.Value);

        var cup = Buttons().Single(b => b.TournamentDescription!.Id == 3);
        cup.GetComponent<Button>()!.Click();
        chooser.Host.Step();
        Assert.Equal(new[] { 3 }, Buttons().Where(b => b.SelectImage!.ActiveSelf).Select(b => b.TournamentDescription!.Id));
        // The information panel belongs to the chooser scene, not to this canvas, so the click
        // must have reached it too.
        Assert.Equal(3, chooser.Panel.Description!.Id);

        chooser.Send(ChooseTournamentEventId.ChangeTournamentLeagueType, TournamentLeagueType.Bronze);
        Assert.All(Buttons(), b => Assert.Equal(TournamentLeagueType.Bronze, b.TournamentDescription!.LeagueType));
    }
}
