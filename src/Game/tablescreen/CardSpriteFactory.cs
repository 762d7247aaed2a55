using System.Numerics;
using Core.Context;
using Platform;
using PokerPlayObject.PlayingDeckContext;
using TournamentContext.Startup;

namespace UI.PlayUI;

/// <summary>Creates card objects from the card templates of the folder the play scene names.</summary>
public static class CardSpriteFactory
{
    public const string UnknownCardSprite = "UnknownCard";

    public static GameObject InstantiateCard(PlayingCard card, Transform parent, float x, float y) =>
        Create(CardsFolder() + card.StringPresentation, parent, x, y);

    public static GameObject InstantiateUnknownCard(Transform parent, float x, float y) =>
        Create(CardsFolder() + UnknownCardSprite, parent, x, y);

    /// <summary>The folder of "PathToCardsPrefab"; views opened outside a play scene use the game's one set.</summary>
    public static string CardsFolder()
    {
        var questions = ZEPQuestionSystem.Instance;
        return questions.CanAskQuestion(PlayInitializer.PathToCardsPrefabService)
            ? questions.Question<string>(PlayInitializer.PathToCardsPrefabService)
            : PlayInitializer.PathToCardsPrefab;
    }

    private static GameObject Create(string path, Transform parent, float x, float y)
    {
        var card = GameObject.Instantiate(path, parent);
        card.Transform.Position = new Vector3(x, y, 0f);
        return card;
    }
}
