using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayingDeckContext;

namespace HandStrengthContext;

/// <summary>One Hold'em example hand of the guide: two hole cards and a board.</summary>
public sealed class HandStrengthExample
{
    public HandStrengthExample(PlayingCard firstPlayerCard, PlayingCard secondPlayingCard)
    {
        FirstPlayerCard = firstPlayerCard;
        SecondPlayingCard = secondPlayingCard;
    }

    public PlayingCard FirstPlayerCard { get; }

    public PlayingCard SecondPlayingCard { get; }

    public TableCards TableCards { get; } = new();
}
