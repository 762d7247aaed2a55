using Game.Tests.PokerPlayObject.PlayerContext;
using GlobalDataContext;
using Platform;
using UI.PlayUI;
using UI.PlayUI.Art;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public class EndGamePanelTests
{
    private static EndGamePanelUI Open(PanelsFixture f)
    {
        var panel = f.Ask<GameObject>(PlayUIPanels.EndGamePanelUIService);
        panel.SetActive(true);
        return panel.GetComponent<EndGamePanelUI>()!;
    }

    // The human is third of six: place 3 pays 250.50 and two tickets, one of them unknown to the catalogue.
    // Below the last seated opponent the human is fourth, which pays nothing and no ticket.
    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, 100L, "You finished 3 of 6", "Prize: $250.50", "Tickets: Novice Final ticket; Unknown locale string")]
    [InlineData(PokerGameType.PotLimitOmaha, 10L, "You finished 4 of 6", "Prize: €0.00", "-")]
    public void TheResultShowsThePlaceThePrizeAndTheTickets(PokerGameType gameType, long humanChips, string position, string money, string tickets)
    {
        using var f = new PanelsFixture(gameType, humanChips: humanChips);

        var ui = Open(f);

        Assert.Equal(position, ui.PlayerPositionText!.Value);
        Assert.Equal(money, ui.MoneyWonText!.Value);
        Assert.Equal(tickets, ui.TicketWonText!.Value);
    }

    [Fact]
    public void ATabShowsItsOwnContentAndTheResultIsRefilledOnEveryOpening()
    {
        using var f = new PanelsFixture();
        var ui = Open(f);
        f.Host.Step();

        f.Host.Click(ui.TabsButtons[1].GameObject);
        Assert.Equal(new[] { false, true }, ui.TabsLayout.Select(t => t.ActiveSelf));
        Assert.Same(PanelsArt.TabUnselected(), ui.TabsButtons[0].GetComponent<Image>()!.Sprite);
        Assert.Same(PanelsArt.TabSelected(), ui.TabsButtons[1].GetComponent<Image>()!.Sprite);
        var list = ui.TabsLayout[1].GetComponent<EndGamePrizeList>()!;
        Assert.Equal("1\n2\n► 3\n4\n5\n6", list.PlacesText!.Value);

        f.Host.Click(ui.TabsButtons[0].GameObject);
        Assert.Equal(new[] { true, false }, ui.TabsLayout.Select(t => t.ActiveSelf));

        // Closed and opened again after the human has dropped to last: new texts, and still one listener a tab.
        ui.GameObject.SetActive(false);
        f.Data.PokerTables[0].Players.Add(new FakePlayer { Name = "Late", Chips = 700 });
        ui.GameObject.SetActive(true);
        Assert.Equal("You finished 4 of 7", ui.PlayerPositionText!.Value);
        Assert.All(ui.TabsButtons, b => Assert.Equal(1, b.OnClick.ListenerCount));
    }
}
