namespace PokerPlayObject.CurrentHandContext;

/// <summary>The betting limit of the hand: no-limit, or pot-limit with the pot after calling as the largest raise.</summary>
/// <param name="PotLimit">Raises stop at the pot after calling (Pot-Limit Omaha, Omaha Hi-Lo, Lowball).</param>
/// <param name="BigBlind">The blind level's big blind: the smallest bet and the smallest raise.</param>
public readonly record struct BettingLimits(bool PotLimit, long BigBlind);
