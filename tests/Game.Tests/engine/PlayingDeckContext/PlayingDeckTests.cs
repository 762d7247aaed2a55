/*
 * Checks dealing, shuffling, random picks, saving and logging of the deck. The deck draws its
 * random numbers from the static GameRandom.Source, so tests that need known draws install a
 * ScriptedRandom before calling the deck, and others seed the generator. Expected cards follow
 * from the fresh order, Spades, Hearts, Diamonds, Clubs with the Two first in each, so position 39
 * holds the Two of Clubs.
 */
using Core.JSON;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayingDeckContext;

/// <summary>
/// Tests of one collection do not run in parallel with each other, which matters because the random
/// source is shared static state.
/// </summary>
[Collection("Engine")]
public sealed class PlayingDeckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this holds the source from before the test and
    /// Dispose puts it back even when the test fails.
    /// </summary>
    private readonly IRandomSource _previousRandom = GameRandom.Source;

    public void Dispose() => GameRandom.Source = _previousRandom;

    /// <summary>Answers integer draws from a script, repeating its last value, and records each range asked.</summary>
    private sealed class ScriptedRandom(params int[] script) : IRandomSource
    {
        public readonly List<(int Min, int Max)> Calls = new();
        public int Range(int min, int max)
        {
            Calls.Add((min, max));
            // Calls already includes the current draw, hence the -1. With the script 45, 46 the
            // third draw gives 46 again. An empty script would fail with index -1.
            return script[Math.Min(Calls.Count - 1, script.Length - 1)];
        }
        public float Range(float min, float max) => min;
    }

    /// <summary>
    /// ToList runs the deals at once; a lazy sequence would deal further cards whenever it was
    /// read.
    /// </summary>
    private static List<PlayingCard> DealAll(PlayingDeck deck, int count) =>
        Enumerable.Range(0, count).Select(_ => deck.GetNextCard()).ToList();

    [Fact]
    public void AFreshDeckDealsSuitBySuitFromTheTwoOfSpades()
    {
        var dealt = DealAll(new PlayingDeck(), 52);

        Assert.Equal(Card("2s"), dealt[0]);
        Assert.Equal(Card("As"), dealt[12]);
        Assert.Equal(Card("2h"), dealt[13]);
        Assert.Equal(Card("Ac"), dealt[51]);
        Assert.Equal(52, dealt.Distinct().Count());
    }

    [Fact]
    public void TheShuffleReversesThenSwapsAndAnEqualPartnerMovesOn()
    {
        // The first draw pair is a = b = 51, so the partner becomes 0; the other 499 swap 10 and 11.
        var script = new int[1000];
        // Both draws of a pair are 10, so the partner moves on to 11. That swap happens 499 times,
        // an odd number, and so counts as one.
        Array.Fill(script, 10);
        script[0] = 51;
        script[1] = 51;
        var random = new ScriptedRandom(script);
        GameRandom.Source = random;
        var deck = new PlayingDeck();

        deck.ShuffleCards();

        // 500 swaps with two draws each. The first index may be any position, while the partner is
        // drawn from 1 upwards and reaches 0 only by moving on from 51.
        Assert.Equal(1000, random.Calls.Count);
        Assert.All(random.Calls.Where((_, i) => i % 2 == 0), c => Assert.Equal((0, 52), c));
        Assert.All(random.Calls.Where((_, i) => i % 2 == 1), c => Assert.Equal((1, 52), c));
        var dealt = DealAll(deck, 52);
        Assert.Equal(Card("2s"), dealt[0]);    // reversal put the Ace of Clubs first; the 51-0 swap put it back
        Assert.Equal(Card("Ac"), dealt[51]);
        Assert.Equal(Card("3c"), dealt[10]);   // reversed, 10 and 11 held the Four and the Three of Clubs
        Assert.Equal(Card("4c"), dealt[11]);
        // Position 1 is in none of the swaps, so it shows the plain reversal: the King of Clubs
        // came from position 50.
        Assert.Equal(Card("Kc"), dealt[1]);
    }

    [Fact]
    public void TheShuffleStartsFromTheOrderThePreviousHandLeft()
    {
        // Draws that always swap 0 and 1, an even number of times, leave only the reversal.
        GameRandom.Source = new ScriptedRandom(Enumerable.Range(0, 1000).Select(i => i % 2).ToArray());
        var deck = new PlayingDeck();
        deck.ShuffleCards();
        Assert.Equal(Card("Ac"), deck.GetNextCard());

        // A new script starts again at 0, 1; the used one would go on repeating its last value.
        // The second reversal undoes the first, so the Two of Spades leads again, which would not
        // happen if the shuffle began from a fresh deck.
        GameRandom.Source = new ScriptedRandom(Enumerable.Range(0, 1000).Select(i => i % 2).ToArray());
        deck.ShuffleCards();
        Assert.Equal(0, deck.CurrentCard);
        Assert.Equal(Card("2s"), deck.GetNextCard());
    }

    [Fact]
    public void ASeededShuffleKeepsTheSame52Cards()
    {
        GameRandom.Seed(3);
        var deck = new PlayingDeck();
        // Compares by reference, because equal cards count as the same otherwise. The shuffle must
        // move the deck's own card objects, not make new ones.
        var objects = deck.Cards.ToHashSet(ReferenceEqualityComparer.Instance);
        deck.ShuffleCards();

        var dealt = DealAll(deck, 52);
        Assert.True(dealt.All(objects.Contains));
        Assert.Equal(52, dealt.Distinct().Count());
        Assert.NotEqual(new PlayingDeck().Cards, dealt);
    }

    [Fact]
    public void AfterThe52CardsTheDiscardsAreDealtInTheirOrderThenItFails()
    {
        var deck = new PlayingDeck();
        DealAll(deck, 52);
        // The Nine goes in before the Three, so the order of dealing shows that discards come out
        // first in, first out.
        deck.AddPlayedCard(Card("9d")!);
        deck.AddPlayedCard(Card("3s")!);

        Assert.Equal(Card("9d"), deck.GetNextCard());
        Assert.Equal(Card("3s"), deck.GetNextCard());
        Assert.Throws<InvalidOperationException>(deck.GetNextCard);

        GameRandom.Seed(1);
        // Shuffling also empties the discard list, so they cannot be dealt as extra cards in the
        // next hand.
        deck.ShuffleCards();
        Assert.Empty(deck.PlayedCardList);
    }

    [Fact]
    public void RandomCardsComeFromTheUndealtPartWithoutRepeats()
    {
        var deck = new PlayingDeck();
        // Positions 45 to 51 are left, the Eight to the Ace of Clubs.
        DealAll(deck, 45);
        // Position 45 twice (the repeat is passed over), then 46, 47.
        var random = new ScriptedRandom(45, 45, 46, 47);
        GameRandom.Source = random;
        var list = new List<PlayingCard>();

        Assert.Same(list, deck.GetRandomCards(list, 3));
        Assert.Equal(new[] { Card("8c"), Card("9c"), Card("Tc") }, list);
        Assert.All(random.Calls, c => Assert.Equal((45, 52), c));
        // Picking does not deal: the position stays at 45, so the picked cards can still come from
        // GetNextCard.
        Assert.Equal(45, deck.CurrentCard);
    }

    [Fact]
    public void AskingForMoreRandomCardsThanAreLeftFailsInsteadOfDrawingForever()
    {
        var deck = new PlayingDeck();
        DealAll(deck, 49);
        GameRandom.Seed(1);
        // The count is the size the list should reach, not the number to add. Only the Queen, King
        // and Ace of Clubs are left, so 4 cannot be reached, while 3 adds two cards to the Queen.
        var list = new List<PlayingCard> { Card("Qc")! };   // undealt, so it counts as one of the three left

        Assert.Throws<ArgumentOutOfRangeException>(() => deck.GetRandomCards(list, 4));
        Assert.Equal(3, deck.GetRandomCards(list, 3).Count);
        Assert.Equal(3, list.Distinct().Count());
    }

    [Fact]
    public void TheSavedDeckReadsBackIntoANewDeck()
    {
        GameRandom.Seed(9);
        var deck = new PlayingDeck();
        deck.ShuffleCards();
        DealAll(deck, 7);
        // Discarded out of deck order, 2 before 0, so the comparison below also proves that the
        // order of discards is kept.
        deck.AddPlayedCard(deck.Cards[2]);
        deck.AddPlayedCard(deck.Cards[0]);
        var root = new JSONObject();
        deck.StoreState(root);

        var saved = root[PlayingDeck.PlayingDeckNode];
        Assert.Equal(new[] { "CurrentCard", "Cards", "PlayedCards" }, saved.Keys);
        Assert.StartsWith("{\"CardSuit\":", saved["Cards"][0].ToString());

        var restored = new PlayingDeck();
        // Goes through text rather than the node tree, so writing and parsing are covered too.
        restored.RestoreState(JSON.Parse(root.ToString())!);
        Assert.Equal(7, restored.CurrentCard);
        Assert.Equal(deck.Cards, restored.Cards);
        Assert.Equal(deck.PlayedCardList, restored.PlayedCardList);
        Assert.Equal(deck.Cards[7], restored.GetNextCard());
    }

    [Fact]
    public void WithoutASavedDeckTheCardsStayAndDealingStartsOver()
    {
        var deck = new PlayingDeck();
        DealAll(deck, 5);
        // Only the position is reset. The cards were never shuffled here, so the first one dealt
        // is again the Two of Spades.
        deck.RestoreState(new JSONObject());

        Assert.Equal(0, deck.CurrentCard);
        Assert.Equal(Card("2s"), deck.GetNextCard());
    }

    /// <summary>
    /// The rows cover a position past the 52 cards, a negative one, a repeated card, a suit that
    /// does not exist, and a bad rank among the discards.
    /// </summary>
    [Theory]
    [InlineData("{\"CurrentCard\":53,\"PlayedCards\":[]}")]
    [InlineData("{\"CurrentCard\":-1}")]
    [InlineData("{\"CurrentCard\":0,\"Cards\":[{\"CardSuit\":0,\"CardRank\":1}]}")]    // the Three of Spades twice
    [InlineData("{\"CurrentCard\":0,\"Cards\":[{\"CardSuit\":7,\"CardRank\":1}]}")]
    [InlineData("{\"CurrentCard\":0,\"PlayedCards\":[{\"CardSuit\":0,\"CardRank\":20}]}")]
    public void ADamagedSavedDeckIsRefusedAndLeavesTheDeckAsItWas(string savedDeck)
    {
        var deck = new PlayingDeck();
        DealAll(deck, 3);
        var root = JSON.Parse($"{{\"PlayingDeck\":{savedDeck}}}")!;

        Assert.Throws<InvalidDataException>(() => deck.RestoreState(root));
        // The three cards dealt earlier still count, so a refused save must not change the
        // position, even in rows where the saved position itself is valid.
        Assert.Equal(3, deck.CurrentCard);
        Assert.Equal(new PlayingDeck().Cards, deck.Cards);
        Assert.Empty(deck.PlayedCardList);
    }

    [Fact]
    public void DebugDeckLogsTheCardsInOneLine()
    {
        using var host = new HeadlessHost();
        new PlayingDeck().DebugDeck();

        // Single fails on a second log entry, so the 52 cards must arrive in one message. The
        // separator also follows the last card.
        var line = Assert.Single(host.LogSink.Lines).Message;
        Assert.StartsWith("Two of Spade; Three of Spade; ", line);
        Assert.EndsWith("Ace of Club; ", line);
    }
}
