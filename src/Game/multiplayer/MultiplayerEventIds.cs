/*
 * Names bus events as string constants, each value equal to its identifier, so that code using
 * them shares one spelling.
 */
namespace MultiplayerContext;

/// <summary>Events the network ends send on the bus.</summary>
public static class MultiplayerEventIds
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so changing a text means rebuilding
    /// those too.
    /// </summary>
    public const string ClientDisconnected = "ClientDisconnected";
    public const string ClientReconnected = "ClientReconnected";
    public const string RemotePlayerRegister = "RemotePlayerRegister";
    public const string RemotePlayerInput = "RemotePlayerInput";
    public const string RemotePlayerExchangeCardsAnswer = "RemotePlayerExchangeCardsAnswer";
    public const string ServerDisconnected = "ServerDisconnected";
    public const string StartHostGame = "StartHostGame";
    public const string ExitHostServeSettings = "ExitHostServeSettings";
}
