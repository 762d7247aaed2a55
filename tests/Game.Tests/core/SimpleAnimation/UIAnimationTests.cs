using System.Numerics;
using Core.SimpleAnimation;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.SimpleAnimation;

[Collection("Engine")]
public class UIAnimationTests
{
    [Fact]
    public void SlidesInAfterItsDelayAndRestartsWhenShownAgain()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var panel = GameObject.CreateUI("Panel", canvas.Transform);
        panel.RectTransform!.SizeDelta = new Vector2(200, 50);
        panel.AddComponent<MoveUIComponentOnShow>(m =>
        {
            m.StartTimeDelta = 0.5f;
            m.MoveTime = 1f;
        });
        var rt = panel.RectTransform;
        // No frame has run yet: the panel must be at its start as soon as the component is added,
        // or it would flash in its final place.
        Assert.Equal(-300f, rt.AnchoredPosition.X);

        var xs = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            host.Step(0.25f);
            xs.Add(rt.AnchoredPosition.X);
        }
        // Two frames use up the 0.5 s delay. Then 0.25 s of a 1 s move covers a quarter of 300, so
        // x gains 75 a frame and arrives at frame 6.
        Assert.Equal(new[] { -300f, -300f, -225f, -150f, -75f, 0f, 0f, 0f }, xs);

        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(-300f, rt.AnchoredPosition.X);
        // The delay runs afresh too, so one frame after reappearing the panel has not moved.
        host.Step(0.25f);
        Assert.Equal(-300f, rt.AnchoredPosition.X);
    }

    /// <summary>
    /// The distance equals the panel's size along the axis plus 100: 200 + 100 = 300 across, 50 +
    /// 100 = 150 up or down.
    /// </summary>
    [Theory]
    [InlineData(Direction.FromLeftToRight, -300f, 0f)]
    [InlineData(Direction.FromRightToLeft, 300f, 0f)]
    [InlineData(Direction.FromTopToBottom, 0f, -150f)]
    [InlineData(Direction.FromBottomToTop, 0f, 150f)]
    public void StartsBesideItsPlaceByDirection(Direction direction, float x, float y)
    {
        using var host = new HeadlessHost();
        var panel = GameObject.CreateUI("Panel", Ui.Canvas().Transform);
        panel.RectTransform!.SizeDelta = new Vector2(200, 50);
        // A place away from the origin shows that the offset is relative to where the panel was
        // laid out, and that it returns exactly there.
        panel.RectTransform.AnchoredPosition = new Vector2(10, 20);
        panel.AddComponent<MoveUIComponentOnShow>(m => m.Direction = direction);

        Assert.Equal(new Vector2(10 + x, 20 + y), panel.RectTransform.AnchoredPosition);
        host.Step();   // no move time: in its place at the first frame
        Assert.Equal(new Vector2(10, 20), panel.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void ScaleOnShowGrowsOnRealTimeWhilePaused()
    {
        using var host = new HeadlessHost();
        // Game time stands still, so any growth must come from real time. A third per 0.1 s frame
        // means a default duration of 0.3 s.
        Time.TimeScale = 0f;
        var go = new GameObject("Badge");
        go.AddComponent<ScaleOnShow>();

        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        var scales = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            host.Step(0.1f);
            scales.Add(go.Transform.LocalScale.X);
        }
        Assert.Equal(new[] { 1 / 3f, 2 / 3f, 1f, 1f, 1f }, scales, new Tolerance(1e-4f));
        Assert.Equal(Vector3.One, go.Transform.LocalScale);

        // Stopped: a scale set by anyone else stays.
        go.Transform.LocalScale = new Vector3(2);
        host.Step(0.1f);
        Assert.Equal(new Vector3(2), go.Transform.LocalScale);
    }

    /// <summary>
    /// Updates fall at 0, 0.1, 0.2, 0.3 and 0.4 s. With a delay of 0.15 and a duration of 0.3, the
    /// third gives 0.05 / 0.3 = 1/6, then 0.15 / 0.3 = 1/2 and 0.25 / 0.3 = 5/6. Without a duration
    /// the size jumps at the first update past the delay.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.3f, new[] { 0f, 0f, 1 / 6f, 1 / 2f, 5 / 6f })]
    [InlineData(0f, 0f, new[] { 1f, 1f, 1f, 1f, 1f })]     // no duration: at full size at once, never 0 / 0
    [InlineData(0.15f, 0f, new[] { 0f, 0f, 1f, 1f, 1f })]
    public void ScaleOnShowWaitsItsDelay(float delay, float duration, float[] expected)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Badge");
        go.AddComponent<ScaleOnShow>(s =>
        {
            s.StartScaleTime = delay;
            s.ScaleTime = duration;
        });
        // Shown between frames, then a frame of no time: the first update sees none pass.
        go.SetActive(false);
        host.Step(0.1f);
        var scales = new List<float>();
        go.SetActive(true);
        for (int i = 0; i < 5; i++)
        {
            if (i > 0) host.Step(0.1f);
            else host.Step(0f);
            scales.Add(go.Transform.LocalScale.X);
        }
        Assert.Equal(expected, scales, new Tolerance(1e-4f));
    }

    [Fact]
    public void TextFadesInOnceFromItsFirstFrame()
    {
        using var host = new HeadlessHost();
        var text = Ui.Text(Ui.Canvas(), "Title", "Hi");
        text.GameObject.AddComponent<TransparentTextWithTime>(t => t.TransparentTime = 2f);

        host.Steps(2, 0.25f);
        Assert.Equal(0.25f, text.Alpha, 4);
        text.GameObject.SetActive(false);
        text.GameObject.SetActive(true);
        // Half a second more brings the total to 1 s of 2 s, so alpha is 0.5. Had hiding restarted
        // the fade, it would be 0.25 again.
        host.Steps(2, 0.25f);
        Assert.Equal(0.5f, text.Alpha, 4);
        // These frames run beyond the 2 s, so alpha must stop at exactly 1.
        host.Steps(10, 0.25f);
        Assert.Equal(1f, text.Alpha);
    }

    /// <summary>
    /// Compares float sequences element by element within epsilon; PulseAndBlinkTests uses it as
    /// well.
    /// </summary>
    internal sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= epsilon;
        /// <summary>
        /// Equal values must share a hash code, and any two floats within epsilon count as equal,
        /// so a constant is used.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
