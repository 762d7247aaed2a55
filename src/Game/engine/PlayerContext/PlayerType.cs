namespace PokerPlayObject.PlayerContext;

/// <summary>The kind of a seat's occupant. The numbers are stored in saved games.</summary>
public enum PlayerType
{
    /// <summary>The local human.</summary>
    RealPlayer = 0,
    AIPlayer = 1,
    MockPlayer = 2,
    SomeAIBrainsPlayer = 3,
    AIBehaviourPlayer = 4,
    /// <summary>A LAN client's seat on the host.</summary>
    RemotePlayer = 5,
}
