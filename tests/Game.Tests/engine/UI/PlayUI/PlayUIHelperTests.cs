/*
 * Checks that each PlayUIHelper operation fills its part of a shared payload, sends it on the
 * given channel and, for live table channels, passes it on to the transmitter as well. The helper
 * reuses one payload object for plates, one for cards and one for pots, so fields an operation
 * doesn't write keep their earlier values, and the tests pin that down. A probe serves as both
 * event consumer and transmitter, so its log shows deliveries and mirrored sends in one sequence.
 * The constructor first captures the three payload objects, which lets a test plant stale values
 * before a send and inspect what is left after it.
 */
using Core.Context;
using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.UI.PlayUI;

/// <summary>
/// Shares the "Engine" collection with the table tests, so xUnit doesn't run them in parallel. They
/// all use the same event system singleton, and this class also sets the static Transmitter.
/// </summary>
[Collection("Engine")]
public sealed class PlayUIHelperTests : IDisposable
{
    private static readonly TableSeat Seat5 = new(5);
    /// <summary>
    /// Serves as the leftover combination in the plate payload. It differs from the full house that
    /// the update case sends, so a kept value and a written one can be told apart.
    /// </summary>
    private static readonly PokerCombination Royal = Best("As Ks Qs Js Ts 2d 3c");

    /// <summary>
    /// Maps the operation name in a test row to the call it stands for, since attribute arguments
    /// can't hold delegates. Each entry takes the channel as its parameter, so the same call can
    /// run on a private and on a live channel. A row whose name is missing here fails with
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Operations = new()
    {
        ["NewBigBlindPosition"] = c => PlayUIHelper.NewBigBlindPosition(c, Seat5),
        ["NewSmallBlindPosition"] = c => PlayUIHelper.NewSmallBlindPosition(c, Seat5),
        ["NewDealerPosition"] = c => PlayUIHelper.NewDealerPosition(c, Seat5),
        ["ShowPlayerBetInfo"] = c => PlayUIHelper.ShowPlayerBetInfo(c, Seat5, 150),
        ["AnimateBankToPlayer"] = c => PlayUIHelper.AnimateBankToPlayer(c, Seat5, 150),
        ["RemoveAllBankToPlayer"] = PlayUIHelper.RemoveAllBankToPlayer,
        ["HidePlayersBetInfo"] = PlayUIHelper.HidePlayersBetInfo,
        ["ClearAllPlayersInfo"] = PlayUIHelper.ClearAllPlayersInfo,
        ["CreateNewPlayerUI"] = c => PlayUIHelper.CreateNewPlayerUI(c, Seat5, "Bob", 1500, 3),
        ["RefreshChipsCount"] = c => PlayUIHelper.RefreshChipsCount(c, Seat5, 150),
        ["RemovePlayerInfo"] = c => PlayUIHelper.RemovePlayerInfo(c, Seat5),
        ["SelectPlayer"] = c => PlayUIHelper.SelectPlayer(c, Seat5),
        ["RemovePlayerSelection"] = PlayUIHelper.RemovePlayerSelection,
        ["UpdatePlayerCombination"] = c => PlayUIHelper.UpdatePlayerCombination(c, Best("9h 9d 9c 4s 4d 2c 3h")),
        ["UpdatePlayerLoCombination"] = c => PlayUIHelper.UpdatePlayerLoCombination(c, null),
        ["ShowAllInChance"] = c => PlayUIHelper.ShowAllInChance(c, Seat5, 73),
        ["HideAllInChances"] = PlayUIHelper.HideAllInChances,

        ["CreatePlayerCard"] = c => PlayUIHelper.CreatePlayerCard(c, Card("Kd")!, 3, Seat5, true, true),
        ["CreateFlopCard"] = c => PlayUIHelper.CreateFlopCard(c, Card("2c")!, Card("3c")!, Card("4c")!),
        ["CreateTurnCard"] = c => PlayUIHelper.CreateTurnCard(c, Card("5h")!),
        ["CreateRiverCard"] = c => PlayUIHelper.CreateRiverCard(c, Card("6h")!),
        ["DestroyAllCards"] = PlayUIHelper.DestroyAllCards,
        ["FoldPlayerCards"] = c => PlayUIHelper.FoldPlayerCards(c, Seat5),
        ["AnimatePlayerCard"] = c => PlayUIHelper.AnimatePlayerCard(c, Seat5, 3),
        ["DestroyTableCards"] = PlayUIHelper.DestroyTableCards,
        ["DisablePlayerCards"] = PlayUIHelper.DisablePlayerCards,
        ["MarkCardAsExchangeable"] = c => PlayUIHelper.MarkCardAsExchangeable(c, Seat5, new List<int> { 1, 3, 4 }),
        ["DestroyCardsByPositions"] = c => PlayUIHelper.DestroyCardsByPositions(c, Seat5, new List<int> { 4 }),

        ["RefreshBankInfo"] = c => PlayUIHelper.RefreshBankInfo(c, 2, 1, 40),
        ["ClearBankInfo"] = PlayUIHelper.ClearBankInfo,
        ["RefreshTotalBank"] = c => PlayUIHelper.RefreshTotalBank(c, 1250),
        ["HideTotalBank"] = PlayUIHelper.HideTotalBank,
    };

