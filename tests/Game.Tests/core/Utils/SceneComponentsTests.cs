/*
 * Tests two scene components that do their work as the host advances frames: DisableBackFace
 * rewrites its object's mesh, and FpsCounter averages frame times and draws a label. Nothing can
 * be asserted until Step or Steps has run after AddComponent.
 */
using System.Numerics;
using Core.Utils;
using Platform;

namespace Game.Tests.Core.Utils;

[Collection("Engine")]
public class SceneComponentsTests
{
    [Fact]
    public void DisableBackFaceAddsAReversedTwinOfEveryTriangle()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("quad");
        var mesh = go.AddComponent<MeshFilter>().Mesh;
        mesh.Vertices = new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) };
        mesh.Normals = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray();
        mesh.UV = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) };
        mesh.Triangles = new[] { 0, 1, 2, 0, 2, 3 };
        // Kept before the step, because the component replaces the mesh data with arrays twice as
        // long.
        var vertices = mesh.Vertices;
        var uv = mesh.UV;

        go.AddComponent<DisableBackFace>();
        host.Step();

        Assert.Equal(vertices.Concat(vertices), mesh.Vertices);
        Assert.Equal(uv.Concat(uv), mesh.UV);
        Assert.Equal(Enumerable.Repeat(-Vector3.UnitZ, 4).Concat(Enumerable.Repeat(Vector3.UnitZ, 4)), mesh.Normals);
        // The copies start at vertex 4, and the last two corners swap to reverse the winding:
        // 0,1,2 becomes 4,6,5.
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6 }, mesh.Triangles);
    }

    [Fact]
    public void DisableBackFaceWithoutMeshOnlyWarns()
    {
        using var host = new HeadlessHost();
        new GameObject("empty").AddComponent<DisableBackFace>();

        host.Step();

        Assert.True(host.LogSink.Contains(LogLevel.Warning, "DisableBackFace"));
    }

    [Fact]
    public void FpsCounterConvergesAndDrawsInTheTopRightStrip()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("fps").AddComponent<FpsCounter>();

        // The long run lets the average settle: 0.02 s per frame is 20.0 ms, or 50 frames per
        // second.
        host.Steps(300, 0.02f);

        Assert.Equal("20.0 ms (50 fps)", counter.Caption);
        // One label after 300 frames shows that labels do not pile up from frame to frame.
        var label = Assert.Single(GUI.Labels);
        Assert.Equal("20.0 ms (50 fps)", label.Text);
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height * 2 / 100), label.Rect);
        Assert.Equal(Screen.Height * 2 / 100, label.FontSize);
        Assert.Equal(TextAnchor.UpperRight, label.Alignment);
        Assert.Equal(new Color(0, 0, 0.5f, 1), label.Color);
    }
}
