/*
 * Checks the mesh that SeamlessBackground lays over a rectangle: number of tiles, array sizes,
 * corners, texture coordinates and normals. Build puts a MeshFilter and the configured component
 * on one object, steps the host once and returns the filter's mesh for the theory to inspect. The
 * other test leaves the filter out and expects a warning.
 */
using System.Numerics;
using Core.Component;
using Platform;

namespace Game.Tests.Core.Component;

[Collection("Engine")]
public class SeamlessBackgroundTests
{
    private static Mesh Build(Vector2 tile, Vector3 start, Vector3 size, HeadlessHost host)
    {
        var go = new GameObject("Floor");
        var filter = go.AddComponent<MeshFilter>();
        go.AddComponent<SeamlessBackground>(b =>
        {
            b.TileSize = tile;
            b.StartPoint = start;
            b.Size = size;
        });
        host.Step();
        return filter.Mesh;
    }

    /// <summary>
    /// A tile counts when its origin lies within the area, far edge included. For 2.5 by 1 with
    /// unit tiles the origins are 0, 1, 2 along x and 0, 1 along z, so 6 tiles are used while the
    /// arrays have room for 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 4, 4)]          // origins 0 and 1 on each axis
    [InlineData(2.5f, 1f, 1f, 1f, 6, 8)]        // 3 by 2 tiles in room for 4 by 2
    [InlineData(0.3f, 0.3f, 0.1f, 0.1f, 16, 16)] // 0.1 steps that round past 0.3 still count
    [InlineData(1f, 1f, 0f, 1f, 0, 0)]          // no tile size: nothing, and no endless loop
    [InlineData(-1f, 1f, 1f, 1f, 0, 0)]         // negative size: nothing
    public void TilesTheAreaWithWholeTextures(float sizeX, float sizeZ, float tileX, float tileZ, int tiles, int capacity)
    {
        using var host = new HeadlessHost();
        // The size's y of 9 has no effect; the vertices stay at the start point's height of 0.5.
        var mesh = Build(new Vector2(tileX, tileZ), new Vector3(5, 0.5f, -2), new Vector3(sizeX, 9, sizeZ), host);

        Assert.Equal(capacity * 4, mesh.Vertices.Length);
        Assert.Equal(capacity * 6, mesh.Triangles.Length);
        Assert.Equal(capacity * 4, mesh.Normals.Length);
        // Slots without a tile keep six zero indices, whereas a real quad refers to four different
        // vertices, so any non-zero index marks a used slot.
        int used = mesh.Triangles.Chunk(6).Count(t => t.Any(i => i != 0));
        Assert.Equal(tiles, used);
        if (tiles == 0) return;

        Assert.Equal(new[] { 0, 2, 1, 0, 3, 2 }, mesh.Triangles.Take(6));
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) }, mesh.UV.Take(4));
        Assert.Equal(new[] { new Vector3(5, 0.5f, -2), new Vector3(5 + tileX, 0.5f, -2), new Vector3(5 + tileX, 0.5f, -2 + tileZ), new Vector3(5, 0.5f, -2 + tileZ) },
            mesh.Vertices.Take(4));
        // Tiles run along z first: the second tile sits one tile further in z.
        Assert.Equal(-2 + tileZ, mesh.Vertices[4].Z, 5);
        Assert.All(mesh.Vertices.Take(tiles * 4), v => Assert.Equal(0.5f, v.Y));
        // The absolute value accepts normals pointing straight up or straight down.
        Assert.All(mesh.Normals.Take(tiles * 4), n => Assert.Equal(1f, MathF.Abs(n.Y), 4));
    }

    [Fact]
    public void WithoutAMeshFilterItWarns()
    {
        using var host = new HeadlessHost();
        new GameObject("Floor").AddComponent<SeamlessBackground>();
        host.Step();
        Assert.True(host.LogSink.Contains(LogLevel.Warning, "has no mesh filter"));
    }
}
