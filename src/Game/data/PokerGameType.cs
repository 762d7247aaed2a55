namespace GlobalDataContext;

/// <summary>The poker variant of a tournament. The numbers are stored in saved games and sent to clients, so they are fixed.</summary>
public enum PokerGameType
{
    NoLimitHoldem = 0,
    PotLimitOmaha = 1,
    LowBall = 2,
    HiLoOmaha = 3,
}
