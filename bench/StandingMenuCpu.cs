using System.Diagnostics;

namespace Bench;

/// <summary>
/// The game itself (its built App, offscreen on the software renderer, silent), left standing on the main menu:
/// the process's processor time over ten seconds, in cores. Run: Bench menu-cpu [path of FeltTour.dll] [seconds].
/// </summary>
public static class StandingMenuCpu
{
    private const int SettleSeconds = 8;

    public static int Run(string[] args)
    {
        string app = args.Length > 0 ? args[0] : DefaultApp();
        double seconds = args.Length > 1 ? double.Parse(args[1]) : 10;
        if (!File.Exists(app))
        {
            Console.WriteLine($"No game at {app}; build src/App in Release first.");
            return 1;
        }
        var data = Directory.CreateTempSubdirectory("felttour-bench-");
        var start = new ProcessStartInfo("dotnet", [app]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // The loading screen opens the menu; the first seconds build it.
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            if (game.HasExited)
            {
                Console.WriteLine($"The game stopped with code {game.ExitCode}.");
                return 1;
            }
            game.Refresh();
            var cpu = game.TotalProcessorTime;
            var watch = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Refresh();
            double used = (game.TotalProcessorTime - cpu).TotalSeconds / watch.Elapsed.TotalSeconds;
            Console.WriteLine($"standing main menu: {used:F2} cores over {watch.Elapsed.TotalSeconds:F1} s " +
                $"(load {File.ReadAllText("/proc/loadavg").Trim()})");
            return 0;
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>The Release build of the game in the repository this bench was built from.</summary>
    private static string DefaultApp()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "FeltTour.sln"))) dir = dir.Parent;
        return dir is null ? "App.dll" : Path.Combine(dir.FullName, "src", "App", "bin", "Release", "net10.0", "FeltTour.dll");
    }
}
