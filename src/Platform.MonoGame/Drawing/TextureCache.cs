using Microsoft.Xna.Framework.Graphics;

namespace Platform.MonoGame;

/// <summary>
/// GPU copies of the game's sprites, uploaded on first use and again when a sprite's version changes.
/// Pixels are premultiplied on upload for the batch's blending. Once the textures pass a memory budget, those no
/// sprite has used for a while are released, oldest first, so pictures the game made and dropped do not pile up;
/// below it nothing is released, so a card face not dealt for a minute is not uploaded again in the middle of a hand.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int SweepEveryFrames = 600;
    private const int KeepUnusedFrames = 1800;
    /// <summary>The texture memory kept before unused textures are released: the game's own pictures stay well below.</summary>
    internal const long KeptBytes = 128L * 1024 * 1024;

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
    private long _bytes;
    private static readonly Comparison<(Sprite Sprite, int LastUsed)> OldestFirst = (a, b) => a.LastUsed.CompareTo(b.LastUsed);
    private readonly List<(Sprite Sprite, int LastUsed)> _unused = new();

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
            _bytes += Bytes(texture);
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

    private static long Bytes(Texture2D texture) => 4L * texture.Width * texture.Height;

    /// <summary>Counts a frame and now and then, over the budget, releases textures left unused.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames != 0 || _bytes <= KeptBytes) return;
        foreach (var (sprite, e) in _entries)
            if (_frame - e.LastUsed > KeepUnusedFrames) _unused.Add((sprite, e.LastUsed));
        _unused.Sort(OldestFirst);
        foreach (var (s, _) in _unused)
        {
            if (_bytes <= KeptBytes) break;
            _stale.Add(s);
            _bytes -= Bytes(_entries[s].Texture);
        }
        foreach (var s in _stale)
        {
            _entries[s].Texture.Dispose();
            _entries.Remove(s);
        }
        _stale.Clear();
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Texture.Dispose();
        _entries.Clear();
        _bytes = 0;
    }
}
