using System.Net;
using System.Runtime.CompilerServices;
using MultiplayerContext.Network;

namespace Game.Tests.MultiplayerContext;

/// <summary>
/// Keeps every test of the assembly on this machine: servers and listeners bind the loopback address
/// on free ports, announcements go to the loopback address, and a host announces 127.0.0.1.
/// </summary>
internal static class LoopbackNetwork
{
#pragma warning disable CA2255 // the test assembly's own set-up, before any test can open a socket
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Apply()
    {
        NetworkSettings.ListenAddress = IPAddress.Loopback;
        NetworkSettings.ServerPort = 0;
        NetworkSettings.BroadcastAddress = IPAddress.Loopback;
        NetworkSettings.DiscoveryListenAddress = IPAddress.Loopback;
        NetworkSettings.DiscoveryPort = 0;
        NetworkSettings.AnnouncedAddress = "127.0.0.1";
    }
}
