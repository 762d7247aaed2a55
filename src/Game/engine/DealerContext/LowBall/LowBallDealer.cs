using Core.Context;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.DealerContext.CommonStates;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.DealerContext.LowBall;

/// <summary>
/// Deals Lowball triple draw: five cards a player, four betting rounds with a draw and a redeal between each two.
/// Every player still in the hand is updated each frame, all-in players too, because they draw as well.
/// </summary>
public class LowBallDealer : BaseDealer
{
    public const int HoleCardsCount = 5;

    private readonly List<IPlayer> _updatedPlayers = new();

    public override void Start()
    {
        CheckPlayerCardsCount(HoleCardsCount, PokerGameType.LowBall);
        CheckTableFitsDeck();
        base.Start();
        InitializeStates(HoleCardsCount, PokerGameType.LowBall);
        LowBallStates.AddTo(DealerStateCache, this, HoleCardsCount);
    }

    /// <summary>A new hand starts in the deal, not in the Hold'em preflop.</summary>
    protected override DealerStateType NewHandState => DealerStateType.LowballInit;

    /// <summary>Nothing in Lowball asks for the deck: there is no board and no win chance.</summary>
    protected override bool AnswersPlayingDeck => false;

    public override void Update()
    {
        CurrentState?.Update();
        var trade = ZEPQuestionSystem.Instance.Question<CurrentHand>(CurrentHand.CurrentHandService).CurrentHandTrade;
        if (trade.GetBanksCount() == 0) return;
        // The hand's set is shared and an update may book a fold; walk a copy.
        _updatedPlayers.Clear();
        _updatedPlayers.AddRange(trade.GetAllPlayersInTrade());
        foreach (var player in _updatedPlayers) player.Update();
        _updatedPlayers.Clear();
    }

    /// <summary>
    /// Five cards a player must come out of the 52 before any discard exists; a larger field would deal stale
    /// cards. The draws themselves always fit, since every replacement follows its discard onto the pile.
    /// </summary>
    /// <exception cref="InvalidOperationException">More players than the deck can deal to.</exception>
    public static void CheckFieldFitsDeck(int players, string what)
    {
        if (players * HoleCardsCount <= PlayingDeckContext.PlayingDeck.DeckCardCount) return;
        throw new InvalidOperationException(
            $"Lowball cannot be dealt: {players} {what}, but the deck's {PlayingDeckContext.PlayingDeck.DeckCardCount} cards " +
            $"deal {HoleCardsCount} cards to {MaxPlayers} players at most.");
    }

    public static int MaxPlayers => PlayingDeckContext.PlayingDeck.DeckCardCount / HoleCardsCount;

    private static void CheckTableFitsDeck()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(ServiceIds.StartTableSettings)) return;
        var table = questions.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings);
        CheckFieldFitsDeck(table.TableMaxPlayersCount, "seats are at the table");
    }
}