    /// <summary>
    /// Pairs each payload kind with a channel known only to these tests and with the live channel
    /// that is mirrored. Comparing the two shows that mirroring depends on the channel name and not
    /// on the operation.
    /// </summary>
    private static readonly Dictionary<string, (string Own, string Live)> Channels = new()
    {
        ["plates"] = ("TestPlates", TableViewChannels.PlayerInfoEvent),
        ["cards"] = ("TestCards", TableViewChannels.CardsContainerEvent),
        ["pots"] = ("TestPots", TableViewChannels.TableInfoEvent),
    };

    /// <summary>
    /// Receives events from the channels it listens to and also stands in as the transmitter. Its
    /// log holds the payload as text at the time of delivery, while Received keeps the object
    /// references, whose fields may change with later sends.
    /// </summary>
    private readonly TableViewProbe _probe = new();
    /// <summary>
    /// These are the helper's own payload objects, not copies, so writing to them changes what the
    /// next send starts from.
    /// </summary>
    private readonly PlayerInfoEventDTO _plates;
    private readonly CardsContainerEventDTO _cards;
    private readonly TableInfoEventDTO _pots;

    /// <summary>
    /// Sends one operation of each kind on a throwaway channel, because the payload objects are
    /// reached through what a consumer receives. The order plates, cards, pots must match the
    /// indexes 0, 1 and 2 used below.
    /// </summary>
    public PlayUIHelperTests()
    {
        // Clears consumers left from earlier tests, which could otherwise react to the sends made
        // here.
        ZEPEventSystem.Instance.ClearAll();
        _probe.Listen("Capture");
        PlayUIHelper.HidePlayersBetInfo("Capture");
        PlayUIHelper.DestroyAllCards("Capture");
        PlayUIHelper.ClearBankInfo("Capture");
        _plates = (PlayerInfoEventDTO)_probe.Received[0]!;
        _cards = (CardsContainerEventDTO)_probe.Received[1]!;
        _pots = (TableInfoEventDTO)_probe.Received[2]!;

        _probe.Listen("TestPlates", "TestCards", "TestPots",
            TableViewChannels.PlayerInfoEvent, TableViewChannels.CardsContainerEvent, TableViewChannels.TableInfoEvent,
            TableViewChannels.HistoryPlayerInfoEvent, TableViewChannels.HistoryCardsContainerEvent,
            TableViewChannels.HistoryTableInfoEvent, TableViewChannels.StrengthPlayerInfo,
            TableViewChannels.StrengthCardsContainer, TableViewChannels.ReloadCardsCountEvent);
        PlayUIHelper.Transmitter = _probe;
        // The capture sends are already recorded by now; without clearing both lists, each test
        // would see three extra entries.
        _probe.Log.Clear();
        _probe.Received.Clear();
    }

    public void Dispose()
    {
        // The transmitter is static, so it would outlive this instance and keep feeding a finished
        // test's probe.
        PlayUIHelper.Transmitter = null;
        ZEPEventSystem.Instance.ClearAll();
    }

