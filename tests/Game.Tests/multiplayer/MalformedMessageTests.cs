/*
 * Feeds damaged and out-of-range payloads to the network message readers and expects each to be
 * refused with InvalidDataException. One theory takes a filled message, cuts its payload at each
 * shorter length and lets a fresh empty message read the cut. Another reads hand-built payloads
 * that hold one wrong value each. The remaining tests pin the tails that may be missing and the
 * length limit of a written text. Payload, Build and Read come from WireFormat, and Card from
 * CardNotation.
 */
using MultiplayerContext;
using MultiplayerContext.Network;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using static Game.Tests.MultiplayerContext.WireFormat;
using static Game.Tests.PokerPlayObject.CardNotation;

namespace Game.Tests.MultiplayerContext;

public class MalformedMessageTests
{
    /// <summary>
    /// Has to stay above Messages: static fields are initialised in textual order, and the filled
    /// messages there already use this value.
    /// </summary>
    private static readonly Guid Player = Guid.Parse("0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9");

    /// <summary>
    /// Keyed by message id. Empty is a factory because each read needs an instance without values
    /// from an earlier read, while Full is built once and only serialised.
    /// </summary>
    private static readonly Dictionary<string, (Func<INetworkMessage> Empty, INetworkMessage Full)> Messages = new()
    {
        ["1000"] = (() => new PlayerInfoNetworkMsg(), new PlayerInfoNetworkMsg(new PlayerInfoEventDTO { PlayerName = "Ann", PlayerSeat = new TableSeat(2) })),
        ["1001"] = (() => new CardsContainerNetworkMsg(), WinnerCards()),
        ["1002"] = (() => new TableInfoNetworkMsg(), new TableInfoNetworkMsg(new TableInfoEventDTO { ChipsCount = 10 })),
        ["1003"] = (() => new StartMultiplayerGameMsg(), new StartMultiplayerGameMsg(global::GlobalDataContext.PokerGameType.LowBall, 5)),
        ["1005"] = (() => new RemotePlayerSeatNetworkMsg(), new RemotePlayerSeatNetworkMsg(Player, 3, 1)),
        ["1006"] = (() => new ShowRemotePlayerCardsMsg(), new ShowRemotePlayerCardsMsg(Player, 0, Card("As")!, new TableSeat(1), true)),
        ["1007"] = (() => new RequestRemoteAnswerMsg(), new RequestRemoteAnswerMsg(Player, 1, 2, 3, 4, 5, 6)),
        ["1008"] = (() => new RemotePlayerAnswerMsg(), new RemotePlayerAnswerMsg(Player, RemotePlayerAnswerType.Call, 0)),
        ["1012"] = (() => new PackedIntNetworkMsg(), new PackedIntNetworkMsg(3000)),
        ["1015"] = (() => new TotalPlayInfoMsg(), Snapshot()),
        ["1016"] = (() => new RequestRemoteExchangeCardsMsg(), new RequestRemoteExchangeCardsMsg(Player, new[] { Card("2s")!, Card("3s")! })),
        ["1017"] = (() => new RemotePlayerExchangeCardsAnswerMsg(), new RemotePlayerExchangeCardsAnswerMsg(Player, new List<int> { 1 })),
    };

    /// <summary>
    /// Hands the theory only the ids, and the test looks the messages up again, so a new entry in
    /// Messages is tested without further wiring.
    /// </summary>
    public static TheoryData<string> MessageIds => new(Messages.Keys);

    /// <summary>
    /// Every cut of a payload either reads (where the message's tail is optional) or is refused as
    /// invalid data: never another exception, which would mean the reader ran past its checks.
    /// </summary>
    [Theory]
    [MemberData(nameof(MessageIds))]
    public void EveryTruncationIsRefusedOrReadsAnOptionalTail(string id)
    {
        var (empty, full) = Messages[id];
        var payload = Payload(full);
        var readable = new List<int>();
        // Starts at the empty payload and stops one byte short of the whole one. Any exception
        // other than InvalidDataException leaves the loop and fails the test.
        for (int length = 0; length < payload.Length; length++)
        {
            var cut = payload[..length];
            try
            {
                empty().Deserialize(new NetworkMessageReader(cut));
                readable.Add(length);
            }
            catch (InvalidDataException) { }
        }
        // Lengths that may be read although bytes are missing. For 1007 the payload is 66 bytes
        // (38 for the guid text, seven numbers of 4), so lengths 58 to 65 are expected: a pot or
        // raise cut in the middle counts as left out too. A message not named here must refuse
        // each cut.
        var optionalTail = id switch
        {
            "1001" => new[] { payload.Length - WinnerPartBytes },  // ends after the positions
            // The pot and then the minimum raise, 4 bytes each, may be left out.
            "1007" => Enumerable.Range(payload.Length - 8, 8).ToArray(),
            _ => Array.Empty<int>(),
        };
        Assert.Equal(optionalTail, readable);
    }

