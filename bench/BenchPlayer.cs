using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;

namespace Bench;

/// <summary>A seat occupant holding only its hole cards, for the best-hand strategies.</summary>
internal sealed class BenchPlayer(params PlayingCard?[] holeCards) : IPlayer
{
    public void SetPlayerSeat(TableSeat? seat) { }
    public TableSeat? GetPlayerSeat() => null;
    public PlayerType GetPlayerType() => PlayerType.MockPlayer;
    public string GetPlayerName() => "Bench";
    public void Update() { }
    public int GetCardsCount() => holeCards.Length;
    public void SetPlayerCard(int position, PlayingCard? card) => holeCards[position] = card;
    public PlayingCard? GetPlayerCard(int position) => holeCards[position];
    public void GetPlayerAnswer(BetRequestType requestType, BetRequestAnswer answer) { }
    public void CardExchangeAnswer(GetExchangeCardsPositions answer) { }
    public List<int>? GetExchangePositions() => null;
    public long GetChipsCount() => 0;
    public void SaveBeforePlayChipsCount() { }
    public long GetBeforePlayChipsCount() => 0;
    public void AddChips(long chips) { }
    public void ReduceChipsAmount(long chips) { }
    public int GetPlayerSkill() => 0;
    public int GetPlayerAvatarId() => 0;
    public void SetPlayerAvatarId(int avatarId) { }
    public void StoreState(JSONNode node) { }
    public Guid GetPlayerGuid() => Guid.Empty;
}
