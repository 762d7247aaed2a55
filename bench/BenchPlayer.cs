/*
 * Holds a seat, a player type, a chip count and hole cards for code that only inspects a player.
 * Requests for bets or card exchanges never invoke their callbacks, so a dealer waiting on this
 * player would get no answer.
 */
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Bench;

/// <summary>A seat occupant holding its hole cards and a fixed stack, for the best-hand strategies and the behaviours.</summary>
internal sealed class BenchPlayer(PlayerType type, long chips, params PlayingCard?[] holeCards) : IPlayer
{
    private TableSeat? _seat;

    /// <summary>
    /// Chosen when the arguments are just cards; the stack is then 0.
    /// </summary>
    public BenchPlayer(params PlayingCard?[] holeCards) : this(PlayerType.MockPlayer, 0, holeCards)
    {
    }

    public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
    public TableSeat? GetPlayerSeat() => _seat;
    public PlayerType GetPlayerType() => type;
    public string GetPlayerName() => "Bench";
    public void Update() { }
    public int GetCardsCount() => holeCards.Length;
    /// <summary>
    /// Writes into the array given to the constructor, so a caller that passed its own array sees
    /// the change.
    /// </summary>
    public void SetPlayerCard(int position, PlayingCard? card) => holeCards[position] = card;
    public PlayingCard? GetPlayerCard(int position) => holeCards[position];
    public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
    public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
    public List<int>? GetExchangePositions() => null;
    public long GetChipsCount() => chips;
    public void SaveBeforePlayChipsCount() { }
    public long GetBeforePlayChipsCount() => chips;
    /// <summary>
    /// Chip changes are ignored, which keeps the stack the same for each repeated decision.
    /// </summary>
    public void AddChips(long chips) { }
    public void ReduceChipsAmount(long chips) { }
    public int GetPlayerSkill() => 0;
    public int GetPlayerAvatarId() => 0;
    public void SetPlayerAvatarId(int avatarId) { }
    public void StoreState(JSONNode node) { }
    public Guid GetPlayerGuid() => Guid.Empty;
}
