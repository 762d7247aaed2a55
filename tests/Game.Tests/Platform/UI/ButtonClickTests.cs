/*
 * Plays pointer input against buttons in a HeadlessHost and checks which of them click and how
 * they look. Buttons made by Ui.Button with the `clicks` list add their name to it when clicked,
 * so its content and order tell who was reached. The numbers given to Ui.Button are x, y, width
 * and height: one at 100, 100, 100, 100 covers 100 to 200 on both axes, and the test points are
 * chosen against such areas. Input goes in either raw through Input.Feed… or through the host's
 * helpers such as Click and Drag.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class ButtonClickTests
{
    [Fact]
    public void APressAndReleaseHeardBetweenTwoFramesStillClick()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        Ui.Button(canvas, "Tap", 100, 100, 100, 100, clicks);
        Ui.Button(canvas, "Other", 400, 100, 100, 100, clicks);
        host.Step();

        // Two taps, the second somewhere else, all heard before the next frame.
        Input.FeedButtonTransition(0, true, new Vector2(150, 150));
        Input.FeedButtonTransition(0, false, new Vector2(150, 150));
        Input.FeedButtonTransition(0, true, new Vector2(450, 150));
        Input.FeedButtonTransition(0, false, new Vector2(450, 150));
        // The pointer ends over Other before any frame has run. The first tap must still reach
        // Tap, so the position given with each transition counts, not the latest one.
        Input.FeedPointer(new Vector2(450, 150));
        var seen = new List<string>();
        // Four transitions are waiting and each frame hands out one, so a press and its release
        // are never merged into the same frame. The fifth step shows that nothing is left over.
        for (int i = 0; i < 5; i++)
        {
            host.Step();
            seen.Add(Input.GetMouseButtonDown(0) ? "down" : Input.GetMouseButtonUp(0) ? "up" : "-");
        }

        Assert.Equal(["down", "up", "down", "up", "-"], seen);
        Assert.Equal(["Tap", "Other"], clicks);
    }

    [Fact]
    public void AButtonUnderThePointerShowsItsHoverLookUntilThePointerLeaves()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var button = Ui.Button(canvas, "Hover", 100, 100, 100, 100);
        var grey = Ui.Button(canvas, "Grey", 400, 100, 100, 100);
        grey.Interactable = false;
        host.Step();
        Assert.Equal(button.NormalColor, button.TintFor(true));

        host.PointerMove(new Vector2(150, 150));
        host.Step();
        Assert.True(button.IsHovered);
        Assert.Equal(button.HighlightedColor, button.TintFor(true));

        host.PointerDown(new Vector2(150, 150));
        // The pointer is still over the button, so the pressed look has to win over the hover
        // look.
        Assert.Equal(button.PressedColor, button.TintFor(true));
        host.PointerUp(new Vector2(150, 150));

        // A button that cannot be pressed shows no hover.
        host.PointerMove(new Vector2(450, 150));
        host.Step();
        Assert.False(button.IsHovered);
        Assert.False(grey.IsHovered);
        Assert.Equal(button.NormalColor, button.TintFor(true));
    }

    /// <summary>
    /// One way each to take the top button out of play, applied by the switch in the test below.
    /// None has no case there and is the plain overlap.
    /// </summary>
    public enum Cover { None, Inactive, NotInteractable, NoRaycastTarget, MaskedOut, GroupNotBlocking, GroupNotInteractable, ComponentDisabled }

    /// <summary>Two buttons overlap at (150, 150); "Top" is the later sibling, so it is drawn over "Bottom".</summary>
    [Theory]
    [InlineData(Cover.None, "Top")]
    [InlineData(Cover.Inactive, "Bottom")]
    [InlineData(Cover.NotInteractable, "")]        // still catches the pointer, does nothing
    [InlineData(Cover.NoRaycastTarget, "Bottom")]
    [InlineData(Cover.MaskedOut, "Bottom")]        // outside its mask it is neither drawn nor hit
    [InlineData(Cover.GroupNotBlocking, "Bottom")]
    [InlineData(Cover.GroupNotInteractable, "")]
    [InlineData(Cover.ComponentDisabled, "")]      // its image still blocks; a disabled button does not click
    public void ClickReachesOnlyTheTopmostTarget(Cover cover, string expected)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        Ui.Button(canvas, "Bottom", 100, 100, 100, 100, clicks);
        // The top button sits inside a holder, which may mask it or carry a canvas group.
        var holder = Ui.Node(canvas, "Holder", 0, 0, 400, 400);
        // The holder always has a mask; at 400 × 400 it lets the whole button through, so it
        // matters only once MaskedOut shrinks it.
        var top = Ui.Button(holder.AddComponent<RectMask2D>(), "Top", 100, 100, 100, 100, clicks);
        switch (cover)
        {
            case Cover.Inactive: top.GameObject.SetActive(false); break;
            case Cover.NotInteractable: top.Interactable = false; break;
            case Cover.NoRaycastTarget: top.GetComponent<Image>()!.RaycastTarget = false; break;
            // The mask now ends at 120 while the button runs from 100 to 200, so the click at 150
            // falls on its cut-off part and goes to the button below.
            case Cover.MaskedOut: Ui.Place(holder.RectTransform!, 0, 0, 120, 120); break;
            case Cover.GroupNotBlocking: holder.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Cover.GroupNotInteractable: holder.AddComponent<CanvasGroup>().Interactable = false; break;
            case Cover.ComponentDisabled: top.Enabled = false; break;
        }
        host.Step();

        host.Click(new Vector2(150, 150));

        // An empty expected name stands for no click at all: the top button swallowed the pointer
        // without passing it on to Bottom.
        Assert.Equal(expected == "" ? Array.Empty<string>() : new[] { expected }, clicks);
    }

    [Fact]
    public void HigherSortingCanvasWinsOverHierarchyAndCreationOrder()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        // Front is made first, so creation order and hierarchy would both favour Back; only the
        // sorting order, 5 against 1, puts Front on top.
        var front = Ui.Canvas("Front", sortingOrder: 5);
        Ui.Button(front, "FrontButton", 0, 0, 200, 200, clicks);
        var back = Ui.Canvas("Back", sortingOrder: 1);
        Ui.Button(back, "BackButton", 0, 0, 200, 200, clicks);

        host.Click(new Vector2(100, 100));
        // With the front canvas disabled, the same point must reach the canvas behind it.
        front.Enabled = false;
        host.Click(new Vector2(100, 100));

        Assert.Equal(new[] { "FrontButton", "BackButton" }, clicks);
    }

    [Fact]
    public void ReleaseOverAnotherObjectIsNoClickAndPressedStateFollowsThePress()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        var a = Ui.Button(canvas, "A", 0, 0, 100, 100, clicks);
        Ui.Button(canvas, "B", 300, 0, 100, 100, clicks);

        host.PointerDown(new Vector2(50, 50));
        Assert.True(a.IsPressed);
        Assert.NotEqual(Color.White, UIQuery.DrawnColor(a.TargetGraphic!)); // pressed tint
        // The release lands on B, which never got the press, so neither button clicks. The full
        // click on B afterwards shows that no press was left hanging.
        host.PointerUp(new Vector2(350, 50));

        Assert.False(a.IsPressed);
        Assert.Empty(clicks);
        host.Click(new Vector2(350, 50));
        Assert.Equal(new[] { "B" }, clicks);
    }

    [Fact]
    public void DraggingAButtonInsideAScrollViewScrollsInsteadOfClicking()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Ui.Canvas();
        var view = Ui.Image(canvas, "View", 0, 0, 300, 300);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        // The content reaches from y -300 to 300, so its lower half hangs out of the view. Row
        // sits 400 above its bottom edge, at 100 to 200, under the point where the drag starts.
        var content = Ui.Node(view, "Content", 0, -300, 300, 600);
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        // Without inertia the content stops where the drag leaves it, so its position can be
        // checked exactly: -300 + 100 = -200.
        scroll.Inertia = false;
        var button = Ui.Button(content.AddComponent<Image>(), "Row", 0, 400, 300, 100, clicks);
        host.Step();

        host.Drag(new Vector2(150, 150), new Vector2(150, 250));

        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(-200f, content.RectTransform!.WorldRect.Y, 3);
        // A small wobble under the threshold is still a click.
        host.Drag(new Vector2(150, 250), new Vector2(153, 254));
        // Row has scrolled up to 200 to 300, so the press at 250 hits it. The move of (3, 4) is 5
        // px long, too short to start a drag.
        Assert.Equal(new[] { "Row" }, clicks);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheNextClickStillWorks()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var b = Ui.Button(canvas, "B", 0, 0, 100, 100);
        int clicks = 0;
        // The count goes up before the throw, so both clicks are counted, and only the first one
        // fails.
        b.OnClick.AddListener(() => { clicks++; if (clicks == 1) throw new InvalidOperationException("boom"); });

        host.Click(b.GameObject);
        host.Click(b.GameObject);

        Assert.Equal(2, clicks);
        Assert.True(host.LogSink.Contains("boom"));
    }
}
