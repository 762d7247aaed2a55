namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>A Hold'em hand after the flop: a made-hand class or a drawing class.</summary>
public enum PsAfterFlopHandType
{
    FoldHand = 0,
    WeakReadyHand = 1,
    MiddleReadyHand = 2,
    StrongReadyHand = 3,
    WeakDraw = 4,
    MiddleDraw = 5,
    StrongDraw = 6,
}
