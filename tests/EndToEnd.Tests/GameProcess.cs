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
