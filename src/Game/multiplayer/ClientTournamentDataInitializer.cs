using Core.Context;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace MultiplayerContext;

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
