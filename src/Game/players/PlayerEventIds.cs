namespace PokerPlayObject.PlayerContext;

/// <summary>The bus events between the local human player and the table controls.</summary>
public static class PlayerEventIds
{
    /// <summary>A click of the bet controls; payload <see cref="RealPlayerInputEventDTO"/>.</summary>
    public const string RealPlayerInputEvent = "RealPlayerInputEvent";
    /// <summary>The human's draw; payload the list of hole-card positions to exchange.</summary>
    public const string SendPlayerExchangeCardsPos = "SendPlayerExchangeCardsPos";
    /// <summary>The human is on turn: the bet controls appear. No payload.</summary>
    public const string StartPlayerAnswer = "StartPlayerAnswer";
    /// <summary>The human has answered: the bet controls hide. No payload.</summary>
    public const string EndPlayerAnswer = "EndPlayerAnswer";
    /// <summary>The human is asked to draw: the draw panel opens. Payload the player.</summary>
    public const string ShowPlayerCardsExchange = "ShowPlayerCardsExchange";
}
