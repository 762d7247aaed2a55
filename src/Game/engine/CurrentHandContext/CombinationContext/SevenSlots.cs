using System.Runtime.CompilerServices;
using PokerPlayObject.PlayingDeckContext;

namespace PokerPlayObject.CurrentHandContext.CombinationContext;

/// <summary>Seven card slots on the stack.</summary>
[InlineArray(PokerCombination.CardSlotCount)]
internal struct SevenSlots
{
    private PlayingCard? _card;
}
