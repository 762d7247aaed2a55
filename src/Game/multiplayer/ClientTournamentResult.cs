using Core.Context;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MultiplayerContext;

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
