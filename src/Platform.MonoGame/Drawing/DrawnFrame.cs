using System.Numerics;

namespace Platform.MonoGame;

/// <summary>
/// What the last drawn frame showed: its draw list with everything the painters read besides it (a text's value and
/// style, an image's fill, a picture's version, a mesh's vertices, the cameras, the labels). A frame whose list
/// equals it would draw the same picture again, so the window can keep showing the one it has.
/// </summary>
internal sealed class DrawnFrame
{
    private const int MaxComparedMeshVertices = 4096;

    private static long _uncompared;

    // As many as the render queue holds at once, so remembering the busiest frame grows nothing.
    private DrawItem[] _items = new DrawItem[1024];
    private Extra[] _extras = new Extra[1024];
    private int _count = -1;
    private readonly List<CameraState> _cameras = new();
    private readonly List<GUI.Label> _labels = new();

    /// <summary>What a painter reads from an item's source or picture rather than from the item.</summary>
    private struct Extra
    {
        public int SpriteVersion;
        public Vector4 Border;
        public Vector2 Pivot;
        public float PixelsPerUnit;
        public string? Text;
        public int FontSize;
        public TextAnchor Alignment;
        public FontStyle Style;
        public bool BestFit;
        public ImageType ImageType;
        public float Fill;
        public bool PreserveAspect;
        public Vector3 Position;
        public Quaternion Rotation;
        public Vector3[]? Vertices;
        public Vector2[]? Uv;
        public int[]? Triangles;
        public long MeshHash;
    }

    private readonly record struct CameraState(Camera Camera, Vector3 Position, float Size, Rect Rect, Color Background, int Depth);

    /// <summary>Forgets the last frame, so the next one is drawn whatever it holds.</summary>
    public void Forget() => _count = -1;

    /// <summary>
    /// Whether this frame (its list, cameras and labels) shows exactly what the last remembered one did; when it does
    /// not, it becomes the remembered one.
    /// </summary>
    public bool SameAsLast(ReadOnlySpan<DrawItem> items, List<Camera> cameras, IReadOnlyList<GUI.Label> labels)
    {
        bool same = _count == items.Length && SameCameras(cameras) && SameLabels(labels);
        for (int i = 0; same && i < items.Length; i++) same = SameItem(in _items[i], in items[i]) && SameExtra(in _extras[i], in items[i]);
        if (same) return true;
        Remember(items, cameras, labels);
        return false;
    }

    private void Remember(ReadOnlySpan<DrawItem> items, List<Camera> cameras, IReadOnlyList<GUI.Label> labels)
    {
        if (_items.Length < items.Length)
        {
            int size = Math.Max(items.Length, 2 * _items.Length);
            _items = new DrawItem[size];
            _extras = new Extra[size];
        }
        for (int i = 0; i < items.Length; i++)
        {
            _items[i] = items[i];
            _extras[i] = ExtraOf(in items[i]);
        }
        _count = items.Length;
        _cameras.Clear();
        foreach (var camera in cameras) _cameras.Add(StateOf(camera));
        _labels.Clear();
        for (int i = 0; i < labels.Count; i++) _labels.Add(labels[i]);
    }

    private static CameraState StateOf(Camera c) => new(c, c.Transform.Position, c.OrthographicSize, c.Rect, c.BackgroundColor, c.Depth);

    private bool SameCameras(List<Camera> cameras)
    {
        if (cameras.Count != _cameras.Count) return false;
        for (int i = 0; i < cameras.Count; i++)
            if (StateOf(cameras[i]) != _cameras[i]) return false;
        return true;
    }

    private bool SameLabels(IReadOnlyList<GUI.Label> labels)
    {
        if (labels.Count != _labels.Count) return false;
        for (int i = 0; i < labels.Count; i++)
            if (labels[i] != _labels[i]) return false;
        return true;
    }

    private static bool SameItem(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Source, b.Source) && ReferenceEquals(a.Sprite, b.Sprite)
        && ReferenceEquals(a.Mesh, b.Mesh) && a.Rect == b.Rect && a.Origin == b.Origin && a.Rotation == b.Rotation
        && a.Scale == b.Scale && a.Color == b.Color && a.FlipX == b.FlipX && a.FlipY == b.FlipY
        && a.IsClipped == b.IsClipped && a.ClipRect == b.ClipRect && a.Caret == b.Caret
        && a.SortingOrder == b.SortingOrder && ReferenceEquals(a.Canvas, b.Canvas);

    private static Extra ExtraOf(in DrawItem item)
    {
        var extra = new Extra();
        if (item.Sprite is { } sprite)
        {
            extra.SpriteVersion = sprite.Version;
            extra.Border = sprite.Border;
            extra.Pivot = sprite.Pivot;
            extra.PixelsPerUnit = sprite.PixelsPerUnit;
        }
        switch (item.Source)
        {
            case Text text:
                extra.Text = text.Value;
                extra.FontSize = text.FontSize;
                extra.Alignment = text.Alignment;
                extra.Style = text.FontStyle;
                extra.BestFit = text.BestFit;
                break;
            case Image image:
                extra.ImageType = image.Type;
                extra.Fill = image.FillAmount;
                extra.PreserveAspect = image.PreserveAspect;
                break;
        }
        if (item.Mesh is { } mesh)
        {
            var transform = item.Source.Transform;
            extra.Position = transform.Position;
            extra.Rotation = transform.Rotation;
            extra.Vertices = mesh.Vertices;
            extra.Uv = mesh.UV;
            extra.Triangles = mesh.Triangles;
            extra.MeshHash = MeshHash(mesh);
        }
        return extra;
    }

    private static bool SameExtra(in Extra a, in DrawItem item)
    {
        var b = ExtraOf(in item);
        return a.SpriteVersion == b.SpriteVersion && a.Border == b.Border && a.Pivot == b.Pivot && a.PixelsPerUnit == b.PixelsPerUnit
            && string.Equals(a.Text, b.Text, StringComparison.Ordinal) && a.FontSize == b.FontSize && a.Alignment == b.Alignment
            && a.Style == b.Style && a.BestFit == b.BestFit && a.ImageType == b.ImageType && a.Fill == b.Fill
            && a.PreserveAspect == b.PreserveAspect && a.Position == b.Position && a.Rotation == b.Rotation
            && ReferenceEquals(a.Vertices, b.Vertices) && ReferenceEquals(a.Uv, b.Uv) && ReferenceEquals(a.Triangles, b.Triangles)
            && a.MeshHash == b.MeshHash;
    }

    /// <summary>
    /// The vertices and texture points of a mesh, hashed: a mesh may be changed in place. A mesh too large to read
    /// every frame hashes differently every time, so it is always drawn.
    /// </summary>
    private static long MeshHash(Mesh mesh)
    {
        if (mesh.Vertices.Length > MaxComparedMeshVertices) return ++_uncompared;
        var hash = new HashCode();
        foreach (var v in mesh.Vertices) hash.Add(v);
        foreach (var uv in mesh.UV) hash.Add(uv);
        foreach (var t in mesh.Triangles) hash.Add(t);
        return hash.ToHashCode();
    }
}
