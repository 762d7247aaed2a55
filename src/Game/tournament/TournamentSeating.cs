using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>
/// Seats a new field: the local player first at table 0, then roster entries drawn around the tournament's
/// strength level, table by table until the field is placed.
/// </summary>
public static class TournamentSeating
{
    public const int LocalPlayerSkill = 100;
    public const int DrawSpreadMin = -15;
    public const int DrawSpreadMax = 14;

    /// <summary>Set by the network layer while a hosted game runs.</summary>
    public static IRemotePlayerSeating? RemoteSeating { get; set; }

    public static void SeatField(TournamentData data, StartTournamentSettingsDto settings, int fieldSize, bool withRemotePlayers)
    {
        int tableSize = Math.Max(1, data.MaxPlayersByTable);
        int tables = Math.Max(1, fieldSize / tableSize);
        var pool = SortedRoster();
        int remoteLeft = withRemotePlayers ? RemoteSeating?.RemotePlayersCount ?? 0 : 0;
        int placed = 0;

        for (int t = 0; t < tables && placed < fieldSize; t++)
        {
            var table = new TournamentPokerTable();
            data.PokerTables.Add(table);
            bool shown = data.IsRealPlayerTableIndex(t);
            for (int seat = 0; seat < tableSize && placed < fieldSize; seat++)
            {
                IPlayer player;
                if (shown && data.IsRealPlayerSeatIndex(seat))
                {
                    player = LocalPlayer(settings.StartChipsCount);
                    Send(TableEventIds.AddNewPlayer, player);
                }
                else
                {
                    var entry = Draw(pool, settings);
                    if (shown && remoteLeft > 0 && RemoteSeating is { } remote)
                    {
                        // The drawn entry stays out of the pool: the client takes its place.
                        player = remote.SeatNextRemotePlayer(settings.StartChipsCount);
                        remoteLeft--;
                    }
                    else
                    {
                        player = AIPlayerBuilder.BuildPlayer(entry, settings.StartChipsCount, entry.Skill);
                        if (shown) Send(TableEventIds.AddNewPlayer, player);
                    }
                }
                table.Players.Add(player);
                placed++;
            }
        }
    }

    public static IPlayer LocalPlayer(long chips)
    {
        var state = GlobalState.Instance;
        var player = new RealPlayer(state.PlayerName, chips, LocalPlayerSkill);
        player.SetPlayerAvatarId(state.PlayerAvatarId);
        return player;
    }

    /// <summary>The pool index is spread around the strength level (in per cent of the pool) and the entry leaves the pool.</summary>
    public static AIPlayerDescription Draw(List<AIPlayerDescription> pool, StartTournamentSettingsDto settings)
    {
        if (pool.Count == 0)
        {
            // A roster smaller than the field: the entries come round again rather than leaving seats empty.
            Log.Warning("The roster has fewer entries than the field; opponents are drawn from it again.");
            pool.AddRange(SortedRoster());
            if (pool.Count == 0) throw new InvalidOperationException("The AI roster is empty: no opponent can be seated.");
        }
        int k = pool.Count;
        int index = GameRandom.Range(DrawSpreadMin, DrawSpreadMax + 1) + (int)((long)k * settings.TournamentLevel / 100);
        index = Math.Clamp(index, 0, k - 1);
        var entry = pool[index];
        pool.RemoveAt(index);
        return entry;
    }

    private static List<AIPlayerDescription> SortedRoster()
    {
        var pool = new List<AIPlayerDescription>(GlobalDataStorage.Instance.AIPlayerDescriptions);
        pool.Sort((a, b) => a.Skill.CompareTo(b.Skill));
        return pool;
    }

    private static void Send(string eventId, IPlayer player) => ZEPEventSystem.Instance.SendEvent(eventId, player);
}
