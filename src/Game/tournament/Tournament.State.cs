/*
 * Writes the tournament into the saved game and reads it back. Tournament.Start hooks StoreState
 * and RestoreState to the storage events, so both run on an already created TournamentData and
 * StateCache. They share the node names below and rely on the same table order. Restoring reads
 * the players first and only then touches the live tournament.
 */
using Core.JSON;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.Saved;

namespace TournamentContext;

public partial class Tournament
{
    /// <summary>
    /// These names are the save format: changing one makes RestoreState miss that node in games
    /// saved earlier.
    /// </summary>
    public const string TournamentDataNode = "TournamentData";
    public const string HandNumberNode = "HandNumber";
    public const string TablesNode = "Tables";
    public const string TableIdNode = "TableId";
    public const string PlayersNode = "Players";
    public const string TournamentStateNode = "TournamentState";
    public const string LoosePlayersNode = "LoosePlayersNode";
    public const string LoosePlayerDescNameNode = "PlName";
    public const string LoosePlayerDescTypeNode = "PlType";

    /// <summary>Endless replacements still waiting to join; absent in games saved with none.</summary>
    public const string PlayersToAddNode = "PlayersToAdd";

    private void StoreState(JSONNode root)
    {
        var data = TournamentData;
        var node = new JSONObject();
        root.Add(TournamentDataNode, node);
        // The state is stored as its enum number, so renumbering TournamentStateType would change
        // what existing saves mean. With no state yet, StartTournament is written.
        node.Add(TournamentStateNode, (int)(_currTournamentState?.GetTournamentState() ?? TournamentStateType.StartTournament));
        node.Add(HandNumberNode, data.CurrentHandNumber);

        var tables = new JSONArray();
        for (int t = 0; t < data.PokerTables.Count; t++)
        {
            var table = new JSONObject();
            // RestoreState does not read this id; a table's position in the array decides its
            // index.
            table.Add(TableIdNode, t);
            var players = new JSONArray();
            foreach (var player in data.PokerTables[t].Players) player.StoreState(players);
            table.Add(PlayersNode, players);
            tables.Add(table);
        }
        node.Add(TablesNode, tables);

        var busted = new JSONArray();
        foreach (var player in data.LoosePlayers)
        {
            var entry = new JSONObject();
            // Only name and type are kept for a busted player, not chips or cards.
            entry.Add(LoosePlayerDescNameNode, player.GetPlayerName());
            entry.Add(LoosePlayerDescTypeNode, (int)player.GetPlayerType());
            busted.Add(entry);
        }
        node.Add(LoosePlayersNode, busted);

        int waiting = StateCache.InfinityTournamentInProcessState.PlayersToAdd;
        if (waiting > 0) node.Add(PlayersToAddNode, waiting);
    }

    private void RestoreState(JSONNode root)
    {
        var node = root[TournamentDataNode];
        if (!node.IsObject) throw new InvalidDataException($"The saved game has no \"{TournamentDataNode}\" object.");
        var data = TournamentData;
        int handNumber = node[HandNumberNode].AsInt;
        if (handNumber < 0) throw new InvalidDataException($"The saved game's hand number {handNumber} is below 0.");

        // Built aside and put in place whole, so a node that fails leaves the tournament as it was.
        var tables = new List<TournamentPokerTable>();
        int index = 0;
        foreach (var tableNode in node[TablesNode].Children)
        {
            var table = new TournamentPokerTable();
            // Index 0 is the first saved table, and the flag tells PlayerBuilder whether the
            // player belongs to the local player's table.
            bool shown = data.IsRealPlayerTableIndex(index++);
            foreach (var playerNode in tableNode[PlayersNode].Children) table.Players.Add(PlayerBuilder.BuildPlayer(playerNode, shown));
            tables.Add(table);
        }
        var busted = new List<IPlayer>();
        foreach (var entry in node[LoosePlayersNode].Children)
        {
            string name = entry[LoosePlayerDescNameNode].Value;
            // Types other than RealPlayer come back as a MockPlayer with zero amounts, enough to
            // keep the number and order of eliminations.
            busted.Add(entry[LoosePlayerDescTypeNode].AsInt == (int)PlayerType.RealPlayer
                ? new RealPlayer(name, 0, 0)
                : new MockPlayer(name, 0, 0));
        }

        _currTournamentState = StateCache.GetTournamentState(node[TournamentStateNode].AsInt);
        // Must precede RefreshBlindsLevels, which looks up the level by this number: endless hand
        // 6 gives level 6 / 3 + 1 = 3, a big blind of 40. A hand number that starts a level also
        // sends BlindsUpEvent again.
        data.CurrentHandNumber = handNumber;
        RefreshBlindsLevels();
        // Both lists are appended to, not replaced, so the restore expects an empty field; running
        // it twice would seat everyone twice.
        data.PokerTables.AddRange(tables);
        data.LoosePlayers.AddRange(busted);
        StateCache.InfinityTournamentInProcessState.PlayersToAdd = node[PlayersToAddNode].AsInt;
    }
}
