using Core.I18N;
using Platform;

namespace Game.Tests.Core.I18N;

/// <summary>A fresh engine and localisation, with the device's locale variables played by a map.</summary>
internal sealed class I18NFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly Dictionary<string, string> Environment = new();

    public I18NFixture(string? lang = null)
    {
        ZEPI18N.Reset();
        ZEPI18N.EnvironmentReader = name => Environment.TryGetValue(name, out var v) ? v : null;
        if (lang != null) Environment["LANG"] = lang;
    }

    /// <summary>Registers a table built from entry objects written as JSON.</summary>
    public static string Table(string path, params string[] entries)
    {
        Resources.RegisterText(path, "{\"I18N\":[" + string.Join(",", entries) + "]}");
        return path;
    }

    public int LogCount(string message) => Host.LogSink.Lines.Count(l => l.Message == message);

    public void Dispose()
    {
        ZEPI18N.Reset();
        Resources.ClearRegistered();
        Host.Dispose();
    }
}
