/*
 * Collects log lines in arrival order so they can be searched by case-sensitive fragment,
 * optionally within one level; Errors is a lazy query that filters the list anew on each
 * enumeration.
 */
namespace Platform;

/// <summary>Keeps every line in memory; used by tests.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public readonly List<(LogLevel Level, string Message)> Lines = new();
    public void Write(LogLevel level, string message) => Lines.Add((level, message));
    public bool Contains(string fragment) => Lines.Exists(l => l.Message.Contains(fragment, StringComparison.Ordinal));
    public bool Contains(LogLevel level, string fragment) =>
        Lines.Exists(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);
}
