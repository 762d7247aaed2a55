using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;

namespace Game.Tests.PokerPlayObject.DealerContext.LowBall;

internal static class LowballChecks
{
    /// <summary>
    /// Once a hand is dealt, every card held by a player still in it is held once and is not among the cards the
    /// deck has still to deal, so no card can reach two hands.
    /// </summary>
    public static void AssertCardsConsistent(LowballTable table)
    {
        if (table.State is DealerStateType.Null or DealerStateType.LowballInit) return;
        var held = new bool[PlayingDeck.DeckCardCount];
        foreach (IPlayer player in table.Dealer.Hand!.CurrentHandTrade.GetAllPlayersInTrade())
            for (int position = 0; position < player.GetCardsCount(); position++)
                if (player.GetPlayerCard(position) is { } card)
                {
                    if (held[Index(card)]) Assert.Fail($"{CardNotation.Text(card)} is held twice in {table.State}");
                    held[Index(card)] = true;
                }
        var deck = table.Deck;
        for (int i = deck.CurrentCard; i < deck.Cards.Count + deck.PlayedCardList.Count; i++)
        {
            var card = i < deck.Cards.Count ? deck.Cards[i] : deck.PlayedCardList[i - deck.Cards.Count];
            if (held[Index(card)]) Assert.Fail($"{CardNotation.Text(card)} is held and still to be dealt in {table.State}");
        }
    }

    private static int Index(PlayingCard card) => (int)card.CardSuit * 13 + (int)card.CardRank;
}
