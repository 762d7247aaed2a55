namespace GlobalDataContext;

/// <summary>The bus ids on which the statistics announce their increments.</summary>
public static class StatisticEventId
{
    public const string IncreaseHandNumber = "IncreaseHandNumber";
    public const string IncreasePlayedTournament = "IncreasePlayedTournament";
    public const string IncreasePlayerWinHand = "IncreasePlayerWinHand";
    public const string IncreasePlayerInMoney = "IncreasePlayerInMoney";
    public const string IncreasePlayerWinTournament = "IncreasePlayerWinTournament";
    /// <summary>Carries the category (<c>PokerCombinationType</c>) of the local player's hand.</summary>
    public const string PlayerCombination = "PlayerCombination";
    /// <summary>Carries the category (<c>PokerCombinationType</c>) of an opponent's hand beaten in a pot the local player won.</summary>
    public const string PlayerCrackCombination = "PlayerCrackCombination";
}
