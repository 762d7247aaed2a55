/*
 * Exercises the info panel as a whole on an InfoFixture: switching tabs, closing and reopening,
 * memory use per frame, and the separate text that lists the tables. A tab press is only stored
 * until the host steps, while the close button, the toggle and the table events act at once, so
 * the tests step the host just where a result needs a frame.
 */
using Core.Context;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI.Test;
using UI.PlayUI.TournamentInfo;

namespace Game.Tests.UI.PlayUI.TournamentInfo;

[Collection("Engine")]
public class InfoPanelTests
{
    [Fact]
    public void ATabPressedTwiceBeforeTheFixedStepShowsTheLastOnePressed()
    {
        using var f = new InfoFixture();
        f.Table(("*You", 1000));
        f.Show();
        var tabs = f.Panel.Tabs;

        // Both presses land before any step, so the second overwrites the first in PendingTab.
        // Panel 0 stays visible until a step applies the choice and puts PendingTab back to -1.
        tabs.TabSheetButtons[2].GetComponent<Button>()!.Click();
        tabs.TabSheetButtons[4].GetComponent<Button>()!.Click();
        Assert.Equal(4, tabs.PendingTab);
        Assert.True(tabs.TabSheetPanels[0].ActiveSelf);
        f.Host.Steps(2);

        Assert.Equal(-1, tabs.PendingTab);
        Assert.Equal(new[] { 4 }, Enumerable.Range(0, tabs.TabSheetPanels.Length).Where(i => tabs.TabSheetPanels[i].ActiveSelf));
        var pictures = tabs.TabSheetButtons.Select(b => b.GetComponent<Image>()!.Sprite).ToArray();
        Assert.Same(tabs.TabSheetSprites[CurrentTournamentInfo.SelectedSprite], pictures[4]);
        Assert.All(pictures.Where((_, i) => i != 4), p => Assert.Same(tabs.TabSheetSprites[CurrentTournamentInfo.UnselectedSprite], p));

        // A real press through the pointer works the same way.
        f.Host.Click(tabs.TabSheetButtons[1]);
        f.Host.Step();
        Assert.True(tabs.TabSheetPanels[1].ActiveSelf);
        Assert.False(tabs.TabSheetPanels[4].ActiveSelf);
        Assert.DoesNotContain(f.Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheCloseButtonHidesThePanelAndAListWithoutItsServicesFailsAsAnUnansweredQuestion()
    {
        using var f = new InfoFixture();
        f.Table(("*You", 1000));
        f.Show();
        f.Host.Click(f.Panel.CloseButton.GameObject);
        Assert.False(f.Panel.Root.ActiveSelf);

        // With the registered answers gone, the list that rebuilds on reopening asks for its data
        // in vain. That must end as a logged error with the panel open, not as an exception out of
        // Toggle.
        ZEPQuestionSystem.Instance.Clear();
        f.Panel.CloseButton.GetComponent<ShowHideTournamentInfo>()!.Toggle();
        Assert.True(f.Panel.Root.ActiveSelf);
        Assert.Contains(f.Host.LogSink.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Unknown question id: TournamentData"));

        var quit = GameObject.CreateUI("Quit", f.Panel.Root.Transform);
        var button = quit.AddComponent<Button>();
        quit.AddComponent<StopAppButton>();
        // Gives the components added just now a frame before the click.
        f.Host.Step();
        button.Click();
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void AShownPanelAllocatesNothingFrameAfterFrame()
    {
        using var f = new InfoFixture();
        f.Table(Enumerable.Range(0, 9).Select(i => ("P" + i, 1000L + i)).ToArray());
        f.Show();
        // The warm-up steps and the first Build let one-time allocations happen before the count
        // is taken. The expected difference is exactly 0, so a single allocation on this thread in
        // any of the 100 frames fails the test.
        f.Host.Steps(10);
        var queue = new RenderQueue();
        queue.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            f.Host.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheTablesTextListsEveryTableAndFollowsPlayersLeavingAndArriving()
    {
        using var f = new InfoFixture();
        var first = f.Table(("*You", 1000), ("A", 500));
        f.Table(("B", 700));
        var go = new GameObject("Info", ui: true);
        go.AddComponent<Text>();
        var info = go.AddComponent<TournamentInfoText>();
        f.Host.Step();
        Assert.Equal("Table: 1; Players count: 2\nTable: 2; Players count: 1\n", info.InfoText!.Value);

        // The list is changed before the event is sent, because the text is read back right after
        // it, without a host step.
        first.Players.RemoveAt(1);
        ZEPEventSystem.Instance.SendEvent(TableEventIds.RemoveLosePlayer, null);
        Assert.StartsWith("Table: 1; Players count: 1\n", info.InfoText.Value);
        // The same player now sits at both tables, so only the second table's line is checked: B
        // and the added player make 2.
        f.Data.PokerTables[1].Players.Add(first.Players[0]);
        ZEPEventSystem.Instance.SendEvent(TableEventIds.AddNewPlayer, null);
        Assert.EndsWith("Table: 2; Players count: 2\n", info.InfoText.Value);
    }
}
