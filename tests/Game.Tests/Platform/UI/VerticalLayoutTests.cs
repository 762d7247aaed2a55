/*
 * Checks the heights, widths and positions that VerticalLayoutGroup gives to its children. Box
 * makes the padded container, Row adds children with optional layout wishes, and a host step or
 * Canvas.ForceUpdateCanvases runs the layout. Slots then turns the result into a string such as
 * "30+100 135+50", so one comparison covers every row passed to it.
 */
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class VerticalLayoutTests
{
    /// <summary>A 300x500 box at the origin with padding left 10, right 20, top 30, bottom 40 and spacing 5.</summary>
    private static (VerticalLayoutGroup Group, GameObject Box) Box(float height = 500)
    {
        var canvas = Ui.Canvas();
        var box = Ui.Node(canvas, "Box", 0, 0, 300, height);
        var group = box.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectPadding(10, 20, 30, 40);
        group.Spacing = 5;
        return (group, box);
    }

    private static GameObject Row(GameObject box, string name, float preferred = -1, float min = -1, float flexible = -1, float ownHeight = 10)
    {
        var go = Ui.Node(box, name, 0, 0, 50, ownHeight);
        // Here -1 stands for a wish that is not set. A row with no wishes gets no LayoutElement at
        // all, which lets a test see how the group treats a bare child.
        if (preferred >= 0 || min >= 0 || flexible >= 0)
        {
            var le = go.AddComponent<LayoutElement>();
            le.PreferredHeight = preferred;
            le.MinHeight = min;
            le.FlexibleHeight = flexible;
        }
        return go;
    }

    /// <summary>(top edge, height) of each row, top measured down from the box's top edge.</summary>
    private static string Slots(GameObject box, params GameObject[] rows)
    {
        var top = box.RectTransform!.WorldRect.YMax;
        // World y grows upward, so subtracting from the box's top edge gives a distance down. The
        // invariant format keeps the decimal point the same under every culture.
        return string.Join(" ", rows.Select(r => FormattableString.Invariant($"{top - r.RectTransform!.WorldRect.YMax:0.##}+{r.RectTransform!.Height:0.##}")));
    }

    [Fact]
    public void StacksActiveChildrenWithPaddingAndSpacing()
    {
        using var host = new HeadlessHost();
        var (_, box) = Box();
        var a = Row(box, "A", preferred: 100);
        var hidden = Row(box, "Hidden", preferred: 70);
        hidden.SetActive(false);
        var ignored = Row(box, "Ignored", preferred: 70);
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        Ui.Place(ignored.RectTransform!, 7, 8, 9, 10);
        var b = Row(box, "B", preferred: 50);
        var c = Row(box, "C"); // nothing asked: no height
        host.Step();

        // Tops add up from the padding: 30, then 30 + 100 + 5 = 135, then 135 + 50 + 5 = 190. The
        // hidden and ignored rows take neither height nor spacing.
        Assert.Equal("30+100 135+50 190+0", Slots(box, a, b, c));
        Assert.Equal(new Rect(10, 370, 270, 100), a.RectTransform!.WorldRect); // width: the box less left and right padding
        Assert.Equal(new Rect(7, 8, 9, 10), ignored.RectTransform!.WorldRect);

        // The row returns to its place in child order, between A and B, and pushes B down by 70 +
        // 5.
        hidden.SetActive(true);
        host.Step();
        Assert.Equal("30+100 135+70 210+50", Slots(box, a, hidden, b));
    }

    public enum Setup { Plain, ForceExpand, OneFlexible, Squeezed, NoHeightControl, MiddleAligned }

    [Theory]
    [InlineData(Setup.Plain, 500f, "30+100 135+50")]
    [InlineData(Setup.ForceExpand, 500f, "30+237.5 272.5+187.5")] // 275 spare, shared evenly by the two
    [InlineData(Setup.OneFlexible, 500f, "30+100 135+325")]     // all the spare goes to the flexible row
    [InlineData(Setup.Squeezed, 145f, "30+40 75+30")]          // 70 left for rows of min 30, preferred 150: a third of the way
    [InlineData(Setup.NoHeightControl, 500f, "30+10 45+10")]    // rows keep their own height
    [InlineData(Setup.MiddleAligned, 500f, "167.5+100 272.5+50")] // the block of 155 sits in the middle of the 430 inside
    public void SizesFollowTheGroupsSettings(Setup setup, float boxHeight, string expected)
    {
        using var host = new HeadlessHost();
        var (group, box) = Box(boxHeight);
        // Squeezed leaves 145 - 70 padding - 5 spacing = 70. That is (70 - 30) / (150 - 30) = 1/3
        // of the way from minimum to preferred, so A gets 10 + 90/3 = 40 and B gets 20 + 30/3 =
        // 30.
        var a = Row(box, "A", preferred: 100, min: setup == Setup.Squeezed ? 10 : -1);
        var b = Row(box, "B", preferred: 50, min: setup == Setup.Squeezed ? 20 : -1, flexible: setup == Setup.OneFlexible ? 1 : -1);
        // Plain, OneFlexible and Squeezed need no case, since the row arguments and the box height
        // already set them up.
        switch (setup)
        {
            case Setup.ForceExpand: group.ChildForceExpandHeight = true; break;
            case Setup.NoHeightControl: group.ChildControlHeight = false; break;
            case Setup.MiddleAligned: group.ChildAlignment = TextAnchor.MiddleCenter; break;
        }
        host.Step();

        Assert.Equal(expected, Slots(box, a, b));
    }

    [Fact]
    public void ChildrenKeepTheirWidthWhenWidthIsNotControlled()
    {
        using var host = new HeadlessHost();
        var (group, box) = Box();
        group.ChildControlWidth = false;
        group.ChildAlignment = TextAnchor.UpperRight;
        var a = Row(box, "A", preferred: 40);
        host.Step();

        // x is 300 - 20 - 50 = 230, and y is 500 - 30 - 40 = 430.
        Assert.Equal(new Rect(230, 430, 50, 40), a.RectTransform!.WorldRect); // 50 wide, flush with the right padding
    }

    [Fact]
    public void FitterSizesTheBoxToItsRowsAndNestedGroupsReportTheirHeight()
    {
        using var host = new HeadlessHost();
        var (_, box) = Box();
        box.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Row(box, "A", preferred: 100);
        var inner = Ui.Node(box, "Inner", 0, 0, 50, 10);
        var innerGroup = inner.AddComponent<VerticalLayoutGroup>();
        innerGroup.Spacing = 2;
        Row(inner, "I1", preferred: 20);
        Row(inner, "I2", preferred: 30);
        host.Step();

        // The inner group sums 20 + 2 + 30 = 52 and passes that up as its own preferred height,
        // replacing the 10 it was created with. A single step must settle both levels.
        Assert.Equal(52f, inner.RectTransform!.Height);
        Assert.Equal(30 + 100 + 5 + 52 + 40, box.RectTransform!.Height);
    }

    [Fact]
    public void ForceUpdateCanvasesLaysOutAtOnce()
    {
        using var host = new HeadlessHost();
        var (_, box) = Box();
        var a = Row(box, "A", preferred: 100);
        // No host step is taken, so the row's height can only go from 10 to 100 through this call.
        Canvas.ForceUpdateCanvases();
        Assert.Equal(100f, a.RectTransform!.Height);
    }
}
