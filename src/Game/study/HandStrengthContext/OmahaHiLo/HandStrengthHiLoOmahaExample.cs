using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext.OmahaHiLo;

/// <summary>One Omaha Hi-Lo example hand of the guide: four hole cards and a board.</summary>
public sealed class HandStrengthHiLoOmahaExample(PlayingCard[] playerCards) : HandStrengthCardsExample(playerCards);
