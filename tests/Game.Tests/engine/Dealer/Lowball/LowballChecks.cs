using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerEngine.Dealer.Lowball;

internal static class LowballChecks
{
    /// <summary>
    /// Once a hand is dealt, every card held by a player still in it is held once and is not among the cards the
    /// deck has still to deal, so no card can reach two hands.
    /// </summary>
    public static void AssertCardsConsistent(LowballTable table)
    {
        if (table.State is DealerStateType.Null or DealerStateType.LowballInit) return;
        var trade = table.Dealer.Hand!.CurrentHandTrade;
        var held = new HashSet<string>();
        for (int bank = 0; bank < trade.GetBanksCount(); bank++)
            foreach (IPlayer player in trade.GetTradeBank(bank).PlayersInBank)
                for (int position = 0; position < player.GetCardsCount(); position++)
                    if (player.GetPlayerCard(position) is { } card && !held.Add(CardNotation.Text(card)))
                        Assert.Fail($"{CardNotation.Text(card)} is held twice in {table.State}");
        var deck = table.Deck;
        for (int i = deck.CurrentCard; i < deck.Cards.Count + deck.PlayedCardList.Count; i++)
        {
            var card = i < deck.Cards.Count ? deck.Cards[i] : deck.PlayedCardList[i - deck.Cards.Count];
            Assert.False(held.Contains(CardNotation.Text(card)), $"{CardNotation.Text(card)} is held and still to be dealt in {table.State}");
        }
    }
}
