/*
 * Drives a paging scroll view in a headless engine host and checks where its pages, content,
 * buttons and icons end up. Pager builds the scene and records page changes; the tests create the
 * host first, then a Pager, and step once so that the component lays itself out. They then act
 * through calls, clicks or drags, and mostly step until IsMoving turns false before comparing.
 * Positions are content offsets: with three pages across a 400 wide view, page 0 shows at x 400,
 * page 1 at 0 and page 2 at -400.
 */
using System.Numerics;
using Core.Component;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.Component;

[Collection("Engine")]
public class MySnapRectTests
{
    /// <summary>
    /// The sprites differ in size so that an icon's rectangle, 16x16 or 10x10, shows whether it was
    /// resized to the sprite it carries.
    /// </summary>
    private static readonly Sprite Dot = new("Dot", 10, 10);
    private static readonly Sprite BigDot = new("BigDot", 16, 16);

    /// <summary>A 400x300 paging view at the origin with <paramref name="pages"/> pages and, optionally, page icons.</summary>
    private sealed class Pager
    {
        public readonly MySnapRect Snap;
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        public readonly Button Prev, Next;
        public readonly List<Image> Icons = new();
        public readonly List<int> Changes = new();

        /// <summary>
        /// With icons at -1 the component gets no icon parent; with 0 it gets a parent that has no
        /// children, which is a different case.
        /// </summary>
        public Pager(int pages, int icons = -1, bool horizontal = true, int startingPage = 0)
        {
            var canvas = Ui.Canvas();
            var view = Ui.Image(canvas, "Pager", 0, 0, 400, 300).GameObject;
            var content = GameObject.CreateUI("Pages", view.Transform);
            Content = content.RectTransform!;
            for (int i = 0; i < pages; i++)
                GameObject.CreateUI("Page" + i, content.Transform).AddComponent<Image>().RectTransform.SizeDelta = new Vector2(400, 300);
            Scroll = view.AddComponent<ScrollRect>(s =>
            {
                s.Content = Content;
                s.Horizontal = horizontal;
                s.Vertical = !horizontal;
            });
            Prev = Ui.Button(canvas, "Prev", 0, 500, 50, 50);
            Next = Ui.Button(canvas, "Next", 100, 500, 50, 50);
            GameObject? iconParent = null;
            if (icons >= 0)
            {
                iconParent = Ui.Node(canvas, "Icons", 0, 400, 300, 30);
                for (int i = 0; i < icons; i++) Icons.Add(Ui.Image(iconParent, "Icon" + i, 40 * i, 0, 20, 20));
            }
            Snap = view.AddComponent<MySnapRect>(s =>
            {
                s.StartingPage = startingPage;
                s.PrevButton = Prev.GameObject;
                s.NextButton = Next.GameObject;
                s.UnselectedPage = Dot;
                s.SelectedPage = BigDot;
                s.PageSelectionIcons = iconParent;
            });
            // Subscribed after the component is added, so Changes holds only what is raised from
            // here on.
            Snap.PageChangeHandler += Changes.Add;
        }

        /// <summary>
        /// Fails the test when the view is still moving after 600 frames instead of stepping
        /// without end.
        /// </summary>
        public void Settle(HeadlessHost host) => Assert.True(host.StepUntil(() => !Snap.IsMoving, maxFrames: 600));

        /// <summary>
        /// Gives one letter per icon: S for the selected sprite, u for the unselected one, and a
        /// dash for an icon that carries neither.
        /// </summary>
        public string Selected() => string.Join(",", Icons.Select(i => i.Sprite == BigDot ? "S" : i.Sprite == Dot ? "u" : "-"));
    }

