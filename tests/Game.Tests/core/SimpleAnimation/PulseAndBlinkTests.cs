using System.Numerics;
using Core.SimpleAnimation;
using Game.Tests.Platform.UI;
using Platform;

namespace Game.Tests.Core.SimpleAnimation;

using Component = global::Platform.Component;

[Collection("Engine")]
public class PulseAndBlinkTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BlinksAfterEachBlinkTime(bool sprite)
    {
        using var host = new HeadlessHost();
        Func<bool> shown;
        GameObject go;
        if (sprite)
        {
            go = new GameObject("Star");
            var renderer = go.AddComponent<SpriteRenderer>();
            go.AddComponent<BlinkSpriteRendererAnimation>();
            shown = () => renderer.Enabled;
        }
        else
        {
            var image = Ui.Image(Ui.Canvas(), "Star", 0, 0, 10, 10);
            go = image.GameObject;
            go.AddComponent<BlinkImageAnimation>();
            shown = () => image.Enabled;
        }

        // Frames of 0.4 s of game time (the engine takes at most 0.25 s of real time a frame).
        Time.TimeScale = 1.6f;
        var frames = new List<bool>();
        for (int i = 0; i < 7; i++)
        {
            host.Step(0.25f);
            frames.Add(shown());
        }
        // 1.2 > 1 at the third frame: hidden; again three frames later: shown.
        Assert.Equal(new[] { true, true, false, false, false, true, true }, frames);

        // The toggle falls on frame 9, so by frame 10 the star is hidden with 0.4 s counted. The
        // single step after reactivation brings that to 0.8 s at most, too little for another
        // toggle, so the result shows purely what reactivation did.
        host.Steps(3, 0.25f);   // hidden again
        go.SetActive(false);
        go.SetActive(true);
        // For the sprite the expected value is false: it is still hidden, as it was before
        // deactivation.
        host.Step(0.25f);
        // Only the image blink starts afresh, shown, when enabled again.
        Assert.Equal(!sprite, shown());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TransparencyPulsesUpAndDownAndIsOpaqueWhenSwitchedOff(bool sprite)
    {
        using var host = new HeadlessHost();
        Component pulse;
        Func<Color> color;
        if (sprite)
        {
            var renderer = new GameObject("Glow").AddComponent<SpriteRenderer>();
            // The uneven colour channels show that the pulse changes alpha and leaves red, green
            // and blue alone.
            renderer.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
            pulse = renderer.GameObject.AddComponent<TransparentPulseSprite>();
            color = () => renderer.Color;
        }
        else
        {
            var image = Ui.Image(Ui.Canvas(), "Glow", 0, 0, 10, 10);
            image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
            pulse = image.GameObject.AddComponent<TransparentPulseImage>();
            color = () => image.Color;
        }

        var alphas = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            host.Step(0.25f);
            alphas.Add(color().A);
        }
        // One direction lasts 1 s, so a frame moves alpha by 0.25. Frame 4 lands exactly on 1;
        // frame 5 goes past it, is held at 1 and turns the direction. The same happens at 0 in
        // frames 9 and 10. Quarters are exact in binary, so no tolerance is needed.
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f, 1f, 0.75f, 0.5f, 0.25f, 0f, 0f, 0.25f, 0.5f }, alphas);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), color());

        // Alpha stood at 0.5; it must return to 1 on disabling itself, as no frame is stepped
        // before the check.
        pulse.Enabled = false;
        Assert.Equal(1f, color().A);
    }

    [Fact]
    public void TransparencyPulseWithoutDurationHoldsItsEndValue()
    {
        using var host = new HeadlessHost();
        var image = Ui.Image(Ui.Canvas(), "Glow", 0, 0, 10, 10);
        image.GameObject.AddComponent<TransparentPulseImage>(p =>
        {
            p.AnimationTime = 0f;
            p.EndValue = 0.6f;
        });
        // Elapsed time and duration are now both zero, so a plain division would give NaN instead
        // of the end value.
        Time.TimeScale = 0f;
        host.Steps(3);
        Assert.Equal(0.6f, image.Alpha);
    }

    [Fact]
    public void ScalePulsesBetweenItsBoundsFromWhereItStands()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Button");
        // The odd z value shows that the pulse drives x and y and leaves z as it was.
        go.Transform.LocalScale = new Vector3(1, 1, 7);
        go.AddComponent<ScalePulseAnimation>();

        // The scale is 0.5 plus the cycle time. The first frame gives 2/3 + 0.25 = 0.9167, thus
        // 1.4167; the second would reach 1.1667, past the end at 1, so it is held at 1.5 and the
        // direction turns.
        var scales = new List<float>();
        for (int i = 0; i < 16; i++)
        {
            host.Step(0.25f);
            scales.Add(go.Transform.LocalScale.X);
        }
        // Starts at cycle time 2/3 (1 / 1.5), up to 1.5, down to 0.5, and up again; an end reached
        // exactly is held one more frame, since the turn comes only past it.
        Assert.Equal(new[] { 1.41667f, 1.5f, 1.25f, 1f, 0.75f, 0.5f, 0.5f, 0.75f, 1f, 1.25f, 1.5f, 1.5f, 1.25f, 1f, 0.75f, 0.5f },
            scales, new UIAnimationTests.Tolerance(1e-4f));
        Assert.Equal(7f, go.Transform.LocalScale.Z);
        Assert.Equal(go.Transform.LocalScale.X, go.Transform.LocalScale.Y);
    }

    [Fact]
    public void ScalePulseWithoutDurationKeepsTheSize()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Button");
        // Start size and MaxValue are both 0, as is ScaleTime, so the starting ratio and the
        // progress would each be 0 / 0. One NaN would stay in the scale and fail the comparison.
        go.Transform.LocalScale = new Vector3(0);
        go.AddComponent<ScalePulseAnimation>(p =>
        {
            p.ScaleTime = 0f;
            p.MaxValue = 0f;
        });
        host.Steps(3);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
    }
}
