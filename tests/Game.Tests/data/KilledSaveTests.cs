using System.Diagnostics;
using System.Text.Json;
using GlobalDataContext;
using Platform;
using Xunit.Abstractions;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// A process saving every file of the game in a loop, killed at random moments again and again: every file reads
/// after every kill, and the next start of the game leaves none of the temporaries the killed writes left behind.
/// </summary>
[Collection("Engine")]
public sealed class KilledSaveTests(ITestOutputHelper output) : IDisposable
{
    private const int Folders = 4;
    private const int KillsPerFolder = 30;
    private const int MaxRunMilliseconds = 40;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "felttour-killed-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void EveryFileReadsAfterEachKillAndTheNextStartLeavesNoTemporary()
    {
        var folders = Enumerable.Range(0, Folders).Select(i => Path.Combine(_root, "run" + i)).ToArray();
        var temporaries = new int[Folders];
        // Four folders side by side keep the run short; in each, one child at a time, as one game would.
        Parallel.For(0, Folders, f =>
        {
            Directory.CreateDirectory(folders[f]);
            var random = new Random(1000 + f);
            for (int kill = 0; kill < KillsPerFolder; kill++)
            {
                RunAndKill(folders[f], random.Next(0, MaxRunMilliseconds));
                foreach (var name in GameDataFiles.Names) AssertReads(folders[f], name, kill);
            }
            temporaries[f] = Directory.GetFiles(folders[f], ".*.tmp").Length;
        });
        output.WriteLine($"{Folders * KillsPerFolder} kills left {temporaries.Sum()} temporaries before the next start");

        foreach (var folder in folders)
        {
            using var game = new StartupHost(folder);
            game.StartGame();
            game.AssertNothingThrew();
            Assert.Empty(Directory.GetFiles(folder, ".*.tmp"));
            // Every file reads through the game's own readers: nothing is set aside.
            Assert.StartsWith("Loop", GlobalState.Instance.PlayerName, StringComparison.Ordinal);
            Assert.True(GameObject.FindInScenes("ContinueButton")!.ActiveSelf);
            Assert.NotEqual("", GlobalDataStorage.Instance.PlayerNotes.GetPlayerNote("Opponent0"));
            Assert.Equal(2, game.StartDailyTasks().GeneratedTasks.Count);
            Assert.True(StartTournamentSettingsIOHelper.ParseStartTournamentSettings(game.Path(StartTournamentSettingsIOHelper.BuildSettingsFileName))
                .StartChipsCount >= 5000);
            Assert.Empty(SetAsideFiles.FileNames);
            game.AssertNothingThrew();
        }
    }

    private static void RunAndKill(string folder, int runMilliseconds)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(SaveLoop).Assembly.Location);
        start.ArgumentList.Add(SaveLoop.Command);
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The save loop did not start.");
        try
        {
            var ready = child.StandardOutput.ReadLineAsync();
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "The save loop did not report itself ready.");
            Assert.Equal(SaveLoop.ReadyLine, ready.Result);
            Thread.Sleep(runMilliseconds);
            if (child.HasExited) Assert.Fail("The save loop stopped by itself: " + child.StandardError.ReadToEnd());
        }
        finally
        {
            // SIGKILL: no handler, no flush, as a power cut or a killed task would end it.
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
    }

    /// <summary>The file is absent (never yet written) or whole: one JSON object, as its writer wrote it.</summary>
    private static void AssertReads(string folder, string name, int kill)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path)) return;
        var text = File.ReadAllText(path);
        try
        {
            using var document = JsonDocument.Parse(text);
            Assert.Equal(JsonValueKind.Object, document.RootElement.ValueKind);
            Assert.True(document.RootElement.EnumerateObject().Any(), $"{name} is empty after kill {kill}");
        }
        catch (JsonException e)
        {
            Assert.Fail($"{name} does not read after kill {kill} ({text.Length} characters): {e.Message}");
        }
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
        : "dotnet";
}
