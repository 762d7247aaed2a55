/*
 * Drives the tournament map with simulated taps and drags, and checks which tournament becomes
 * selected, when the panel opens and where the map comes to rest. Each test opens its own
 * ChooserHost, feeds input through its Host, and reads the result from SelectedIds, the panel or
 * the navigator's transform. What blocks a tap or a drag is covered too: the open panel, its start
 * button, the settings, the trophy room and a current league other than the marker's. Some tests
 * bypass the pointer and select on the panel, send an event or ask the question system directly.
 */
using System.Numerics;
using GlobalDataContext;
using Platform;
using UI.ChooseTournament;

namespace Game.Tests.UI.ChooseTournament;

[Collection("Engine")]
public class MapInputTests
{
    [Fact]
    public void ATapOnATournamentSelectsItAndOpensThePanelOnIt()
    {
        using var chooser = new ChooserHost();
        Assert.False(chooser.Panel.GameObject.ActiveSelf);
        chooser.ClickTournament(4);
        Assert.Equal(new[] { 4 }, chooser.SelectedIds());
        Assert.True(chooser.Panel.GameObject.ActiveSelf);
        Assert.Equal(4, chooser.Panel.Description!.Id);
        // The tap also stores the choice in GlobalState, beside what the panel shows.
        Assert.Equal(4, GlobalState.Instance.TournamentId);
        Assert.Equal("Novice Turbo", chooser.Panel.TournamentCaption!.Value);

        // This second tap must leave 4 selected: a tap does not clear the selection.
        chooser.Host.Click(new Vector2(1800, 600));
        Assert.Equal(new[] { 4 }, chooser.SelectedIds());

        // Closed, it uncovers the map and keeps the selection.
        chooser.Host.Click(chooser.Panel.GameObject.Find("CloseButton")!);
        Assert.False(chooser.Panel.GameObject.ActiveSelf);
        Assert.Equal(new[] { 4 }, chooser.SelectedIds());
    }

    [Fact]
    public void OfTwoOverlappingTournamentsOnlyTheOneBuiltFirstHearsTheTap()
    {
        using var chooser = new ChooserHost();
        var first = chooser.Marker(1).Transform.Position;
        // A second marker is built under the same parent after the map's own and laid exactly over
        // tournament 1, so one tap falls on both.
        var second = GameObject.Instantiate(ChooserHost.Tournament(3).PrefabPath, chooser.Parts.Factory.Transform).GetComponent<TournamentChooser>()!;
        second.Transform.Position = first;
        second.Initialize(ChooserHost.Tournament(3));
        chooser.ClickTournament(1);
        Assert.Equal(1, chooser.Panel.Description!.Id);
    }