    /// <summary>
    /// Size of the winner part that WinnerCards() produces, 21 bytes: a flag, a count with one
    /// 8-byte hand seat and position, then a count with one 4-byte table card. It must change
    /// whenever WinnerCards() gets more or fewer winner entries.
    /// </summary>
    private const int WinnerPartBytes = 1 + 4 + 8 + 4 + 4;

    [Fact]
    public void TheOptionalTailsReadAsAbsent()
    {
        // The last two numbers are the pot, 6, and the minimum raise, 7. Dropping 4 bytes loses
        // only the raise, and dropping 8 loses both; a missing number reads as 0.
        var request = Payload(new RequestRemoteAnswerMsg(Player, 1, 2, 3, 4, 5, 6, 7));
        Assert.Equal((6L, 0L), (Read<RequestRemoteAnswerMsg>(request[..^4]).PotSize, Read<RequestRemoteAnswerMsg>(request[..^4]).MinRaiseTotal));
        Assert.Equal(0, Read<RequestRemoteAnswerMsg>(request[..^8]).PotSize);

        var cards = Payload(WinnerCards());
        Assert.Null(Read<CardsContainerNetworkMsg>(cards[..^WinnerPartBytes]).Data.WinnerCardsEvent);
        var flagged = (byte[])cards.Clone();
        // Overwrites the flag that opens the winner part. The 20 bytes behind it stay in the
        // payload and are left unread without an error.
        flagged[^WinnerPartBytes] = 2; // only the byte 1 says a winner part follows
        Assert.Null(Read<CardsContainerNetworkMsg>(flagged).Data.WinnerCardsEvent);
    }

