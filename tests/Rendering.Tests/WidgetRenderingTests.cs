/*
 * Draws a scene of sprites, a mesh and UI widgets without a visible window and compares chosen
 * pixels with the colours the scene gave them. BuildScene fixes every position, and the assertions
 * repeat those numbers, so a widget moved there needs its checks moved too. Coordinates are
 * virtual pixels on a 1920 by 1080 picture with y counting upwards. One test renders the scene
 * three times to check that graphics contexts are cleaned up; the other renders it once and goes
 * through the widgets.
 */
using System.Numerics;
using Platform;
using Platform.MonoGame;
using Xunit.Abstractions;

namespace Rendering.Tests;

/// <summary>One scene with every kind of thing the backend draws, rendered offscreen and checked by its pixels.</summary>
public class WidgetRenderingTests(ITestOutputHelper output)
{
    private static readonly Pixel Background = new(20, 30, 80, 255);
    private static readonly Pixel Orange = new(250, 130, 0, 255);
    private static readonly Pixel Purple = new(130, 40, 170, 255);
    private static readonly Pixel Red = new(220, 20, 30, 255);
    private static readonly Pixel Teal = new(0, 128, 128, 255);
    private static readonly Pixel FrameGold = new(255, 200, 0, 255);
    private static readonly Pixel CentreBlue = new(0, 90, 255, 255);
    private static readonly Pixel ButtonGreen = new(30, 160, 60, 255);
    private static readonly Pixel SliderBack = new(128, 128, 128, 255);
    private static readonly Pixel SliderFill = new(230, 230, 230, 255);
    private static readonly Pixel HandlePink = new(255, 105, 180, 255);
    private static readonly Pixel CheckGreen = new(0, 170, 0, 255);
    private static readonly Pixel ViewGray = new(60, 60, 60, 255);
    private static readonly Pixel Magenta = new(255, 0, 255, 255);
    private static readonly Pixel Cyan = new(0, 255, 255, 255);
    private static readonly Pixel Yellow = new(255, 255, 0, 255);
    private static readonly Pixel White = new(255, 255, 255, 255);
    private static readonly Pixel Black = new(0, 0, 0, 255);

