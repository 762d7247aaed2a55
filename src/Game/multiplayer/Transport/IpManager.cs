using System.Net.NetworkInformation;
using System.Net.Sockets;
using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The device's own address, for a host's announcement.</summary>
public static class IpManager
{
    /// <summary>
    /// <see cref="NetworkSettings.AnnouncedAddress"/> when set; else the first IPv4 address of an
    /// interface that is up and not the loopback, taken from the interface list so that nothing is
    /// looked up on the network; none when there is none.
    /// </summary>
    public static string? GetIpv4()
    {
        if (NetworkSettings.AnnouncedAddress is { } configured) return configured;
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                    if (unicast.Address.AddressFamily == AddressFamily.InterNetwork) return unicast.Address.ToString();
            }
        }
        catch (NetworkInformationException) { }
        return null;
    }

    public static string? GetIpv4Mobile() => GetIpv4();
}
