/*
 * Opens the hand-strength guides for Hold'em, Omaha, Omaha Hi-Lo and Lowball over a headless play
 * scene and drives them with clicks and the back key. Most checks take the example that
 * GuideExample holds for a category key and index, flatten it with Expected, and compare it with
 * what Shown reads back from the guide's table. A test first creates a GuideHost, which resets the
 * shared services and sets up the English texts, then opens a scene by its id and works on the
 * parts returned. The later tests cover closing and reopening, allocations per frame, and a
 * controller whose categories hold no examples.
 */
using Core.I18N;
using GlobalDataContext;
using HandStrengthContext;
using Platform;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext;
using static global::GameScenes.Navigation.SceneManager;

namespace Game.Tests.HandStrengthContext;

/// <summary>
/// The event system, input, scene list and locale are process-wide, so the class joins the "Engine"
/// collection: xUnit does not run classes of one collection in parallel, and a parallel test would
/// reset these services mid-run.
/// </summary>
[Collection("Engine")]
public sealed class HandStrengthGuideTests
{
    /// <summary>
    /// Ids not named here fall through to LowBall, matching the default arm of GuideHost.Open, so
    /// both pick the same variant for a scene id.
    /// </summary>
    private static PokerGameType VariantOf(string scene) => scene switch
    {
        HandStrengthId => PokerGameType.NoLimitHoldem,
        HandStrengthOmahaId => PokerGameType.PotLimitOmaha,
        HandStrengthOmahaHiLoId => PokerGameType.HiLoOmaha,
        _ => PokerGameType.LowBall,
    };

    /// <summary>
    /// The count goes both to GuideHost, as the tournament's card count, and to Shown, where it
    /// sets how many slots are read; the two must agree.
    /// </summary>
    private static int HoleCardsOf(string scene) => scene switch { HandStrengthId => 2, HandStrengthLowballId => 5, _ => 4 };

    /// <summary>The hole cards and board on the guide's table, by card name; null where a slot is empty.</summary>
    private static string?[] Shown(HandStrengthGuideParts guide, int holeCards)
    {
        // Hole cards come first and the five board slots start at index holeCards. For Hold'em
        // that gives seven entries: 0 and 1 for the hand, 2 to 6 for the board.
        var cards = guide.Table.Cards;
        var names = new string?[holeCards + 5];
        for (int i = 0; i < holeCards; i++) names[i] = cards.HoleCard(guide.Controller.HeroSeat, i)?.Name;
        for (int i = 0; i < 5; i++) names[holeCards + i] = cards.BoardCard(i)?.Name;
        return names;
    }

    /// <summary>
    /// Must have the same shape as Shown, because array equality compares length too: the example's
    /// hole cards, then its board slots, with null kept for an empty slot instead of being dropped.
    /// </summary>
    private static string?[] Expected(GuideExample example) =>
        example.Hole.Select(c => (string?)c.StringPresentation).Concat(example.BoardCards.Select(c => c?.StringPresentation)).ToArray();

    /// <summary>
    /// Single throws unless exactly one example has this key and index, so a missing or doubled
    /// example fails the test instead of being compared by chance.
    /// </summary>
    private static GuideExample ExampleOf(string scene, int key, int index) =>
        GuideExample.Of(VariantOf(scene)).Single(e => e.Key == key && e.Index == index);

    private static Text Caption(Button button) => button.GetComponentInChildren<Text>()!;

    [Theory]
    // Hold'em High card has three examples: the counter wraps both ways.
    [InlineData(HandStrengthId, 0, new[] { 1, 1, 1 }, 0)]
    [InlineData(HandStrengthId, 0, new[] { -1 }, 2)]
    [InlineData(HandStrengthId, 0, new[] { -1, -1, 1 }, 2)]
    // Omaha holds one example a category: paging keeps the same hand.
    [InlineData(HandStrengthOmahaId, 3, new[] { 1 }, 0)]
    [InlineData(HandStrengthOmahaId, 3, new[] { -1 }, 0)]
    public void PagingExamplesWrapsAndDealsTheFactorysHandToTheHerosSeat(string scene, int key, int[] steps, int expected)
    {
        using var host = new GuideHost(HoleCardsOf(scene));
        var guide = host.Open(scene);
        var controller = guide.Controller;
        controller.SelectCombination(key);
        // With three examples, steps 1, 1, 1 go 0, 1, 2, 0, while -1, -1, 1 go 0, 2, 1, 2. With
        // one example either direction stays at 0.
        foreach (var step in steps) host.Host.Click((step > 0 ? guide.NextExample : guide.PrevExample).GameObject);

        Assert.Equal(expected, controller.ShownExample);
        Assert.Equal(Expected(ExampleOf(scene, key, expected)), Shown(guide, HoleCardsOf(scene)));
        // The guide lies over a play scene, so its cards must not go out on the live card channel,
        // where the table beneath would take them as dealt.
        Assert.Equal(0, host.LiveCardSends);
    }

