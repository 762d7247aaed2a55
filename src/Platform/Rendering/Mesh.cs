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
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(n[i]);
        Normals = n;
    }
}

/// <summary>Holds the mesh that a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh Mesh { get; set; } = new();
}

public sealed class MeshRenderer : Component
{
    public Sprite? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
}

/// <summary>State-machine player for animations; the game reads only the current state's hash.</summary>
public sealed class Animator : Component
{
    public int CurrentStateFullPathHash { get; private set; }

    public void Play(string stateName) => CurrentStateFullPathHash = StringToHash(stateName);

    /// <summary>A stable hash of a state name (FNV-1a), the same on every run.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (var ch in name) { h ^= ch; h *= 16777619; }
            return (int)h;
        }
    }
}
