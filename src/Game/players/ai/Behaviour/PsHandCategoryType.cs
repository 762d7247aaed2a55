namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>The starting-hand chart's rows; higher is stronger.</summary>
public enum PsHandCategoryType
{
    LowCategory = 0,
    Category8 = 1,
    Category7 = 2,
    Category6 = 3,
    Category5 = 4,
    Category4 = 5,
    Category3 = 6,
    Category2 = 7,
    Category1 = 8,
}
