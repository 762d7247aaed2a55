using Core.Context;
using Platform;
using PokerPlayObject.PlayerContext;
using UI.PlayUI;

namespace MultiplayerContext;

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
