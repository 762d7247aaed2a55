/*
 * Brings up one live PokerTable for a test and tears it down again. The constructor resets the
 * framework, fixes the random source, registers the prefab template, answers the settings question
 * and subscribes to the plate channel before it adds the table component and steps the host, so
 * all of that is in place when the table starts. Tests then drive the table by sending events and
 * read the outcome through questions and the plate log. The event and question systems are shared
 * singletons, so a fixture has to be disposed before the next one is built.
 */
using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.PokerPlayObject.TableContext;

/// <summary>
/// A started table of the given seat count whose dealer draw is scripted, with the seat plates' channel
/// logged as "event seat" entries.
/// </summary>
internal sealed class PokerTableFixture : IDisposable
{
    public const string TemplatePath = "Prefab/Test/PokerTable";

    private readonly HeadlessHost _host = new();
    public readonly List<string> PlateLog = new();
    public readonly StartTableSettingsDTO Settings;
    public readonly PokerTable Table;

    public PokerTableFixture(int seatCount = 9, int dealerDraw = 0)
    {
        FrameworkReset.ResetAll();
        GameRandom.Source = new FixedDraw(dealerDraw);
        Templates.Register(TemplatePath, () => new GameObject("TableVisual"));
        Settings = new StartTableSettingsDTO { TableMaxPlayersCount = seatCount, TablePrefabPath = TemplatePath };
        ZEPQuestionSystem.Instance.AddAnswerProducer("StartTableSettings", _ => Settings);
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.PlayerInfoEvent, value =>
        {
            var dto = (PlayerInfoEventDTO)value!;
            PlateLog.Add($"{dto.EventType} {dto.PlayerSeat?.SeatId}");
            return false;
        });
        Table = new GameObject("PokerTable").AddComponent<PokerTable>();
        _host.Step();
    }

    public PokerTableInformation Info => ZEPQuestionSystem.Instance.Question<PokerTableInformation>("PokerTableInformation");

    /// <summary>
    /// Walks the ring from its head, so the result is the table's own linked seat; an id outside
    /// the ring throws ArgumentException.
    /// </summary>
    public TableSeat Seat(int id) => TableSeatHelper.FindSeatWithId(Info.TableSeat!, id);

    /// <summary>
    /// Exceptions thrown by a consumer come back through this call, which the refusal tests rely
    /// on.
    /// </summary>
    public static void Send(string eventId, object? value = null) => ZEPEventSystem.Instance.SendEvent(eventId, value);

    /// <summary>Seats players straight onto the given seat ids, as the host does for remote players.</summary>
    public List<IPlayer> SeatAt(params int[] seatIds)
    {
        var players = new List<IPlayer>();
        foreach (int id in seatIds)
        {
            var player = new Game.Tests.TournamentContext.StubPlayer("S" + id, 100);
            // This seat carries only an id and no neighbours; it matches the ring's seat because
            // seats compare by id.
            player.SetPlayerSeat(new TableSeat(id));
            Send("AddRemotePlayerEvent", player);
            players.Add(player);
        }
        return players;
    }

    public string Positions() => $"{Info.DealerSeat?.SeatId}/{Info.SmallBlindSeat?.SeatId}/{Info.BigBlindSeat?.SeatId}";

    public void Step() => _host.Step();

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _host.Dispose();
    }

    private sealed class FixedDraw(int value) : IRandomSource
    {
        /// <summary>
        /// Keeps the scripted value within min to max - 1: 8 drawn from 0 to 9 stays 8, and from 0
        /// to 6 becomes 5. An empty range returns min, because Math.Clamp throws when its upper
        /// bound is below its lower one.
        /// </summary>
        public int Range(int min, int max) => max <= min ? min : Math.Clamp(value, min, max - 1);
        public float Range(float min, float max) => min;
    }
}
