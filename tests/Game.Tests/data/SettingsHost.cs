/*
 * Register returns the host itself, so a test can create it, chain its fixtures and then call a
 * parser.
 */
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>A headless host whose only resources are the JSON fixtures registered, forgotten again on dispose.</summary>
internal sealed class SettingsHost : IDisposable
{
    public const string SettingsPath = "Settings/Tournaments/Fixture/TestTournament";
    public const string BlindsPath = "Settings/Tournaments/Fixture/TestBlinds";

    public SettingsHost()
    {
        Resources.ClearRegistered();
        // Host's initializer runs before this body, so DataPath is ready. The new folder holds no
        // files, so a path that was not registered finds no resource.
        Resources.Root = Directory.CreateDirectory(System.IO.Path.Combine(Host.DataPath, "no-resources")).FullName;
    }

    public HeadlessHost Host { get; } = new();

    public SettingsHost Register(string path, string json)
    {
        Resources.RegisterText(path, json);
        return this;
    }

    public void Dispose()
    {
        Resources.ClearRegistered();
        Host.Dispose();
    }
}
