namespace MultiplayerContext.Network;

/// <summary>The layer's own ids. Only the layer raises the notices: a frame arriving with a layer id is never handed to a handler.</summary>
public static class NetworkMsgType
{
    /// <summary>Ids from this one up to <see cref="HighestLayerId"/> belong to the layer.</summary>
    public const short LowestLayerId = 0;
    public const short Connect = 32;
    public const short Disconnect = 33;
    public const short HighestLayerId = 47;
}
