/*
 * Checks the text by which a host announces itself: Parse turns it into address, port and name or
 * returns null, Format writes it, and equality decides whether a host heard again is new.
 */
using MultiplayerContext;

namespace Game.Tests.MultiplayerContext;

public class BroadcastServerInfoTests
{
    /// <summary>
    /// Fields after the third are dropped, so a name containing the separator is cut at it; an
    /// empty name is accepted.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1#-#-#32777#-#-#Anna", "127.0.0.1", 32777, "Anna")]
    [InlineData("127.0.0.1#-#-#32777#-#-#An#-#-#na", "127.0.0.1", 32777, "An")]
    [InlineData("127.0.0.1#-#-#40000#-#-#", "127.0.0.1", 40000, "")]
    public void AnAnnouncementNamesAddressPortAndHost(string text, string address, int port, string name)
    {
        var info = BroadcastServerInfoMsg.Parse(text)!;
        Assert.Equal((address, port, name), (info.IpAddress, info.PortId, info.PlayerName));
        Assert.Equal($"Ip: {address}:{port}, Host Name: {name}", info.ToString());
        // Only three fields are compared, because a cut name cannot be restored by Format.
        Assert.Equal(text.Split("#-#-#").Take(3), BroadcastServerInfoMsg.Format(address, port, name).Split("#-#-#"));
    }

    /// <summary>
    /// Parse is stricter than the library's usual parsers: IPAddress accepts 127.1 and ::1, and
    /// int.Parse a sign or leading space. Ports must lie from 1 to 65535.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1#-#-#32777")]
    [InlineData("127.0.0.1#-#-#port#-#-#Anna")]
    [InlineData("127.0.0.1#-#-#+32777#-#-#Anna")]
    [InlineData("127.0.0.1#-#-# 32777#-#-#Anna")]
    [InlineData("127.0.0.1#-#-#0#-#-#Anna")]
    [InlineData("127.0.0.1#-#-#65536#-#-#Anna")]
    [InlineData("#-#-#32777#-#-#Anna")]
    [InlineData("host.example#-#-#32777#-#-#Anna")]
    [InlineData("127.1#-#-#32777#-#-#Anna")]
    [InlineData("::1#-#-#32777#-#-#Anna")]
    public void AnAnnouncementWithoutAConnectableAddressAndPortIsIgnored(string text) =>
        Assert.Null(BroadcastServerInfoMsg.Parse(text));

    [Fact]
    public void AHostHeardAgainKeepsItsFirstEntry()
    {
        var hosts = new HashSet<BroadcastServerInfoMsg>();
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("127.0.0.1#-#-#32777#-#-#Anna")!));
        // Address and port make the identity, not the name: Bert equals Anna's entry and is
        // dropped.
        Assert.False(hosts.Add(BroadcastServerInfoMsg.Parse("127.0.0.1#-#-#32777#-#-#Bert")!));
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("127.0.0.1#-#-#32778#-#-#Anna")!));
        Assert.True(hosts.Add(BroadcastServerInfoMsg.Parse("127.0.0.1#-#-#32779#-#-#Anna")!));
        Assert.Equal(new[] { "Anna", "Anna", "Anna" }, hosts.Select(h => h.PlayerName));
        // Without an address the hash is the port number itself.
        Assert.Equal(7, new BroadcastServerInfoMsg { PortId = 7 }.GetHashCode());
    }
}
