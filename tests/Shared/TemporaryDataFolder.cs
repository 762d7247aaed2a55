using System.Runtime.CompilerServices;

namespace FeltTour.Tests;

/// <summary>
/// Points the player's data folder at a temporary one before any test can touch it, so a test run never reads
/// or writes the player's own files, even through code that runs outside a headless host. Child processes the
/// tests start inherit it. The folder goes when the run ends. One file, compiled into each test assembly.
/// </summary>
internal static class TemporaryDataFolder
{
    public static string Root { get; private set; } = "";

#pragma warning disable CA2255 // the test assembly's own set-up, before any test runs
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Apply()
    {
        // The crash test's child ("save-loop") is given its folder and is killed, so it would leave one of these behind.
        if (Environment.GetCommandLineArgs().Contains("save-loop")) return;
        Root = Path.Combine(Path.GetTempPath(), "felttour-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(Root, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
    }
}
