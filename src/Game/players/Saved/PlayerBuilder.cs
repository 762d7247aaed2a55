using Core.JSON;
using GlobalDataContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace PokerPlayObject.PlayerContext.Saved;

/// <summary>Turns a player's node of the saved game back into a player.</summary>
public static class PlayerBuilder
{
    private static readonly string[] CardNodes =
    {
        BasePlayer.FirstCardNode, BasePlayer.SecondCardNode, BasePlayer.ThirdCardNode, BasePlayer.FourthCardNode, BasePlayer.FifthCardNode,
    };

    /// <summary>A player of the shown table, seated with its plate when the node has a seat.</summary>
    public static IPlayer BuildPlayer(JSONNode node) => BuildPlayer(node, atShownTable: true);

    /// <summary>
    /// Players of the other tables never get a seat or a plate, even from a game saved before balancing
    /// cleared a moved player's seat.
    /// </summary>
    /// <exception cref="InvalidDataException">The node names no player type, or a stack below 0.</exception>
    public static IPlayer BuildPlayer(JSONNode node, bool atShownTable)
    {
        string name = node[BasePlayer.PlayerNameNode].Value;
        long chips = node[BasePlayer.ChipsCountNode].AsLong;
        if (chips < 0) throw new InvalidDataException($"The saved player \"{name}\" has a stack of {chips}.");
        int skill = node[BasePlayer.PlayerSkill].AsInt;
        int avatar = node[BasePlayer.PlayerAvatarIdNode].AsInt;
        string typeText = node[BasePlayer.PlayerTypeNode].Value;
        if (!Enum.TryParse<PlayerType>(typeText, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(typeText, out _))
            throw new InvalidDataException($"A saved player has the unknown type \"{typeText}\".");

        var state = GlobalState.Instance;
        IPlayer player = type switch
        {
            PlayerType.RealPlayer => new RealPlayer(state.PlayerName, chips, skill),
            PlayerType.SomeAIBrainsPlayer => new SomeAIBrainsPlayer(name, chips, skill),
            PlayerType.AIBehaviourPlayer => BuidlAIBehaviorPlayer(node, chips, skill),
            _ => new MockPlayer(name, chips, skill),
        };
        player.SetPlayerAvatarId(type == PlayerType.RealPlayer ? state.PlayerAvatarId : avatar);

        if (node.HasKey(BasePlayer.FirstCardNode))
        {
            int count = Math.Min(player.GetCardsCount(), CardNodes.Length);
            for (int position = 0; position < count; position++)
                if (node.HasKey(CardNodes[position])) player.SetPlayerCard(position, PlayingCard.RestoreState(node[CardNodes[position]]));
        }

        if (atShownTable && node.HasKey(BasePlayer.PlayerSeatNode))
        {
            player.SetPlayerSeat(new TableSeat(node[BasePlayer.PlayerSeatNode].AsInt));
            InitializePlayerUI(player);
        }
        return player;
    }

    public static IPlayer BuidlAIBehaviorPlayer(JSONNode node, long chips, int skill) =>
        AIPlayerBuilder.BuildPlayer(AIPlayerDescriptionState.BuildDescription(node), chips, skill);

    public static void InitializePlayerUI(IPlayer player)
    {
        if (player.GetPlayerSeat() is not { } seat) return;
        PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seat, player.GetPlayerName(), player.GetChipsCount(), player.GetPlayerAvatarId());
    }
}
