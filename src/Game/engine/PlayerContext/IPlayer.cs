using Core.JSON;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace PokerPlayObject.PlayerContext;

/// <summary>
/// What the dealer drives every occupant of a seat through. Forced bets (ante and blinds) are answered
/// inside <see cref="GetPlayerAnswer"/>; a Bet request is answered exactly once, at once or later from
/// <see cref="Update"/>, with the chips already moved out of the stack. The dealer changes a stack only
/// through <see cref="AddChips"/> when it pays a pot.
/// </summary>
public interface IPlayer
{
    /// <param name="seat">None takes the player off its seat.</param>
    void SetPlayerSeat(TableSeat? seat);

    TableSeat? GetPlayerSeat();

    PlayerType GetPlayerType();

    string GetPlayerName();

    /// <summary>Once per frame, right after the dealer's state, while the player can still act in the hand.</summary>
    void Update();

    /// <summary>How many hole-card positions the player holds: the variant's count.</summary>
    int GetCardsCount();

    void SetPlayerCard(int position, PlayingCard? card);

    /// <summary>None before the hand's card for that position is dealt.</summary>
    PlayingCard? GetPlayerCard(int position);

    /// <summary>
    /// Answers through <paramref name="answer"/> with the player itself as its first argument. Ante,
    /// SmallBlind and BigBlind are paid before this returns (all-in with the whole stack when the amount
    /// is not below it; an ante of 0 is still answered).
    /// </summary>
    void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer);

    /// <summary>Answers a draw once through <paramref name="answer"/>.</summary>
    void CardExchangeAnswer(GetExchangeCardsPositions answer);

    /// <summary>The positions of the latest draw answer, unchanged until the replacements are dealt; empty or none for no draw.</summary>
    List<int>? GetExchangePositions();

    long GetChipsCount();

    /// <summary>Remembers the current stack as the stack the hand started with.</summary>
    void SaveBeforePlayChipsCount();

    /// <summary>The stack the hand started with; orders the eliminations.</summary>
    long GetBeforePlayChipsCount();

    void AddChips(long chips);

    void ReduceChipsAmount(long chips);

    int GetPlayerSkill();

    int GetPlayerAvatarId();

    void SetPlayerAvatarId(int avatarId);

    /// <summary>Writes the player's node of the saved game.</summary>
    void StoreState(JSONNode node);

    /// <summary>A LAN client's id, or the empty GUID for a local player.</summary>
    Guid GetPlayerGuid();
}
