/*
 * Sends card events through PlayUIHelper on one channel and reads the outcome back from the
 * container's hole and board slots. xUnit makes a new instance for each test, so the fixture field
 * gives every test its own table, which Dispose tears down. That fixture runs animations with zero
 * duration, so a flight is over within a frame or two; only the fold test builds a second fixture
 * with real durations to catch cards in mid-motion. Opacity carries the meaning in the later
 * tests: 1 is a lit card, 0.4 a dimmed one.
 */
using System.Numerics;
using Platform;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.UI.PlayUI.TableScreenFixture;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class PlayingCardsContainerTests : IDisposable
{
    /// <summary>
    /// The helper takes the channel as its first argument, so the same calls can address another
    /// container, as the reload test does with its guide cards.
    /// </summary>
    private const string Live = TableViewChannels.CardsContainerEvent;
    private readonly TableScreenFixture _view = new();

    private PlayingCardsContainer Cards => _view.View.Cards;

    public void Dispose() => _view.Dispose();

    /// <summary>
    /// An empty slot is not tolerated here: a null card throws, which fails the test instead of
    /// passing as transparent.
    /// </summary>
    private static float Alpha(GameObject? card) => card!.GetComponent<SpriteRenderer>()!.Color.A;

    /// <summary>
    /// Two cards stand 0.75 apart around the anchor, while five stand 0.6375 apart from -1.125 to
    /// 1.425, which centres them on 0.15. The first three rows end with an index one past the
    /// count: with two cards it repeats 0.375, with four or five it gives 0. A count of 3 gives 0
    /// for both indexes asked.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -0.375f, 0.375f, 0.375f })]
    [InlineData(4, new[] { -1.125f, -0.375f, 0.375f, 1.125f, 0f })]
    [InlineData(5, new[] { -1.125f, -0.4875f, 0.15f, 0.7875f, 1.425f, 0f })]
    [InlineData(3, new[] { 0f, 0f })]
    public void HoleCardsSpreadFromTheAnchorByTheirCount(int count, float[] offsets)
    {
        for (int i = 0; i < offsets.Length; i++)
            Assert.Equal(offsets[i], PlayingCardsContainer.HoleCardOffset(count, i), 4);
    }

    [Fact]
    public void ADealFliesFromTheDealerAndADealIntoAnOccupiedSlotReplacesTheEarlierCard()
    {
        PlayUIHelper.CreatePlayerCard(Live, Card("Ah")!, 0, Seat1, true, false);
        var shown = Cards.HoleCard(Seat1, 0)!;
        Assert.Equal("AceHeart", shown.Name);
        // Seat 1 has its card anchor at (0, -3), and the first of two cards is shifted by -0.375.
        Assert.Equal(new Vector2(-0.375f, -3f), At(shown));
        var face = shown.GetComponent<CardFace>()!;
        Assert.Equal(("A", "A"), (face.Rank, face.Label!.Value));
        // The rank is drawn on this scene's own layer, not on one left from an earlier scene or engine.
        Assert.Same(GameObject.FindInScenes(CardFace.LayerName), face.Label.GameObject.Parent);

        // The slot changes hands at once: HoleCard already returns the flying card, face down at
        // the dealer's place, before any frame has run.
        PlayUIHelper.AnimatePlayerCard(Live, Seat1, 0);
        var dealt = Cards.HoleCard(Seat1, 0)!;
        Assert.Equal(CardSpriteFactory.UnknownCardSprite, dealt.Name);
        Assert.Equal(_view.Table.DealerPosition, At(dealt));
        _view.Step(2);
        Assert.False(shown.ActiveSelf);
        Assert.Equal(new Vector2(-0.375f, -3f), At(dealt));
    }

    [Fact]
    public void AFoldFadesTheSeatsCardsUpwardsAndPutsThemAwayTakingAMovingCardAlongForTheNextDealToTakeBack()
    {
        // The field's fixture already exists at this point; this constructor resets the shared
        // systems and registers its own layout and answers, so the checks below read timed.View
        // and not Cards. Half a second per animation leaves intermediate states to observe.
        var timed = new TableScreenFixture("""{"CardFoldTime": 0.5, "CardDistributionTime": 0.5}""");
        try
        {
            var cards = timed.View.Cards;
            PlayUIHelper.CreatePlayerCard(Live, Card("Kd")!, 0, Seat2, true, false);
            PlayUIHelper.AnimatePlayerCard(Live, Seat2, 1);
            // A single frame keeps the second card in flight when the fold arrives.
            timed.Step();
            var still = cards.HoleCard(Seat2, 0)!;
            var moving = cards.HoleCard(Seat2, 1)!;
            PlayUIHelper.FoldPlayerCards(Live, Seat2);
            PlayUIHelper.FoldPlayerCards(Live, Seat1); // nothing to fold
            // The slots are emptied by the fold itself, while the card objects go on fading; the
            // references taken above are the only way left to watch them.
            Assert.Null(cards.HoleCard(Seat2, 0));
            Assert.Null(cards.HoleCard(Seat2, 1));
            timed.Step(15);
            Assert.InRange(Alpha(still), 0f, 0.9f);
            Assert.True(At(still).Y > -3f);
            timed.Step(30);
            Assert.False(still.ActiveSelf || moving.ActiveSelf);

            // The next deal of the card takes the faded one back, whole and where a new one would stand.
            PlayUIHelper.CreatePlayerCard(Live, Card("Kd")!, 1, Seat1, true, false);
            // Reuse depends on neither seat nor slot: the card folded from seat 2, slot 0 comes
            // back at seat 1, slot 1. Opacity, sorting order and position must therefore all be
            // set anew.
            Assert.Same(still, cards.HoleCard(Seat1, 1));
            Assert.True(still.ActiveSelf);
            Assert.Equal((1f, 1), (Alpha(still), still.GetComponent<SpriteRenderer>()!.SortingOrder));
            Assert.Equal(new Vector2(0.375f, -3f), At(still));
            // A newly created card would be the last child, so the reused one has to be moved to
            // the end of its siblings.
            Assert.Equal(still.Parent!.Transform.ChildCount - 1, still.Transform.GetSiblingIndex());
        }
        finally
        {
            timed.Dispose();
        }
    }

    [Fact]
    public void AtTheShowdownEveryCardIsDimmedAndOnlyTheWinnersAreLitAgain()
    {
        PlayUIHelper.CreatePlayerCard(Live, Card("Ah")!, 0, Seat0, true, false);
        PlayUIHelper.CreatePlayerCard(Live, Card("Ad")!, 1, Seat0, true, false);
        PlayUIHelper.CreatePlayerCard(Live, Card("2c")!, 0, Seat1, true, false);
        PlayUIHelper.CreateFlopCard(Live, Card("As")!, Card("7h")!, Card("8h")!);
        PlayUIHelper.CreateTurnCard(Live, Card("9d")!);
        PlayUIHelper.CreateRiverCard(Live, Card("Kc")!);
        // Board slots follow the deal: the flop fills 0 to 2, the turn 3 and the river 4.
        Assert.Equal(new Vector3(PlayingCardsContainer.TableCardScale, PlayingCardsContainer.TableCardScale, 1f), Cards.BoardCard(4)!.Transform.LocalScale);
        Assert.Equal(_view.Table.GetTableCardPosition(3), At(Cards.BoardCard(3)!));

        PlayUIHelper.FoldPlayerCards(Live, Seat2); // a winner record naming a folded seat changes nothing
        // Dimming has to come before lighting the winners, because it covers every card and would
        // otherwise darken them again.
        PlayUIHelper.DisablePlayerCards(Live);
        var winners = new WinnerCardsEventDTO();
        winners.WinHandSeats.Add(new WinHandSeat(Seat0, 0));
        winners.WinHandSeats.Add(new WinHandSeat(Seat0, 1));
        winners.WinHandSeats.Add(new WinHandSeat(Seat2, 0));
        // These are board slots, so 0 and 4 light the first flop card and the river and leave the
        // three between them at 0.4.
        winners.WinTableCards.AddRange(new[] { 0, 4 });
        PlayUIHelper.EnableWinnerCards(Live, winners);

        Assert.Equal(new[] { 1f, 1f, 0.4f }, new[] { Cards.HoleCard(Seat0, 0), Cards.HoleCard(Seat0, 1), Cards.HoleCard(Seat1, 0) }.Select(Alpha));
        Assert.Equal(new[] { 1f, 0.4f, 0.4f, 0.4f, 1f }, Enumerable.Range(0, 5).Select(i => Alpha(Cards.BoardCard(i))));
        // The rank drawn over a card follows its card's opacity.
        _view.Step();
        Assert.Equal(0.4f, Cards.HoleCard(Seat1, 0)!.GetComponent<CardFace>()!.Label!.Color.A);

        PlayUIHelper.DestroyAllCards(Live);
        Assert.Null(Cards.HoleCard(Seat0, 0));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(Cards.BoardCard(i)));
    }

    [Fact]
    public void ALowballDrawDimsTheCardsGivenUpThenRemovesThemAndANullListIsLogged()
    {
        _view.Tournament.PlayerCardsCount = 5;
        // Changing the settings object alone does not reach the container; the reload makes it
        // take the new count, and five cards can then be dealt.
        PlayUIHelper.ReloadCardsCount();
        for (int i = 0; i < 5; i++) PlayUIHelper.CreatePlayerCard(Live, Card("2c")!, i, Seat1, true, false);
        // The list holds slot indexes, not cards, which matters here because all five cards are
        // the same.
        PlayUIHelper.MarkCardAsExchangeable(Live, Seat1, new List<int> { 1, 4 });
        Assert.Equal(new[] { 1f, 0.4f, 1f, 1f, 0.4f }, Enumerable.Range(0, 5).Select(i => Alpha(Cards.HoleCard(Seat1, i))));
        Assert.Equal(new Vector2(1.425f, -3f), At(Cards.HoleCard(Seat1, 4)!));

        PlayUIHelper.DestroyCardsByPositions(Live, Seat1, new List<int> { 1, 4 });
        // Removal leaves gaps at 1 and 4; the remaining cards keep their slots and do not close
        // up.
        Assert.Equal(new[] { true, false, true, true, false }, Enumerable.Range(0, 5).Select(i => Cards.HoleCard(Seat1, i) != null));

        // A missing list must end in a log line, not in an exception.
        PlayUIHelper.MarkCardAsExchangeable(Live, Seat1, null!);
        Assert.True(_view.Host.LogSink.Contains("NULL EXCHANGE CARDS!!!!"));
    }

    [Fact]
    public void AReloadOfTheCardCountClearsEveryViewAndTheNewCountApplies()
    {
        // A second container on its own channel. The reload call names no channel, so both views
        // must drop their cards and take the new count.
        var guide = new GameObject("GuideCards").AddComponent<PlayingCardsContainer>(c => c.ContainerEventId = TableViewChannels.StrengthCardsContainer);
        _view.Step();
        PlayUIHelper.CreatePlayerCard(Live, Card("Qs")!, 1, Seat0, true, false);
        PlayUIHelper.CreatePlayerCard(TableViewChannels.StrengthCardsContainer, Card("Qs")!, 0, Seat0, true, false);
        PlayUIHelper.CreateFlopCard(Live, Card("As")!, Card("7h")!, Card("8h")!);
        var old = Cards.HoleCard(Seat0, 1)!;

        _view.Tournament.PlayerCardsCount = 4;
        PlayUIHelper.ReloadCardsCount();
        _view.Step();
        Assert.True(old.IsDestroyed);
        Assert.Null(Cards.BoardCard(0));
        Assert.Null(guide.HoleCard(Seat0, 0));
        Assert.Equal((4, 4), (Cards.HoleCardCount, guide.HoleCardCount));
        PlayUIHelper.CreatePlayerCard(Live, Card("Qs")!, 3, Seat0, true, false);
        // Seat 0 is anchored at x = -3, and the last of four cards is shifted by 1.125, giving
        // -1.875.
        Assert.Equal(new Vector2(-3f + 1.125f, -3f), At(Cards.HoleCard(Seat0, 3)!));
    }
}
