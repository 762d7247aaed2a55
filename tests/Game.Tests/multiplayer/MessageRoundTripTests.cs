/*
 * Checks that messages survive being written and read, and that their bytes keep a fixed layout.
 * Cases maps a label to an action that builds a message, sends it through RoundTrip and compares
 * the fields; the theory gets only the labels and runs the action it finds. The tests below Cases
 * compare exact bytes, because a round trip alone would still pass if writer and reader changed in
 * the same way.
 */
using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using static Game.Tests.MultiplayerContext.WireFormat;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.MultiplayerContext;

public class MessageRoundTripTests
{
    private static readonly Guid Player = Guid.Parse("0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9");

    /// <summary>
    /// The ! is not checked at run time, so a text that Card cannot turn into a card would travel
    /// on as an absent one.
    /// </summary>
    private static PlayingCard C(string text) => Card(text)!;

    /// <summary>Each message with every field set to a value of its own, read back and compared field by field.</summary>
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["1000 player info"] = () =>
        {
            // The name mixes one-, two- and three-byte UTF-8 characters, and the chip count is
            // negative so that a lost sign would show.
            var sent = new PlayerInfoEventDTO
            {
                EventType = PlayerInfoEventType.CreateNewPlayer, PlayerSeat = new TableSeat(7), PlayerName = "Zoë Ёжик €",
                ChipsCount = -123_456, AvatarId = 31, Chance = 64,
            };
            var got = RoundTrip(new PlayerInfoNetworkMsg(sent)).Data;
            Assert.Equal((sent.EventType, 7, sent.PlayerName, sent.ChipsCount, sent.AvatarId, sent.Chance),
                (got.EventType, got.PlayerSeat!.SeatId, got.PlayerName, got.ChipsCount, got.AvatarId, got.Chance));
            Assert.Null(got.Combination);
        },
        ["1000 without seat or name"] = () =>
        {
            // Absence does not survive the wire here: a missing seat arrives as seat 0 and a
            // missing name as the empty text, so a receiver cannot tell them from real ones.
            var got = RoundTrip(new PlayerInfoNetworkMsg(new PlayerInfoEventDTO { EventType = PlayerInfoEventType.HidePlayersBetInfo })).Data;
            Assert.Equal(new TableSeat(0), got.PlayerSeat);
            Assert.Equal("", got.PlayerName);
        },
        ["1001 winner part, and nothing left over from earlier events"] = () =>
        {
            // Each field is filled, including those this event does not use. Only the event type
            // and the winner part may arrive; the slots, seat, face-up flag, number and positions
            // must read as if they had never been set.
            var sent = new CardsContainerEventDTO
            {
                EventType = CardsContainerEventType.EnableWinnerCards, CardsSeat = new TableSeat(4), IsShowCard = true, CardNumber = 3,
                CardPositions = new List<int> { 0, 2 },
                WinnerCardsEvent = new WinnerCardsEventDTO
                {
                    WinHandSeats = { new WinHandSeat(new TableSeat(2), 1), new WinHandSeat(new TableSeat(5), 0) },
                    WinTableCards = { 0, 3, 4 },
                },
            };
            sent.CardsContainer[0] = C("Ah");
            sent.CardsContainer[1] = C("Td");
            var got = RoundTrip(new CardsContainerNetworkMsg(sent)).Data;
            Assert.Equal((sent.EventType, 0, false, 0), (got.EventType, got.CardsSeat!.SeatId, got.IsShowCard, got.CardNumber));
            Assert.Equal(new PlayingCard?[3], got.CardsContainer);
            Assert.Null(got.CardPositions);
            // Pairs and table cards are compared in order, so a reader that sorted them or swapped
            // seat and position would fail.
            Assert.Equal(new[] { (2, 1), (5, 0) }, got.WinnerCardsEvent!.WinHandSeats.Select(w => (w.Seat.SeatId, w.CardPosition)));
            Assert.Equal(new[] { 0, 3, 4 }, got.WinnerCardsEvent.WinTableCards);
        },
        ["1001 carries the slots, seat, number and positions its event uses"] = () =>
        {
            // The same full set of values is sent in each row, and the row lists what may come
            // out. A face-up CreatePlayerCard keeps slot 0 but drops slots 1 and 2. The face-down
            // one keeps seat 4 and number 3 but no card at all, which is how a hidden card stays
            // off the wire.
            var stale = new[] { C("Ah"), C("Td"), C("9s") };
            (CardsContainerEventType Type, bool FaceUp, PlayingCard?[] Cards, int Seat, int Number, int[]? Positions)[] cases =
            {
                (CardsContainerEventType.CreatePlayerCard, true, new PlayingCard?[] { C("Ah"), null, null }, 4, 3, null),
                (CardsContainerEventType.CreatePlayerCard, false, new PlayingCard?[3], 4, 3, null),
                (CardsContainerEventType.CreateTurnCard, true, new PlayingCard?[] { C("Ah"), null, null }, 0, 0, null),
                (CardsContainerEventType.AnimateCard, false, new PlayingCard?[3], 4, 3, null),
                (CardsContainerEventType.FoldPlayerCards, false, new PlayingCard?[3], 4, 0, null),
                (CardsContainerEventType.MarkAsNeedToExchange, false, new PlayingCard?[3], 4, 0, new[] { 0, 2 }),
                (CardsContainerEventType.DestroyAllCards, false, new PlayingCard?[3], 0, 0, null),
            };
            foreach (var c in cases)
            {
                // Seat, number, positions and winner part are the same stale values for all rows.
                // No row is EnableWinnerCards, so the winner part must be gone each time.
                var sent = new CardsContainerEventDTO
                {
                    EventType = c.Type, CardsSeat = new TableSeat(4), IsShowCard = c.FaceUp, CardNumber = 3, CardPositions = new List<int> { 0, 2 },
                    WinnerCardsEvent = new WinnerCardsEventDTO { WinTableCards = { 1 } },
                };
                for (int i = 0; i < 3; i++) sent.CardsContainer[i] = stale[i];
                var got = RoundTrip(new CardsContainerNetworkMsg(sent)).Data;
                Assert.Equal(c.Cards, got.CardsContainer);
                Assert.Equal((c.FaceUp, c.Seat, c.Number), (got.IsShowCard, got.CardsSeat!.SeatId, got.CardNumber));
                Assert.Equal(c.Positions, got.CardPositions?.ToArray());
                Assert.Null(got.WinnerCardsEvent);
            }
        },
        ["1001 without positions or winner"] = () =>
        {
            // An empty position list comes back as null, so receivers must treat the two alike.
            // The flop is the event here that carries all three slots.
            var sent = new CardsContainerEventDTO { EventType = CardsContainerEventType.CreateFlopCard, CardPositions = new List<int>() };
            sent.CardsContainer[0] = C("2c"); sent.CardsContainer[1] = C("3c"); sent.CardsContainer[2] = C("4c");
            var got = RoundTrip(new CardsContainerNetworkMsg(sent)).Data;
            Assert.Equal(sent.CardsContainer, got.CardsContainer);
            Assert.Null(got.CardPositions);
            Assert.Null(got.WinnerCardsEvent);
            Assert.Equal(new TableSeat(0), got.CardsSeat);
        },
        ["1002 pot above 2^32"] = () =>
        {
            // 5,000,000,007 does not fit in 32 bits, so the bank amount must travel wider than the
            // amounts in message 1007, which keep only their low 32 bits.
            var sent = new TableInfoEventDTO { EventType = TableInfoEventType.RefreshBankInfo, ChipsCount = 5_000_000_000L + 7, BankNumber = 2, BanksCount = 3 };
            var got = RoundTrip(new TableInfoNetworkMsg(sent)).Data;
            Assert.Equal((sent.EventType, sent.ChipsCount, 2, 3), (got.EventType, got.ChipsCount, got.BankNumber, got.BanksCount));
        },
        ["1003 start"] = () =>
        {
            // Loops over the enum itself, so a variant added later is covered without a change
            // here.
            foreach (var type in Enum.GetValues<PokerGameType>())
            {
                var got = RoundTrip(new StartMultiplayerGameMsg(type, 4));
                Assert.Equal((type, 4), (got.PokerGameType, got.PlayerCardsCount));
            }
        },
        ["1005 seat"] = () =>
        {
            var got = RoundTrip(new RemotePlayerSeatNetworkMsg(Player, 8, 2));
            Assert.Equal((Player, 8, 2), (got.Guid, got.SeatId, got.TableType));
        },
        ["1006 hole card"] = () =>
        {
            var got = RoundTrip(new ShowRemotePlayerCardsMsg(Player, 1, C("Qs"), new TableSeat(6), true));
            Assert.Equal((Player, 1, C("Qs"), 6, true), (got.PlayerGuid, got.CardNumber, got.Card!, got.PlayerSeat!.SeatId, got.IsFirst));
        },
        ["1007 request"] = () =>
        {
            // The seven amounts all differ, so two fields swapped between writer and reader cannot
            // go unnoticed.
            var got = RoundTrip(new RequestRemoteAnswerMsg(Player, 400, 300, 9_000, 100, 200, 1_250, 700));
            Assert.Equal((Player, 400L, 300L, 9_000L, 100L, 200L, 1_250L, 700L),
                (got.RemoteGuid, got.MaxBet, got.MustCallAmount, got.ChipsCount, got.BetAmount, got.BigBlind, got.PotSize, got.MinRaiseTotal));
        },
        ["1008 answer"] = () =>
        {
            var got = RoundTrip(new RemotePlayerAnswerMsg(Player, RemotePlayerAnswerType.Raise, 2_500));
            Assert.Equal((Player, RemotePlayerAnswerType.Raise, 2_500L), (got.RemoteGuid, got.AnswerType, got.ChipsAmount));
        },
        ["1009/1011 identifier text"] = () => Assert.Equal(Player, RoundTrip(new StringNetworkMsg(Player.ToString())).AsGuid()),
        ["1012 packed seat"] = () => Assert.Equal(9u, RoundTrip(new PackedIntNetworkMsg(9)).Value),
        ["1015 snapshot"] = () =>
        {
            // The second player has no hole cards, no chips and a Cyrillic name. This checks that
            // absent cards stay null in their own row and that the first player's cards do not
            // move into it.
            var sent = new TotalPlayInfoMsg();
            sent.Allocate(2);
            (sent.TableSeatId[0], sent.PlayersNames[0], sent.ChipsCount[0], sent.AvatarId[0], sent.IsInTrade[0]) = (0, "Host", 1_500, 3, true);
            (sent.FirstPlayerCard[0], sent.SecondPlayerCard[0]) = (C("As"), C("Kd"));
            (sent.TableSeatId[1], sent.PlayersNames[1], sent.ChipsCount[1], sent.AvatarId[1], sent.IsInTrade[1]) = (5, "Ян", 0, 12, false);
            // Set by hand to match the four table cards filled in next.
            sent.CardsCount = 4;
            for (int i = 0; i < 4; i++) sent.TableCards[i] = C(new[] { "2h", "7c", "9d", "Js" }[i]);
            var got = RoundTrip(sent);
            Assert.Equal(2, got.PlayersCount);
            Assert.Equal(sent.TableSeatId, got.TableSeatId);
            Assert.Equal(sent.PlayersNames, got.PlayersNames);
            Assert.Equal(sent.ChipsCount, got.ChipsCount);
            Assert.Equal(sent.AvatarId, got.AvatarId);
            Assert.Equal(sent.IsInTrade, got.IsInTrade);
            Assert.Equal(new[] { C("As"), null }, got.FirstPlayerCard);
            Assert.Equal(new[] { C("Kd"), null }, got.SecondPlayerCard);
            Assert.Equal(4, got.CardsCount);
            Assert.Equal(sent.TableCards, got.TableCards);
        },
        ["1016 draw request"] = () =>
        {
            var cards = new[] { C("2s"), C("3h"), C("5d"), C("7c"), C("Kh") };
            var got = RoundTrip(new RequestRemoteExchangeCardsMsg(Player, cards));
            Assert.Equal(Player, got.PlayerGuid);
            Assert.Equal(cards, got.PlayingCards);
        },
        ["1017 draw answer"] = () =>
        {
            // The positions are deliberately unsorted: they must come back in the order they were
            // given.
            var got = RoundTrip(new RemotePlayerExchangeCardsAnswerMsg(Player, new List<int> { 4, 0, 2 }));
            Assert.Equal(Player, got.PlayerGuid);
            Assert.Equal(new[] { 4, 0, 2 }, got.ExchangeCards);
        },
        ["1017 keeping every card"] = () =>
        {
            // Keeping the whole hand is a real answer, so the list must arrive empty and not null.
            // Message 1001 differs: there an empty position list reads as null.
            var got = RoundTrip(new RemotePlayerExchangeCardsAnswerMsg(Player, new List<int>()));
            Assert.NotNull(got.ExchangeCards);
            Assert.Empty(got.ExchangeCards);
        },
    };

    public static TheoryData<string> CaseNames => new(Cases.Keys);

    /// <summary>
    /// Each label becomes a test case of its own, so one failing message does not hide the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(CaseNames))]
    public void EveryMessageReadsBackFieldByField(string name) => Cases[name]();

    /// <summary>
    /// Pins the whole frame byte by byte: a two-byte payload length, a two-byte message id, then
    /// the fields in constructor order.
    /// </summary>
    [Fact]
    public void FrameAndFieldsAreLittleEndianInWireOrder()
    {
        var guid = Player.ToString();
        var frame = Frame(global::MultiplayerContext.MyMultiplayerMsgId.RequestRemoteAnswer, new RequestRemoteAnswerMsg(Player, 1, 2, 3, 4, 5, -1));
        var expected = new List<byte>();
        // The length covers only what follows the id: a 2-byte text count, 36 characters and seven
        // 4-byte numbers make 66. The id 1007 is 0x03EF, low byte first.
        expected.AddRange(new byte[] { (byte)(2 + 36 + 28), 0, 0xEF, 0x03 }); // payload length, then 1007
        expected.AddRange(new byte[] { 36, 0 });
        expected.AddRange(System.Text.Encoding.ASCII.GetBytes(guid));
        foreach (int v in new[] { 1, 2, 3, 4, 5 }) expected.AddRange(new byte[] { (byte)v, 0, 0, 0 });
        // The pot was given as -1, which is four 0xFF bytes in two's complement.
        expected.AddRange(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF });
        expected.AddRange(new byte[] { 0, 0, 0, 0 }); // the minimum raise, left out
        Assert.Equal(expected, frame);
        // The identifier travels as lower-case text; a peer that compares the text would miss an
        // upper-case one.
        Assert.Equal(guid.ToLowerInvariant(), guid);
    }

    /// <summary>
    /// A bool takes one byte, and a text is its two-byte UTF-8 length followed by the bytes,
    /// without a terminator.
    /// </summary>
    [Fact]
    public void BoolAndStringForms()
    {
        Assert.Equal(new byte[] { 1, 0 }, Build(w => { w.Write(true); w.Write(false); }));
        // "Zoë": the ë is two UTF-8 bytes; an absent text is the empty one.
        Assert.Equal(new byte[] { 4, 0, (byte)'Z', (byte)'o', 0xC3, 0xAB, 0, 0 }, Build(w => { w.Write("Zoë"); w.Write((string?)null); }));
    }

    /// <summary>
    /// The rows sit on both sides of each size change. Up to 240 the value is its own byte. First
    /// bytes 241 to 248 mean 240 + 256 * (first - 241) + second, so 248, 255 gives 240 + 1792 + 255
    /// = 2287. 249 adds a two-byte number to 2288, reaching 2288 + 65535 = 67823. 250 is followed
    /// by the plain value in three bytes, low byte first (67824 is 0x0108F0), and 251 by four
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData(0u, new byte[] { 0 })]
    [InlineData(240u, new byte[] { 240 })]
    [InlineData(241u, new byte[] { 241, 1 })]
    [InlineData(2287u, new byte[] { 248, 255 })]
    [InlineData(2288u, new byte[] { 249, 0, 0 })]
    [InlineData(67823u, new byte[] { 249, 255, 255 })]
    [InlineData(67824u, new byte[] { 250, 0xF0, 0x08, 0x01 })]
    [InlineData(uint.MaxValue, new byte[] { 251, 255, 255, 255, 255 })]
    public void PackedIntegers(uint value, byte[] bytes)
    {
        Assert.Equal(bytes, Build(w => w.WritePackedUInt32(value)));
        Assert.Equal(value, Read<PackedIntNetworkMsg>(bytes).Value);
    }

    /// <summary>
    /// An amount is cut to 32 bits when written and read back as a signed number. 2^32 + 5 leaves
    /// 5, while 2^31 has only the sign bit set and comes back as -2^31. Amounts from -2^31 to 2^31
    /// - 1 arrive unchanged.
    /// </summary>
    [Theory]
    [InlineData(4_294_967_296L + 5, 5)]
    [InlineData(2_147_483_648L, -2_147_483_648L)]
    [InlineData(-7L, -7L)]
    public void ChipAmountsKeepTheirLow32BitsAndWidenWithTheirSign(long sent, long received) =>
        Assert.Equal(received, RoundTrip(new RequestRemoteAnswerMsg(Player, sent, 0, 0, 0, 0, 0)).MaxBet);
}
