namespace Platform;

/// <summary>Receives every log line; tests swap in their own to read messages.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
