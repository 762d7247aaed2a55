using Platform;

namespace MultiplayerContext.Network;

/// <summary>The handlers of one server or client, by message id, and their guarded dispatch.</summary>
internal sealed class NetworkHandlers
{
    private readonly Dictionary<short, NetworkMessageDelegate> _handlers = new();
    private readonly string _owner;

    public NetworkHandlers(string owner) => _owner = owner;

    public void Register(short msgType, NetworkMessageDelegate handler) => _handlers[msgType] = handler;

    public void Unregister(short msgType) => _handlers.Remove(msgType);

    public bool IsRegistered(short msgType) => _handlers.ContainsKey(msgType);

    /// <summary>
    /// A message nobody handles, or one whose payload does not read, is logged and dropped; a handler
    /// reads its whole message before it acts, so a bad payload changes nothing.
    /// </summary>
    public void Dispatch(NetworkMessage message)
    {
        if (!_handlers.TryGetValue(message.MsgType, out var handler))
        {
            Log.Warning($"{_owner}: no handler for message id {message.MsgType} from connection {message.Connection.ConnectionId}; dropped.");
            return;
        }
        try
        {
            handler(message);
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"{_owner}: malformed message id {message.MsgType} from connection {message.Connection.ConnectionId} dropped: {e.Message}");
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{_owner}: handler of message id {message.MsgType}");
        }
    }
}
