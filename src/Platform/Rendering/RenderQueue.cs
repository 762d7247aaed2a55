using System.Numerics;

namespace Platform;

/// <summary>
/// The ordered list of what a frame shows, so the backend only has to draw it, back to front
/// (<see cref="Items"/>[0] first). Order: world sprites and meshes by sorting order, then
/// creation order; then every canvas by sorting order (then creation), its graphics depth first with
/// later siblings on top. Invisible things (inactive, disabled, fully transparent, masked out entirely,
/// empty text) are left out. The immediate-mode labels of <see cref="GUI.Labels"/> go over all of it.
/// Build after <see cref="Engine.Step"/>; the buffers are reused, so building allocates nothing once warm.
/// <code>
/// queue.Build();
/// foreach (ref readonly var item in queue.Items) Draw(item);
/// </code>
/// </summary>
public sealed class RenderQueue
{
    private static readonly Comparison<Component> WorldOrder = static (a, b) =>
    {
        int o = SortingOrderOf(a).CompareTo(SortingOrderOf(b));
        return o != 0 ? o : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    // Room for the busiest table at once (eleven seats at a showdown draw some 400 items), so the frame that first
    // draws the most grows nothing in the middle of a hand.
    private const int ItemsAtOnce = 1024;
    private readonly List<Component> _world = new(ItemsAtOnce);
    private readonly List<UIEntry> _ui = new(ItemsAtOnce);
    private DrawItem[] _items = new DrawItem[ItemsAtOnce];
    private int _count;

    public int Count => _count;

    /// <summary>The items of the last <see cref="Build"/>, back to front.</summary>
    public ReadOnlySpan<DrawItem> Items => new(_items, 0, _count);

    public ref readonly DrawItem this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
            return ref _items[index];
        }
    }

    /// <summary>Lists the current state of every loaded scene.</summary>
    public void Build()
    {
        _count = 0;
        BuildWorld();
        BuildUI();
    }

    private void BuildWorld()
    {
        _world.Clear();
        var sprites = UIRegistry.SpriteRenderers;
        for (int i = 0; i < sprites.Count; i++) if (sprites[i].IsVisible) _world.Add(sprites[i]);
        var meshes = UIRegistry.MeshRenderers;
        for (int i = 0; i < meshes.Count; i++)
            if (meshes[i].IsActiveAndEnabled && meshes[i].Color.A > 0f) _world.Add(meshes[i]);
        _world.Sort(WorldOrder);

        for (int i = 0; i < _world.Count; i++)
        {
            var c = _world[i];
            var t = c.Transform;
            var pos = t.Position;
            var scale = t.LossyScale;
            ref var item = ref Next();
            item = default;
            item.Source = c;
            item.Origin = new Vector2(pos.X, pos.Y);
            item.Rotation = RotationZ(t);
            item.Scale = new Vector2(scale.X, scale.Y);
            if (c is SpriteRenderer sr)
            {
                var sprite = sr.Sprite!;
                var size = sr.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
                item.Kind = DrawKind.Sprite;
                item.Sprite = sprite;
                item.Rect = new Rect(pos.X - sprite.Pivot.X * size.X, pos.Y - sprite.Pivot.Y * size.Y, size.X, size.Y);
                item.Color = sr.Color;
                item.FlipX = sr.FlipX ^ (scale.X < 0);
                item.FlipY = sr.FlipY ^ (scale.Y < 0);
                item.SortingOrder = sr.SortingOrder;
            }
            else
            {
                var mr = (MeshRenderer)c;
                item.Kind = DrawKind.Mesh;
                item.Sprite = mr.Texture;
                item.Mesh = mr.GetComponent<MeshFilter>()?.Mesh;
                item.Color = mr.Color;
                item.SortingOrder = mr.SortingOrder;
            }
        }
        _world.Clear();
    }

    private void BuildUI()
    {
        UIWalker.Collect(_ui);
        for (int i = 0; i < _ui.Count; i++)
        {
            var e = _ui[i];
            if (!e.IsDrawn) continue;
            var g = e.Graphic;
            DrawKind kind;
            Sprite? sprite = null;
            bool caret = false;
            if (g is Image image) { kind = DrawKind.Image; sprite = image.Sprite; }
            else if (g is Text text)
            {
                if (text.Value.Length == 0 && !(text.CaretOwner?.CaretShowing(text) ?? false)) continue;
                kind = DrawKind.Text;
                caret = text.CaretOwner?.CaretShowing(text) ?? false;
            }
            else continue; // graphics of other kinds only catch the pointer

            var t = (RectTransform)g.Transform;
            var scale = t.LossyScale;
            var pivot = t.Pivot;
            ref var item = ref Next();
            item = default;
            item.Kind = kind;
            item.Source = g;
            item.Sprite = sprite;
            item.Rect = e.Rect;
            // The pivot's place, from the rectangle already at hand rather than another walk up the parents.
            item.Origin = new Vector2(e.Rect.X + pivot.X * e.Rect.Width, e.Rect.Y + pivot.Y * e.Rect.Height);
            item.Rotation = RotationZ(t);
            item.Scale = new Vector2(scale.X, scale.Y);
            item.Color = e.Color;
            item.FlipX = scale.X < 0;
            item.FlipY = scale.Y < 0;
            item.IsClipped = e.HasClip;
            item.ClipRect = e.HasClip ? e.Clip : default;
            item.Caret = caret;
            item.SortingOrder = e.Canvas.SortingOrder;
            item.Canvas = e.Canvas;
        }
        _ui.Clear();
    }

    private ref DrawItem Next()
    {
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        return ref _items[_count++];
    }

    private static float RotationZ(Transform t)
    {
        var q = t.Rotation;
        if (q.X == 0f && q.Y == 0f && q.Z == 0f) return 0f;
        return MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
    }

    private static int SortingOrderOf(Component c) => c is SpriteRenderer s ? s.SortingOrder : ((MeshRenderer)c).SortingOrder;
}