    [Theory]
    [InlineData(HandStrengthId, 9)]
    [InlineData(HandStrengthOmahaId, 9)]
    [InlineData(HandStrengthOmahaHiLoId, 11)]
    [InlineData(HandStrengthLowballId, 9)]
    public void CategoriesWrapBothWaysAndStartAtTheirFirstExample(string scene, int lastKey)
    {
        using var host = new GuideHost(HoleCardsOf(scene));
        var guide = host.Open(scene);
        var controller = guide.Controller;
        // Keys run from 0 to lastKey with one button each, so Hi-Lo's last key 11 means twelve
        // buttons.
        Assert.Equal(lastKey + 1, controller.CombinationButtons.Length);

        // The guide opens at key 0, so a single step back has to wrap to the last key.
        host.Host.Click(guide.PrevCombination.GameObject);
        Assert.Equal((lastKey, 0), (controller.CurCombination, controller.CurExample));
        // Leaves the first example where the category has several, so the next assertion shows
        // that changing category sets the example back to 0.
        host.Host.Click(guide.NextExample.GameObject);
        host.Host.Click(guide.NextCombination.GameObject);
        Assert.Equal((0, 0), (controller.CurCombination, controller.CurExample));
        Assert.Equal(Expected(ExampleOf(scene, 0, 0)), Shown(guide, HoleCardsOf(scene)));
    }

    [Fact]
    public void ACategoryButtonSelectsItsCategoryAndOnlyItsCaptionTakesTheSelectedColour()
    {
        using var host = new GuideHost(2);
        var guide = host.Open(HandStrengthId);
        var controller = guide.Controller;
        // Moves to example 1 first; without this the expected example 0 would hold even if the
        // button left the index alone.
        host.Host.Click(guide.NextExample.GameObject);
        host.Host.Click(controller.CombinationButtons[6].GameObject);

        Assert.Equal((6, 0), (controller.CurCombination, controller.CurExample));
        Assert.Equal(Expected(ExampleOf(HandStrengthId, 6, 0)), Shown(guide, 2));
        // Goes through all captions, so a highlight left behind on the category shown before also
        // fails.
        for (int i = 0; i < controller.CombinationButtons.Length; i++)
            Assert.Equal(i == 6 ? controller.SelectedColor : controller.UnselectedColor, Caption(controller.CombinationButtons[i]).Color);
        Assert.Equal(PokerCombinationHelper.GetPokerCombinationDescription(PokerCombinationType.FullHouse), controller.CombinationDescription!.Value);
        Assert.Equal("Full house", controller.CombinationTitle!.Value);
        // The index counts from 0 but the text from 1: index 0 of three reads "Example 1 of 3".
        Assert.Equal("Example 1 of 3", controller.ExampleCounter!.Value);
    }

    [Fact]
    public void HiLoTellsTheRulesAndTheLowHandBeforeTheCategoriesFromHighCard()
    {
        using var host = new GuideHost(4);
        var guide = host.Open(HandStrengthOmahaHiLoId);
        var controller = guide.Controller;
        string Description() => controller.CombinationDescription!.Value;

        // Hi-Lo puts two extra keys in front, 0 for the rules and 1 for the low hand, which moves
        // High card to key 2.
        Assert.Equal(ZEPI18N.GetLocale("handranking.desc.hilorules"), Description());
        host.Host.Click(guide.NextCombination.GameObject);
        Assert.Equal(ZEPI18N.GetLocale("handranking.desc.omahalo"), Description());
        Assert.Equal(Expected(ExampleOf(HandStrengthOmahaHiLoId, 1, 0)), Shown(guide, 4));
        host.Host.Click(guide.NextCombination.GameObject);
        Assert.StartsWith("High card", Description());
        Assert.Equal(Expected(ExampleOf(HandStrengthOmahaHiLoId, 2, 0)), Shown(guide, 4));
    }

    [Fact]
    public void LowballShowsFiveCardsNoBoardAndTheGamesTextInEveryCategory()
    {
        using var host = new GuideHost(5);
        var guide = host.Open(HandStrengthLowballId);
        var controller = guide.Controller;
        var text = ZEPI18N.GetLocale("handranking.desc.lowball");
        // Rules out a text that still contains its key; otherwise the comparisons below could
        // match an untranslated key on both sides.
        Assert.DoesNotContain("handranking", text);
        for (int key = 0; key <= controller.LastKey; key++)
        {
            // Read before the click, so the loop checks key 0 through LastKey and its final click
            // merely wraps round. Slots 0 to 4 are the hand, 5 to 9 the board.
            var shown = Shown(guide, 5);
            Assert.All(shown.Take(5), Assert.NotNull);
            Assert.All(shown.Skip(5), Assert.Null);
            Assert.Equal(text, controller.CombinationDescription!.Value);
            host.Host.Click(guide.NextCombination.GameObject);
        }
    }

