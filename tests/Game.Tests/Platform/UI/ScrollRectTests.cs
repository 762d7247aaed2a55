/*
 * Exercises ScrollRect by playing pointer drags, wheel turns and position writes through a
 * headless host, then reading where the content lies in world space. Each test creates the host,
 * calls Build for a view spanning y 100 to 300, and steps frames so that input and motion take
 * effect before the final checks. World y grows upward, so the bottom edge of the default 800-high
 * content runs from -500 at the top of the scroll (normalized 1) to 100 at its end (normalized 0).
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Platform.UI;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// wheel input goes through the static Input class.
/// </summary>
[Collection("Engine")]
public class ScrollRectTests
{
    /// <summary>A 200x200 view at (100, 100) over content 800 high, top shown (600 hidden below).</summary>
    private static (ScrollRect Scroll, RectTransform Content, List<Vector2> Changes) Build(bool inertia = false,
        ScrollMovementType movement = ScrollMovementType.Clamped, float contentHeight = 800, float contentWidth = 200)
    {
        var canvas = Ui.Canvas();
        var view = Ui.Image(canvas, "View", 100, 100, 200, 200);
        view.GameObject.AddComponent<RectMask2D>();
        // Content hangs from the view's top-left corner, as scroll content usually does.
        var content = GameObject.CreateUI("Content", view.Transform);
        var rt = content.RectTransform!;
        // With anchors and pivot all at the top-left corner, SizeDelta is the content's real size
        // and a larger one extends right and down, so scrolling starts at the top.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = new Vector2(contentWidth, contentHeight);
        content.AddComponent<Image>();
        var scroll = view.GameObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.RectTransform;
            s.Inertia = inertia;
            s.MovementType = movement;
        });
        var changes = new List<Vector2>();
        scroll.OnValueChanged.AddListener(changes.Add);
        return (scroll, content.RectTransform!, changes);
    }

    [Theory]
    [InlineData(150f, 0.75f)]
    [InlineData(-100f, 1f)]   // pulled down past the top: clamped
    [InlineData(900f, 0f)]    // past the bottom: clamped
    public void DragMovesTheContentWithinItsEdges(float dy, float expected)
    {
        using var host = new HeadlessHost();
        var (scroll, content, changes) = Build();
        scroll.Horizontal = false;
        host.Step();

        // Dragging up by 150 uses 150 of the 600 hidden, so the position falls from 1 to 1 -
        // 150/600 = 0.75. The extra 30 sideways gives the horizontal check something to catch.
        host.Drag(new Vector2(200, 150), new Vector2(230, 150 + dy));

        Assert.Equal(expected, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(100f, content.WorldRect.X); // horizontal scrolling is off
        Assert.False(scroll.IsDragging);
        // A drag held at the top edge need not change the position, so the list may be empty there
        // and changes[^1] would throw.
        if (expected != 1f) Assert.Equal(expected, changes[^1].Y, 3);
    }

    [Fact]
    public void ElasticContentPulledPastTheTopSpringsBack()
    {
        using var host = new HeadlessHost();
        var (scroll, content, _) = Build(movement: ScrollMovementType.Elastic);
        host.Step();

        host.PointerDown(new Vector2(200, 150));
        // The pointer goes down 100 in five steps, which would bring the top edge from 300 to 200
        // if the content followed fully. The pull is read before release, because the spring then
        // takes it back.
        for (int i = 1; i <= 5; i++) { host.PointerMove(new Vector2(200, 150 - 20 * i)); host.Step(); }
        float pulled = content.WorldRect.YMax;
        host.PointerUp(new Vector2(200, 50));
        host.Steps(60);

        Assert.InRange(pulled, 200.1f, 299f);   // over the edge, but less than the finger moved
        Assert.Equal(300f, content.WorldRect.YMax, 1);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void FlungContentGlidesSlowsAndStopsAtTheEdge()
    {
        using var host = new HeadlessHost();
        var (scroll, content, _) = Build(inertia: true);
        host.Step();

        host.Drag(new Vector2(200, 120), new Vector2(200, 180), steps: 3);
        float atRelease = content.WorldRect.Y;
        float v0 = scroll.Velocity.Y;
        host.Step();
        float v1 = scroll.Velocity.Y;
        host.Step();
        float afterTwo = content.WorldRect.Y;

        Assert.True(v0 > 0, $"velocity after the fling was {v0}");
        // Velocity decays exponentially with time, so a single step multiplies it by 0.135 raised
        // to the step's length in seconds.
        Assert.Equal(v0 * MathF.Pow(0.135f, HeadlessHost.DefaultDelta), v1, 0.01);
        Assert.True(afterTwo > atRelease);
        Assert.True(host.StepUntil(() => scroll.Velocity == Vector2.Zero, 2000));
        Assert.InRange(content.WorldRect.Y, -500f, 100f);

        // A fling far past the bottom edge stops there.
        host.Drag(new Vector2(200, 110), new Vector2(200, 290), steps: 1);
        Assert.True(host.StepUntil(() => scroll.Velocity == Vector2.Zero, 2000));
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void WheelScrollsTowardTheTopWhenTurnedAway()
    {
        using var host = new HeadlessHost();
        var (scroll, _, _) = Build();
        scroll.VerticalNormalizedPosition = 0.5f;
        // The pointer has to be over the view for the wheel to reach it, so it is put at the
        // centre first.
        host.PointerMove(new Vector2(200, 200));
        host.Step();

        Input.FeedScroll(1f);
        host.Step();
        float up = scroll.VerticalNormalizedPosition;
        // The first notch moved 60 units, to 0.6, which leaves 360 units below. Twenty notches
        // back ask for 1200, so the position must clamp at 0.
        Input.FeedScroll(-20f);
        host.Step();

        Assert.Equal(0.5f + 60f / 600f, up, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void SettingTheNormalisedPositionMovesTheContentAndNotifiesOnce()
    {
        using var host = new HeadlessHost();
        var (scroll, content, changes) = Build(contentWidth: 600);
        host.Step();
        Assert.Equal(new Vector2(0f, 1f), scroll.NormalizedPosition);

        scroll.NormalizedPosition = new Vector2(0.5f, 0.25f);
        // A second step would expose a repeated notification for the same change.
        host.Steps(2);

        Assert.Equal(-50f, content.WorldRect.Y, 3);      // 0.25 of the 600 hidden is below the view
        Assert.Equal(100f - 200f, content.WorldRect.X, 3); // half of the 400 hidden is left of it
        Assert.Single(changes);
        Assert.Equal(new Vector2(0.5f, 0.25f), changes[0]);
    }

    [Fact]
    public void ContentThatFitsShowsItsStart()
    {
        using var host = new HeadlessHost();
        var (scroll, content, _) = Build(contentHeight: 120, contentWidth: 100);
        host.Step();

        // The pointer moves 50 left and 50 down, but content of 100x120 hides nothing in a 200x200
        // view, so it must stay at the top-left corner.
        host.Drag(new Vector2(200, 150), new Vector2(150, 100));

        Assert.Equal(new Vector2(0f, 1f), scroll.NormalizedPosition);
        Assert.Equal(300f, content.WorldRect.YMax, 3);
        Assert.Equal(100f, content.WorldRect.X, 3);
    }

    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// PressPosition keeps the point where the button went down, so the test expects 120 here
        /// although the pointer moves on to 220.
        /// </summary>
        public void OnBeginDrag(PointerEventData e) => Calls.Add($"begin {e.PressPosition.Y}");
        public void OnDrag(PointerEventData e) => Calls.Add("drag");
        public void OnEndDrag(PointerEventData e) => Calls.Add($"end {e.Position.Y}");
    }

    [Fact]
    public void OtherComponentsOnTheScrollViewHearItsDrags()
    {
        using var host = new HeadlessHost();
        var (scroll, _, _) = Build();
        var recorder = scroll.GameObject.AddComponent<DragRecorder>();
        host.Step();

        host.Drag(new Vector2(200, 120), new Vector2(200, 220), steps: 4);

        Assert.Equal(new[] { "begin 120", "drag", "drag", "drag", "drag", "end 220" }, recorder.Calls);
    }
}