    /// <summary>What earlier sends left in the shared payloads; "show=?" in an expectation stands for the stale face.</summary>
    private void LeaveStalePayloads(bool staleShow)
    {
        // Gives the event type a value that no expected row shows, so an operation that forgot to
        // write its own type would be noticed.
        _plates.EventType = (PlayerInfoEventType)99;
        _plates.PlayerSeat = new TableSeat(2);
        _plates.PlayerName = "Ann";
        _plates.ChipsCount = 500;
        _plates.AvatarId = 7;
        _plates.Chance = 40;
        _plates.Combination = Royal;

        _cards.EventType = (CardsContainerEventType)99;
        // Fills the slots in place instead of assigning a new array, because the payload is meant
        // to keep one array for its whole life.
        _cards.CardsContainer[0] = Card("Qs");
        _cards.CardsContainer[1] = Card("Jh");
        _cards.CardsContainer[2] = Card("Td");
        _cards.CardNumber = 1;
        _cards.CardsSeat = new TableSeat(4);
        _cards.CardPositions = new List<int> { 0, 2 };
        _cards.WinnerCardsEvent = null;
        // Passed in by the caller, because a flag has no third value that could mark it as stale.
        _cards.IsShowCard = staleShow;

        _pots.EventType = (TableInfoEventType)99;
        _pots.ChipsCount = 999;
        _pots.BankNumber = 3;
        _pots.BanksCount = 4;
    }

    /// <summary>
    /// Must agree with the values planted in LeaveStalePayloads; changing one side alone breaks
    /// each row that uses the constant. The seat is left out, as many operations replace it.
    /// </summary>
    private const string AnnAt2 = "name=Ann chips=500 avatar=7 chance=40 combo=FlushRoyal";
    private const string StaleCards = "cards=Qs Jh Td number=1 seat=4 show=? positions=0,2 winner=-";

