/*
 * Pins how a card is named, compared, hashed, saved as JSON and sent as bytes. The expected values
 * rest on the enum numbers: suits run from Spade 0 to Club 3 and ranks from Two 0 to Ace 12. Both
 * readers, for JSON and for bytes, must turn down numbers outside those ranges.
 */
using Core.JSON;
using PokerPlayObject.PlayingDeckContext;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.PokerPlayObject.PlayingDeckContext;

public class PlayingCardTests
{
    [Theory]
    [InlineData(CardSuit.Spade, CardRank.Ace, "AceSpade", "Ace of Spade")]
    [InlineData(CardSuit.Club, CardRank.Ten, "TenClub", "Ten of Club")]
    [InlineData(CardSuit.Heart, CardRank.Two, "TwoHeart", "Two of Heart")]
    public void ACardNamesItsPictureAndItself(CardSuit suit, CardRank rank, string presentation, string text)
    {
        var card = new PlayingCard(suit, rank);

        Assert.Equal(presentation, card.StringPresentation);
        Assert.Equal(text, card.ToString());
    }

    [Fact]
    public void CardsAreEqualBySuitAndRankAndOrderedByRankAlone()
    {
        var aceOfSpades = Card("As")!;

        Assert.True(aceOfSpades.Equals(Card("As")));
        Assert.True(aceOfSpades.Equals((object)Card("As")!));
        Assert.False(aceOfSpades.Equals(Card("Ah")));
        Assert.False(aceOfSpades.Equals((object?)null));
        Assert.False(aceOfSpades.Equals("AceSpade"));
        // The hash is rank ^ (suit * 397). The Five of Diamonds has rank 3 and suit 2, so it gives
        // 3 ^ 794 = 793.
        Assert.Equal(12 ^ (0 * 397), aceOfSpades.GetHashCode());
        Assert.Equal(3 ^ (2 * 397), Card("5d")!.GetHashCode());

        // Zero here does not mean equal: the two Aces tie in order but differ in suit, so a sorted
        // set using this order would keep just one of them.
        Assert.Equal(0, aceOfSpades.CompareTo(Card("Ac")));
        Assert.Equal(1, aceOfSpades.CompareTo(Card("Kd")));
        Assert.Equal(-1, Card("Kd")!.CompareTo(aceOfSpades));
    }

    /// <summary>
    /// Only the Ace moves: against the Two it gives -1 here, where CompareTo ranks it highest. King
    /// and Queen compare as usual.
    /// </summary>
    [Theory]
    [InlineData("As", "2d", -1)]
    [InlineData("2d", "As", 1)]
    [InlineData("As", "Ah", 0)]
    [InlineData("Ks", "Qd", 1)]
    public void TheAceLowComparisonPutsTheAceBelowTheTwo(string first, string second, int expected)
    {
        Assert.Equal(expected, Card(first)!.CompareToAceLo(Card(second)));
    }

    [Fact]
    public void TheSavedFormWritesTheSuitBeforeTheRankAndReadsBack()
    {
        var node = new JSONObject();
        Card("Qd")!.StoreState(node);

        // The text is compared whole, so the key order counts when writing. Reading goes by key
        // name, which is why the next check swaps the keys.
        Assert.Equal("{\"CardSuit\":2,\"CardRank\":10}", node.ToString());
        Assert.Equal(Card("Qd"), PlayingCard.RestoreState(JSON.Parse("{\"CardRank\":10,\"CardSuit\":2}")!));
        Assert.Equal(Card("2s"), PlayingCard.RestoreState(new JSONObject()));   // missing keys read as 0
    }

    /// <summary>
    /// The rows step just outside a bound: suit 4 is one past Club, rank 13 one past Ace, and -1
    /// one below Spade.
    /// </summary>
    [Theory]
    [InlineData("{\"CardSuit\":4,\"CardRank\":0}")]
    [InlineData("{\"CardSuit\":0,\"CardRank\":13}")]
    [InlineData("{\"CardSuit\":-1,\"CardRank\":3}")]
    public void ASavedNumberThatIsNoCardIsRefused(string json)
    {
        Assert.Throws<InvalidDataException>(() => PlayingCard.RestoreState(JSON.Parse(json)!));
    }

    [Fact]
    public void TheNetworkFormIsRankThenSuitAsLittleEndianIntegers()
    {
        var stream = new MemoryStream();
        // Leaving the stream open lets the same bytes be read back below after the writer is
        // disposed.
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
            Card("Jh")!.SerializeCard(writer);

        // Jack is rank 9 and Heart suit 1, each in four bytes with the lowest first.
        Assert.Equal(new byte[] { 9, 0, 0, 0, 1, 0, 0, 0 }, stream.ToArray());
        stream.Position = 0;
        using var reader = new BinaryReader(stream);
        Assert.Equal(Card("Jh"), PlayingCard.DeserializeCard(reader));

        // Rank 13 is one past the Ace; the suit that follows is valid, so the rank alone causes
        // the refusal.
        var bad = new BinaryReader(new MemoryStream([13, 0, 0, 0, 0, 0, 0, 0]));
        Assert.Throws<InvalidDataException>(() => PlayingCard.DeserializeCard(bad));
    }
}
