using Platform;
using PokerPlayObject.PlayingDeckContext;
using UI.PlayUI.Art;

namespace UI.PlayUI;

/// <summary>The small card pictures of the draw panel, one per card and named by the card's text form.</summary>
public static class SmallCardSheet
{
    /// <summary>Registers the card faces under <paramref name="folder"/> unless the folder already has pictures.</summary>
    public static void EnsureRegistered(string folder)
    {
        if (Resources.LoadAll<Sprite>(folder).Count > 0) return;
        foreach (CardSuit suit in Enum.GetValues<CardSuit>())
            foreach (CardRank rank in Enum.GetValues<CardRank>())
            {
                var face = CardArt.Face(new PlayingCard(suit, rank));
                Resources.RegisterSprite(folder + "/" + face.Name, face);
            }
    }
}
