using PokerPlayObject.PlayerContext;

namespace TournamentContext;

/// <summary>
/// The whole field of a tournament. Table 0 is the table the dealer plays and the screen shows, with
/// the local player at index 0 while it is in; busted players are kept in the order they went out.
/// </summary>
public class TournamentData
{
    public const int RealPlayerSeatIndex = 0;
    public const int RealPlayerTableIndex = 0;

    private readonly List<TournamentPokerTable> _pokerTables = new();
    private readonly List<IPlayer> _loosePlayers = new();

    public List<TournamentPokerTable> PokerTables => _pokerTables;

    public List<IPlayer> LoosePlayers => _loosePlayers;

    public int MaxPlayersByTable { get; set; }

    /// <summary>0 for the tournament's first hand.</summary>
    public int CurrentHandNumber { get; set; }

    public long CurSmallBlind { get; set; }

    public long CurBigBlind { get; set; }

    public long CurAnte { get; set; }

    /// <exception cref="ArgumentOutOfRangeException">There is no table yet.</exception>
    public TournamentPokerTable GetRealPlayerTable() => _pokerTables[RealPlayerTableIndex];

    public bool IsRealPlayerTableIndex(int index) => index == RealPlayerTableIndex;

    public bool IsRealPlayerSeatIndex(int index) => index == RealPlayerSeatIndex;

    /// <summary>The local player while seated; none once it is out, whether or not the busted list holds it.</summary>
    public IPlayer? GetRealPlayer()
    {
        foreach (var table in _pokerTables)
            foreach (var player in table.Players)
                if (player.GetPlayerType() == PlayerType.RealPlayer) return player;
        return null;
    }

    public void AddLoosePlayer(IPlayer player) => _loosePlayers.Add(player);

    public int GetStayedPlayersCount()
    {
        int count = 0;
        foreach (var table in _pokerTables) count += table.Players.Count;
        return count;
    }

    public int GetTotalPlayersCount() => GetStayedPlayersCount() + _loosePlayers.Count;

    /// <summary>
    /// The standings as a new list: seated players by stack, largest first, then the busted players from
    /// the last one out to the first. Equal stacks keep table order, so the shown table's players lead a tie.
    /// </summary>
    public List<IPlayer> GetSortedByChipsPlayers()
    {
        var seated = new List<IPlayer>(GetTotalPlayersCount());
        foreach (var table in _pokerTables) seated.AddRange(table.Players);
        var standings = seated.OrderByDescending(player => player.GetChipsCount()).ToList();
        for (int i = _loosePlayers.Count - 1; i >= 0; i--) standings.Add(_loosePlayers[i]);
        return standings;
    }

    /// <summary>
    /// The local player's 1-based place; the length of the standings when they do not hold it (the
    /// endless tournament does not record its busted players).
    /// </summary>
    public int GetRealPlayerPlace()
    {
        // Counted where the standings would put him, without building them: the bar asks at every hand. The sort is
        // stable, so an equal stack seated before him stays ahead.
        if (GetRealPlayer() is { } human)
        {
            long chips = human.GetChipsCount();
            int ahead = 0;
            bool passed = false;
            foreach (var table in _pokerTables)
                foreach (var player in table.Players)
                {
                    if (ReferenceEquals(player, human)) passed = true;
                    else if (player.GetChipsCount() > chips || (!passed && player.GetChipsCount() == chips)) ahead++;
                }
            return ahead + 1;
        }
        int seated = GetStayedPlayersCount();
        for (int i = _loosePlayers.Count - 1; i >= 0; i--)
            if (_loosePlayers[i].GetPlayerType() == PlayerType.RealPlayer) return seated + (_loosePlayers.Count - i);
        return seated + _loosePlayers.Count;
    }
}
