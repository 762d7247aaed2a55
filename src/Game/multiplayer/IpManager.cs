using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The device's own address, for a host's announcement.</summary>
public static class IpManager
{
    /// <summary>
    /// <see cref="NetworkSettings.AnnouncedAddress"/> when set; else the first IPv4 address that other devices can
    /// reach, of an interface that is up, taken from the interface list so that nothing is looked up on the network:
    /// never a loopback address (the host name may resolve to one such as 127.0.1.1), and a self-assigned one only
    /// when there is nothing else; none when there is none.
    /// </summary>
    public static string? GetIpv4()
    {
        if (NetworkSettings.AnnouncedAddress is { } configured) return configured;
        string? selfAssigned = null;
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                {
                    var address = unicast.Address;
                    if (address.AddressFamily != AddressFamily.InterNetwork || IPAddress.IsLoopback(address)) continue;
                    if (address.GetAddressBytes() is [169, 254, ..]) selfAssigned ??= address.ToString();
                    else return address.ToString();
                }
            }
        }
        catch (NetworkInformationException) { }
        return selfAssigned;
    }

    public static string? GetIpv4Mobile() => GetIpv4();
}
