/*
 * Checks the list of draw items that RenderQueue.Build makes from the live scene: their order,
 * what is left out, and each item's clip rectangle, colour and geometry. Tests build a small scene
 * with the Ui helpers or plain GameObjects, then look at the result through Order or ItemOf, which
 * both rebuild the queue first. The last test instead reuses one queue over many frames to show
 * that steady frames allocate no memory.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class RenderQueueTests
{
    /// <summary>
    /// Width and height are in pixels, not in world units.
    /// </summary>
    private static Sprite Pic(string name = "pic", int w = 100, int h = 50) => new(name, w, h);

    /// <summary>
    /// Rebuilds the queue, so changes made since the last call are seen, and returns the source
    /// names in drawing order.
    /// </summary>
    private static List<string> Order(RenderQueue q)
    {
        q.Build();
        var names = new List<string>();
        foreach (var item in q.Items) names.Add(item.Source.Name);
        return names;
    }

    /// <summary>
    /// Returns the first item whose source has this name, so names should be unique within a scene.
    /// A missing item fails the test here rather than giving a default item that would confuse
    /// later checks.
    /// </summary>
    private static DrawItem ItemOf(RenderQueue q, string name)
    {
        q.Build();
        foreach (var item in q.Items) if (item.Source.Name == name) return item;
        throw new Xunit.Sdk.XunitException($"'{name}' is not drawn");
    }

    [Fact]
    public void WorldFirstBySortingOrderThenCanvasesBySortingOrderThenHierarchy()
    {
        using var host = new HeadlessHost();
        var front = Ui.Canvas("Front", sortingOrder: 3);
        var parent = Ui.Image(front, "Parent", 0, 0, 500, 500);
        Ui.Image(parent.GameObject, "Child", 0, 0, 100, 100);
        Ui.Text(Ui.Image(parent.GameObject, "Sibling", 0, 0, 100, 100), "Label", "hi");
        // Even with a sorting order of -1, this canvas is drawn after all world objects; its order
        // counts only among canvases.
        var back = Ui.Canvas("Back", sortingOrder: -1);
        Ui.Image(back, "BackImage", 0, 0, 10, 10);
        // The names are created out of order on purpose. S0a and S0b share order 0 and keep their
        // creation order, as do S1 and Mesh with order 1.
        foreach (var (name, order) in new[] { ("S2", 2), ("S0a", 0), ("S1", 1), ("S0b", 0) })
        {
            var sr = new GameObject(name).AddComponent<SpriteRenderer>();
            sr.Sprite = Pic();
            sr.SortingOrder = order;
        }
        var mesh = new GameObject("Mesh");
        mesh.AddComponent<MeshFilter>();
        mesh.AddComponent<MeshRenderer>().SortingOrder = 1;

        Assert.Equal(new[] { "S0a", "S0b", "S1", "Mesh", "S2", "BackImage", "Parent", "Child", "Sibling", "Label" }, Order(new RenderQueue()));
    }

    /// <summary>
    /// Each value is one way to make something invisible. Some affect only one item, others take a
    /// whole branch with them.
    /// </summary>
    public enum Hide { Inactive, Disabled, Transparent, NoSprite, EmptyText, CanvasOff, GroupAlphaZero, OutsideMask, HiddenMaskGraphic }

    [Theory]
    [InlineData(Hide.Inactive)]
    [InlineData(Hide.Disabled)]
    [InlineData(Hide.Transparent)]
    [InlineData(Hide.NoSprite)]
    [InlineData(Hide.EmptyText)]
    [InlineData(Hide.CanvasOff)]
    [InlineData(Hide.GroupAlphaZero)]
    [InlineData(Hide.OutsideMask)]
    [InlineData(Hide.HiddenMaskGraphic)]
    public void WhatIsNotSeenIsNotListed(Hide hide)
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var panel = Ui.Image(canvas, "Panel", 0, 0, 200, 200);
        var label = Ui.Text(panel, "Label", "text", 0, 0, 100, 50);
        var sr = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sr.Sprite = Pic();
        var q = new RenderQueue();
        // The starting list proves that all three items are drawn, so a missing one later is due
        // to the change below.
        Assert.Equal(new[] { "Sprite", "Panel", "Label" }, Order(q));

        // Holds the names expected to vanish, separated by spaces. Cases that hide more or
        // something else than the label overwrite it.
        string gone = "Label";
        switch (hide)
        {
            case Hide.Inactive: label.GameObject.SetActive(false); break;
            case Hide.Disabled: label.Enabled = false; break;
            case Hide.Transparent: sr.Color = Color.Clear; gone = "Sprite"; break;
            case Hide.NoSprite: sr.Sprite = null; gone = "Sprite"; break;
            case Hide.EmptyText: label.Value = ""; break;
            case Hide.CanvasOff: canvas.Enabled = false; gone = "Panel Label"; break;
            // The group sits on the panel, so it hides the panel's own image as well as the label
            // under it.
            case Hide.GroupAlphaZero: panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f; gone = "Panel Label"; break;
            case Hide.OutsideMask:
                panel.GameObject.AddComponent<RectMask2D>();
                // The panel spans x 0 to 200, so a label starting at 300 lies wholly outside the
                // mask.
                Ui.Place(label.RectTransform, 300, 0, 100, 50);
                break;
            // Only the mask's own image disappears; the label inside it is still drawn.
            case Hide.HiddenMaskGraphic: panel.GameObject.AddComponent<Mask>().ShowMaskGraphic = false; gone = "Panel"; break;
        }

        var expected = new[] { "Sprite", "Panel", "Label" }.Where(n => !gone.Split(' ').Contains(n));
        Assert.Equal(expected, Order(q));
    }

    [Fact]
    public void ClipRectsAreTheIntersectionOfTheEnclosingMasks()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var outer = Ui.Image(canvas, "Outer", 100, 100, 400, 400);
        outer.GameObject.AddComponent<Mask>();
        var inner = Ui.Node(outer, "Inner", 200, -50, 400, 300); // world (300, 50) .. (700, 350)
        inner.AddComponent<RectMask2D>();
        Ui.Image(inner, "Leaf", 0, 20, 50, 50);
        var q = new RenderQueue();

        var outerItem = ItemOf(q, "Outer");
        var leafItem = ItemOf(q, "Leaf");

        Assert.False(outerItem.IsClipped); // a mask does not clip its own graphic
        Assert.True(leafItem.IsClipped);
        // Outer spans 100 to 500 on both axes and Inner spans (300, 50) to (700, 350). They share
        // (300, 100) to (500, 350), which is 200 by 250.
        Assert.Equal(new Rect(300, 100, 200, 250), leafItem.ClipRect);
        // The item keeps its full rectangle, although its part above y 100 is clipped: the y of 70
        // is Inner's 50 plus 20.
        Assert.Equal(new Rect(300, 70, 50, 50), leafItem.Rect);
    }

    [Fact]
    public void ColourIsMultipliedByTheGroupAlphasAndTheWidgetTint()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var a = Ui.Node(canvas, "A", 0, 0, 500, 500);
        a.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var b = Ui.Node(a, "B", 0, 0, 500, 500);
        b.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var img = Ui.Image(b, "Img", 0, 0, 10, 10);
        img.Color = new Color(1f, 0.5f, 0.25f, 0.8f);
        var c = Ui.Node(b, "C", 0, 0, 500, 500);
        var own = c.AddComponent<CanvasGroup>();
        own.Alpha = 0.9f;
        // Cuts the chain of group alphas, so "Own" is drawn at 0.9 and not at 0.9 * 0.5 * 0.5 =
        // 0.225.
        own.IgnoreParentGroups = true;
        Ui.Image(c, "Own", 0, 0, 10, 10);
        var off = Ui.Button(canvas, "Off", 0, 0, 10, 10);
        off.Interactable = false;
        var q = new RenderQueue();

        // The image's alpha of 0.8 is halved by each of the two groups, giving 0.2; red, green and
        // blue stay as they were.
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.2f), ItemOf(q, "Img").Color);
        Assert.Equal(0.9f, ItemOf(q, "Own").Color.A, 5);
        Assert.Equal(off.DisabledColor, ItemOf(q, "Off").Color);
        Assert.Equal(0.8f, img.Color.A); // the game's own colour is untouched
    }

    [Fact]
    public void NestedCanvasWithOverrideSortingDrawsByItsOwnOrderButKeepsWhatItInherits()
    {
        using var host = new HeadlessHost();
        var low = Ui.Canvas("Low", sortingOrder: 0);
        var holder = Ui.Image(low, "Holder", 0, 0, 100, 100);
        holder.GameObject.AddComponent<RectMask2D>();
        holder.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var popup = Ui.Node(holder, "Popup", 0, 0, 300, 300);
        var nested = popup.AddComponent<Canvas>();
        // Takes the popup out of the order of its parent canvas: with order 10 it is drawn after
        // MidImage with order 5, although it sits under Low with order 0.
        nested.OverrideSorting = true;
        nested.SortingOrder = 10;
        Ui.Image(popup, "PopupImage", 0, 0, 300, 300);
        Ui.Image(low, "LowLast", 0, 0, 10, 10);
        var mid = Ui.Canvas("Mid", sortingOrder: 5);
        Ui.Image(mid, "MidImage", 0, 0, 10, 10);
        var q = new RenderQueue();

        Assert.Equal(new[] { "Holder", "LowLast", "MidImage", "PopupImage" }, Order(q));
        var item = ItemOf(q, "PopupImage");
        Assert.Equal(0.5f, item.Color.A);
        // The popup is 300 by 300 but is still clipped to the holder's 100 by 100, and it is still
        // faded by the holder's group.
        Assert.Equal(new Rect(0, 0, 100, 100), item.ClipRect);
        Assert.Same(nested, item.Canvas);
    }

    [Fact]
    public void SpriteGeometryFollowsPivotScaleRotationAndFlips()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("S");
        go.Transform.Position = new Vector3(1, 2, 0);
        // The negative x scale doubles the width and mirrors the sprite; the size in the item
        // stays positive and the mirroring shows up as FlipX.
        go.Transform.LocalScale = new Vector3(-2, 1, 1);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Pic(w: 100, h: 50); // 1 x 0.5 world units at 100 pixels per unit
        sr.FlipY = true;

        var item = ItemOf(new RenderQueue(), "S");

        Assert.Equal(DrawKind.Sprite, item.Kind);
        // The size is 1 * 2 by 0.5 * 1, centred on the position (1, 2), so the corner is at (0,
        // 1.75). The rectangle is given before rotation; the turn of 90 degrees is reported
        // separately, in radians.
        Assert.Equal(new Rect(0, 1.75f, 2, 0.5f), item.Rect);
        Assert.Equal(new Vector2(1, 2), item.Origin);
        Assert.Equal(MathF.PI / 2, item.Rotation, 4);
        Assert.True(item.FlipX);  // by the negative scale
        Assert.True(item.FlipY);  // by the renderer
    }

    [Fact]
    public void TurnedWidgetKeepsItsOwnRectangleAndIsStillDrawnAndHit()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        // The list passed here is thrown away; the listener added below records the click instead.
        var square = Ui.Button(canvas, "Square", 400, 300, 100, 100, new List<string>());
        var clicks = new List<string>();
        square.OnClick.AddListener(() => clicks.Add("hit"));
        square.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        var item = ItemOf(new RenderQueue(), "Square");
        // The rectangle is that of the widget before its turn of 45 degrees.
        Assert.Equal(new Rect(400, 300, 100, 100), item.Rect);
        host.Click(new Vector2(450, 350));
        Assert.Equal(new[] { "hit" }, clicks);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var view = Ui.Image(canvas, "View", 100, 100, 200, 200);
        view.GameObject.AddComponent<RectMask2D>();
        var content = Ui.Node(view, "Content", 0, -600, 200, 800);
        var group = content.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 4;
        // Twenty rows of 30 with gaps of 4 take 676 units, far more than the 200 of the view, so
        // the scene contains clipped rows as well as visible ones.
        for (int i = 0; i < 20; i++)
        {
            var row = Ui.Image(content, "Row" + i, 0, 0, 10, 10);
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 30;
            Ui.Text(row, "Label" + i, "Row " + i);
            row.GameObject.AddComponent<Button>();
        }
        var scroll = view.GameObject.AddComponent<ScrollRect>(s => s.Content = content.RectTransform);
        var slider = Ui.Image(canvas, "Slider", 500, 100, 200, 20).GameObject.AddComponent<Slider>();
        var sr = new GameObject("S").AddComponent<SpriteRenderer>();
        sr.Sprite = Pic();
        var q = new RenderQueue();

        // Warm up with the pointer held and moving over the list, so every path has run once.
        host.PointerDown(new Vector2(150, 150));
        for (int i = 0; i < 30; i++) { host.PointerMove(new Vector2(150, 150 + (i % 10) * 5)); host.Step(); q.Build(); }
        // The counter covers only the current thread and only ever grows, so the difference is
        // what the second loop allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Must repeat the warm-up loop exactly; a path that first runs here could add one-time
        // allocations and fail the test.
        for (int i = 0; i < 30; i++) { host.PointerMove(new Vector2(150, 150 + (i % 10) * 5)); host.Step(); q.Build(); }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that the pointer was still dragging the list, so the measured frames included
        // scrolling and not just an idle scene.
        Assert.True(scroll.IsDragging);
        Assert.Equal(0, allocated);
        _ = slider;
    }
}
