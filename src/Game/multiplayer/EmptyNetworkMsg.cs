using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>A message whose id says it all (1010).</summary>
public sealed class EmptyNetworkMsg : INetworkMessage
{
    public static readonly EmptyNetworkMsg Instance = new();

    public void Deserialize(NetworkMessageReader reader) { }

    public void Serialize(NetworkMessageWriter writer) { }
}