    /// <summary>
    /// Each row gives the whole payload after the call, so it shows both what is written and what
    /// is kept. NewBigBlindPosition changes the seat from 2 to 5 and leaves Ann's data alone.
    /// CreateTurnCard replaces just the first slot, so Jh and Td remain behind 5h. HideTotalBank
    /// has no event type of its own: it sends RefreshTotalInfo with 0 chips. The last argument is
    /// false for the two combination updates, which stay on the local table.
    /// </summary>
    [Theory]
    [InlineData("plates", "NewBigBlindPosition", "NewBigBlindPosition seat=5 " + AnnAt2, true)]
    [InlineData("plates", "NewSmallBlindPosition", "NewSmallBlindPosition seat=5 " + AnnAt2, true)]
    [InlineData("plates", "NewDealerPosition", "NewDealerPosition seat=5 " + AnnAt2, true)]
    [InlineData("plates", "ShowPlayerBetInfo", "PlayerBetInfo seat=5 name=Ann chips=150 avatar=7 chance=40 combo=FlushRoyal", true)]
    [InlineData("plates", "AnimateBankToPlayer", "AnimateBankToPlayer seat=5 name=Ann chips=150 avatar=7 chance=40 combo=FlushRoyal", true)]
    [InlineData("plates", "RemoveAllBankToPlayer", "RemoveAllBankToPlayer seat=2 " + AnnAt2, true)]
    [InlineData("plates", "HidePlayersBetInfo", "HidePlayersBetInfo seat=2 " + AnnAt2, true)]
    [InlineData("plates", "ClearAllPlayersInfo", "ClearAllPlayersInfo seat=2 " + AnnAt2, true)]
    [InlineData("plates", "CreateNewPlayerUI", "CreateNewPlayer seat=5 name=Bob chips=1500 avatar=3 chance=40 combo=FlushRoyal", true)]
    [InlineData("plates", "RefreshChipsCount", "RefreshChipsInfo seat=5 name=Ann chips=150 avatar=7 chance=40 combo=FlushRoyal", true)]
    [InlineData("plates", "RemovePlayerInfo", "RemovePlayerInfo seat=5 " + AnnAt2, true)]
    [InlineData("plates", "SelectPlayer", "SelectPlayer seat=5 " + AnnAt2, true)]
    [InlineData("plates", "RemovePlayerSelection", "RemovePlayerSelection seat=2 " + AnnAt2, true)]
    [InlineData("plates", "UpdatePlayerCombination", "UpdatePlayerCombination seat=2 name=Ann chips=500 avatar=7 chance=40 combo=FullHouse", false)]
    [InlineData("plates", "UpdatePlayerLoCombination", "UpdatePlayerLoCombination seat=2 name=Ann chips=500 avatar=7 chance=40 combo=-", false)]
    [InlineData("plates", "ShowAllInChance", "ShowAllInChance seat=5 name=Ann chips=500 avatar=7 chance=73 combo=FlushRoyal", true)]
    [InlineData("plates", "HideAllInChances", "HideAllInChances seat=2 " + AnnAt2, true)]
    [InlineData("cards", "CreatePlayerCard", "CreatePlayerCard cards=Kd Jh Td number=3 seat=5 show=True positions=0,2 winner=-", true)]
    [InlineData("cards", "CreateFlopCard", "CreateFlopCard cards=2c 3c 4c number=1 seat=4 show=True positions=0,2 winner=-", true)]
    [InlineData("cards", "CreateTurnCard", "CreateTurnCard cards=5h Jh Td number=1 seat=4 show=True positions=0,2 winner=-", true)]
    [InlineData("cards", "CreateRiverCard", "CreateRiverCard cards=6h Jh Td number=1 seat=4 show=True positions=0,2 winner=-", true)]
    [InlineData("cards", "DestroyAllCards", "DestroyAllCards " + StaleCards, true)]
    [InlineData("cards", "FoldPlayerCards", "FoldPlayerCards cards=Qs Jh Td number=1 seat=5 show=? positions=0,2 winner=-", true)]
    [InlineData("cards", "AnimatePlayerCard", "AnimateCard cards=Qs Jh Td number=3 seat=5 show=False positions=0,2 winner=-", true)]
    [InlineData("cards", "DestroyTableCards", "DestroyTableCards " + StaleCards, true)]
    [InlineData("cards", "DisablePlayerCards", "DisableAllCards " + StaleCards, true)]
    [InlineData("cards", "MarkCardAsExchangeable", "MarkAsNeedToExchange cards=Qs Jh Td number=1 seat=5 show=? positions=1,3,4 winner=-", true)]
    [InlineData("cards", "DestroyCardsByPositions", "DestroyCardsByPositions cards=Qs Jh Td number=1 seat=5 show=? positions=4 winner=-", true)]
    [InlineData("pots", "RefreshBankInfo", "EventType: RefreshBankInfo; ChipsCount: 40; BankNumber: 1; BanksCount: 2", true)]
    [InlineData("pots", "ClearBankInfo", "EventType: ClearBankInfo; ChipsCount: 999; BankNumber: 3; BanksCount: 4", true)]
    [InlineData("pots", "RefreshTotalBank", "EventType: RefreshTotalInfo; ChipsCount: 1250; BankNumber: 3; BanksCount: 4", true)]
    [InlineData("pots", "HideTotalBank", "EventType: RefreshTotalInfo; ChipsCount: 0; BankNumber: 3; BanksCount: 4", true)]
    public void OperationWritesItsFieldsKeepsTheRestAndSendsOnTheNamedChannel(string kind, string operation, string expected, bool mirrored)
    {
        var (own, live) = Channels[kind];
        // Both stale faces are tried to separate keeping from writing. FoldPlayerCards must show
        // whichever value was planted, while AnimatePlayerCard must show False in both rounds.
        foreach (bool staleShow in new[] { false, true })
        {
            string payload = expected.Replace("show=?", $"show={staleShow}");

            LeaveStalePayloads(staleShow);
            _probe.Log.Clear();
            Operations[operation](own);
            // On a private channel there is exactly one entry, so nothing reached the transmitter.
            Assert.Equal(new[] { $"{own} {payload}" }, _probe.Log);

            // The stale values are planted again because the first call has already overwritten
            // some of them; otherwise the second check could pass on leftovers.
            LeaveStalePayloads(staleShow);
            _probe.Log.Clear();
            Operations[operation](live);
            var onLive = new List<string> { $"{live} {payload}" };
            // The mirrored entry comes second and carries the same fields, so the local table is
            // served before the transmitter.
            if (mirrored) onLive.Add($"mirror {payload}");
            Assert.Equal(onLive, _probe.Log);
        }
    }

