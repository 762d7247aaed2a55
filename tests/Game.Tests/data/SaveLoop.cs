using EverydayTaskContext;
using EverydayTaskContext.Tasks;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// The child process of the crash test: it saves every file the game writes, through the game's own writers, over
/// and over in the data folder it is given, until it is killed.
/// </summary>
internal static class SaveLoop
{
    public const string Command = "save-loop";
    public const string ReadyLine = "saving";

    public static int Run(string dataFolder)
    {
        Log.Sink = new Quiet();
        DataFolder.Override(dataFolder);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        var state = GlobalState.Instance;
        var storage = GlobalDataStorage.Instance;
        var tasks = new EveryDayTaskIO();
        var hosted = new StartTournamentSettingsDto
        {
            BlindIncreasePeriod = 8, StartPlayersCount = 5, StartChipsCount = 5000, TournamentLevel = 40,
            TableSettingsPath = "Settings/TableSettings/Table9Settings",
            PlayerInfoSettingsPath = "Settings/PlayerSettings/Player9MaxInfoSettings",
            BlindsStructurePath = "Settings/Tournaments/BlindLevels/StandardBlindsStartAnte",
        };
        state.TournamentInfoPath = GlobalState.DefaultTournamentInfoPath;
        storage.PlayStoredState.SetInfinity(true);
        // A note long enough that a write takes a while, so kills land inside writes too.
        var note = new string('n', 2000);
        Console.Out.WriteLine(ReadyLine);
        Console.Out.Flush();
        for (int i = 0; ; i++)
        {
            state.PlayerName = "Loop" + i % 1000;
            state.AddPlayerMoney(CurrencyType.Dollar, 1);
            storage.PlayerNotes.AddPlayerNote("Opponent" + i % 40, note + i);
            storage.PlayStoredState.SetInfinity(true);
            storage.PlayStoredState.SaveState();
            var data = new EveryDayTaskData { StartTaskDate = DateTime.Now, EndTaskDate = DateTime.Now.AddDays(1), CompletedPrize = i };
            data.GeneratedTasks.Add(new PlayHandNumberTask(100 + i % 100));
            data.GeneratedTasks.Add(new GetFlushTask(2));
            tasks.StoreTasks(data);
            hosted.StartChipsCount = 5000 + i;
            StartTournamentSettingsIOHelper.SaveTournamentSettings(hosted);
        }
    }

    private sealed class Quiet : ILogSink
    {
        public void Write(LogLevel level, string message) { }
    }
}
