using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;

namespace Platform.MonoGame;

/// <summary>
/// Draws one frame of the engine's state into the 1920x1080 render target, in order: every enabled
/// camera by depth (its background, then the world), every canvas's graphics with their masks as clip
/// rectangles, then the immediate-mode labels; and shows the target letterboxed in the window.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly RenderQueue _queue = new();
    private readonly List<Camera> _cameras = new();
    private readonly DrawSurface _surface;
    private readonly ShapeTextures _shapes;
    private readonly TextureCache _textures;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private readonly WorldPainter _world;
    private readonly SpriteBatch _present;
    private XColor[] _readback = Array.Empty<XColor>();
    private readonly DrawnFrame _drawn = new();
    private bool _prepared;

    private static readonly Comparison<Camera> ByDepth = static (a, b) =>
    {
        int o = a.Depth.CompareTo(b.Depth);
        return o != 0 ? o : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    public FrameRenderer(GraphicsDevice device, FontSet fonts)
    {
        _device = device;
        Target = new RenderTarget2D(device, Screen.VirtualWidth, Screen.VirtualHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _surface = new DrawSurface(device, Screen.VirtualWidth, Screen.VirtualHeight);
        _shapes = new ShapeTextures(device);
        _textures = new TextureCache(device, _shapes.White);
        _images = new ImagePainter(_surface, _textures, _shapes);
        _texts = new TextPainter(_surface, fonts, _shapes);
        _world = new WorldPainter(_surface, _textures, _shapes);
        _present = new SpriteBatch(device);
    }

    public RenderTarget2D Target { get; }
    internal TextPainter Texts => _texts;

    /// <summary>
    /// Lists what the engine's current state shows, for the next <see cref="Render"/>; false when that is exactly
    /// what the last prepared frame showed, so drawing it again would change no pixel.
    /// </summary>
    public bool PrepareFrame()
    {
        _queue.Build();
        CollectCameras();
        _prepared = true;
        return !_drawn.SameAsLast(_queue.Items, _cameras, GUI.Labels);
    }

    /// <summary>Makes the next prepared frame count as new, whatever it shows (the window's picture was lost or resized).</summary>
    public void ForgetDrawnFrame() => _drawn.Forget();

    /// <summary>Draws the engine's current state (as prepared, or read now) into <see cref="Target"/>.</summary>
    public void Render()
    {
        if (!_prepared)
        {
            _queue.Build();
            CollectCameras();
        }
        _prepared = false;
        var items = _queue.Items;
        _device.SetRenderTarget(Target);
        _device.Clear(XColor.Black);

        foreach (var camera in _cameras) _world.Draw(camera, items);
        _cameras.Clear();

        foreach (ref readonly var item in items)
        {
            if (item.Kind is not (DrawKind.Image or DrawKind.Text)) continue;
            var clip = item.IsClipped ? _surface.ToPixels(item.ClipRect) : _surface.Full;
            if (clip.Width == 0 || clip.Height == 0) continue;
            _surface.SetClip(clip);
            if (item.Rotation != 0f) DrawTurned(item);
            else if (item.Kind == DrawKind.Image) _images.Draw(item);
            else _texts.Draw(item);
        }

        _surface.SetClip(_surface.Full);
        var labels = GUI.Labels;
        for (int i = 0; i < labels.Count; i++) _texts.Draw(labels[i]);
        _surface.End();
        _textures.EndFrame();
        _device.SetRenderTarget(null);
    }

    /// <summary>
    /// A turned widget, drawn from its own rectangle about its pivot: the queue's rectangle of a turned
    /// object spans two of its turned corners, which is neither the widget nor its bounds.
    /// </summary>
    private void DrawTurned(in DrawItem item)
    {
        var turned = item;
        if (item.Source.GameObject.RectTransform is { } rt)
        {
            var local = rt.LocalRect;
            float sx = MathF.Abs(item.Scale.X), sy = MathF.Abs(item.Scale.Y);
            float left = item.Scale.X < 0 ? -local.XMax : local.X, bottom = item.Scale.Y < 0 ? -local.YMax : local.Y;
            turned.Rect = new Rect(item.Origin.X + left * sx, item.Origin.Y + bottom * sy, local.Width * sx, local.Height * sy);
        }
        if (item.Kind == DrawKind.Image) _images.Draw(turned);
        else _texts.Draw(turned);
    }

    /// <summary>Shows the target in the back buffer, scaled to fit with black bars.</summary>
    public void Present(Letterbox box)
    {
        _device.Clear(XColor.Black);
        _present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _present.Draw(Target, new XRect(box.X, box.Y, box.Width, box.Height), XColor.White);
        _present.End();
    }

    private NativeMethods.GlFinish? _glFinish;
    private bool _glFinishLooked;

    /// <summary>Waits until the driver has drawn everything sent so far.</summary>
    public void Finish()
    {
        if (!_glFinishLooked)
        {
            _glFinishLooked = true;
            _glFinish = NativeMethods.LoadGlFinish();
        }
        _glFinish?.Invoke();
    }

    /// <summary>The target's pixels as RGBA bytes, top row first.</summary>
    public RenderedFrame ReadFrame()
    {
        int n = Target.Width * Target.Height;
        if (_readback.Length != n) _readback = new XColor[n];
        Target.GetData(_readback);
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(_readback.AsSpan()).ToArray();
        return new RenderedFrame(Target.Width, Target.Height, bytes);
    }

    private void CollectCameras()
    {
        _cameras.Clear();
        // By index: the lists are read through interfaces, whose enumerators would be boxed every frame.
        var scenes = Engine.LoadedScenes;
        for (int s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].RootObjects;
            for (int r = 0; r < roots.Count; r++) Collect(roots[r]);
        }
        _cameras.Sort(ByDepth);
    }

    private void Collect(GameObject go)
    {
        if (!go.ActiveInHierarchy) return;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Camera c && c.IsActiveAndEnabled) _cameras.Add(c);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).GameObject);
    }

    public void Dispose()
    {
        _world.Dispose();
        _textures.Dispose();
        _shapes.Dispose();
        _surface.Dispose();
        _present.Dispose();
        Target.Dispose();
    }
}
