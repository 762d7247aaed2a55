using Platform;

namespace Bench;

/// <summary>Keeps the game's log lines out of the measurements.</summary>
internal sealed class SilentLogSink : ILogSink
{
    public void Write(LogLevel level, string message) { }
}
