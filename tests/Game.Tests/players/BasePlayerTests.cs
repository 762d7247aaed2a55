/*
 * Tests what the player classes share: paying forced bets, choosing cards to exchange, and saving
 * their state as JSON. Forced bets and exchanges answer within the call, so no frames are run
 * here, unlike for ordinary bets. The players get no table argument, yet each test creates a
 * PlayerTable first, because it sets the blinds, card count and random draws they work with.
 */
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayerContext;

[Collection("Engine")]
public sealed class BasePlayerTests
{
    /// <summary>
    /// The boundary is the stack itself: a blind of 200 against 200 chips is all-in, against 201 it
    /// is an ordinary blind that leaves 1. An ante of 0 is still answered, as an ante of 0 chips.
    /// </summary>
    [Theory]
    [InlineData(BetRequestType.BigBlind, 200, 150, BetAnswerType.AllIn, 150, 0)]
    [InlineData(BetRequestType.BigBlind, 200, 200, BetAnswerType.AllIn, 200, 0)]
    [InlineData(BetRequestType.BigBlind, 200, 201, BetAnswerType.BigBlind, 200, 1)]
    [InlineData(BetRequestType.SmallBlind, 100, 1000, BetAnswerType.SmallBlind, 100, 900)]
    [InlineData(BetRequestType.Ante, 25, 1000, BetAnswerType.Ante, 25, 975)]
    [InlineData(BetRequestType.Ante, 0, 1000, BetAnswerType.Ante, 0, 1000)]
    public void ForcedBetsArePaidInsideTheRequestAllInWhenNotBelowTheStack(
        BetRequestType request, long amount, long stack, BetAnswerType expected, long chips, long left)
    {
        using var table = new PlayerTable();
        // The three amounts are made equal so that one column serves whichever bet the row
        // requests.
        table.Ante = table.SmallBlind = table.BigBlind = amount;
        var player = new AIPlayer("Ann", stack, 1);
        var log = new AnswerLog();

        player.GetPlayerAnswer(request, log.Callback);

        Assert.Equal((expected, chips), log.Single());
        Assert.Same(player, log.Answers[0].Player);
        Assert.Equal(left, player.GetChipsCount());
    }

    [Fact]
    public void DefaultDrawStartsEachDrawFromAnEmptyListAndAnswersSorted()
    {
        using var table = new PlayerTable(cardsCount: 5);
        var player = new MockPlayer("Bob", 1000, 1);
        var answers = new List<List<int>?>();

        table.Script(ints: new[] { 3, 1, 3, 1, 1 });
        // The positions are copied at once, so the first answer stays as it was even if the player
        // reuses its list for the second draw. Repeated draws count once: 3, 1, 3, 1, 1 gives
        // positions 1 and 3.
        player.CardExchangeAnswer((_, positions) => answers.Add(positions?.ToList()));
        table.Script(ints: new[] { 4, 4, 0, 4, 4 });
        player.CardExchangeAnswer((_, positions) => answers.Add(positions?.ToList()));

        Assert.Equal(new[] { 1, 3 }, answers[0]);
        // The second draw holds only its own picks, not the first draw's 1 and 3.
        Assert.Equal(new[] { 0, 4 }, answers[1]);
        Assert.Equal(new[] { 0, 4 }, player.GetExchangePositions());
        Assert.True(table.Host.LogSink.Contains("MOCK EXCHANGE ANSWER!!! Bob"));
    }

    [Fact]
    public void SavedNodeHoldsTheKeysInOrderWithSeatAndPresentCardsOnly()
    {
        using var table = new PlayerTable();
        var player = new MockPlayer("Cy", 1500, 7);
        player.SetPlayerAvatarId(12);
        player.SetPlayerSeat(new TableSeat(3));
        // Only the second card is set, so the saved node must hold SecondCard and no FirstCard
        // key.
        player.SetPlayerCard(1, Card("Kh"));
        var players = new JSONArray();

        var node = player.StoreState(players);

        // StoreState adds the node to the array it is given and returns that same node.
        Assert.Same(node, players[0]);
        Assert.Equal(
            "{\"PlayerName\":\"Cy\",\"PlayerAvatarId\":12,\"PlayerType\":\"MockPlayer\",\"ChipsCount\":1500,\"PlayerSkill\":7,"
            + "\"PlayerSeat\":3,\"SecondCard\":{\"CardSuit\":" + (int)CardSuit.Heart + ",\"CardRank\":" + (int)CardRank.King + "}}",
            node.ToString());

        // Without a seat the key is left out rather than written as null. The call through the
        // interface must append to the array too, which makes two nodes.
        player.SetPlayerSeat(null);
        ((IPlayer)player).StoreState(players);
        Assert.Equal(2, players.Count);
        Assert.False(players[1].HasKey("PlayerSeat"));
    }

    [Fact]
    public void SavedNodeOfAFiveCardHandWritesTheLaterCards()
    {
        using var table = new PlayerTable(cardsCount: 5);
        var player = new AIPlayer("Di", 10, 0);
        string[] cards = { "2c", "3d", "4h", "5s", "7c" };
        for (int i = 0; i < cards.Length; i++) player.SetPlayerCard(i, Card(cards[i]));

        var node = player.StoreState(new JSONArray());

        // No seat was set here, so PlayerSeat is missing from the keys, and the cards follow in
        // dealing order.
        Assert.Equal(new[] { "PlayerName", "PlayerAvatarId", "PlayerType", "ChipsCount", "PlayerSkill",
            "FirstCard", "SecondCard", "ThirdCard", "FourthCard", "FifthCard" }, node.Keys);
        Assert.Equal("AIPlayer", node["PlayerType"].Value);
        // Restoring the last card shows that the written form can be read back.
        Assert.Equal(Card("7c"), PlayingCard.RestoreState(node["FifthCard"]));
    }
}
