using Platform;

namespace Bench.Opponents;

/// <summary>Counts the log lines by level and keeps none of them, so a long run holds no more memory than a short one.</summary>
internal sealed class CountingLogSink : ILogSink
{
    private readonly long[] _counts = new long[Enum.GetValues<LogLevel>().Length];

    /// <summary>The first error line, to say what went wrong without keeping the rest.</summary>
    public string? FirstError { get; private set; }

    public void Write(LogLevel level, string message)
    {
        _counts[(int)level]++;
        if (level == LogLevel.Error) FirstError ??= message;
    }

    public long Count(LogLevel level) => _counts[(int)level];
}
