/*
 * Holds triangle geometry as plain arrays, with Triangles indexing Vertices in threes, and derives
 * smooth normals from the two on request.
 */
using System.Numerics;

namespace Platform;

public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = Array.Empty<Vector3>();
    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();
    public Vector2[] UV { get; set; } = Array.Empty<Vector2>();
    public int[] Triangles { get; set; } = Array.Empty<int>();

    public void Clear()
    {
        Vertices = Array.Empty<Vector3>();
        Normals = Array.Empty<Vector3>();
        UV = Array.Empty<Vector2>();
        Triangles = Array.Empty<int>();
    }

    /// <summary>Per-vertex normals as the normalised sum of the faces that use each vertex.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[Vertices.Length];
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            int a = Triangles[i], b = Triangles[i + 1], c = Triangles[i + 2];
            // Left unnormalised on purpose of weighting: its length is twice the triangle's area,
            // so larger faces pull the normal harder.
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        // A vertex with no faces, or whose faces cancel out, sums to zero; normalising that would
        // give NaN.
        for (int i = 0; i < n.Length; i++) n[i] = n[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(n[i]);
        Normals = n;
    }
}
