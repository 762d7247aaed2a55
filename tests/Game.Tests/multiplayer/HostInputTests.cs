/*
 * Checks two small rules of the host: how a received name is cleaned, and which address the host
 * gives out with and without the configured override.
 */
using System.Net;
using MultiplayerContext;
using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>What the host takes from the network for names, and the address it gives out for itself.</summary>
[Collection("Engine")]
public sealed class HostInputTests
{
    /// <summary>
    /// Only the escape character itself goes, so "[31m" stays as plain text. The 36-character name
    /// is cut to 32. In the next case 31 letters precede a surrogate pair; a cut at 32 would split
    /// it, so the whole symbol is dropped and 31 remain.
    /// </summary>
    [Theory]
    [InlineData("Anna", "Anna")]
    [InlineData("An\u0000na\r\n\t\u001b[31m", "Anna[31m")]
    [InlineData("", "")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxyz012345")]
    [InlineData("abcdefghijklmnopqrstuvwxyz01234\U0001F0A1", "abcdefghijklmnopqrstuvwxyz01234")]
    [InlineData("\u0085\u009fЖюль", "Жюль")]
    public void ANameFromTheNetworkLosesItsControlCharactersAndStopsAt32(string sent, string kept) =>
        Assert.Equal(kept, PlayerNameFilter.Clean(sent));

    [Fact]
    public void TheDetectedAddressIsNeverALoopbackOne()
    {
        // Clearing the override forces real detection. The finally block puts the loopback value
        // back, as the setting is static and shared with other tests.
        NetworkSettings.AnnouncedAddress = null;
        try
        {
            // A machine on which nothing is detected yields null and passes.
            if (IpManager.GetIpv4() is { } detected) Assert.False(IPAddress.IsLoopback(IPAddress.Parse(detected)), detected);
        }
        finally
        {
            NetworkSettings.AnnouncedAddress = "127.0.0.1";
        }
        Assert.Equal("127.0.0.1", IpManager.GetIpv4Mobile());
    }
}
