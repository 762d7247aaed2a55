/*
 * Picks a measurement by the first argument: four names run their own report with the remaining
 * arguments and return its exit code.
 */
using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "opponents") return Opponents.OpponentReport.Run(args[1..]);
        if (args.Length > 0 && args[0] == "evaluator") return EvaluatorThroughput.Run(args[1..]);
        if (args.Length > 0 && args[0] == "frames") return PlayScreenFrames.Run(args[1..]);
        if (args.Length > 0 && args[0] == "menu-cpu") return StandingMenuCpu.Run(args[1..]);
        // No arguments or an unknown name lands here, with args passed whole.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
