/*
 * Tests the static helpers of SceneUtils and VectorUtils: number parsing, walks up and down the
 * object tree, destruction, and vector geometry. Parsing tests need only a CultureScope, while
 * tests that build objects open a HeadlessHost first. Tree tests depend on the order in which
 * children are attached, because the helpers pick the first match or the first child.
 */
using System.Numerics;
using Core.Utils;
using Game.Tests.Core.JSON;
using Platform;

namespace Game.Tests.Core.Utils;

[Collection("Engine")]
public class SceneUtilsTests
{
    /// <summary>
    /// The invariant reading is tried first, so "0.07" gives one value under every culture listed.
    /// "0,07" fails there and succeeds only on the second try, with the German comma. Exponents and
    /// surrounding spaces are accepted.
    /// </summary>
    [Theory]
    [InlineData("0.07", "en-US", 0.07)]
    [InlineData("0.07", "de-DE", 0.07)]
    [InlineData("0.07", "fr-FR", 0.07)]
    [InlineData("0,07", "de-DE", 0.07)]
    [InlineData("-1.5E3", "de-DE", -1500)]
    [InlineData(" 12.25 ", "ru-RU", 12.25)]
    public void TryParseDoubleReadsInvariantThenTheCurrentCulture(string text, string culture, double expected)
    {
        using var _ = new CultureScope(culture);

        Assert.Equal(expected, SceneUtils.TryParseDouble(text));
    }

    /// <summary>
    /// Group separators are refused in both tries, so "1,000" fails instead of becoming 1000, and
    /// "1.000,5" fails even in German.
    /// </summary>
    [Theory]
    [InlineData("0,07", "en-US")]
    [InlineData("1,000", "en-US")]
    [InlineData("1.000,5", "de-DE")]
    [InlineData("abc", "de-DE")]
    [InlineData("", "en-US")]
    public void TryParseDoubleRejectsTextNeitherCultureReads(string text, string culture)
    {
        using var _ = new CultureScope(culture);

        Assert.Throws<FormatException>(() => SceneUtils.TryParseDouble(text));
    }

    [Fact]
    public void TryParseDoublePassesNullOn()
    {
        // Null is reported as a null argument and not as bad text, so a caller catching only
        // FormatException will not catch it.
        Assert.Throws<ArgumentNullException>(() => SceneUtils.TryParseDouble(null!));
    }

    [Fact]
    public void FindChildByCaptionSeesOnlyDirectChildrenAndTheFirstMatch()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var deep = new GameObject("Deep");
        deep.Transform.SetParent(new GameObject("Middle") { }.Transform);
        // Hangs Middle, and Deep with it, under the root, which makes Deep a grandchild that the
        // search must not find.
        deep.Parent!.Transform.SetParent(root.Transform);
        var first = new GameObject("Twin");
        first.Transform.SetParent(root.Transform);
        new GameObject("Twin").Transform.SetParent(root.Transform);

