using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace EndToEnd.Tests;

/// <summary>
/// One copy of the game, run offscreen and silent with its own data folder and driven through its test-only
/// automation option: commands on its standard input, answers read from its standard output.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private const string Prefix = "AUTO ";

    private readonly BlockingCollection<string> _answers = new();
    private readonly List<string> _log = new();
    private readonly Process _process;

    public GameProcess(string name, string dataFolder, IEnumerable<string> arguments)
    {
        Name = name;
        DataFolder = dataFolder;
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(GamePath());
        info.ArgumentList.Add("--automation");
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        info.Environment["XDG_DATA_HOME"] = dataFolder;
        info.Environment["SDL_VIDEODRIVER"] = "offscreen";
        info.Environment["SDL_AUDIODRIVER"] = "dummy";
        info.Environment["ALSOFT_DRIVERS"] = "null";
        // The software renderer draws on one thread: three games and the other tests share the machine.
        info.Environment["LP_NUM_THREADS"] = "1";
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Heard(e.Data);
        _process.ErrorDataReceived += (_, e) => Heard(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Name { get; }

    public string DataFolder { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>The game's own log lines (and anything else it printed), for a failure report.</summary>
    public string Log
    {
        get
        {
            lock (_log) return string.Join('\n', _log.TakeLast(60));
        }
    }

    /// <summary>What the screen shows now, read from one "state" answer.</summary>
    public ScreenState State() => ScreenState.Parse(Ask("state"));

    /// <summary>Clicks an object; false when the screen has no active object of that name.</summary>
    public bool Click(string objectName) => Ask("click " + objectName).StartsWith("ok", StringComparison.Ordinal);

    public bool Ensure(string toggleName, bool on) => Ask($"ensure {toggleName} {(on ? "on" : "off")}").StartsWith("ok", StringComparison.Ordinal);

    /// <summary>Kills the process at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit(5000);
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.StandardInput.WriteLine("quit");
                _process.StandardInput.Flush();
                if (!_process.WaitForExit(3000)) _process.Kill(entireProcessTree: true);
            }
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        _process.WaitForExit(5000);
        _process.Dispose();
    }

    private string Ask(string command)
    {
        if (_process.HasExited) throw new InvalidOperationException($"{Name} has exited.\n{Log}");
        while (_answers.TryTake(out _)) { }
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
        if (_answers.TryTake(out var answer, TimeSpan.FromSeconds(20))) return answer;
        throw new TimeoutException($"{Name} did not answer '{command}'.\n{Log}");
    }

    private void Heard(string? line)
    {
        if (line is null) return;
        if (line.StartsWith(Prefix, StringComparison.Ordinal)) _answers.Add(line[Prefix.Length..]);
        else lock (_log) _log.Add(line);
    }

    private static string GamePath() =>
        typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == "GameAssembly").Value!;
}

/// <summary>One "state" answer: the scene, the plates by local seat, the hole cards by local seat and the open objects.</summary>
internal sealed record ScreenState(string Line, string Scene, Dictionary<int, (string Name, string Chips)> Plates,
    Dictionary<int, string[]> Cards, HashSet<string> Open, int Hosts, string Result, int Seated, int NotReady)
{
    public const string FaceDown = "UnknownCard";

    public bool IsOpen(string name) => Open.Contains(name);

    /// <summary>The face-up cards of this client's own seat, drawn at local seat 0.</summary>
    public int OwnCardsFaceUp => Cards.TryGetValue(0, out var cards) ? cards.Count(c => c != FaceDown) : 0;

    public static ScreenState Parse(string answer)
    {
        var fields = answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(f => f.Split('=', 2)).ToDictionary(f => f[0], f => f.Length > 1 ? f[1] : "");
        string Field(string key) => fields.TryGetValue(key, out var value) ? value : "";
        var plates = new Dictionary<int, (string, string)>();
        foreach (var plate in Field("plates").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = plate.Split(':');
            plates[int.Parse(parts[0])] = (parts[1], parts[2]);
        }
        var cards = new Dictionary<int, string[]>();
        foreach (var seat in Field("cards").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = seat.Split(':');
            cards[int.Parse(parts[0])] = parts[1].Split('/');
        }
        return new ScreenState(answer, Field("scene"), plates, cards, Field("open").Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet(),
            int.TryParse(Field("hosts"), out int hosts) ? hosts : 0, Field("result"), int.TryParse(Field("seated"), out int seated) ? seated : 0,
            int.TryParse(Field("notready"), out int notReady) ? notReady : -1);
    }
}
