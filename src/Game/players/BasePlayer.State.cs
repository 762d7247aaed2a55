/*
 * Saves one player as a JSON node whose keys are the constants below. The virtual StoreState fills
 * the node, appends it to the caller's list and returns it, so an override can add its own fields;
 * the explicit interface method only forwards there and drops the result.
 */
using Core.JSON;

namespace PokerPlayObject.PlayerContext;

public partial class BasePlayer
{
    public const string PlayerNode = "Player";
    public const string PlayerNameNode = "PlayerName";
    public const string PlayerAvatarIdNode = "PlayerAvatarId";
    public const string PlayerTypeNode = "PlayerType";
    public const string ChipsCountNode = "ChipsCount";
    public const string PlayerSkill = "PlayerSkill";
    public const string PlayerSeatNode = "PlayerSeat";
    public const string FirstCardNode = "FirstCard";
    public const string SecondCardNode = "SecondCard";
    public const string ThirdCardNode = "ThirdCard";
    public const string FourthCardNode = "FourthCard";
    public const string FifthCardNode = "FifthCard";

    /// <summary>
    /// The index is the hole-card position, so reordering this array would store cards under other
    /// keys.
    /// </summary>
    private static readonly string[] CardNodes = { FirstCardNode, SecondCardNode, ThirdCardNode, FourthCardNode, FifthCardNode };

    void IPlayer.StoreState(JSONNode node) => StoreState(node);

    /// <summary>Appends the player's node of the saved game to <paramref name="players"/> and returns it.</summary>
    public virtual JSONObject StoreState(JSONNode players)
    {
        var node = new JSONObject();
        node.Add(PlayerNameNode, _playerName);
        node.Add(PlayerAvatarIdNode, _avatarId);
        node.Add(PlayerTypeNode, GetPlayerType().ToString());
        node.Add(ChipsCountNode, PlayerChips.Amount);
        node.Add(PlayerSkill, _skill);
        if (_playerSeat is { } seat) node.Add(PlayerSeatNode, seat.SeatId);
        // Cards past the fifth have no key and are not stored.
        int cards = Math.Min(_playerCardsCount, CardNodes.Length);
        for (int position = 0; position < cards; position++)
        {
            // An empty slot writes no key and later cards keep theirs: slots 0 and 2 filled give
            // FirstCard and ThirdCard.
            if (PlayerCards[position] is not { } card) continue;
            var cardNode = new JSONObject();
            card.StoreState(cardNode);
            node.Add(CardNodes[position], cardNode);
        }
        players.Add(node);
        return node;
    }
}
