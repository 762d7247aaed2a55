using Microsoft.Xna.Framework.Graphics;

namespace Platform.MonoGame;

/// <summary>
/// GPU copies of the game's sprites, uploaded on first use and again when a sprite's version changes.
/// Pixels are premultiplied on upload for the batch's blending. Textures no sprite has used for a while
/// are released, so pictures the game made and dropped do not pile up.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int SweepEveryFrames = 600;
    private const int KeepUnusedFrames = 1800;

    private sealed class Entry
    {
        public required Texture2D Texture;
        public int Version;
        public int LastUsed;
    }

    private readonly GraphicsDevice _device;
    private readonly Texture2D _fallback;
    private readonly Dictionary<Sprite, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> _failed = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _stale = new();
    private byte[] _scratch = Array.Empty<byte>();
    private int _frame;

    public TextureCache(GraphicsDevice device, Texture2D fallback)
    {
        _device = device;
        _fallback = fallback;
    }

    public int Count => _entries.Count;

    public Texture2D Get(Sprite sprite)
    {
        if (_entries.TryGetValue(sprite, out var e))
        {
            e.LastUsed = _frame;
            if (e.Version != sprite.Version)
            {
                Upload(sprite, e.Texture);
                e.Version = sprite.Version;
            }
            return e.Texture;
        }
        if (_failed.Contains(sprite)) return _fallback;
        try
        {
            var texture = new Texture2D(_device, sprite.Width, sprite.Height, false, SurfaceFormat.Color);
            Upload(sprite, texture);
            _entries[sprite] = new Entry { Texture = texture, Version = sprite.Version, LastUsed = _frame };
            return texture;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or InvalidOperationException)
        {
            _failed.Add(sprite);
            Log.Error($"Cannot upload {sprite}: {ex.Message}");
            return _fallback;
        }
    }

    private void Upload(Sprite sprite, Texture2D texture)
    {
        var src = sprite.Pixels;
        if (_scratch.Length < src.Length) _scratch = new byte[src.Length];
        var dst = _scratch;
        for (int i = 0; i < src.Length; i += 4)
        {
            int a = src[i + 3];
            dst[i] = (byte)((src[i] * a + 127) / 255);
            dst[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            dst[i + 3] = (byte)a;
        }
        texture.SetData(dst, 0, src.Length);
    }

    /// <summary>Counts a frame and now and then releases textures left unused.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames != 0) return;
        foreach (var (sprite, e) in _entries)
            if (_frame - e.LastUsed > KeepUnusedFrames) _stale.Add(sprite);
        foreach (var s in _stale)
        {
            _entries[s].Texture.Dispose();
            _entries.Remove(s);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Texture.Dispose();
        _entries.Clear();
    }
}
