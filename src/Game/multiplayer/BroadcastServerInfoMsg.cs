using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace MultiplayerContext;

/// <summary>One host heard by discovery. Equal by address text and port, so a host heard again is listed once.</summary>
public sealed class BroadcastServerInfoMsg : IEquatable<BroadcastServerInfoMsg>
{
    public const string Separator = "#-#-#";

    public string? IpAddress { get; set; }

    public int PortId { get; set; }

    public string? PlayerName { get; set; }

    /// <summary>The announcement text of a host.</summary>
    public static string Format(string? ipAddress, int port, string? playerName) =>
        string.Format(CultureInfo.InvariantCulture, "{0}" + Separator + "{1}" + Separator + "{2}", ipAddress ?? string.Empty, port, playerName ?? string.Empty);

    /// <summary>
    /// Reads an announcement: address, port and name split at the separator, further parts ignored.
    /// Fewer than three parts, a port that is no port number, or an address that is no IPv4 address
    /// literal (a name would have to be looked up) yield none.
    /// </summary>
    public static BroadcastServerInfoMsg? Parse(string text)
    {
        var parts = text.Split(Separator);
        if (parts.Length < 3) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int port) || port is <= 0 or > 65535) return null;
        if (!System.Net.IPAddress.TryParse(parts[0], out var address) || address.AddressFamily != AddressFamily.InterNetwork
            || address.ToString() != parts[0]) return null;
        return new BroadcastServerInfoMsg { IpAddress = parts[0], PortId = port, PlayerName = parts[2] };
    }

    public bool Equals(BroadcastServerInfoMsg? other) =>
        other is not null && string.Equals(IpAddress, other.IpAddress, StringComparison.Ordinal) && PortId == other.PortId;

    public override bool Equals(object? obj) => obj is BroadcastServerInfoMsg other && Equals(other);

    public override int GetHashCode() => IpAddress is null ? PortId : (IpAddress.GetHashCode(StringComparison.Ordinal) * 397) ^ PortId;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Ip: {0}:{1}, Host Name: {2}", IpAddress, PortId, PlayerName);
}
