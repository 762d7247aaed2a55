using GameScenes;
using MultiplayerContext;
using Platform;

namespace Game.Tests;

/// <summary>
/// A fresh game on a headless engine: every singleton and static cache of the game is forgotten when it starts
/// and when it ends (<see cref="GameReset"/>), and only the services the test asks for are wired.
/// </summary>
internal sealed class GameHost : IDisposable
{
    public GameHost(GameServices services = GameServices.None, string? dataPath = null)
    {
        Host = new HeadlessHost(dataPath);
        Start(services);
    }

    public HeadlessHost Host { get; }

    /// <summary>Clears the game and wires the services, for a host that makes its own engine.</summary>
    public static void Start(GameServices services)
    {
        GameReset.ResetAll();
        if (services.HasFlag(GameServices.HostSeams)) HostRemoteSeating.Install();
    }

    public void Dispose()
    {
        GameReset.ResetAll();
        Host.Dispose();
    }
}
