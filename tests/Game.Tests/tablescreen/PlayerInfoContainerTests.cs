/*
 * Checks the container that draws the players' plates, bet and win labels, chances and hand names
 * around the table. The tests act as the game does, through PlayUIHelper calls on a channel id,
 * and read the container's dictionaries, which are keyed by seat. Labels that move are followed in
 * three stages: right after the call, after stepping until the flight ends, and when the next call
 * takes them up again. Most tests begin with SeatAll, because marks and chances need plates to
 * show on.
 */
using Core.Context;
using GlobalDataContext;
using Game.Tests.PokerPlayObject.PlayerContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.UI.PlayUI.TableScreenFixture;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class PlayerInfoContainerTests : IDisposable
{
    /// <summary>
    /// The channel of the table in play. A container reacts to its own channel id, so a history
    /// view can exist beside it undisturbed.
    /// </summary>
    private const string Live = TableViewChannels.PlayerInfoEvent;
    private readonly TableScreenFixture _view = new();

    private PlayerInfoContainer Plates => _view.View.Plates;

    public void Dispose() => _view.Dispose();

    /// <summary>
    /// The stacks cover different readings: Ann's 0 is an all-in, while Bob's 20,000 is above the
    /// limit for shortened numbers.
    /// </summary>
    private void SeatAll()
    {
        PlayUIHelper.CreateNewPlayerUI(Live, Seat0, "You", 1500, 1);
        PlayUIHelper.CreateNewPlayerUI(Live, Seat1, "Ann", 0, 2);
        PlayUIHelper.CreateNewPlayerUI(Live, Seat2, "Bob", 20000, 3);
    }

    /// <summary>
    /// The rows at 14,999 and 15,000 sit on both sides of the point where thousands are shortened
    /// to K.
    /// </summary>
    [Theory]
    [InlineData(0L, "All In")]
    [InlineData(14999L, "14,999")]
    [InlineData(15000L, "15K")]
    [InlineData(15_000_000L, "15M")]
    public void AStackOfExactlyZeroReadsAllIn(long chips, string text) =>
        Assert.Equal(text, PlayerInfoContainer.StackText(chips));

    [Fact]
    public void PlatesTakeTheirSeatsTemplatePlaceNameAndStackAndARefreshKeepsThem()
    {
        SeatAll();
        _view.Step();
        // The template depends on the seat: the human's own, one for the right side and one for
        // the left.
        Assert.Equal(new[] { "PlayerInfoReal", "PlayerInfoRight", "PlayerInfoLeft" },
            new[] { Seat0, Seat1, Seat2 }.Select(s => Plates.Plates[s].GameObject.Name));
        var ann = Plates.Plates[Seat1];
        Assert.Equal(("Ann", "All In"), (ann.PlayerName!.Value, ann.PlayerChips!.Value));
        // Screen and At bring the layout's place and the object's position into one form, so they
        // can be compared directly.
        Assert.Equal(Screen(_view.Layout.PlayerPositions[1]), At(ann.GameObject));
        Assert.NotNull(ann.Avatar!.Sprite);

        PlayUIHelper.RefreshChipsCount(Live, Seat1, 2500);
        // The same object must survive a refresh, or its name, avatar and marks would be lost
        // along with it.
        Assert.Same(ann, Plates.Plates[Seat1]);
        Assert.Equal(("Ann", "2,500"), (ann.PlayerName.Value, ann.PlayerChips.Value));

        // A refresh for a seat without a plate makes one, leaving the name unset.
        PlayUIHelper.RemovePlayerInfo(Live, Seat2);
        PlayUIHelper.RefreshChipsCount(Live, Seat2, 700);
        Assert.Equal(("", "700"), (Plates.Plates[Seat2].PlayerName!.Value, Plates.Plates[Seat2].PlayerChips!.Value));

        PlayUIHelper.ClearAllPlayersInfo(Live);
        // Destruction takes effect with the step, so IsDestroyed is read after it.
        _view.Step();
        Assert.Empty(Plates.Plates);
        Assert.True(ann.GameObject.IsDestroyed);
    }

    [Fact]
    public void BetLabelsShowOnlyPositiveBetsAndFlyIntoThePotWhereTheyArePutAwayForTheNextStreet()
    {
        SeatAll();
        PlayUIHelper.ShowPlayerBetInfo(Live, Seat1, 200);
        PlayUIHelper.ShowPlayerBetInfo(Live, Seat2, 400);
        // A bet of 0 still makes an entry with the text 0, but its label stays hidden.
        PlayUIHelper.ShowPlayerBetInfo(Live, Seat0, 0);
        // As with the plates, the side of the table chooses the template: seat 1 is on the right,
        // seat 2 on the left.
        Assert.Equal("ChipsCount", Plates.BetLabels[Seat1].GameObject.Name);
        Assert.Equal("ChipsCountLeft", Plates.BetLabels[Seat2].GameObject.Name);
        Assert.Equal("400", Plates.BetLabels[Seat2].Value);
        Assert.True(Plates.BetLabels[Seat1].GameObject.ActiveSelf);
        Assert.False(Plates.BetLabels[Seat0].GameObject.ActiveSelf);
        Assert.Equal("0", Plates.BetLabels[Seat0].Value);

        // Kept in a local because the entry leaves BetLabels when the flight ends, while the label
        // itself lives on for reuse.
        var moving = Plates.BetLabels[Seat2];
        PlayUIHelper.AnimationBetToBank();
        Assert.Equal(3, Plates.BetLabels.Count); // entries stay until their flights end
        _view.Step(2);
        Assert.Empty(Plates.BetLabels);
        Assert.False(moving.GameObject.ActiveSelf);

        // The next street's bet shows the same label back at the seat's bet place.
        PlayUIHelper.ShowPlayerBetInfo(Live, Seat2, 800);
        Assert.Same(moving, Plates.BetLabels[Seat2]);
        Assert.True(moving.GameObject.ActiveSelf);
        Assert.Equal("800", moving.Value);
        // The label ended its last flight at the pot, so its position must be set anew and not
        // just its text.
        Assert.Equal(Screen(_view.Layout.PlayerBetPosition[2]), At(moving.GameObject));
    }

    [Fact]
    public void AWinnersChipsFlyFromThePotToItsBetPlaceASecondWinReplacesTheFirstAtOnceAndTheLabelServesTheNextHand()
    {
        SeatAll();
        PlayUIHelper.AnimateBankToPlayer(Live, Seat1, 300);
        var first = Plates.WinLabels[Seat1];
        // Read before any step, so this is the start of the flight.
        Assert.Equal(Screen(_view.Table.GetTableBankPosition(1, 0)), At(first.GameObject));
        PlayUIHelper.AnimateBankToPlayer(Live, Seat1, 500);
        var second = Plates.WinLabels[Seat1];
        // The second amount replaces the first rather than being added to it: 500, not 800.
        Assert.Equal("500", second.Value);
        Assert.Equal(Screen(_view.Table.GetTableBankPosition(1, 0)), At(second.GameObject));
        // The first is put away for later wins, or is the one shown again.
        Assert.True(ReferenceEquals(first, second) || !first.GameObject.ActiveSelf);
        _view.Step(2);
        // After the steps the label rests at the seat's bet place, and it stays there until it is
        // removed.
        Assert.Equal(Screen(_view.Layout.PlayerBetPosition[1]), At(second.GameObject));

        PlayUIHelper.RemoveAllBankToPlayer(Live);
        _view.Step();
        // The entry is dropped but the label is only hidden, which makes it available to the next
        // win.
        Assert.Empty(Plates.WinLabels);
        Assert.False(second.GameObject.ActiveSelf);

        // The next hand's win takes a put-away label back, building none: shown, with its own amount, flying from the pot.
        int objects = Plates.Transform.ChildCount;
        PlayUIHelper.AnimateBankToPlayer(Live, Seat1, 700);
        var third = Plates.WinLabels[Seat1];
        // An unchanged child count shows that a label was reused; a newly built one would raise it
        // by one.
        Assert.Equal(objects, Plates.Transform.ChildCount);
        Assert.True(third.GameObject.ActiveSelf);
        Assert.Equal("700", third.Value);
        Assert.Equal(Screen(_view.Table.GetTableBankPosition(1, 0)), At(third.GameObject));
    }

    [Fact]
    public void OneSeatHoldsTheButtonAndTheTurnMarkerAndASeatWithoutAPlateLeavesNoneMarked()
    {
        SeatAll();
        PlayUIHelper.NewDealerPosition(Live, Seat1);
        // Moving the button must clear it from seat 1, so this second call comes before any check.
        PlayUIHelper.NewDealerPosition(Live, Seat2);
        PlayUIHelper.SelectPlayer(Live, Seat1);
        // Both blinds go to seat 0, which must gain neither the dealer chip nor the turn marker
        // from them.
        PlayUIHelper.NewBigBlindPosition(Live, Seat0);
        PlayUIHelper.NewSmallBlindPosition(Live, Seat0);
        // Sorted by seat because a dictionary promises no order, so position in the array equals
        // seat number.
        Assert.Equal(new[] { false, false, true }, Plates.Plates.OrderBy(p => p.Key.SeatId).Select(p => p.Value.DealerChip!.ActiveSelf));
        Assert.Equal(new[] { false, true, false }, Plates.Plates.OrderBy(p => p.Key.SeatId).Select(p => p.Value.Selector!.ActiveSelf));
        Assert.Equal(Screen(_view.Layout.DealerInfoPosition[2]), At(Plates.Plates[Seat2].DealerChip!));

        // Seat 7 has no plate. The old marker is cleared even so, since leaving it would show the
        // turn at the wrong player, and a warning is logged.
        PlayUIHelper.SelectPlayer(Live, new TableSeat(7));
        Assert.All(Plates.Plates.Values, p => Assert.False(p.Selector!.ActiveSelf));
        Assert.True(_view.Host.LogSink.Contains(LogLevel.Warning, "Not found plater by place Seat: 7"));

        // Marks a seat again first, so that the removal has something to remove.
        PlayUIHelper.SelectPlayer(Live, Seat0);
        PlayUIHelper.RemovePlayerSelection(Live);
        Assert.All(Plates.Plates.Values, p => Assert.False(p.Selector!.ActiveSelf));
    }

    [Fact]
    public void ChancesShowAsPercentagesOnSeatsWithPlatesAndHideTogether()
    {
        SeatAll();
        PlayUIHelper.ShowAllInChance(Live, Seat1, 37);
        // A chance for a seat without a plate is passed over, without an exception and without
        // showing on another plate.
        PlayUIHelper.ShowAllInChance(Live, new TableSeat(8), 50);
        var text = Plates.Plates[Seat1].WinChanceText!;
        Assert.Equal("37%", text.Value);
        Assert.True(text.GameObject.ActiveSelf);
        Assert.False(Plates.Plates[Seat2].WinChanceText!.GameObject.ActiveSelf);
        PlayUIHelper.HideAllInChances(Live);
        Assert.False(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheHandNamesFollowTheHumansHandAndALayoutWithoutALowPlaceNeverShowsTheLowName()
    {
        // The best five of these seven cards are a pair of aces with jack, nine and seven.
        var pair = Best("Ah Ad 7c 4s 2d 9h Jc");
        PlayUIHelper.UpdatePlayerCombination(Live, pair);
        PlayUIHelper.UpdatePlayerLoCombination(Live, pair);
        Assert.True(Plates.HiLabel!.GameObject.ActiveSelf);
        Assert.Equal(pair.ToString(), Plates.HiLabel.Value);
        Assert.Equal(Screen(_view.Layout.RealPlayerCombPosition), At(Plates.HiLabel.GameObject));
        // The low name stays hidden although its update was sent, because this layout has no place
        // for it.
        Assert.False(Plates.LoLabel!.GameObject.ActiveSelf);

        PlayUIHelper.RemovePlayerCombination(Live);
        Assert.False(Plates.HiLabel.GameObject.ActiveSelf);
    }

    [Fact]
    public void ANewHandDropsThePlatesOfEmptiedSeatsOnTheLiveViewAndOnAnOverlay()
    {
        // The channel id is set in the callback of AddComponent, so the container has it before it
        // begins to listen.
        var history = new GameObject("HistoryPlates", ui: true).AddComponent<PlayerInfoContainer>(c => c.ContainerEventId = TableViewChannels.HistoryPlayerInfoEvent);
        history.Transform.SetParent(_view.View.Canvas.Transform);
        _view.Step();
        SeatAll();
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.HistoryPlayerInfoEvent, Seat2, "Bob", 100, 0);
        // Three plates here and one there show that each channel reaches its own container alone.
        Assert.Equal(3, Plates.Plates.Count);
        Assert.Single(history.Plates);

        // Nothing to compare with yet: the plates stay.
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        Assert.Equal(3, Plates.Plates.Count);

        _view.TableInformation = new PokerTableInformation();
        // Only seat 0 is occupied now, so seats 1 and 2 lose their live plates, and the history
        // view loses its single plate at seat 2.
        _view.TableInformation.AddPlayer(new TableSeat(0), new FakePlayer());
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        Assert.Equal(new[] { 0 }, Plates.Plates.Keys.Select(s => s.SeatId));
        Assert.Empty(history.Plates);
    }

    [Fact]
    public void TheNotesMarkShowsExactlyWhenTheNamedPlayerHasANote()
    {
        // The note exists before the plates do, so Ann's mark has to come from the plate looking
        // it up when it is made.
        GlobalDataStorage.Instance.PlayerNotes.AddPlayerNote("Ann", "calls too much");
        SeatAll();
        _view.Step();
        Assert.True(Plates.Plates[Seat1].HasNotesImage!.ActiveSelf);
        Assert.False(Plates.Plates[Seat2].HasNotesImage!.ActiveSelf);

        GlobalDataStorage.Instance.PlayerNotes.AddPlayerNote("Bob", "bluffs the river");
        // Adding a note does not by itself touch the plates; this event makes them look again. Its
        // payload is null, so they cannot depend on being told a name.
        ZEPEventSystem.Instance.SendEvent(PlayerInfoPrefab.PlayerNotesChanged, null);
        Assert.True(Plates.Plates[Seat2].HasNotesImage!.ActiveSelf);
    }
}
