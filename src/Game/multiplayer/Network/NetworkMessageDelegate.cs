namespace MultiplayerContext.Network;

/// <summary>A handler of one message id; runs on the main thread.</summary>
public delegate void NetworkMessageDelegate(NetworkMessage message);
