/*
 * Checks how the table disappears behind an overlay and returns. A show event only marks the hide
 * as pending, the next fixed step switches the root object off, and a close event either cancels
 * the pending hide or switches the root on again immediately. Build sets up a root with a counting
 * child, which reveals whether the table still gets its frame updates.
 */
using Core.Context;
using Platform;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public class RootObjectTests
{
    /// <summary>
    /// Sits on a child of the root, so its count stops only if hiding the root also stops the
    /// objects below it.
    /// </summary>
    private sealed class FrameCounter : global::Platform.Component
    {
        public int Frames;
        protected internal override void Update() => Frames++;
    }

    private static (HeadlessHost Host, RootObject Root, FrameCounter Counter) Build()
    {
        var host = new HeadlessHost();
        FrameworkReset.ResetAll();
        RootObject root = null!;
        FrameCounter counter = null!;
        // The callback runs when the scene is loaded; root and counter stay null until then.
        Scenes.Register("RootTest", () =>
        {
            root = new GameObject("TableRoot").AddComponent<RootObject>();
            var plate = new GameObject("Plate");
            plate.Transform.SetParent(root.Transform);
            counter = plate.AddComponent<FrameCounter>();
        });
        host.LoadScene("RootTest");
        host.Step();
        return (host, root, counter);
    }

    [Theory]
    [InlineData(RootObject.ShowHandHistoryEvent, RootObject.CloseHandHistoryEvent)]
    [InlineData(RootObject.ShowHandStrength, RootObject.HideHandStrength)]
    public void AnOverlayHidesTheTableAtTheNextFixedStepAndItsCloseShowsItAtOnce(string show, string close)
    {
        var (host, root, counter) = Build();
        using (host)
        {
            ZEPEventSystem.Instance.SendEvent(show, null);
            Assert.True(root.GameObject.ActiveSelf);
            Assert.True(root.IsHidePending);

            // A frame exactly one fixed step long makes sure the fixed update runs; a shorter
            // frame could leave the hide pending.
            host.Step(Time.FixedDeltaTime);
            Assert.False(root.GameObject.ActiveSelf);
            Assert.False(root.IsHidePending);
            int frames = counter.Frames;
            host.Steps(10);
            Assert.Equal(frames, counter.Frames);

            ZEPEventSystem.Instance.SendEvent(close, null);
            Assert.True(root.GameObject.ActiveSelf);
            host.Step();
            // Exactly one more: updates resume with the next frame, and the ten hidden frames are
            // not made up.
            Assert.Equal(frames + 1, counter.Frames);
        }
    }

    [Fact]
    public void ACloseBeforeThePendingHideKeepsTheTableShown()
    {
        var (host, root, _) = Build();
        using (host)
        {
            ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandHistoryEvent, null);
            ZEPEventSystem.Instance.SendEvent(RootObject.CloseHandHistoryEvent, null);
            // Five fixed steps give a hide that was not cancelled ample chance to run.
            host.Steps(5, Time.FixedDeltaTime);
            Assert.True(root.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheTableRootKeepsAParentedCanvasOnTheWholeScreenAndHidesIt()
    {
        using var host = new HeadlessHost();
        FrameworkReset.ResetAll();
        Canvas canvas = null!;
        RootObject root = null!;
        Scenes.Register("TableRootTest", () =>
        {
            canvas = new GameObject("TableCanvas", ui: true).AddComponent<Canvas>();
            root = PlayPanelsScreen.BuildTableRoot(canvas.GameObject, new GameObject("Main Camera"));
        });
        host.LoadScene("TableRootTest");
        host.Step();

        // BuildTableRoot puts the canvas under the root object, and that new parent must not shift
        // or resize its full-screen rectangle.
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height), canvas.RectTransform.WorldRect);
        ZEPEventSystem.Instance.SendEvent(RootObject.ShowHandStrength, null);
        host.Step(Time.FixedDeltaTime);
        // The event switches off the root, and the canvas goes inactive through its parent.
        Assert.False(canvas.IsActiveAndEnabled);
        Assert.Same(root.GameObject, canvas.GameObject.Parent);
    }
}
