/*
 * Tests the check that lets a window skip redrawing. Build makes a small scene, a RenderQueue
 * turns it into a draw list, and SameAsLast compares that list, the cameras and the GUI labels
 * with what it was given before, remembering the new state as it answers. Each entry of Changes
 * alters one thing in a fresh scene and must turn the answer to false exactly once. Forget then
 * discards the remembered frame.
 */
using System.Numerics;
using Platform;
using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>
/// A window keeps its picture while a frame would draw the same again: the draw list with what the painters read
/// besides it. Any visible change, however small, makes the frame new.
/// </summary>
public class DrawnFrameTests
{
    /// <summary>
    /// Handles to the objects that the change actions alter, so that an action needs no lookup by
    /// name.
    /// </summary>
    public sealed class Scene
    {
        public required Camera Camera;
        public required SpriteRenderer Chip;
        public required Image Image;
        public required Text Label;
    }

    private static Scene Build()
    {
        var cam = new GameObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.AddComponent<Camera>(c => c.OrthographicSize = 5);
        var chip = new GameObject("Chip").AddComponent<SpriteRenderer>(r => r.Sprite = SceneKit.Solid("Chip", 8, 8, new Pixel(250, 130, 0, 255)));
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var image = SceneKit.Image(canvas, "Bar", 100, 100, 400, 40, Color.White);
        image.Sprite = SceneKit.Solid("Bar", 4, 4, new Pixel(0, 90, 255, 255));
        var label = SceneKit.Text(canvas, "Label", "1,500", 32, Color.White);
        return new Scene { Camera = camera, Chip = chip, Image = image, Label = label };
    }

    /// <summary>
    /// Several entries are chosen to be easy to miss. "1,600" is as long as "1,500", the sprite
    /// moves 0.001 units, about a tenth of a pixel at 108 pixels a unit, and MarkChanged leaves the
    /// same sprite object in place.
    /// </summary>
    public static TheoryData<string, Action<Scene>> Changes => new()
    {
        { "text", s => s.Label.Value = "1,600" },
        { "font size", s => s.Label.FontSize = 33 },
        { "colour", s => s.Label.Color = new Color(1f, 1f, 1f, 0.99f) },
        { "fill", s => { s.Image.Type = ImageType.Filled; } },
        { "picture repainted", s => s.Image.Sprite!.MarkChanged() },
        { "sprite moved", s => s.Chip.Transform.Position = new Vector3(0.001f, 0, 0) },
        { "camera moved", s => s.Camera.Transform.Position = new Vector3(0, 0.01f, -10) },
        { "hidden", s => s.Chip.Enabled = false },
        { "label", s => GUI.DrawLabel(new Rect(0, 0, 100, 20), "fps", new GUIStyle()) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameIsNewOnlyWhenSomethingVisibleChanged(string what, Action<Scene> change)
    {
        using var host = new HeadlessHost();
        var scene = Build();
        host.Step();
        var queue = new RenderQueue();
        var cameras = new List<Camera> { scene.Camera };
        var drawn = new DrawnFrame();

        queue.Build();
        Assert.False(drawn.SameAsLast(queue.Items, cameras, GUI.Labels), "the first frame is always new");
        host.Step();
        // The queue is built again from the stepped scene, so equality has to come from the
        // contents and not from an untouched list.
        queue.Build();
        Assert.True(drawn.SameAsLast(queue.Items, cameras, GUI.Labels), "an unchanged frame");

        change(scene);
        queue.Build();
        Assert.False(drawn.SameAsLast(queue.Items, cameras, GUI.Labels), what);
        // The changed frame is now the one on screen.
        Assert.True(drawn.SameAsLast(queue.Items, cameras, GUI.Labels), what + ", seen twice");

        // Nothing in the scene has changed since the last true answer, so the false below can come
        // only from Forget.
        drawn.Forget();
        Assert.False(drawn.SameAsLast(queue.Items, cameras, GUI.Labels), "a forgotten frame is drawn again");
    }
}
