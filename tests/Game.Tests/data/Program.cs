namespace Game.Tests.GlobalDataContext;

/// <summary>The test assembly's entry point: nothing for the test runner, the save loop for the crash test's child.</summary>
internal static class Program
{
    public static int Main(string[] args) =>
        args.Length == 2 && args[0] == SaveLoop.Command ? SaveLoop.Run(args[1]) : 0;
}