    /// <summary>Values a reader must refuse rather than hand to the game.</summary>
    public static IEnumerable<object[]> BadValues()
    {
        // The order of the three values must match the parameters of BadValuesAreRefused, which
        // receives them by position.
        object[] Case(string what, Func<INetworkMessage> message, byte[] payload) => new object[] { what, message, payload };
        // The text still has 36 characters and both numbers follow, so only the check of the
        // digits can refuse it.
        yield return Case("a guid text with a letter that is no hex digit", () => new RemotePlayerSeatNetworkMsg(),
            Build(w => { w.Write("0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8fz"); w.Write(1); w.Write(1); }));
        // Guid.Parse accepts braces, so the reader has to be stricter than that call.
        yield return Case("a guid text in braces", () => new RemotePlayerSeatNetworkMsg(),
            Build(w => { w.Write("{0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9}"); w.Write(1); w.Write(1); }));
        yield return Case("a variant name in the wrong case", () => new StartMultiplayerGameMsg(), Build(w => { w.Write("lowBall"); w.Write(5); }));
        // Enum.Parse would turn the text "2" into a value, so the reader must accept names only.
        yield return Case("a variant given as its number", () => new StartMultiplayerGameMsg(), Build(w => { w.Write("2"); w.Write(5); }));
        yield return Case("four cards in a three-slot container", () => new CardsContainerNetworkMsg(), Build(w => { w.Write(0); w.Write(4); }));
        yield return Case("a negative card count", () => new CardsContainerNetworkMsg(), Build(w => { w.Write(0); w.Write(-1); }));
        yield return Case("a card of rank 13", () => new CardsContainerNetworkMsg(), Build(w => { w.Write(0); w.Write(1); w.Write(13); w.Write(0); }));
        yield return Case("a missing card where one is needed", () => new ShowRemotePlayerCardsMsg(),
            Build(w => { w.Write(Player); w.Write(0); w.WriteOptionalCard(null); w.Write(1); w.Write(true); }));
        yield return Case("a seat of -1", () => new PlayerInfoNetworkMsg(), Build(w => { w.Write(9); w.Write(-1); }));
        // All six cards are written out behind the count, so the reader does not run out of bytes
        // while reading them.
        yield return Case("a board of six cards", () => new TotalPlayInfoMsg(),
            Build(w => { w.Write(0); w.Write(6); for (int i = 0; i < 6; i++) { w.Write(0); w.Write(0); } }));
        // The zeros fill the fields in front of the positions, which makes the huge count the
        // first wrong value. No positions follow it.
        yield return Case("a million positions", () => new CardsContainerNetworkMsg(),
            Build(w => { w.Write(0); w.Write(0); w.Write(0); w.Write(false); w.Write(0); w.Write(1_000_000); }));
        // A negative amount is refused in an answer, though a request may carry one:
        // MessageRoundTripTests sends -7 as MaxBet.
        yield return Case("a negative raise", () => new RemotePlayerAnswerMsg(), Build(w => { w.Write(Player); w.Write(0); w.Write(-500); }));
        yield return Case("a draw position given twice", () => new RemotePlayerExchangeCardsAnswerMsg(),
            Build(w => { w.Write(Player); w.Write(2); w.Write(1); w.Write(1); }));
        // Position 4 is accepted in MessageRoundTripTests, so 5 is the first one past the end of a
        // five-card hand.
        yield return Case("a draw position outside the hand", () => new RemotePlayerExchangeCardsAnswerMsg(), Build(w => { w.Write(Player); w.Write(1); w.Write(5); }));
        // Eight bytes follow the first, more than the four that 251 needs, so the refusal cannot
        // come from a short payload.
        yield return Case("a packed integer with a first byte above 251", () => new PackedIntNetworkMsg(), new byte[] { 252, 0, 0, 0, 0, 0, 0, 0, 0 });
        // The count is little-endian, 0x8000 or 32768, and that many bytes do follow, so the count
        // itself is refused.
        yield return Case("a text count of 32768", () => new StringNetworkMsg(), new byte[] { 0x00, 0x80 }.Concat(new byte[32768]).ToArray());
        // 0xC3 opens a two-byte sequence, but 0x28 is not a continuation byte.
        yield return Case("a text that is no UTF-8", () => new StringNetworkMsg(), new byte[] { 2, 0, 0xC3, 0x28 });
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void BadValuesAreRefused(string what, Func<INetworkMessage> message, byte[] payload)
    {
        Assert.NotEmpty(what);
        // Assert.Throws wants exactly this exception type, so an EndOfStreamException or
        // FormatException from a reader fails the case.
        Assert.Throws<InvalidDataException>(() => message().Deserialize(new NetworkMessageReader(payload)));
    }

    [Fact]
    public void TheWriterRefusesATextOf32768Bytes()
    {
        // The limit counts UTF-8 bytes, not characters: 16384 times the two-byte é makes 32768,
        // one more than the longest text allowed.
        Assert.Throws<ArgumentException>(() => Build(w => w.Write(new string('é', 16384))));
        var longest = Build(w => w.Write(new string('a', 32767)));
        Assert.Equal(new string('a', 32767), Read<StringNetworkMsg>(longest).Value);
    }

    /// <summary>
    /// One hand seat and one table card give the winner part the size in WinnerPartBytes.
    /// </summary>
    private static CardsContainerNetworkMsg WinnerCards()
    {
        var data = new CardsContainerEventDTO
        {
            EventType = CardsContainerEventType.EnableWinnerCards, CardPositions = new List<int> { 1 },
            WinnerCardsEvent = new WinnerCardsEventDTO { WinHandSeats = { new WinHandSeat(new TableSeat(3), 0) }, WinTableCards = { 2 } },
        };
        data.CardsContainer[0] = Card("Kh");
        return new CardsContainerNetworkMsg(data);
    }

    /// <summary>
    /// Allocate sizes the per-player arrays, so it has to run before they are filled. The second
    /// hole card stays null, so the cuts pass through present and absent cards alike.
    /// </summary>
    private static TotalPlayInfoMsg Snapshot()
    {
        var snapshot = new TotalPlayInfoMsg();
        snapshot.Allocate(1);
        snapshot.PlayersNames[0] = "Bo";
        snapshot.FirstPlayerCard[0] = Card("9c");
        snapshot.CardsCount = 1;
        snapshot.TableCards[0] = Card("Tc");
        return snapshot;
    }
}
