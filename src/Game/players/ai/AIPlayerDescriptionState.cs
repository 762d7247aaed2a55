using Core.JSON;
using GlobalDataContext;

namespace PokerPlayObject.PlayerContext.AIPlayers;

/// <summary>
/// A roster entry's part of a saved computer player: its name, its two behaviour lists and its skill. The type
/// and avatar are not kept; a restored entry votes with its behaviours and takes the player's saved avatar.
/// </summary>
public static class AIPlayerDescriptionState
{
    public const string AIPlayerDescriptionNode = "AIPlayerDescription";
    public const string PlayerNameNode = "PlayerName";
    public const string PreflopTradeNode = "PreflopTrade";
    public const string AfterFlopTradeNode = "AfterFlopTrade";
    public const string SkillNode = "Skill";

    /// <summary>Adds the entry to a player's node under "AIPlayerDescription".</summary>
    public static void StoreState(this AIPlayerDescription description, JSONNode playerNode)
    {
        var node = new JSONObject();
        node.Add(PlayerNameNode, description.PlayerName);
        node.Add(PreflopTradeNode, description.PreflopTrade);
        node.Add(AfterFlopTradeNode, description.AfterFlopTrade);
        node.Add(SkillNode, description.Skill);
        playerNode.Add(AIPlayerDescriptionNode, node);
    }

    /// <summary>The entry saved in a player's node; absent keys read as empty texts and 0.</summary>
    public static AIPlayerDescription BuildDescription(JSONNode playerNode)
    {
        var node = playerNode[AIPlayerDescriptionNode];
        return new AIPlayerDescription
        {
            AIType = AIPlayerDescription.Type.Behaviour,
            PlayerName = node[PlayerNameNode].Value,
            PreflopTrade = node[PreflopTradeNode].Value,
            AfterFlopTrade = node[AfterFlopTradeNode].Value,
            Skill = node[SkillNode].AsInt,
        };
    }
}
