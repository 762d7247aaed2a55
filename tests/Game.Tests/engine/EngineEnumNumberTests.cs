/*
 * Compares six enums with literal lists of their names and numbers. One theory does the work for
 * all of them: a data row names an enum type, reflection lists its members as text, and that text
 * must equal the row's string. A member that is renamed, renumbered, added or removed therefore
 * fails the row of its type.
 */
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject;

/// <summary>These numbers are stored in saved games and carried by LAN messages, so they must never move.</summary>
public class EngineEnumNumberTests
{
    [Theory]
    [InlineData(typeof(PlayerType),
        "RealPlayer 0, AIPlayer 1, MockPlayer 2, SomeAIBrainsPlayer 3, AIBehaviourPlayer 4, RemotePlayer 5")]
    [InlineData(typeof(BetRequestType), "Bet 0, Ante 1, BigBlind 2, SmallBlind 3")]
    [InlineData(typeof(BetAnswerType),
        "AllIn 0, Fold 1, Call 2, Check 3, Raise 4, BigBlind 5, SmallBlind 6, Ante 7")]
    [InlineData(typeof(PlayerInfoEventType),
        "NewBigBlindPosition 0, NewSmallBlindPosition 1, NewDealerPosition 2, PlayerBetInfo 3, AnimationBetToBank 4, " +
        "AnimateBankToPlayer 5, RemoveAllBankToPlayer 6, HidePlayersBetInfo 7, ClearAllPlayersInfo 8, CreateNewPlayer 9, " +
        "RefreshChipsInfo 10, RemovePlayerInfo 11, SelectPlayer 12, RemovePlayerSelection 13, UpdatePlayerCombination 14, " +
        "UpdatePlayerLoCombination 15, ShowAllInChance 16, HideAllInChances 17")]
    [InlineData(typeof(CardsContainerEventType),
        "CreatePlayerCard 0, CreateFlopCard 1, CreateTurnCard 2, CreateRiverCard 3, DestroyAllCards 4, FoldPlayerCards 5, " +
        "AnimateCard 6, DestroyTableCards 7, DisableAllCards 8, EnableWinnerCards 9, MarkAsNeedToExchange 10, " +
        "DestroyCardsByPositions 11")]
    [InlineData(typeof(TableInfoEventType), "RefreshBankInfo 0, ClearBankInfo 1, RefreshTotalInfo 2")]
    public void NumbersAreFixedAndThirtyTwoBit(Type enumType, string expected)
    {
        // Checked on its own because Convert.ToInt32 below would give the same numbers for a
        // narrower type such as byte.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(enumType));
        // GetValues orders by number, not by declaration, so moving a member that keeps its number
        // still passes. BetAnswerType.Raise, for example, becomes "Raise 4".
        var members = Enum.GetValues(enumType).Cast<Enum>().Select(v => $"{v} {Convert.ToInt32(v)}");
        Assert.Equal(expected, string.Join(", ", members));
    }
}
