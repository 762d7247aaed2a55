/*
 * Tests how the server's registry of remote players handles clashes and removals. The registry is
 * a single shared instance, so it is reset before and after each test, and the "Engine" collection
 * keeps these tests from running beside others in it. Each test starts with _ann on seat 3,
 * connection 1, and _bo on seat 5, connection 2.
 */
using MultiplayerContext;
using PokerPlayObject.TableContext;

namespace Game.Tests.MultiplayerContext;

[Collection("Engine")]
public sealed class MultiplayerServerDataTests : IDisposable
{
    private readonly MultiplayerServerData _data = MultiplayerServerData.Instance;
    private readonly Guid _ann = Guid.NewGuid();
    private readonly Guid _bo = Guid.NewGuid();

    public MultiplayerServerDataTests()
    {
        // Must come before the joins: a seat or connection left over from another test would make
        // them throw.
        _data.Reset();
        Join(_ann, 3, connectionId: 1);
        Join(_bo, 5, connectionId: 2);
    }

    public void Dispose() => _data.Reset();

    /// <summary>
    /// Fills all four tables for one player, since removal is checked against each of them.
    /// </summary>
    private void Join(Guid guid, int seat, int connectionId)
    {
        _data.AddRemotePlayer(guid, new TableSeat(seat));
        _data.AddPlayerName(guid, "P" + seat);
        _data.AddPlayerAvatarId(guid, seat);
        _data.AddClientConnection(guid, connectionId);
    }

    [Fact]
    public void ATakenSeatOrARegisteredKeyIsRefusedWithoutAHalfRegistration()
    {
        // Each call clashes on one key only: a taken seat, a registered name or avatar, a used
        // connection. The newcomer must not appear among the seats or waiting players afterwards.
        var other = Guid.NewGuid();
        Assert.Throws<ArgumentException>(() => _data.AddRemotePlayer(other, new TableSeat(3)));
        Assert.Throws<ArgumentException>(() => _data.AddPlayerName(_ann, "again"));
        Assert.Throws<ArgumentException>(() => _data.AddPlayerAvatarId(_ann, 1));
        Assert.Throws<ArgumentException>(() => _data.AddClientConnection(other, 1));
        Assert.Equal(new[] { 3, 5 }, _data.RemotePlayersSeats.Select(s => s.SeatId));
        Assert.Equal(new[] { _ann, _bo }, _data.NotReadyPlayers);
    }

    [Fact]
    public void RemovingAClientTouchesOnlyItsOwnEntries()
    {
        // Removing an unknown identifier must neither throw nor disturb the two registered
        // players.
        _data.RemovePlayerData(Guid.NewGuid());
        _data.RemovePlayerData(_ann);

        Assert.Equal(new[] { 5 }, _data.RemotePlayersSeats.Select(s => s.SeatId));
        Assert.Equal(_bo, Assert.Single(_data.RemotePlayers).Value);
        Assert.Equal(new[] { _bo }, _data.RemotePlayerNames.Keys);
        Assert.Equal(new[] { _bo }, _data.AvatarIds.Keys);
        Assert.Equal(new[] { _bo }, _data.NotReadyPlayers);
        Assert.Equal(2, Assert.Single(_data.ClientConnections).Key);
        // The seat given up becomes available again, while seat 5 stays taken.
        Assert.Equal(new[] { 3 }, _data.AvailiableSeats.Select(s => s.SeatId));
        Assert.True(_data.IsConnectionOf(2, _bo));
        Assert.False(_data.IsConnectionOf(1, _ann));
    }
}
