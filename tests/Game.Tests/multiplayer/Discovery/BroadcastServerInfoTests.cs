/*
 * Pins the text form of a host announcement: address, port and name joined by "#-#-#", written by
 * Format and read by Parse. Parse returns null unless the text holds a full IPv4 address and a
 * usable port. Entries are equal by address and port alone, so a set of heard hosts holds each
 * host once.
 */
using MultiplayerContext;

namespace Game.Tests.Multiplayer.Discovery;

public class BroadcastServerInfoTests
{
    [Theory]
    [InlineData("10.0.0.5#-#-#32777#-#-#Anna", "10.0.0.5", 32777, "Anna")]
    [InlineData("10.0.0.5#-#-#32777#-#-#An#-#-#na", "10.0.0.5", 32777, "An")]
    [InlineData("192.168.1.20#-#-#40000#-#-#", "192.168.1.20", 40000, "")]
    public void AnAnnouncementNamesAddressPortAndHost(string text, string address, int port, string name)
    {
        var info = BroadcastServerInfoMsg.Parse(text)!;
        Assert.Equal((address, port, name), (info.IpAddress, info.PortId, info.PlayerName));
        Assert.Equal($"Ip: {address}:{port}, Host Name: {name}", info.ToString());
        // Take(3) is needed for the second case: its text splits into four pieces, while Format,
        // given the cut name "An", yields three.
        Assert.Equal(text.Split("#-#-#").Take(3), BroadcastServerInfoMsg.Format(address, port, name).Split("#-#-#"));
    }

    /// <summary>
    /// Ports must be bare digits from 1 to 65535, so a sign, a space, 0 and 65536 all fail. "10.1"
    /// is listed because .NET's address parser would read it as 10.0.0.1.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.5#-#-#32777")]
    [InlineData("10.0.0.5#-#-#port#-#-#Anna")]
    [InlineData("10.0.0.5#-#-#+32777#-#-#Anna")]
    [InlineData("10.0.0.5#-#-# 32777#-#-#Anna")]
    [InlineData("10.0.0.5#-#-#0#-#-#Anna")]
    [InlineData("10.0.0.5#-#-#65536#-#-#Anna")]
    [InlineData("#-#-#32777#-#-#Anna")]
    [InlineData("host.example#-#-#32777#-#-#Anna")]
    [InlineData("10.1#-#-#32777#-#-#Anna")]
    [InlineData("::1#-#-#32777#-#-#Anna")]
    public void AnAnnouncementWithoutAConnectableAddressAndPortIsIgnored(string text) =>
        Assert.Null(BroadcastServerInfoMsg.Parse(text));

    [Fact]
    public void AHostHeardAgainKeepsItsFirstEntry()
    {
        var hosts = new HashSet<BroadcastServerInfoMsg>();
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("10.0.0.5#-#-#32777#-#-#Anna")!));
        // Same address and port under another name: Add returns false and the first entry, Anna,
        // stays.
        Assert.False(hosts.Add(BroadcastServerInfoMsg.Parse("10.0.0.5#-#-#32777#-#-#Bert")!));
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("10.0.0.5#-#-#32778#-#-#Anna")!));
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("10.0.0.6#-#-#32777#-#-#Anna")!));
        Assert.Equal(new[] { "Anna", "Anna", "Anna" }, hosts.Select(h => h.PlayerName));
        // With only a port set the hash is the port itself, so an unset address adds nothing and
        // does not throw.
        Assert.Equal(7, new BroadcastServerInfoMsg { PortId = 7 }.GetHashCode());
    }
}
