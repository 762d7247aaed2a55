/*
 * Builds a flat grid of textured quads when the component starts. Start passes the filter's mesh
 * to BuildMesh, which counts the tiles along x and z, sizes the arrays, writes four vertices and
 * six indices per tile, and hands the arrays to the mesh. Tiles share no vertices, because
 * neighbours need different texture coordinates at the same corner. The fields are read during the
 * build, so later changes show only after BuildMesh runs again.
 */
using System.Numerics;
using Platform;

namespace Core.Component;

/// <summary>
/// Covers the area from <see cref="StartPoint"/> over <see cref="Size"/> (x and z) with square tiles
/// of <see cref="TileSize"/>, each showing the whole texture once, so it repeats without seams.
/// </summary>
public sealed class SeamlessBackground : Platform.Component
{
    // Tiles whose origin lands a rounding error past the edge still count.
    private const float EdgeTolerance = 1e-4f;

    /// <summary>
    /// Y is the tile's extent along z.
    /// </summary>
    public Vector2 TileSize = Vector2.One;
    public Vector3 StartPoint = Vector3.Zero;
    public Vector3 Size = Vector3.One;

    private Vector3[] _vertices = Array.Empty<Vector3>();
    private int[] _triangles = Array.Empty<int>();
    private Vector2[] _uv = Array.Empty<Vector2>();

    protected override void Start()
    {
        var filter = GetComponent<MeshFilter>();
        if (filter == null)
        {
            Log.Warning($"SeamlessBackground on '{Name}' has no mesh filter.");
            return;
        }
        BuildMesh(filter.Mesh);
    }

    internal void BuildMesh(Mesh mesh)
    {
        int columns = TilesAlong(Size.X, TileSize.X), rows = TilesAlong(Size.Z, TileSize.Y);
        if (columns == 0 || rows == 0)
        {
            Log.Warning($"SeamlessBackground on '{Name}' needs a positive tile size and a size of at least 0; it stays empty.");
            columns = rows = 0;
        }
        // Capacity can exceed the tiles written, and Max keeps the room at least as large as the
        // loops need. For a size of 10 by 10 and tiles of 4 by 4, 3 × 3 tiles are written into
        // room for 4 × 4. Spare triangles keep index 0 at all three corners and so have no area.
        int capacity = columns == 0 ? 0 : Math.Max(columns, Capacity(Size.X, TileSize.X)) * Math.Max(rows, Capacity(Size.Z, TileSize.Y));
        _vertices = new Vector3[capacity * 4];
        _uv = new Vector2[capacity * 4];
        _triangles = new int[capacity * 6];

        int t = 0;
        for (int k = 0; k < columns; k++)
        {
            float x = StartPoint.X + k * TileSize.X;
            for (int m = 0; m < rows; m++, t++)
            {
                float z = StartPoint.Z + m * TileSize.Y;
                int v = 4 * t;
                _vertices[v] = new Vector3(x, StartPoint.Y, z);
                _vertices[v + 1] = new Vector3(x + TileSize.X, StartPoint.Y, z);
                _vertices[v + 2] = new Vector3(x + TileSize.X, StartPoint.Y, z + TileSize.Y);
                _vertices[v + 3] = new Vector3(x, StartPoint.Y, z + TileSize.Y);
                _uv[v] = new Vector2(0, 0);
                _uv[v + 1] = new Vector2(1, 0);
                _uv[v + 2] = new Vector2(1, 1);
                _uv[v + 3] = new Vector2(0, 1);
                int i = 6 * t;
                // Both triangles wind the same way, so the two halves face the same side; swapping
                // two indices would turn one over.
                _triangles[i] = v;
                _triangles[i + 1] = v + 2;
                _triangles[i + 2] = v + 1;
                _triangles[i + 3] = v;
                _triangles[i + 4] = v + 3;
                _triangles[i + 5] = v + 2;
            }
        }

        mesh.Clear();
        mesh.Vertices = _vertices;
        mesh.Triangles = _triangles;
        mesh.UV = _uv;
        mesh.RecalculateNormals();
    }

    /// <summary>Tile origins 0, tile, 2 × tile … not beyond <paramref name="size"/>; 0 for a size or tile that makes no sense.</summary>
    private static int TilesAlong(float size, float tile)
    {
        // The negated comparisons also reject NaN, which a plain "tile <= 0" test would let
        // through.
        if (!(tile > 0f) || !(size >= 0f) || float.IsInfinity(size)) return 0;
        // The tile at origin 0 adds the one: size 10 with tile 4 gives 3, and size 0 gives 1.
        return (int)MathF.Floor(size / tile + EdgeTolerance) + 1;
    }

    private static int Capacity(float size, float tile) => (int)MathF.Ceiling(size / tile + 1f);
}
