namespace Game.Tests;

/// <summary>What a test's game has besides a clean slate.</summary>
[Flags]
public enum GameServices
{
    None = 0,
    /// <summary>The hosted game's seats and table-view transmitter, as App's composition wires them.</summary>
    HostSeams = 1,
}
