namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>One behaviour's opinion in the vote; Unknown abstains.</summary>
public enum BehaviourAnswerType
{
    Unknown = 0,
    Fold = 1,
    Check = 2,
    Call = 3,
    Raise = 4,
}
