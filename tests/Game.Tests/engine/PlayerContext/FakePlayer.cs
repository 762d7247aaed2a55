/*
 * Keeps a player's seat, cards and chips in plain fields, so tests can use a player without any
 * input or display. The methods are not virtual: ScriptedPlayer and LowballTestPlayer change some
 * of them by listing IPlayer again and implementing them explicitly, so their versions run only
 * when called through the interface.
 */
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.PokerPlayObject.PlayerContext;

/// <summary>A seat occupant that only holds cards and chips; it answers nothing.</summary>
internal class FakePlayer(params PlayingCard?[] holeCards) : IPlayer
{
    private TableSeat? _seat;
    private long _chips;
    private long _beforePlay;
    private int _avatarId;

    public string Name { get; init; } = "Fake";
    public PlayerType Type { get; init; } = PlayerType.MockPlayer;
    public long Chips { get => _chips; init => _chips = value; }
    public int Skill { get; init; }
    public int AvatarId { get => _avatarId; init => _avatarId = value; }

    public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
    public TableSeat? GetPlayerSeat() => _seat;
    public PlayerType GetPlayerType() => Type;
    public string GetPlayerName() => Name;
    public void Update() { }
    public int GetCardsCount() => holeCards.Length;

    public void SetPlayerCard(int position, PlayingCard? card)
    {
        // A position past the end is ignored, so a two-card player drops a third card; a negative
        // one throws.
        if (position < holeCards.Length) holeCards[position] = card;
    }

    public PlayingCard? GetPlayerCard(int position) => position < holeCards.Length ? holeCards[position] : null;
    /// <summary>
    /// The callback is never called, so a caller that waits for an answer from this class waits
    /// forever.
    /// </summary>
    public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
    public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
    public List<int>? GetExchangePositions() => null;
    public long GetChipsCount() => _chips;
    public void SaveBeforePlayChipsCount() => _beforePlay = _chips;
    public long GetBeforePlayChipsCount() => _beforePlay;
    public void AddChips(long chips) => _chips += chips;
    /// <summary>
    /// Stops at zero: taking 50 from 30 leaves 0, not -20.
    /// </summary>
    public void ReduceChipsAmount(long chips) => _chips = Math.Max(0, _chips - chips);
    public int GetPlayerSkill() => Skill;
    public int GetPlayerAvatarId() => _avatarId;
    public void SetPlayerAvatarId(int avatarId) => _avatarId = avatarId;
    public void StoreState(JSONNode node) { }
    /// <summary>
    /// The same value for all fakes, so they cannot be told apart by it.
    /// </summary>
    public Guid GetPlayerGuid() => Guid.Empty;
    public override string ToString() => Name;
}