    /// <summary>
    /// Three pages are centred around the content's origin, so page i lies (i - 1) * 400 along x,
    /// or (1 - i) * 300 along y because y grows upwards. The content moves by the opposite amount
    /// to bring a page to the middle: page 2 at 400 needs the content at -400. Along the paging
    /// axis the size is pages times view, 3 * 400 = 1200.
    /// </summary>
    [Theory]
    [InlineData(true, "-400,0 0,0 400,0", "400,0 0,0 -400,0", "1200x0")]
    [InlineData(false, "0,300 0,0 0,-300", "0,-300 0,0 0,300", "0x900")]
    public void LaysThePagesOutOneViewApart(bool horizontal, string pages, string contentAtPage, string size)
    {
        using var host = new HeadlessHost();
        var p = new Pager(3, horizontal: horizontal);
        host.Step();

        Assert.Equal(pages, string.Join(" ", Enumerable.Range(0, 3).Select(i => Xy(((RectTransform)p.Content.GetChild(i)).AnchoredPosition))));
        Assert.Equal($"{p.Content.SizeDelta.X}x{p.Content.SizeDelta.Y}", size);
        var at = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            // SetPage jumps, so the position can be read without stepping the host.
            p.Snap.SetPage(i);
            at.Add(Xy(p.Content.AnchoredPosition));
        }
        Assert.Equal(contentAtPage, string.Join(" ", at));
    }

    /// <summary>
    /// With three pages the valid range is 0 to 2, so -1 becomes 0 and 9 becomes 2. A button is off
    /// exactly when there is no page on its side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(-1, 0, false, true)]
    [InlineData(1, 1, true, true)]
    [InlineData(9, 2, true, false)]
    public void StartsOnTheClampedStartingPageWithTheButtonsToMatch(int startingPage, int page, bool prev, bool next)
    {
        using var host = new HeadlessHost();
        var p = new Pager(3, startingPage: startingPage);
        host.Step();

        Assert.Equal(page, p.Snap.CurrentPage);
        Assert.Equal(prev, p.Prev.Interactable);
        Assert.Equal(next, p.Next.Interactable);
        // Taking up the starting page is not reported as a page change.
        Assert.Empty(p.Changes);
    }

    [Fact]
    public void ButtonsTurnPagesAndStopAtTheEnds()
    {
        using var host = new HeadlessHost();
        var p = new Pager(3);
        host.Step();

        // Already on the first page, so the page stays 0, yet the handler still gets a 0.
        p.Snap.PreviousScreen();
        Assert.Equal(0, p.Snap.CurrentPage);
        Assert.False(p.Prev.Interactable);

        host.Click(p.Next.GameObject);
        p.Settle(host);
        Assert.Equal(new Vector2(0, 0), p.Content.AnchoredPosition);
        host.Click(p.Next.GameObject);
        p.Settle(host);
        p.Snap.NextScreen();
        p.Settle(host);

        Assert.Equal(2, p.Snap.CurrentPage);
        Assert.Equal(new Vector2(-400, 0), p.Content.AnchoredPosition);
        Assert.True(p.Prev.Interactable);
        Assert.False(p.Next.Interactable);
        // The first 0 comes from PreviousScreen on page 0, then 1 and 2 from the clicks, and the
        // second 2 from NextScreen on the last page. Turns that are held at an end are therefore
        // reported too.
        Assert.Equal(new[] { 0, 1, 2, 2 }, p.Changes);
        Assert.Equal(Vector2.Zero, p.Scroll.Velocity);
    }

    /// <summary>
    /// The outcome depends on speed as well as distance. Ten steps of 1/60 s make 150 units a fast
    /// swipe of about 900 units a second, while steps of 0.1 s make it 150 a second. The slow 250
    /// passes the half-page mark of 200, so page 1 is nearest. The fast 700 takes the content from
    /// 400 to -300, which is closest to page 2 at -400.
    /// </summary>
    [Theory]
    [InlineData(150f, 1f / 60f, 1)]   // a quick swipe turns one page
    [InlineData(-150f, 1f / 60f, 0)]  // a swipe back from the first page stays on it
    [InlineData(150f, 0.1f, 0)]       // the same drag done slowly goes back to the nearest page
    [InlineData(250f, 0.1f, 1)]       // a slow drag past half a page goes on to it
    [InlineData(700f, 1f / 60f, 2)]   // a quick drag longer than a page lands on the nearest
    public void DragSettlesOnAWholePage(float leftwards, float frameTime, int expected)
    {
        using var host = new HeadlessHost();
        var p = new Pager(3);
        host.Step();

        host.Drag(new Vector2(350, 150), new Vector2(350 - leftwards, 150), steps: 10, delta: frameTime);
        // Within a second: the view's own glide after the release does not drag the settling out.
        Assert.True(host.StepUntil(() => !p.Snap.IsMoving, maxFrames: 60));

        Assert.Equal(expected, p.Snap.CurrentPage);
        Assert.Equal(new Vector2(400 - 400 * expected, 0), p.Content.AnchoredPosition);
        // Looks at the last report only, so pages reported earlier in the drag do not matter.
        Assert.Equal(expected, p.Changes[^1]);
    }

    [Fact]
    public void IconsFollowTheNearestPageAndTakeClicks()
    {
        using var host = new HeadlessHost();
        var p = new Pager(3, icons: 3);
        host.Step();
        // Icons get a sprite only when their state is first set, so the two pages not yet visited
        // still have none.
        Assert.Equal("S,-,-", p.Selected());
        Assert.Equal(new Vector2(16, 16), p.Icons[0].RectTransform.Size);

        host.Click(p.Icons[2].GameObject);
        p.Settle(host);

        Assert.Equal(2, p.Snap.CurrentPage);
        Assert.Equal("u,u,S", p.Selected());   // the glide passed page 1, whose icon lit on the way
        Assert.Equal(new Vector2(10, 10), p.Icons[0].RectTransform.Size);
    }

    /// <summary>
    /// One icon too few and one too many: either mismatch leaves the icons untouched, even after a
    /// page turn, and logs a warning with both counts.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void IconsThatDoNotMatchThePagesShowNoSelection(int icons)
    {
        using var host = new HeadlessHost();
        var p = new Pager(3, icons: icons);
        host.Step();
        p.Snap.MoveToPage(2);
        p.Settle(host);

        Assert.All(p.Icons, i => Assert.Null(i.Sprite));
        Assert.True(host.LogSink.Contains(LogLevel.Warning, $"{icons} page icons for 3 pages"));
    }

    [Fact]
    public void AJumpEndsAGlide()
    {
        using var host = new HeadlessHost();
        var p = new Pager(3);
        host.Step();
        // One step puts the glide towards page 2 under way. Unless SetPage cancels it, the 30
        // frames that follow would pull the content away from page 0 again.
        p.Snap.MoveToPage(2);
        host.Step();

        p.Snap.SetPage(0);
        host.Steps(30);

        Assert.Equal(0, p.Snap.CurrentPage);
        Assert.Equal(new Vector2(400, 0), p.Content.AnchoredPosition);
    }

    [Fact]
    public void NoPagesIsNoFault()
    {
        using var host = new HeadlessHost();
        // Zero icons match zero pages, so the icon handling also runs with nothing to select.
        var p = new Pager(0, icons: 0);
        host.Step();

        p.Snap.NextScreen();
        host.Drag(new Vector2(350, 150), new Vector2(100, 150));
        host.Steps(5);

        Assert.Equal(0, p.Snap.CurrentPage);
        Assert.False(p.Prev.Interactable);
        Assert.False(p.Next.Interactable);
        Assert.Empty(host.LogSink.Errors);
    }

    /// <summary>
    /// Adding 0f turns negative zero into plain zero, which could otherwise print as "-0" and fail
    /// the comparison. The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string Xy(Vector2 v) => FormattableString.Invariant($"{v.X + 0f:0.##},{v.Y + 0f:0.##}");
}
