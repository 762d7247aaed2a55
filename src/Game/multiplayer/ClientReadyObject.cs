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
