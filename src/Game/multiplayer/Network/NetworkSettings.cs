using System.Net;

namespace MultiplayerContext.Network;

/// <summary>
/// Where the local-network layer listens and announces, and its connection limits. The defaults are a
/// player's: listen on every interface, announce to the local broadcast address. Tests point all of it
/// at the loopback address and free ports.
/// </summary>
public static class NetworkSettings
{
    public const int DefaultDisconnectTimeoutMs = 5000;
    public const int DefaultMaxConnections = 10;
    public const int DefaultDiscoveryPort = 47777;
    public const int DefaultDiscoveryKey = 2222;
    public const int DefaultDiscoveryVersion = 1;
    public const int DefaultDiscoverySubVersion = 1;
    public const int DefaultDiscoveryIntervalMs = 1000;

    /// <summary>Address the host's server listens on.</summary>
    public static IPAddress ListenAddress { get; set; } = IPAddress.Any;

    /// <summary>Port the host's server listens on; 0 takes any free port (tests).</summary>
    public static int ServerPort { get; set; } = MyNetworkServer.ServerPortId;

    /// <summary>A connection that has heard nothing for this long is closed.</summary>
    public static int DisconnectTimeoutMs { get; set; } = DefaultDisconnectTimeoutMs;

    public static int MaxConnections { get; set; } = DefaultMaxConnections;

    public const int DefaultIntroductionTimeoutMs = 10_000;

    /// <summary>A host closes a connection that has not got a seat by then (tests shorten it).</summary>
    public static int IntroductionTimeoutMs { get; set; } = DefaultIntroductionTimeoutMs;

    /// <summary>Target of the host's announcements.</summary>
    public static IPAddress BroadcastAddress { get; set; } = IPAddress.Broadcast;

    /// <summary>Address the discovery listener binds to.</summary>
    public static IPAddress DiscoveryListenAddress { get; set; } = IPAddress.Any;

    /// <summary>Port of the announcements on both ends; a listener given 0 binds any free port.</summary>
    public static int DiscoveryPort { get; set; } = DefaultDiscoveryPort;

    /// <summary>The address a host announces in place of its own detected one; none detects it.</summary>
    public static string? AnnouncedAddress { get; set; }
}
