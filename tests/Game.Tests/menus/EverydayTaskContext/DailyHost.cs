using GameScenes;
using System.Globalization;
using Core.Context;
using EverydayTaskContext;
using GlobalDataContext;
using Platform;

namespace Game.Tests.EverydayTaskContext;

/// <summary>
/// A run of the game for the daily tasks: a headless host on a data folder that outlives it (so the next run
/// finds the file), a fresh profile, data store and bus, a catalogue of the Novice and Bronze finals only (buy-ins
/// 8 and 40), and a clock the test moves.
/// </summary>
internal sealed class DailyHost : IDisposable
{
    public const double NoviceFinalBuyIn = 8;
    public const double BronzeFinalBuyIn = 40;

    private const string Catalogue =
        """
        {"Tournament":[
          {"Id":0,"DescriptionPath":"Settings/Fixture/NoviceFinal","LeagueType":"Novice"},
          {"Id":100,"DescriptionPath":"Settings/Fixture/BronzeFinal","LeagueType":"Bronze"}]}
        """;

    public DailyHost(string dataPath, TestClock clock)
    {
        Host = new HeadlessHost(dataPath);
        Clock = clock;
        Resources.ClearRegistered();
        Resources.Root = Directory.CreateDirectory(Path.Combine(dataPath, "no-resources")).FullName;
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, """{"ChipsToBankTime":0.2}""");
        Resources.RegisterText(GlobalDataStorage.TournamentDescriptionPath, Catalogue);
        Resources.RegisterText("Settings/Fixture/NoviceFinal", $$"""{"BuyIn":{{NoviceFinalBuyIn}}}""");
        Resources.RegisterText("Settings/Fixture/BronzeFinal", $$"""{"BuyIn":{{BronzeFinalBuyIn}}}""");
        GameReset.ResetAll();
    }

    public HeadlessHost Host { get; }
    public TestClock Clock { get; }
    public GlobalState State => GlobalState.Instance;
    public Statistic Statistic => GlobalDataStorage.Instance.Statistic;
    public string FilePath => DataFolder.FullPath(EveryDayTaskIO.EveryDayTaskFileName);
    public double Dollars => State.GetMoneyAmount(CurrencyType.Dollar);

    /// <summary>A manager in the scene, started by one frame.</summary>
    public EveryDayTaskManager StartManager()
    {
        var manager = new GameObject("EveryDayTaskManager").AddComponent<EveryDayTaskManager>(m => m.Clock = Clock);
        Host.Step();
        return manager;
    }

    public EveryDayTaskData Answered() =>
        ZEPQuestionSystem.Instance.Question<EveryDayTaskData>(EveryDayTaskEventIds.EveryDayTaskData);

    /// <summary>Writes a stored set: tasks as "Kind:aim:done" with the kind's short class name.</summary>
    public void WriteSet(DateTime start, double prize, params string[] tasks)
    {
        var entries = tasks.Select(task =>
        {
            var parts = task.Split(':');
            return $$"""{"TaskClass":"EverydayTaskContext.Tasks.{{parts[0]}}","AimCount":{{parts[1]}},"CompletedCount":{{parts[2]}}}""";
        });
        File.WriteAllText(FilePath,
            $$"""{"StartTaskDate":"{{Date(start)}}","EndTaskDate":"{{Date(start.AddDays(1))}}","CompletedPrize":{{prize.ToString(CultureInfo.InvariantCulture)}},"GeneratedTasks":[{{string.Join(",", entries)}}]}""");
    }

    public static string Date(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Host.Dispose();
    }
}