        Assert.Same(first, SceneUtils.FindChildByCaption(root, "Twin"));
        Assert.Null(SceneUtils.FindChildByCaption(root, "Deep"));
        // Names are compared with case.
        Assert.Null(SceneUtils.FindChildByCaption(root, "twin"));
        Assert.Same(root, SceneUtils.GetParentSceneObject(first));
        Assert.Null(SceneUtils.GetParentSceneObject(root));
    }

    [Fact]
    public void DestroyHelpersRemoveChildrenAndEmptyTheMap()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        for (int i = 0; i < 3; i++) new GameObject("c" + i).Transform.SetParent(root.Transform);
        var map = new Dictionary<int, GameObject> { [1] = new GameObject("a"), [2] = new GameObject("b") };
        // Copied first because the helper empties the map, and the objects are still needed for
        // the check below.
        var values = map.Values.ToList();

        SceneUtils.DestroyAllChilds(root);
        SceneUtils.DestroyAndClearDictionary(map);
        // The step gives the destruction a frame to complete before child counts and IsDestroyed
        // are read.
        host.Step();

        Assert.Equal(0, root.Transform.ChildCount);
        Assert.False(root.IsDestroyed);
        Assert.Empty(map);
        Assert.All(values, go => Assert.True(go.IsDestroyed));
    }

    [Fact]
    public void SetButtonTextWritesTheFirstChildsText()
    {
        using var host = new HeadlessHost();
        var buttonObject = GameObject.CreateUI("Button", null);
        var button = buttonObject.AddComponent<Button>();
        // Created before "Other" so that it is the first child, the one whose text the helper
        // sets.
        var label = GameObject.CreateUI("Label", buttonObject.Transform).AddComponent<Text>();
        GameObject.CreateUI("Other", buttonObject.Transform).AddComponent<Text>();

        SceneUtils.SetButtonText(button, "Fold");

        Assert.Equal("Fold", label.Value);
    }

    [Fact]
    public void GetCanvasFindsTheNearestCanvasUpwards()
    {
        using var host = new HeadlessHost();
        var outer = GameObject.CreateUI("Outer", null);
        var outerCanvas = outer.AddComponent<Canvas>();
        var inner = GameObject.CreateUI("Inner", outer.Transform);
        var innerCanvas = inner.AddComponent<Canvas>();
        var leaf = GameObject.CreateUI("Leaf", inner.Transform);
        var loose = GameObject.CreateUI("Loose", null);

        Assert.Same(innerCanvas, SceneUtils.GetCanvas(leaf));
        // The search starts at the object itself, so an object with a canvas returns its own and
        // not its parent's. With no canvas up to the root the result is null.
        Assert.Same(innerCanvas, SceneUtils.GetCanvas(inner));
        Assert.Same(outerCanvas, SceneUtils.GetCanvas(outer));
        Assert.Null(SceneUtils.GetCanvas(loose));
    }

    [Fact]
    public void AnimatorAndCameraQueries()
    {
        using var host = new HeadlessHost();
        var animator = new GameObject("anim").AddComponent<Animator>();
        // The state is named with its layer, and the hash below must be taken from the same full
        // text.
        animator.Play("Base Layer.Deal");
        var cameraObject = new GameObject("cam");
        cameraObject.Transform.Position = new Vector3(1, 2, -10);
        cameraObject.AddComponent<Camera>();

        Assert.Equal(Animator.StringToHash("Base Layer.Deal"), SceneUtils.GetCurrentAnimatorStateHash(animator));
        var centre = SceneUtils.ScreentToWorldCoordinates(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // The screen centre maps to the camera's own x and y; its z of -10 does not appear in the
        // result.
        Assert.Equal(new Vector2(1, 2), centre);
        var top = SceneUtils.ScreentToWorldCoordinates(new Vector2(Screen.Width / 2f, Screen.Height));
        // The top edge lies at 7, which is 5 units above the camera's y of 2, so half the default
        // view height is 5.
        Assert.Equal(7f, top.Y, 4);
    }

    [Fact]
    public void DirectionHelpers()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);

        var right = SceneUtils.GetRightVector(t);
        // Right is the cross product of forward and up, and left is its negative. Its length is 1
        // because a turn about the y axis keeps forward level; a tilted forward would give a
        // shorter vector.
        var expected = Vector3.Cross(Vector3.Normalize(t.Forward), Vector3.UnitY);
        Assert.Equal(expected, right);
        Assert.Equal(-expected, SceneUtils.GetLeftVector(t));
        Assert.Equal(1f, right.Length(), 4);
        // Height is ignored and the angle runs from +Z towards +X: equal x and z give 45 degrees,
        // and a vector along -X gives -90.
        Assert.Equal(45f, SceneUtils.FindVector2DAngleByXz(new Vector3(1, 5, 1)), 4);
        Assert.Equal(-90f, SceneUtils.FindVector2DAngleByXz(new Vector3(-2, 0, 0)), 4);
        Assert.Equal(new Vector3(1, 2, 3), SceneUtils.GetAbsVector3(new Vector3(-1, 2, -3)));
        // The x and z differences are 3 and 4, so the distance is 5; the height gap of 107 plays
        // no part.
        Assert.Equal(5f, VectorUtils.CalculateDistanceXZ(new Vector3(1, 100, 1), new Vector3(4, -7, 5)), 5);
        Assert.Equal(180f, VectorUtils.CalculateAngleXZDeg(new Vector3(0, 1, -1)), 4);
    }
}