    [Fact]
    public void ATapOnATournamentOfAnotherLeagueThanTheCurrentSelectsNothing()
    {
        using var chooser = new ChooserHost();
        // Changed after the map was built, so the markers still belong to Novice while the current
        // league is Bronze.
        GlobalState.Instance.LeagueType = TournamentLeagueType.Bronze;
        chooser.ClickTournament(3);
        Assert.Empty(chooser.SelectedIds());
        Assert.False(chooser.Panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATapReleasedOverTheOpenPanelOrItsStartButtonSelectsNothingBeneath()
    {
        using var chooser = new ChooserHost();
        chooser.ClickTournament(1);
        chooser.Host.Steps(10);
        // Novice Deep Stack (5) lies under the panel at the bottom of the screen.
        var under = ChooserHost.ScreenOf(chooser.Marker(5).Transform.Position);
        // Guards the test itself: if the layout moved marker 5 out from under the panel, the tap
        // below would prove nothing about covering.
        Assert.True(chooser.Panel.RectTransform.WorldRect.Contains(under));
        chooser.Host.Click(under);
        Assert.Equal(new[] { 1 }, chooser.SelectedIds());

        var questions = global::Core.Context.ZEPQuestionSystem.Instance;
        var start = chooser.Panel.StartTournamentButton!.RectTransform.WorldRect.Center;
        // The question asks whether a point is not on the start button, so false means the button
        // is hit. Once the button is inactive, its own centre counts as outside.
        Assert.False(questions.Question<bool>(ChooserServiceIds.CheckIsNotInStartButton, start));
        Assert.True(questions.Question<bool>(ChooserServiceIds.CheckIsNotInStartButton, under));
        chooser.Panel.StartTournamentButton.GameObject.SetActive(false);
        Assert.True(questions.Question<bool>(ChooserServiceIds.CheckIsNotInStartButton, start));
    }

    [Fact]
    public void WhileTheSettingsOrTrophyRoomIsOpenATapOnTheMapSelectsNothing()
    {
        using var chooser = new ChooserHost();
        foreach (var overlay in new[] { chooser.Parts.Initializer.SettingsPanel!, chooser.Parts.TrophyRoom.GameObject })
        {
            // Each overlay is shown alone and hidden before the next, so each has to block the tap
            // by itself.
            overlay.SetActive(true);
            chooser.Host.Step();
            chooser.ClickTournament(3);
            Assert.Empty(chooser.SelectedIds());
            overlay.SetActive(false);
        }
        // The same tap works with both overlays closed, which shows that they were what stopped it
        // before.
        chooser.ClickTournament(3);
        Assert.Equal(new[] { 3 }, chooser.SelectedIds());
    }

    /// <summary>
    /// The area keeps its size and moves by (30, 30). The rectangle's own bottom-left corner is
    /// therefore outside, and 30 pixels in is the first point inside; 29 across fails however high
    /// the point is. The last case lies at XMax + 29, YMax + 29: beyond the rectangle, but still
    /// inside the moved area.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(30f, 30f, true)]
    [InlineData(29f, 200f, false)]
    [InlineData(1, -1, true)]
    public void ThePanelsTouchAreaIsItsRectangleMovedThirtyPixelsRightAndUp(float fromLeft, float fromBottomOrTop, bool onPanel)
    {
        using var chooser = new ChooserHost();
        chooser.Panel.Select(ChooserHost.Tournament(2));
        chooser.Host.Steps(10);
        var rect = chooser.Panel.RectTransform.WorldRect;
        // Negative: that far beyond the top-right corner; otherwise from the bottom-left corner.
        var point = fromBottomOrTop < 0
            ? new Vector2(rect.XMax + 30f - fromLeft, rect.YMax + 30f + fromBottomOrTop)
            : new Vector2(rect.X + fromLeft, rect.Y + fromBottomOrTop);
        Assert.Equal(onPanel, global::Core.Context.ZEPQuestionSystem.Instance.Question<bool>(ChooserServiceIds.ChoosePanelDrag, point));
    }

    [Fact]
    public void DraggingMovesTheMapWithinItsBoundsButNotWhileThePointerIsOnTheOpenPanel()
    {
        using var chooser = new ChooserHost();
        var map = chooser.Parts.Navigator.Transform;
        chooser.Host.Drag(new Vector2(960, 700), new Vector2(1060, 750));
        // An orthographic camera shows twice its OrthographicSize in world units over the screen's
        // height, which gives the world length of one pixel. The map should follow the pointer one
        // to one: 100 pixels right and 50 up.
        var unitsPerPixel = 2f * global::Platform.Camera.Main!.OrthographicSize / Screen.Height;
        Assert.Equal(100 * unitsPerPixel, map.Position.X, 3);
        Assert.Equal(50 * unitsPerPixel, map.Position.Y, 3);

        // 1600 pixels to the right is meant to overrun the bound, so that the map stops at maxX
        // instead of following the pointer.
        chooser.Host.Drag(new Vector2(300, 500), new Vector2(1900, 500), steps: 20);  // clear of the buttons on the left
        var (_, maxX, _, _) = chooser.Parts.Navigator.Bounds;
        // C is a quarter of the visible width: the leftmost tournament (x = -3.5) stops there beyond the centre.
        Assert.Equal(Screen.Width / 4f * unitsPerPixel + 3.5f, maxX, 3);
        Assert.Equal(maxX, map.Position.X, 3);

        chooser.Panel.Select(ChooserHost.Tournament(2));
        chooser.Host.Steps(10);
        var before = map.Position;
        var onPanel = chooser.Panel.RectTransform.WorldRect.Center;
        chooser.Host.Drag(onPanel, onPanel - new Vector2(300, 100));
        // Compared exactly, without a tolerance: the map must not move at all when the drag starts
        // on the open panel.
        Assert.Equal(before, map.Position);
    }

    [Fact]
    public void AJumpToATournamentCentresItAboveThePanelUnclampedAndSelectsIt()
    {
        using var chooser = new ChooserHost();
        // Beyond the map's bounds: as a ticket's tournament of a larger league might be.
        var far = new TournamentDescription { Id = 2, Position = new Vector2(1f, -8f), LeagueType = TournamentLeagueType.Novice, DescriptionPath = ChooserHost.Tournament(2).DescriptionPath };
        chooser.Send(ChooseTournamentEventId.NavigateToTournament, far);
        // The map moves opposite to the tournament's position, and 2.5 units further up to clear
        // the panel: (1, -8) gives (-1, 10.5).
        Assert.Equal(new Vector3(-1f, 8f + 2.5f, 0f), chooser.Parts.Navigator.Transform.Position);
        Assert.Equal(new[] { 2 }, chooser.SelectedIds());
        Assert.True(chooser.Parts.Navigator.Transform.Position.Y > chooser.Parts.Navigator.Bounds.MaxY);

        // The next drag brings it back within bounds.
        chooser.Host.Drag(new Vector2(960, 900), new Vector2(961, 900));
        Assert.Equal(chooser.Parts.Navigator.Bounds.MaxY, chooser.Parts.Navigator.Transform.Position.Y, 3);
    }

    [Fact]
    public void ALeagueWithoutTournamentsHasCrossedBoundsAndADragDoesNotFail()
    {
        using var chooser = new ChooserHost();
        // No tournament has league 99, so the minimum ends up above the maximum. Math.Clamp throws
        // on such a pair, so a clamp in the drag has to cope with it.
        chooser.Parts.Navigator.RecalcBounds((TournamentLeagueType)99);
        chooser.Host.Drag(new Vector2(900, 700), new Vector2(1000, 720));
        Assert.DoesNotContain(chooser.Host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AShownMapAllocatesNothingFrameAfterFrameWhileThePointerMovesAndDrags()
    {
        using var chooser = new ChooserHost();
        // Frames run before the count starts, both before and after the button goes down, so that
        // one-time allocations of start-up and of the press are not measured.
        chooser.Host.Steps(30);
        Input.FeedButton(0, true);
        chooser.Host.Steps(3);
        // Counts the current thread's allocations alone, so work done on other threads would go
        // unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // X grows by one pixel a frame and Y cycles through 700 to 706, so the pointer moves
            // in each of the 60 frames with the button held.
            Input.FeedPointer(new Vector2(900 + i, 700 + i % 7));
            chooser.Host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
