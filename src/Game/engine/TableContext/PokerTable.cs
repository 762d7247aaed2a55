using Core.Context;
using GlobalDataContext;
using Platform;
using UI.PlayUI;

namespace PokerPlayObject.TableContext;

/// <summary>
/// The shown table: builds the ring of seats from the table settings, seats arriving players, moves the
/// button before every hand, answers "PokerTableInformation" and keeps its node of the saved game.
/// </summary>
public partial class PokerTable : Platform.Component
{
    public const string CurPokerTableNode = "CurPokerTable";
    public const string BigBlindNode = "BigBlind";
    public const string SmallBlindNode = "SmallBlind";
    public const string DealerNode = "Dealer";
    public const string NoEmptyPlaceMessage = "NOT FOUND EMPTY PLACE FOR NEW PLAYER!!!";

    private ZEPQuestionSystem _questionSystem = ZEPQuestionSystem.Instance;
    private ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;
    private PokerTableInformation _tableInformation = new();
    private int _maxPlayerCount;
    private TableSeat _tableSeats = new(0);
    private readonly EventConsumers _consumers = new();

    public PokerTableInformation TableInformation => _tableInformation;

    protected override void Start()
    {
        _questionSystem = ZEPQuestionSystem.Instance;
        _eventSystem = ZEPEventSystem.Instance;
        _tableInformation = new PokerTableInformation();
        _maxPlayerCount = _questionSystem.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TableMaxPlayersCount;
        var first = TableSeatHelper.InitalizeSeats(_maxPlayerCount);
        _tableSeats = first;
        _tableInformation.TableSeat = first;
        InitializeBlinds();
        _tableSeats = first;
        InitializePokerTablePrefab();

        _questionSystem.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => _tableInformation);
        Consume(TableEventIds.AddNewPlayer, AddNewPlayerToTable);
        Consume(TableEventIds.AddRemotePlayerEvent, AddNewRemotePlayer);
        Consume(TableEventIds.ReplacePlayer, ReplacePlayerHandler);
        Consume(TableEventIds.RemoveLosePlayer, RemoveLoosePlayer);
        Consume(TableEventIds.ChangeBlindsPositionEvent, ChangeBlindsPositionHandler);
        Consume(TableEventIds.HostTableInfoRefreshed, _ => { InitializePokerTablePrefab(); return false; });
        Consume(StoredStateEventId.StoreState, StoreStateHandler);
        Consume(StoredStateEventId.RestoreTable, RestoreTableHandler);
    }

    // A later play scene builds its own table; the old one must stop seating and saving.
    protected override void OnDestroy()
    {
        _consumers.RemoveAll();
    }

    private void Consume(string eventId, ZEPEventSystem.Event consumer) => _consumers.Add(eventId, consumer);

    private void InitializeBlinds()
    {
        int n = GameRandom.Range(0, _maxPlayerCount);
        for (int i = 0; i < n; i++) _tableSeats = Next(_tableSeats);
        var dealer = _tableSeats;
        _tableInformation.DealerSeat = dealer;
        if (_tableInformation.TablePlayers.Count > 2)
        {
            _tableInformation.SmallBlindSeat = Next(dealer);
            _tableInformation.BigBlindSeat = Next(Next(dealer));
        }
        else
        {
            _tableInformation.SmallBlindSeat = dealer;
            _tableInformation.BigBlindSeat = Next(dealer);
        }
    }

    /// <summary>Replaces the table's visual with the template of the current table settings.</summary>
    public void InitializePokerTablePrefab()
    {
        var path = _questionSystem.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TablePrefabPath;
        // Checked first so a missing template keeps the old visual instead of leaving the table bare.
        if (!Templates.Exists(path))
        {
            Log.Warning($"The table has no template \"{path}\"; its visual is kept.");
            return;
        }
        foreach (var child in Transform.Children.ToList()) GameObject.Destroy(child.GameObject);
        GameObject.Instantiate(path, Transform);
    }

    private static TableSeat Next(TableSeat seat) => seat.NextSeat ?? seat;
}