    [Fact]
    public void TheHerosPlateIsMadeOnTheGuidesChannelWithThePlayersAvatar()
    {
        using var host = new GuideHost(2);
        // The avatar id and the consumer below have to be in place before Open, because the plate
        // is sent while the guide is being opened.
        GlobalState.Instance.PlayerAvatarId = 7;
        var sent = new List<PlayerInfoEventDTO>();
        global::Core.Context.ZEPEventSystem.Instance.AddEventConsumer(HandStrengthEvents.StrengthPlayerInfoEvent, v => { sent.Add((PlayerInfoEventDTO)v!); return false; });
        host.Open(HandStrengthId);

        var plate = Assert.Single(sent);
        Assert.Equal((PlayerInfoEventType.CreateNewPlayer, 0, "Hero", 1500L, 7),
            (plate.EventType, plate.PlayerSeat!.SeatId, plate.PlayerName, plate.ChipsCount, plate.AvatarId));
    }

    [Fact]
    public void TheBackKeyAndTheCloseButtonHideTheGuideOnceAndLeaveNoListenerBehind()
    {
        using var host = new GuideHost(2);
        var guide = host.Open(HandStrengthId);
        host.Host.PressKey(Key.Escape);
        Assert.Equal(1, host.HideSends);
        Assert.True(guide.Root.IsDestroyed);
        // Closing destroys the guide's root and sends HideHandStrength, but the scene itself still
        // counts as loaded at this point.
        Assert.True(Scenes.IsLoaded(HandStrengthId));
        // With the guide gone the key must find no listener, so the count stays at 1.
        host.Host.PressKey(Key.Escape);
        Assert.Equal(1, host.HideSends);

        // Opened again: a fresh guide at the start, whose cards are dealt once, not also to the closed one's consumers.
        var again = host.Open(HandStrengthId);
        Assert.Equal((0, 0), (again.Controller.CurCombination, again.Controller.CurExample));
        host.Host.Click(again.NextExample.GameObject);
        Assert.Equal(Expected(ExampleOf(HandStrengthId, 0, 1)), Shown(again, 2));
        // A click and a release of the back key in one frame close once.
        Input.FeedKeyDown(Key.Escape);
        // The key press gets a frame of its own, so that its release and the direct Close call
        // below both fall into the following one.
        host.Host.Step();
        Input.FeedKeyUp(Key.Escape);
        again.Close.Close();
        host.Host.Step();
        // One send from the first guide and one from the second; 3 would mean that both ways of
        // closing had taken effect.
        Assert.Equal(2, host.HideSends);
        Assert.True(again.Root.IsDestroyed);
    }

    [Fact]
    public void AnOpenGuideAllocatesNothingFrameAfterFrame()
    {
        using var host = new GuideHost(4);
        host.Open(HandStrengthOmahaHiLoId);
        // Warms up first: start-up work and the queue's first build may allocate, and that must
        // not count towards the measured frames.
        host.Host.Steps(5);
        var queue = new RenderQueue();
        queue.Build();

        // The counter covers the current thread alone, so work on other threads does not disturb
        // the exact zero expected after a hundred frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            host.Host.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A guide of two keys whose first has an empty list and whose second has none at all.</summary>
    private sealed class EmptyCategoriesController : HandStrengthGuideController
    {
        /// <summary>
        /// Key 0 has an empty list and key 1 no entry, so CountOf meets both forms of "no
        /// examples".
        /// </summary>
        private readonly Dictionary<int, List<int>> _examples = new() { [0] = new List<int>() };

        public override int LastKey => 1;

        protected override void BuildExamples() { }

        public override int ExampleCount(int key) => CountOf(_examples, key);

        /// <summary>
        /// Throws so that any attempt to deal from a category with a count of zero shows up instead
        /// of passing unnoticed.
        /// </summary>
        protected override void DealExample(int key, int index) => throw new InvalidOperationException("nothing to deal");

        public override string Description(int key) => "text " + key;
    }

    [Fact]
    public void ACategoryWithoutExamplesShowsNoCardsButStillMovesTheColoursAndTheText()
    {
        using var host = new GuideHost(2);
        // The two caption keys stand for keys 0 and 1 and so have to match LastKey.
        var guide = host.Open("EmptyGuide", () => HandStrengthGuideScenes.Build<EmptyCategoriesController>(
            "handstrength.title.holdem", new[] { "handstrength.category.rules", "handstrength.category.low" }));
        var controller = guide.Controller;
        // Paging both ways at a count of zero must leave the index at 0; the last click then moves
        // on to the key that has no list.
        foreach (var button in new[] { guide.PrevExample, guide.NextExample, guide.PrevExample, guide.NextCombination })
            host.Host.Click(button.GameObject);

        // CurExample stays at 0 while ShownExample is -1, the value that tells "nothing dealt"
        // from "first example dealt".
        Assert.Equal((1, 0, -1), (controller.CurCombination, controller.CurExample, controller.ShownExample));
        Assert.All(Shown(guide, 2), Assert.Null);
        Assert.Equal("text 1", controller.CombinationDescription!.Value);
        Assert.Equal(controller.SelectedColor, Caption(controller.CombinationButtons[1]).Color);
        Assert.Equal(controller.UnselectedColor, Caption(controller.CombinationButtons[0]).Color);
        Assert.Equal("", controller.ExampleCounter!.Value);
        // Catches an exception from DealExample that ends up in the log rather than in the test.
        Assert.DoesNotContain(host.Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}
