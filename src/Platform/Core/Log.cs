namespace Platform;

public static class Log
{
    public static ILogSink Sink { get; set; } = new ConsoleLogSink();

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);
    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);
    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>An error line with the exception's type, message, inner exceptions and stack trace.</summary>
    public static void Exception(Exception e, string context) => Sink.Write(LogLevel.Error, $"{context}: {e}");
}