    /// <summary>
    /// Separates the two face flags. On the live channel with true and false, the table sees
    /// show=True and the mirror show=False. On the strength and history channels nothing is
    /// mirrored, and the remote flag is ignored.
    /// </summary>
    [Theory]
    [InlineData(TableViewChannels.CardsContainerEvent, true, false, true)]
    [InlineData(TableViewChannels.CardsContainerEvent, false, true, true)]
    [InlineData(TableViewChannels.CardsContainerEvent, true, true, true)]
    [InlineData(TableViewChannels.StrengthCardsContainer, true, false, false)]
    [InlineData(TableViewChannels.HistoryCardsContainerEvent, false, true, false)]
    public void HoleCardFaceIsTheCallersHereAndTheClientsFlagInTheMirror(string channel, bool isShowCard, bool showRemote, bool mirrored)
    {
        PlayUIHelper.CreatePlayerCard(channel, Card("Ah")!, 0, Seat5, isShowCard, showRemote);

        // Reduces each entry to its first word and its show field; Single also fails if an entry
        // has no such field or has two.
        var faces = _probe.Log.Select(entry => entry.Split(' ')[0] + " " + entry.Split(' ').Single(f => f.StartsWith("show=")));
        var expected = new List<string> { $"{channel} show={isShowCard}" };
        if (mirrored) expected.Add($"mirror show={showRemote}");
        Assert.Equal(expected, faces);
        // The mirror reuses the same payload, so after a mirrored send it is the remote flag that
        // stays behind in it.
        Assert.Equal(mirrored ? showRemote : isShowCard, _cards.IsShowCard);
    }

    [Fact]
    public void WinnerRecordIsShownAndMirroredOnceThenLetGo()
    {
        var record = new WinnerCardsEventDTO
        {
            WinHandSeats = { new WinHandSeat(new TableSeat(3), 0), new WinHandSeat(new TableSeat(3), 1) },
            WinTableCards = { 0, 1, 4 },
        };
        WinnerCardsEventDTO? seen = null;
        // The record has to be taken during delivery, because the payload no longer refers to it
        // once the call returns. The ??= keeps the first one seen, so later deliveries without a
        // record don't replace it.
        _probe.OnDelivery = value => seen ??= ((CardsContainerEventDTO)value!).WinnerCardsEvent;

        PlayUIHelper.EnableWinnerCards(TableViewChannels.CardsContainerEvent, record);
        // An ordinary send right after the winners shows that the record isn't carried into the
        // next event, either locally or in the mirror.
        PlayUIHelper.CreateTurnCard(TableViewChannels.CardsContainerEvent, Card("5h")!);

        var winners = _probe.Log.Select(entry => entry.Split(' ')[0] + " " + entry.Split(' ')[1] + " " + entry.Split(' ').Last());
        Assert.Equal(new[]
        {
            "CardsContainerEvent EnableWinnerCards winner=3:0,3:1/0,1,4",
            "mirror EnableWinnerCards winner=3:0,3:1/0,1,4",
            "CardsContainerEvent CreateTurnCard winner=-",
            "mirror CreateTurnCard winner=-",
        }, winners);
        // Reference equality shows that the caller's record is handed on as it is and not copied.
        Assert.Same(record, seen);
    }

    [Fact]
    public void WinnerRecordIsLetGoEvenWhenAConsumerFails()
    {
        // Makes the first delivery throw, so the send is cut short inside EnableWinnerCards.
        _probe.OnDelivery = _ => throw new InvalidOperationException("consumer failed");

        Assert.Throws<InvalidOperationException>(() =>
            PlayUIHelper.EnableWinnerCards(TableViewChannels.CardsContainerEvent, new WinnerCardsEventDTO()));

        // The reference must be dropped on the failure path as well; otherwise the next card event
        // would carry an old winner record.
        Assert.Null(_cards.WinnerCardsEvent);
    }

