namespace MultiplayerContext.Network;

/// <summary>The layer's own ids. Only the layer raises the notices: a frame arriving with a layer id is never handed to a handler.</summary>
public static class NetworkMsgType
{
    /// <summary>Sent by the layer when a connection has been idle, so the peer knows it is alive.</summary>
    public const short KeepAlive = 0;
    public const short Connect = 32;
    public const short Disconnect = 33;
    /// <summary>Ids up to this one belong to the layer.</summary>
    public const short HighestLayerId = 47;
}
