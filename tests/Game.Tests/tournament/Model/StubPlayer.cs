/*
 * Stands in for a player wherever a test needs just a name, a type, a seat and a stack. Seat,
 * chips and avatar can change, while cards, bets and saving are no-ops or fixed values.
 */
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.Tournaments.Model;

/// <summary>A named occupant of a chosen type with a stack; it answers nothing.</summary>
internal sealed class StubPlayer(string name, long chips = 0, PlayerType type = PlayerType.AIPlayer, int avatarId = 0) : IPlayer
{
    private TableSeat? _seat;
    private long _chips = chips;
    private int _avatarId = avatarId;

    public static StubPlayer Human(long chips = 0) => new("Me", chips, PlayerType.RealPlayer);

    public void SetPlayerSeat(TableSeat? seat) => _seat = seat;
    public TableSeat? GetPlayerSeat() => _seat;
    public PlayerType GetPlayerType() => type;
    public string GetPlayerName() => name;
    public void Update() { }
    public int GetCardsCount() => 0;
    public void SetPlayerCard(int position, PlayingCard? card) { }
    public PlayingCard? GetPlayerCard(int position) => null;
    /// <summary>
    /// Leaves the answer untouched, so code that waits for a bet from this player gets none.
    /// </summary>
    public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
    public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
    public List<int>? GetExchangePositions() => null;
    public long GetChipsCount() => _chips;
    public void SaveBeforePlayChipsCount() { }
    /// <summary>
    /// Gives the current stack, not a snapshot: after AddChips(50) on 100 it returns 150, even if
    /// SaveBeforePlayChipsCount ran at 100.
    /// </summary>
    public long GetBeforePlayChipsCount() => _chips;
    public void AddChips(long chips) => _chips += chips;
    /// <summary>
    /// Stops at zero: taking 80 from 50 leaves 0, and the missing 30 is not reported.
    /// </summary>
    public void ReduceChipsAmount(long chips) => _chips = Math.Max(0, _chips - chips);
    public int GetPlayerSkill() => 0;
    public int GetPlayerAvatarId() => _avatarId;
    public void SetPlayerAvatarId(int avatarId) => _avatarId = avatarId;
    public void StoreState(JSONNode node) { }
    /// <summary>
    /// The same for every stub, so tell stubs apart by reference or name.
    /// </summary>
    public Guid GetPlayerGuid() => Guid.Empty;
    public override string ToString() => name;
}
