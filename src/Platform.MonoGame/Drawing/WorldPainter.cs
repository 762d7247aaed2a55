/*
 * Paints one camera's view per Draw call: it sets the clip, fills the background, then draws the
 * items in the order given, later ones over earlier ones. A View made for the call turns world
 * points into y-down target pixels. Sprites go out as quads through the shared surface, while
 * meshes are built in reused arrays and sent straight to the device, which needs the surface's
 * batch ended first.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;
using XMatrix = Microsoft.Xna.Framework.Matrix;
using XVector2 = Microsoft.Xna.Framework.Vector2;
using XVector3 = Microsoft.Xna.Framework.Vector3;

namespace Platform.MonoGame;

/// <summary>
/// Draws the world through each camera: its background over its viewport, then every sprite and
/// mesh in order, clipped to the viewport. Cameras are orthographic: a world point lands at the
/// viewport's centre plus its offset from the camera, in camera space, over the units per pixel.
/// Sprites ignore the camera's own rotation; meshes go through it, so a camera turned to look down
/// sees meshes laid out on the ground plane.
/// </summary>
internal sealed class WorldPainter : IDisposable
{
    private readonly DrawSurface _surface;
    private readonly TextureCache _textures;
    private readonly ShapeTextures _shapes;
    private readonly BasicEffect _effect;
    /// <summary>
    /// Reused from mesh to mesh and only ever grown, so entries past the current mesh's counts are
    /// leftovers.
    /// </summary>
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[256];
    private short[] _indices = new short[384];
    private readonly HashSet<Mesh> _warned = new(ReferenceEqualityComparer.Instance);

    public WorldPainter(DrawSurface surface, TextureCache textures, ShapeTextures shapes)
    {
        _surface = surface;
        _textures = textures;
        _shapes = shapes;
        // DrawMesh places vertices in target pixels itself, so World and View stay identity and
        // the projection only maps pixels to the target, y down. It takes the surface's size once,
        // here.
        _effect = new BasicEffect(surface.Device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = XMatrix.Identity,
            View = XMatrix.Identity,
            Projection = XMatrix.CreateOrthographicOffCenter(0, surface.Width, surface.Height, 0, -1, 1),
        };
    }

    public void Draw(Camera camera, ReadOnlySpan<DrawItem> items)
    {
        var viewport = camera.PixelRect;
        var clip = _surface.ToPixels(viewport);
        if (clip.Width == 0 || clip.Height == 0) return;
        _surface.SetClip(clip);
        // Alpha is forced to 1 so the background fully covers what was drawn earlier in this
        // viewport.
        _surface.Quad(_shapes.White, _shapes.White.Bounds, clip.X, clip.Y, clip.Width, clip.Height, DrawSurface.Premultiplied(camera.BackgroundColor.WithAlpha(1f)));

        var view = new View(camera, viewport, _surface.Height);
        foreach (ref readonly var item in items)
        {
            if (item.Kind == DrawKind.Sprite) DrawSprite(item, view);
            else if (item.Kind == DrawKind.Mesh) DrawMesh(item, view, clip);
        }
    }

    private readonly struct View
    {
        private readonly Vector2 _centre;
        private readonly Vector3 _position;
        private readonly float _pixelsPerUnit;
        private readonly Camera _camera;
        private readonly float _height;

        public View(Camera camera, Rect viewport, float targetHeight)
        {
            _camera = camera;
            _centre = viewport.Center;
            _position = camera.Transform.Position;
            // OrthographicSize is half the visible height: a viewport 1080 pixels high at size 5
            // gives 108 pixels per unit. The lower bound keeps a size of 0 from dividing by zero.
            _pixelsPerUnit = viewport.Height / Math.Max(1e-6f, 2f * camera.OrthographicSize);
            _height = targetHeight;
        }

        public float PixelsPerUnit => _pixelsPerUnit;

        /// <summary>A world point in the camera's plane as a y-down target pixel (the camera's rotation ignored).</summary>
        public XVector2 Flat(Vector2 world)
        {
            // With centre (960, 540), the camera at (0, 0) and 108 pixels per unit, world (1, 2)
            // gives (1068, 756), which on a target 1080 high becomes (1068, 324).
            var p = _centre + (world - new Vector2(_position.X, _position.Y)) * _pixelsPerUnit;
            return new XVector2(p.X, _height - p.Y);
        }

        /// <summary>A world point through the camera's full transform, as a y-down target pixel.</summary>
        public XVector2 Through(Vector3 world)
        {
            // Local Z is dropped: without perspective, depth does not change where a point lands.
            var local = _camera.Transform.InverseTransformPoint(world);
            var p = _centre + new Vector2(local.X, local.Y) * _pixelsPerUnit;
            return new XVector2(p.X, _height - p.Y);
        }
    }

    private void DrawSprite(in DrawItem item, in View view)
    {
        var texture = _textures.Get(item.Sprite!);
        var topLeft = view.Flat(new Vector2(item.Rect.X, item.Rect.YMax));
        float w = item.Rect.Width * view.PixelsPerUnit, h = item.Rect.Height * view.PixelsPerUnit;
        // The rotation is negated because the y axis is flipped, and the pivot is mapped like the
        // corner so that both are in target pixels.
        _surface.Quad(texture, texture.Bounds, topLeft.X, topLeft.Y, w, h, DrawSurface.Premultiplied(item.Color),
            -item.Rotation, view.Flat(item.Origin), ImagePainter.Effects(item.FlipX, item.FlipY));
    }

    private void DrawMesh(in DrawItem item, in View view, Microsoft.Xna.Framework.Rectangle clip)
    {
        var mesh = item.Mesh;
        if (mesh == null || mesh.Triangles.Length < 3 || mesh.Vertices.Length == 0) return;
        // Indices are sent as 16-bit shorts, so a larger mesh is left out whole, with one warning
        // per mesh object.
        if (mesh.Vertices.Length > short.MaxValue)
        {
            if (_warned.Add(mesh)) Log.Warning($"Mesh of '{item.Source.Name}' has {mesh.Vertices.Length} vertices; at most {short.MaxValue} are drawn.");
            return;
        }
        var color = DrawSurface.Premultiplied(item.Color);
        var transform = item.Source.Transform;
        int n = mesh.Vertices.Length;
        if (_vertices.Length < n) _vertices = new VertexPositionColorTexture[Math.Max(n, _vertices.Length * 2)];
        var uv = mesh.UV;
        for (int i = 0; i < n; i++)
        {
            var p = view.Through(transform.TransformPoint(mesh.Vertices[i]));
            // Mesh texture coordinates start at the bottom of the picture; textures at the top.
            var t = i < uv.Length ? new XVector2(uv[i].X, 1f - uv[i].Y) : XVector2.Zero;
            _vertices[i] = new VertexPositionColorTexture(new XVector3(p.X, p.Y, 0f), color, t);
        }
        var tris = mesh.Triangles;
        // A trailing partial triangle is dropped: 8 indices count as 6.
        int count = tris.Length - tris.Length % 3;
        if (_indices.Length < count) _indices = new short[Math.Max(count, _indices.Length * 2)];
        for (int i = 0; i < count; i++)
        {
            int v = tris[i];
            // As unsigned, a negative index becomes huge, so one comparison catches both ends of
            // the range. A bad index falls back to vertex 0, which exists because empty meshes
            // returned above, and the draw stays within the n vertices.
            _indices[i] = (short)((uint)v < (uint)n ? v : 0);
        }

        // Ending the batch first keeps earlier sprites beneath this mesh and stops the batch's
        // states from mixing with those set below. With no depth test, draw order alone decides
        // what is on top.
        _surface.End();
        var device = _surface.Device;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _surface.ClippedRasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.ScissorRectangle = clip;
        // A mesh without a sprite gets the white texture, so its vertex colour shows unchanged.
        _effect.Texture = item.Sprite != null ? _textures.Get(item.Sprite) : _shapes.White;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, n, _indices, 0, count / 3);
        }
    }

    /// <summary>
    /// Only the effect is made here; the surface, textures and shapes are passed in and left alone.
    /// </summary>
    public void Dispose() => _effect.Dispose();
}
