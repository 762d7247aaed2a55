using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace MultiplayerContext;

/// <summary>
/// Turns the seats of the host's table so that this client's own seat is drawn where a single-device game draws
/// the human, at local seat 0, the others keeping their order round the table. Answers "ClientTable". On the play
/// screen its first frame is the moment the messages held since the host's start are replayed.
/// </summary>
public sealed class ClientTable : Platform.Component
{
    /// <summary>Set on the play screen; the lobby's table replays nothing.</summary>
    public bool IsPlayScreen;

    private int _maxTableSeats;
    private TableSeat _seats = new(0);
    private ZEPEventSystem.Event? _onRefreshed;
    private bool _replayed;

    public int MaxTableSeats => _maxTableSeats;

    protected override void Start()
    {
        ZEPQuestionSystem.Instance.AddAnswerProducer(MultiplayerClientMsgReciever.ClientTableService, _ => this);
        BuildRing();
        _onRefreshed = ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.HostTableInfoRefreshed, _ =>
        {
            BuildRing();
            return false;
        });
    }

    // In the first frame, once every object of the screen has started and listens.
    protected override void Update()
    {
        if (!IsPlayScreen || _replayed) return;
        _replayed = true;
        MultiplayerClientMsgReciever.PlayScreenReady();
    }

    protected override void OnDestroy()
    {
        if (_onRefreshed != null) ZEPEventSystem.Instance.RemoveEventConsumer(TableEventIds.HostTableInfoRefreshed, _onRefreshed);
    }

    /// <summary>
    /// The local seat of a seat of the host's table: number (host seat − own seat) mod n. None while this client has
    /// no seat, or for a seat the table does not have.
    /// </summary>
    public TableSeat? GetClientSeat(TableSeat serverSeat)
    {
        if (MultiplayerClientData.Instance.PlayerSeat is not { } own || _maxTableSeats <= 0) return null;
        if (serverSeat.SeatId >= _maxTableSeats || own.SeatId >= _maxTableSeats) return null;
        int steps = 0;
        while (_seats.SeatId != serverSeat.SeatId && steps++ < _maxTableSeats) _seats = Next(_seats);
        for (int i = 0; i < _maxTableSeats - own.SeatId; i++) _seats = Next(_seats);
        return _seats;
    }

    private void BuildRing()
    {
        var questions = ZEPQuestionSystem.Instance;
        _maxTableSeats = questions.CanAskQuestion(ServiceIds.StartTableSettings)
            ? questions.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TableMaxPlayersCount
            : 0;
        _seats = TableSeatHelper.InitalizeSeats(_maxTableSeats);
    }

    private static TableSeat Next(TableSeat seat) => seat.NextSeat ?? seat;
}