    private static void BuildScene()
    {
        var cam = new GameObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>(c => { c.BackgroundColor = Background.ToColor(); c.OrthographicSize = 5; });

        // 100 px at 100 px a unit is one unit, 108 screen pixels with an orthographic size of 5.
        var chip = new GameObject("Chip");
        chip.Transform.Position = new Vector3(-7, 3.5f, 0);
        chip.AddComponent<SpriteRenderer>(r => r.Sprite = SceneKit.Solid("Orange", 100, 100, Orange));

        var quad = new GameObject("Quad");
        quad.Transform.Position = new Vector3(-4.5f, 3.5f, 0);
        // A one-unit square around the object's origin, made of two triangles that share the
        // diagonal from vertex 0 to vertex 2.
        quad.AddComponent<MeshFilter>(f => f.Mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0), new Vector3(-0.5f, 0.5f, 0) },
            UV = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
            Triangles = new[] { 0, 1, 2, 0, 2, 3 },
        });
        quad.AddComponent<MeshRenderer>(r => r.Color = Purple.ToColor());

        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();

        // A scroll view over three blocks, scrolled 150 px: the top and middle blocks each stick out of the view.
        var view = SceneKit.Image(canvas, "View", 100, 500, 400, 300, ViewGray.ToColor()).GameObject;
        view.AddComponent<RectMask2D>();
        var content = GameObject.CreateUI("Content", view.Transform);
        var crt = content.RectTransform!;
        // Anchored and pivoted at the view's top-left corner, so a positive y offset pushes the
        // content up, as scrolling down does.
        crt.AnchorMin = crt.AnchorMax = crt.Pivot = new Vector2(0, 1);
        crt.SizeDelta = new Vector2(400, 900);
        // The view spans y 500 to 800, so the content's top edge lands at 950. Top then covers 650
        // to 950, Middle 350 to 650 and Bottom 50 to 350, which leaves Bottom wholly outside the
        // view.
        crt.AnchoredPosition = new Vector2(0, 150);
        SceneKit.Image(content, "Top", 0, 600, 400, 300, Magenta.ToColor());
        SceneKit.Image(content, "Middle", 0, 300, 400, 300, Cyan.ToColor());
        SceneKit.Image(content, "Bottom", 0, 0, 400, 300, Yellow.ToColor());
        view.AddComponent<ScrollRect>(s => { s.Content = crt; s.Horizontal = false; });

        SceneKit.Image(canvas, "Plain", 600, 100, 200, 100, Red.ToColor());
        var half = SceneKit.Image(canvas, "Half", 850, 100, 200, 100, Teal.ToColor());
        half.Type = ImageType.Filled;
        half.FillAmount = 0.5f;
        SceneKit.Image(canvas, "Sliced", 600, 250, 300, 120, Color.White).Type = ImageType.Sliced;
        // The chained assignment above yields the image type and not the image, so the image is
        // looked up again by name to get its sprite.
        canvas.Transform.Find("Sliced")!.GameObject.GetComponent<Image>()!.Sprite = SceneKit.Framed(30, 10, FrameGold, CentreBlue);

        // A bar turned upright about its centre.
        var turned = SceneKit.Image(canvas, "Turned", 1690, 735, 120, 30, Teal.ToColor()).RectTransform;
        turned.Pivot = new Vector2(0.5f, 0.5f);
        // The new pivot needs a matching position, the rectangle's centre: 1690 + 60 and 735 + 15.
        // Turned by 90 degrees, the bar covers x 1735 to 1765 and y 690 to 810.
        turned.AnchoredPosition = new Vector2(1750, 750);
        turned.LocalEulerAngles = new Vector3(0, 0, 90);

        var greeting = SceneKit.Node(canvas, "Greeting", 600, 420, 1200, 70);
        SceneKit.Text(greeting, "Label", "Привет, игрок! ♠ ♥ ♦ ♣  € £ ¥ №", 44, Color.White, TextAnchor.MiddleLeft);

        var button = SceneKit.Image(canvas, "Button", 1100, 100, 240, 80, ButtonGreen.ToColor()).GameObject;
        button.AddComponent<Button>();
        SceneKit.Text(button, "Caption", "OK", 40, Color.Black);

        var slider = SceneKit.Image(canvas, "Slider", 1100, 250, 400, 30, SliderBack.ToColor()).GameObject;
        var fill = SceneKit.Stretched(SceneKit.Stretched(slider, "Fill Area"), "Fill");
        fill.AddComponent<Image>(i => i.Color = SliderFill.ToColor());
        var handle = GameObject.CreateUI("Handle", SceneKit.Stretched(slider, "Handle Slide Area").Transform);
        handle.RectTransform!.SizeDelta = new Vector2(30, 20);
        handle.AddComponent<Image>(i => i.Color = HandlePink.ToColor());
        // With the track running from x 1100 to 1500, a value of 0.25 puts the end of the fill and
        // the middle of the handle at x 1200.
        slider.AddComponent<Slider>(s => { s.FillRect = fill.RectTransform; s.HandleRect = handle.RectTransform; s.Value = 0.25f; });

        foreach (var (name, x, on) in new[] { ("On", 1600f, true), ("Off", 1700f, false) })
        {
            var box = SceneKit.Image(canvas, "Toggle " + name, x, 240, 50, 50, Color.White);
            box.Type = ImageType.Sliced;
            var mark = SceneKit.Stretched(box.GameObject, "Checkmark").AddComponent<Image>(i => i.Color = CheckGreen.ToColor());
            box.GameObject.AddComponent<Toggle>(t => { t.Graphic = mark; t.IsOn = on; });
        }

        var field = SceneKit.Image(canvas, "Field", 1100, 550, 400, 60, Color.White).GameObject;
        var fieldText = SceneKit.Text(field, "Text", "", 32, Color.Black, TextAnchor.MiddleLeft);
        var placeholder = SceneKit.Text(field, "Placeholder", "Name…", 32, Color.Gray, TextAnchor.MiddleLeft);
        // Text is set while a placeholder is present too, and the click in the widget test later
        // gives this field its caret.
        field.AddComponent<InputField>(f => { f.TextComponent = fieldText; f.Placeholder = placeholder; f.Text = "Ann"; });

        canvas.AddComponent<GuiLabel>(l =>
        {
            // Immediate-mode rectangles count y down from the top: 40 + 50 from the top edge is y
            // 990 to 1040 in the coordinates the pixel checks use.
            l.Rect = new Rect(1500, 40, 400, 50);
            l.Text = "GUI label";
            l.Style = new GUIStyle { FontSize = 32, TextColor = Yellow.ToColor() };
        });
    }

    /// <summary>
    /// A disposed game's GL context must be gone with it: left for the next game's loop to delete after SDL was shut
    /// down and started again, its stale pointer can name the next game's own context, whose frames then read back
    /// as nothing at all.
    /// </summary>
    [Fact]
    public void EachOffscreenGameDeletesItsGlContextBeforeTheNextOneStarts()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("Widgets", BuildScene);
        host.LoadScene("Widgets");
        // A context left behind does its harm in a later game, so one run would not show it. The
        // corner pixel is read each time because a frame from a lost context would not contain the
        // background colour.
        for (int game = 0; game < 3; game++)
        {
            var frame = Backend.RenderOffscreen(frames: 2);
            Assert.Equal(0, PlatformGame.PendingGlContexts);
            Assert.True(frame.AtScreen(5, 5).IsNear(Background, 10), $"game {game}: background {frame.AtScreen(5, 5)}");
        }
    }

    [Fact]
    public void EveryKindOfWidgetIsDrawnWhereTheSceneSaysWithMasksClipping()
    {
        Offscreen.Prepare();
        using var host = new HeadlessHost();
        Scenes.Register("Widgets", BuildScene);
        host.LoadScene("Widgets");
        host.Step();
        host.Click(GameObject.FindInScenes("Field")!); // focused: the caret shows

        var png = Offscreen.ArtifactPath("widgets.png");
        var frame = Backend.RenderOffscreen(frames: 2, pngPath: png);
        output.WriteLine($"picture: {png}");
        Assert.True(File.Exists(png));
        // At this size one picture pixel is one virtual pixel, so the scene's numbers can be used
        // below without scaling.
        Assert.Equal((1920, 1080), (frame.Width, frame.Height));

        void Expect(float x, float y, Pixel expected, string what, int tolerance = 10)
        {
            var actual = frame.AtScreen(x, y);
            Assert.True(actual.IsNear(expected, tolerance), $"{what} at ({x}, {y}): expected {expected}, got {actual}");
        }

        Expect(5, 5, Background, "camera background");
        // The chip's position (-7, 3.5) at 108 pixels a unit from the centre (960, 540) gives 960
        // - 756 = 204 and 540 + 378 = 918.
        Expect(204, 918, Orange, "sprite renderer centre");
        // The sprite reaches 54 pixels from its centre, so 60 pixels to the right is just past its
        // edge.
        Expect(204 + 60, 918, Background, "right of the sprite");
        Expect(474, 918, Purple, "mesh centre");
        Expect(700, 150, Red, "simple image");
        // The image spans x 850 to 1050 and is half filled, so the fill ends at 950, between the
        // two points checked.
        Expect(900, 150, Teal, "filled image up to its fill");
        Expect(1000, 150, Background, "filled image past its fill");

        // Nine-slice: the frame keeps its 10 px on a 300x120 image instead of stretching to 100 px.
        Expect(605, 310, FrameGold, "sliced left edge");
        // This point tells slicing from stretching: 30 pixels in, a stretched frame would still be
        // gold.
        Expect(630, 310, CentreBlue, "sliced centre near the edge");
        Expect(750, 366, FrameGold, "sliced top edge");
        Expect(750, 310, CentreBlue, "sliced centre");

        Expect(1750, 750, Teal, "turned image centre");
        Expect(1750, 800, Teal, "turned image, above its unturned extent");
        // The unturned bar reached from x 1690 to 1810, so this point was covered before the turn.
        Expect(1800, 750, Background, "turned image, beside it where it lay before turning");

        Expect(1105, 105, ButtonGreen, "button");
        Assert.True(frame.Count(new Rect(1180, 110, 80, 60), p => p.IsNear(Black, 40)) > 50, "the button's caption");

        Expect(1150, 265, SliderFill, "slider fill up to the value");
        Expect(1400, 265, SliderBack, "slider background past the value");
        Expect(1200, 265, HandlePink, "slider handle at the value");
        // The point is 12 pixels left of the handle's centre (1200, 265) and 22 below it. It is
        // also under the track's lower edge at y 250, so the camera background shows there and not
        // the track.
        Expect(1188, 243, Background, "the handle is round"); // inside the handle's rectangle, outside its disc

        Assert.True(frame.Count(new Rect(1600, 240, 50, 50), p => p.IsNear(CheckGreen, 30)) > 100, "a toggle that is on shows its mark");
        // The tolerance is wider than for the toggle that is on, so that even a faint or blended
        // mark would be counted.
        Assert.Equal(0, frame.Count(new Rect(1700, 240, 50, 50), p => p.IsNear(CheckGreen, 60)));

        Assert.True(frame.Count(new Rect(1100, 550, 400, 60), p => p.IsNear(Black, 40)) > 40, "the text field's text");
        // No letter of "Ann" has a stroke as tall as the caret.
        int tallest = Enumerable.Range(1100, 400).Max(x => frame.Count(new Rect(x, 550, 1, 60), p => p.IsNear(Black, 60)));
        Assert.True(tallest >= 25, $"the caret of the focused field (tallest dark column {tallest} px)");

        // Magenta fills y 650 to 800 of the view and cyan 500 to 650; the next two points are in
        // the same blocks but beyond the view's edges.
        Expect(300, 720, Magenta, "scroll content inside the view");
        Expect(300, 575, Cyan, "scroll content inside the view");
        Expect(300, 850, Background, "scroll content above the view is masked out");
        Expect(300, 450, Background, "scroll content below the view is masked out");
        // The sliced image's gold frame also lies in this area and differs from Yellow only in
        // green, 200 against 255, so a loose tolerance for Yellow could count it.
        Assert.Equal(0, frame.Count(new Rect(0, 0, 1920, 500), p => p.IsNear(Cyan, 30) || p.IsNear(Yellow, 5)));
        Assert.Equal(0, frame.Count(new Rect(0, 800, 1000, 280), p => p.IsNear(Magenta, 30)));

        int textPixels = frame.Count(new Rect(600, 420, 1200, 70), p => p.IsNear(White, 60));
        Assert.True(textPixels > 1000, $"the greeting drew {textPixels} light pixels");
        // The right half of the greeting's box is counted separately, because the letters at the
        // start could satisfy the total even if the later symbols had no glyphs.
        Assert.True(frame.Count(new Rect(1200, 420, 600, 70), p => p.IsNear(White, 60)) > 200, "the suits and signs at the greeting's end");

        Assert.True(frame.Count(new Rect(1500, 990, 400, 50), p => p.IsNear(Yellow, 60)) > 100, "the GUI label near the top");
        Assert.DoesNotContain(host.LogSink.Lines, l => l.Level == LogLevel.Error);
    }
}
