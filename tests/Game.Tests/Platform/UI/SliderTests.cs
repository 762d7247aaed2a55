using System.Numerics;
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class SliderTests
{
    /// <summary>A slider over x 100..300 at y 100..120, with fill and handle areas over the whole of it.</summary>
    private static (Slider Slider, RectTransform Fill, RectTransform Handle, List<float> Changes) Build()
    {
        var canvas = Ui.Canvas();
        var back = Ui.Image(canvas, "Slider", 100, 100, 200, 20);
        var fillArea = Ui.Fill(back.GameObject, "Fill Area");
        var fill = Ui.Fill(fillArea, "Fill");
        fill.AddComponent<Image>();
        var handleArea = Ui.Fill(back.GameObject, "Handle Slide Area");
        var handle = Ui.Node(handleArea, "Handle", 0, 0, 20, 20);
        var rt = handle.RectTransform!;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(20, 0);
        rt.AnchoredPosition = Vector2.Zero;
        handle.AddComponent<Image>();
        var slider = back.GameObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill.RectTransform;
            s.HandleRect = rt;
        });
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        return (slider, fill.RectTransform!, rt, changes);
    }

    [Theory]
    [InlineData(0f, 1f, false, 200f, 0.5f)]
    [InlineData(0f, 10f, true, 233f, 7f)]      // 6.65 rounds to 7
    [InlineData(0f, 10f, true, 109f, 0f)]      // 0.45 rounds down to the start
    [InlineData(0f, 1f, false, 40f, 0f)]       // past the start: clamped
    [InlineData(0f, 1f, false, 420f, 1f)]      // past the end: clamped
    [InlineData(-5f, 5f, false, 150f, -2.5f)]
    public void DraggingAlongTheSliderSetsTheValue(float min, float max, bool whole, float toX, float expected)
    {
        using var host = new HeadlessHost();
        var (slider, fill, handle, changes) = Build();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        slider.SetValueWithoutNotify(max);
        changes.Clear();
        host.Step();

        host.Drag(new Vector2(110, 110), new Vector2(toX, 110));

        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(expected, changes[^1], 4);
        float n = (expected - min) / (max - min);
        Assert.Equal(n, fill.AnchorMax.X, 4);
        Assert.Equal(n, handle.AnchorMin.X, 4);
        Assert.Equal(100 + 200 * n, handle.WorldRect.Center.X, 2);
    }

    [Fact]
    public void ValueStaysWithinBoundsAndNotifiesOnlyOnChange()
    {
        using var host = new HeadlessHost();
        var (slider, _, handle, changes) = Build();

        slider.Value = 5f;                   // above the default maximum of 1
        slider.Value = 1f;                   // unchanged: no event
        slider.SetValueWithoutNotify(0.25f); // no event, but the handle follows
        Assert.Equal(0.25f, handle.AnchorMin.X, 4);
        slider.MinValue = 0.5f;              // re-clamps the value up, with an event
        slider.MaxValue = 4f;
        slider.WholeNumbers = true;          // 0.5 would round to 0, below the minimum: the bound wins
        slider.MaxValue = 3.4f;
        slider.Value = 3.3f;                 // rounds to 3

        Assert.Equal(new[] { 1f, 0.5f, 3f }, changes);
        Assert.Equal(3f, slider.Value);
    }

    [Fact]
    public void PressOnTheHandleKeepsTheGrabOffset()
    {
        using var host = new HeadlessHost();
        var (slider, _, handle, changes) = Build();
        slider.Value = 0.5f;
        changes.Clear();
        host.Step();

        // The handle is centred at x 200; grab it 6 px right of its centre and move 50 px.
        host.Drag(new Vector2(206, 110), new Vector2(256, 110));

        Assert.Equal(0.75f, slider.Value, 4);
        Assert.DoesNotContain(changes, v => v > 0.5f && v < 0.55f); // the press itself did not jump
    }

    [Fact]
    public void NotInteractableSliderIgnoresThePointer()
    {
        using var host = new HeadlessHost();
        var (slider, _, _, changes) = Build();
        slider.Interactable = false;
        host.Step();

        host.Drag(new Vector2(110, 110), new Vector2(290, 110));

        Assert.Equal(0f, slider.Value);
        Assert.Empty(changes);
    }
}
