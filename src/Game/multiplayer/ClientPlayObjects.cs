using Core.Context;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MultiplayerContext;

/// <summary>Reports the play screen ready to the host, once, in its first frame.</summary>
public sealed class ClientReadyObject : Platform.Component
{
    private bool _sendReady;

    public bool SentReady => _sendReady;

    protected override void Update()
    {
        if (_sendReady) return;
        _sendReady = true;
        MultiplayerClientMsgTransmitter.SendClientReady();
    }
}

/// <summary>Sends the draw panel's choice to the host.</summary>
public sealed class ClientExchangeCards : Platform.Component
{
    private ZEPEventSystem.Event? _consumer;

    protected override void Start() =>
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, positions =>
        {
            if (positions is List<int> list) MultiplayerClientMsgTransmitter.SendRemoteExchangeCards(list);
            return false;
        });

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(PlayerEventIds.SendPlayerExchangeCardsPos, _consumer);
    }
}

/// <summary>Shows the disconnected panel when the host is lost; open controls and the draw panel close with it.</summary>
public sealed class ServerDisconnectedListener : Platform.Component
{
    /// <summary>The Lowball draw panel (optional).</summary>
    public GameObject? DrawPanel;

    private ZEPEventSystem.Event? _consumer;

    protected override void Start() =>
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(MultiplayerEventIds.ServerDisconnected, _ =>
        {
            // The host folds whatever it asked meanwhile, so an answer given now would find nothing open.
            ZEPEventSystem.Instance.SendEvent(PlayerEventIds.EndPlayerAnswer, null);
            if (DrawPanel is { IsDestroyed: false } draw) draw.SetActive(false);
            var questions = ZEPQuestionSystem.Instance;
            if (questions.CanAskQuestion(PlayUIPanels.DisconnectedUIService)
                && questions.Question<GameObject?>(PlayUIPanels.DisconnectedUIService) is { IsDestroyed: false } panel)
                panel.SetActive(true);
            return false;
        });

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(MultiplayerEventIds.ServerDisconnected, _consumer);
    }
}

/// <summary>
/// The disconnected panel's reconnect button: connects again to the chosen host, which gives the seat back; the
/// panel hides as soon as the seat message has refreshed the table.
/// </summary>
public sealed class ReconnectButton : Platform.Component
{
    public GameObject? ReconnectPanel;

    private ZEPEventSystem.Event? _consumer;

    protected override void Start()
    {
        GetComponent<Button>()?.OnClick.AddListener(Reconnect);
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(TournamentContext.Startup.MainPlayInitializer.RefreshHostTableInfo, _ =>
        {
            if (ReconnectPanel is { IsDestroyed: false } panel) panel.SetActive(false);
            return false;
        });
    }

    protected override void OnDestroy()
    {
        if (_consumer != null)
            ZEPEventSystem.Instance.RemoveEventConsumer(TournamentContext.Startup.MainPlayInitializer.RefreshHostTableInfo, _consumer);
    }

    public void Reconnect()
    {
        if (MultiplayerClientData.Instance.ServerInfo is not { IpAddress: { } address } host) return;
        MyNetworkClient.Instance.TryReconnect(address, host.PortId);
    }
}

/// <summary>
/// Gives the play screen's settings the host's variant and hole-card count, which the start message carried (the
/// settings file read for the table layout has its own). Applied again whenever the settings are re-read, so a
/// reconnection keeps the hosted variant and all its hole cards.
/// </summary>
public sealed class ClientTournamentDataInitializer : Platform.Component
{
    private ZEPEventSystem.Event? _consumer;

    protected override void Start()
    {
        Apply();
        _consumer = ZEPEventSystem.Instance.AddEventConsumer(TableEventIds.HostTableInfoRefreshed, _ =>
        {
            Apply();
            return false;
        });
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) ZEPEventSystem.Instance.RemoveEventConsumer(TableEventIds.HostTableInfoRefreshed, _consumer);
    }

    /// <summary>Gives the answered settings the host's variant and card count; the card view rebuilds when the count changed.</summary>
    public static void Apply()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(ServiceIds.StartTournamentSettings)) return;
        var settings = questions.Question<GlobalDataContext.StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        var data = MultiplayerClientData.Instance;
        bool recount = settings.PlayerCardsCount != data.CardsCount;
        settings.PlayerCardsCount = data.CardsCount;
        settings.PokerGameType = data.PokerGameType;
        if (recount) PlayUIHelper.ReloadCardsCount();
    }
}

/// <summary>
/// The host tells a client only that it is out; a client left alone at the table has won. Once hands have been
/// dealt, a table that shows this client's plate, with chips, and no other for a while opens the won panel.
/// </summary>
public sealed class ClientTournamentResult : Platform.Component
{
    /// <summary>How long the table must stay so: plates are redrawn one by one after a reconnection.</summary>
    public const float SettleSeconds = 2f;

    public GameObject? WonPanel;
    public PlayerInfoContainer? Plates;

    private ZEPEventSystem.Event? _onCards;
    private bool _dealt;
    private bool _shown;
    private float _alone;

    public bool IsShown => _shown;

    protected override void Start() =>
        _onCards = ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.CardsContainerEvent, _ =>
        {
            _dealt = true;
            return false;
        });

    protected override void OnDestroy()
    {
        if (_onCards != null) ZEPEventSystem.Instance.RemoveEventConsumer(TableViewChannels.CardsContainerEvent, _onCards);
    }

    protected override void Update()
    {
        if (_shown || !_dealt || Plates is not { IsDestroyed: false } plates) return;
        bool alone = plates.Plates.Count == 1 && plates.Plates.TryGetValue(new TableSeat(0), out var own)
                     && own.PlayerChips?.Value is { Length: > 0 } chips && chips != PlayerInfoContainer.AllInChipsString;
        _alone = alone ? _alone + Time.DeltaTime : 0f;
        if (_alone < SettleSeconds) return;
        _shown = true;
        if (WonPanel is { IsDestroyed: false } panel) panel.SetActive(true);
    }
}
