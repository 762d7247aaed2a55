/*
 * Doubles the mesh once, when the component starts. Start finds the mesh and DoubleSide rebuilds
 * its arrays: original vertices keep indices 0 to n-1, and their copies follow at n to 2n-1.
 */
using System.Numerics;
using Platform;

namespace Core.Utils;

/// <summary>Makes its object's mesh visible from both sides: every triangle gets a reversed twin with flipped normals.</summary>
public sealed class DisableBackFace : Platform.Component
{
    protected override void Start()
    {
        var filter = GetComponent<MeshFilter>();
        if (filter == null)
        {
            Log.Warning($"{nameof(DisableBackFace)} on '{Name}' has no mesh to change.");
            return;
        }
        DoubleSide(filter.Mesh);
    }

    internal static void DoubleSide(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        int n = vertices.Length;
        // The loop below reads one normal per vertex, so a missing or mismatched set is
        // recalculated first.
        if (mesh.Normals.Length != n) mesh.RecalculateNormals();
        var normals = mesh.Normals;
        var uv = mesh.UV;
        var triangles = mesh.Triangles;
        int t = triangles.Length;

        var newVertices = new Vector3[2 * n];
        var newNormals = new Vector3[2 * n];
        for (int i = 0; i < n; i++)
        {
            // The back needs its own vertices because a vertex carries only one normal.
            newVertices[i] = newVertices[n + i] = vertices[i];
            newNormals[i] = normals[i];
            newNormals[n + i] = -normals[i];
        }

        var newUV = uv;
        // UVs that don't match the vertex count, such as an empty array, pass through unchanged.
        if (uv.Length == n)
        {
            newUV = new Vector2[2 * n];
            for (int i = 0; i < n; i++) newUV[i] = newUV[n + i] = uv[i];
        }

        var newTriangles = new int[2 * t];
        Array.Copy(triangles, newTriangles, t);
        for (int i = 0; i + 2 < t; i += 3)
        {
            // Swapping the last two corners reverses the winding: with n = 4, triangle (0, 1, 2)
            // gets the twin (4, 6, 5).
            newTriangles[t + i] = n + triangles[i];
            newTriangles[t + i + 1] = n + triangles[i + 2];
            newTriangles[t + i + 2] = n + triangles[i + 1];
        }

        // Vertices go first, so indices up to 2n-1 have their vertices when the triangles are
        // assigned.
        mesh.Vertices = newVertices;
        mesh.Normals = newNormals;
        mesh.UV = newUV;
        mesh.Triangles = newTriangles;
    }
}
