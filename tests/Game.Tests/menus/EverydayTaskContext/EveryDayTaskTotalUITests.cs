/*
 * Checks the panel that sums up the daily set, whose labels are filled from the current set when
 * the panel becomes active. The test therefore switches the panel off and on again to see a
 * change.
 */
using System.Globalization;
using EverydayTaskContext;
using Platform;

namespace Game.Tests.EverydayTaskContext;

[Collection("Engine")]
public sealed class EveryDayTaskTotalUITests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 10, 9, 30, 0, DateTimeKind.Local);

    private readonly DataDir _dir = new();
    private readonly DailyHost _run;

    public EveryDayTaskTotalUITests() => _run = new DailyHost(_dir.Path, new TestClock(Start.AddHours(1)));

    public void Dispose()
    {
        _run.Dispose();
        _dir.Dispose();
    }

    private static string[] Shown(EveryDayTaskTotalUI ui) =>
        [ui.TotalInfo!.Value, ui.TotalPercent!.Value, ui.TotalPrize!.Value, ui.StartAtText!.Value, ui.EndAtText!.Value];

    private static EveryDayTaskTotalUI NewPanel(bool active)
    {
        // The panel is set active or inactive before its component is added, so a test decides
        // when the first showing happens.
        var panel = GameObject.CreateUI("Totals", null);
        panel.SetActive(active);
        Text Label(string name) => GameObject.CreateUI(name, panel.Transform).AddComponent<Text>();
        return panel.AddComponent<EveryDayTaskTotalUI>(ui =>
        {
            ui.TotalInfo = Label("Info");
            ui.TotalPercent = Label("Percent");
            ui.TotalPrize = Label("Prize");
            ui.StartAtText = Label("Start");
            ui.EndAtText = Label("End");
        });
    }

    [Fact]
    public void ThePanelShowsTheSetsTotalsEachTimeItIsShown()
    {
        _run.WriteSet(Start, 1234.5, "PlayHandNumberTask:100:40", "GetFlushTask:2:1", "CrackFlushTask:1:1");
        var manager = _run.StartManager();
        var panel = NewPanel(active: false);

        panel.GameObject.SetActive(true);
        // The counts are summed over the tasks: 40 + 1 + 1 = 42 of 100 + 2 + 1 = 103. That is 40.8
        // percent, cut down to 40 rather than rounded.
        Assert.Equal(
            ["42 / 103", "40%", "1,234.50$", Start.ToString(CultureInfo.CurrentCulture), Start.AddDays(1).ToString(CultureInfo.CurrentCulture)],
            Shown(panel));

        // An emptied set has a total aim of 0, and the percentage must come out as 0 instead of
        // failing on the division.
        manager.Data!.GeneratedTasks.Clear();
        panel.GameObject.SetActive(false);
        panel.GameObject.SetActive(true);
        Assert.Equal(["0 / 0", "0%"], Shown(panel)[..2]);
    }
}