    [Fact]
    public void RemovingTheHumansCombinationsHidesHighThenLowAndMirrorsNothing()
    {
        // Planting a real combination first makes "combo=-" meaningful: it shows that the value
        // was cleared and had not simply been empty already.
        _plates.Combination = Royal;

        PlayUIHelper.RemovePlayerCombination(TableViewChannels.PlayerInfoEvent);

        var sent = _probe.Log.Select(entry => entry.Split(' ')[0] + " " + entry.Split(' ')[1] + " " + entry.Split(' ').Last());
        // One call gives two sends, high before low. No "mirror" entry appears although the
        // channel is live and a transmitter is set.
        Assert.Equal(new[]
        {
            "PlayerInfoEvent UpdatePlayerCombination combo=-",
            "PlayerInfoEvent UpdatePlayerLoCombination combo=-",
        }, sent);
    }

    [Fact]
    public void BetsFlyToThePotOnTheLiveTableEvenUnderAnOverlay()
    {
        // Takes no channel argument, so the caller can't redirect it; the entries show that it
        // goes to the live plate channel and is mirrored.
        PlayUIHelper.AnimationBetToBank();

        Assert.Equal(new[] { "PlayerInfoEvent AnimationBetToBank", "mirror AnimationBetToBank" },
            _probe.Log.Select(entry => string.Join(' ', entry.Split(' ').Take(2))));
    }

    [Fact]
    public void ReloadingTheCardsCountCarriesNoPayloadAndIsNotMirrored()
    {
        PlayUIHelper.ReloadCardsCount();

        // The probe writes "(none)" for an event without a payload, and a single entry shows that
        // the transmitter wasn't called.
        Assert.Equal(new[] { "ReloadCardsCountEvent (none)" }, _probe.Log);
    }

    [Fact]
    public void OnePayloadPerKindServesEverySendAndTheMirror()
    {
        // Held from before the sends, to check afterwards that the flop was written into this same
        // array.
        var cardSlots = _cards.CardsContainer;

        // The plate sends give four entries: two for the live SelectPlayer and one each for
        // history and strength. Cards give three, two from the flop and one from the strength
        // table, and pots also three.
        PlayUIHelper.SelectPlayer(TableViewChannels.PlayerInfoEvent, Seat5);
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.HistoryPlayerInfoEvent, Seat5, "Bob", 10, 1);
        PlayUIHelper.UpdatePlayerCombination(TableViewChannels.StrengthPlayerInfo, Royal);
        PlayUIHelper.CreateFlopCard(TableViewChannels.CardsContainerEvent, Card("2c")!, Card("3c")!, Card("4c")!);
        PlayUIHelper.AnimatePlayerCard(TableViewChannels.StrengthCardsContainer, Seat5, 1);
        PlayUIHelper.RefreshBankInfo(TableViewChannels.TableInfoEvent, 1, 0, 10);
        PlayUIHelper.HideTotalBank(TableViewChannels.HistoryTableInfoEvent);

        // Seven sends, the three on live channels mirrored, all through the same three objects.
        object[] expected = { _plates, _plates, _plates, _plates, _cards, _cards, _cards, _pots, _pots, _pots };
        // Compares references, because payloads with equal contents would not prove that one
        // object is reused.
        Assert.Equal(expected, _probe.Received, ReferenceEqualityComparer.Instance);
        Assert.Same(cardSlots, _cards.CardsContainer);
        // The array length is tied to the constant, and the constant to the three cards of a flop,
        // which is the largest number sent at once here.
        Assert.Equal(CardsContainerEventDTO.MaxSendCards, _cards.CardsContainer.Length);
        Assert.Equal(3, CardsContainerEventDTO.MaxSendCards);
    }

    [Fact]
    public void WithoutATransmitterTheLiveChannelsStillReachTheTable()
    {
        // Undoes the constructor's setting to check that a missing transmitter is tolerated and
        // the local delivery still happens.
        PlayUIHelper.Transmitter = null;

        PlayUIHelper.RefreshChipsCount(TableViewChannels.PlayerInfoEvent, Seat5, 10);
        PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, Card("Ah")!, 0, Seat5, true, false);
        PlayUIHelper.ClearBankInfo(TableViewChannels.TableInfoEvent);

        // Three sends give exactly three entries, one for each live channel, with no mirrored ones
        // between them.
        Assert.Equal(new[] { "PlayerInfoEvent", "CardsContainerEvent", "TableInfoEvent" },
            _probe.Log.Select(entry => entry.Split(' ')[0]));
        Assert.False(_cards.IsShowCard);   // the clients' face is kept all the same
    }
}
