namespace MultiplayerContext;

/// <summary>A client's decision. The numbers travel in message 1008.</summary>
public enum RemotePlayerAnswerType
{
    Raise = 0,
    Call = 1,
    Fold = 2,
}
