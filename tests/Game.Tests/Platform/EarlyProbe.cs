using Platform;

namespace Game.Tests.Platform;

/// <summary>A scene initialiser: runs before every other object.</summary>
[ExecutionOrder(-100)]
public sealed class EarlyProbe : Probe { }
