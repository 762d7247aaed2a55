namespace Platform;

/// <summary>
/// Walks every canvas in drawing order: canvases by sorting order (then creation), each depth first,
/// parents before children and later siblings over earlier ones. Drawing and pointer hits share it,
/// so what the pointer hits is exactly what is drawn on top.
/// </summary>
internal static class UIWalker
{
    private static readonly List<Canvas> Roots = new();
    private static readonly Comparison<Canvas> BySorting = static (a, b) =>
    {
        int o = a.SortingOrder.CompareTo(b.SortingOrder);
        return o != 0 ? o : a.CreationIndex.CompareTo(b.CreationIndex);
    };

    private struct State
    {
        public float Alpha;
        public bool Interactable;
        public bool Blocks;
        public Rect Clip;
        public bool HasClip;
    }

    /// <summary>Fills <paramref name="into"/> with every enabled graphic of every canvas, bottom first.</summary>
    internal static void Collect(List<UIEntry> into)
    {
        into.Clear();
        Roots.Clear();
        var all = UIRegistry.Canvases;
        for (int i = 0; i < all.Count; i++)
            if (IsSortRoot(all[i])) Roots.Add(all[i]);
        Roots.Sort(BySorting);
        for (int i = 0; i < Roots.Count; i++)
        {
            var root = Roots[i];
            Visit(root.GameObject, root, InheritedState(root.GameObject), into);
        }
        Roots.Clear();
    }

    private static bool IsSortRoot(Canvas c)
    {
        if (c.IsDestroyed || !c.IsActiveAndEnabled) return false;
        if (c.OverrideSorting) return true;
        for (var go = c.GameObject.Parent; go != null; go = go.Parent)
            if (go.GetComponent<Canvas>() != null) return false;
        return true;
    }

    /// <summary>What the objects above a canvas pass down to it (only nested canvases that sort on their own have any).</summary>
    private static State InheritedState(GameObject canvasObject)
    {
        var s = new State { Alpha = 1f, Interactable = true, Blocks = true };
        bool groupsDone = false;
        for (var go = canvasObject.Parent; go != null; go = go.Parent)
        {
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed || !c.Enabled) continue;
                if (c is CanvasGroup g && !groupsDone)
                {
                    s.Alpha *= g.Alpha;
                    s.Interactable &= g.Interactable;
                    s.Blocks &= g.BlocksRaycasts;
                    if (g.IgnoreParentGroups) groupsDone = true;
                }
                else if ((c is Mask || c is RectMask2D) && go.RectTransform is { } rt)
                {
                    var r = rt.WorldRect;
                    s.Clip = s.HasClip ? s.Clip.Intersect(r) : r;
                    s.HasClip = true;
                }
            }
        }
        return s;
    }

    private static void Visit(GameObject go, Canvas canvas, State s, List<UIEntry> into)
    {
        if (!go.ActiveInHierarchy) return;
        var comps = go.Components;
        bool mask = false, hideOwnGraphic = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            switch (c)
            {
                case Canvas nested when nested != canvas:
                    // A switched-off canvas hides its subtree; one that sorts on its own is walked as a root.
                    if (!nested.Enabled || nested.OverrideSorting) return;
                    break;
                case CanvasGroup g when g.Enabled:
                    if (g.IgnoreParentGroups)
                    {
                        s.Alpha = g.Alpha; s.Interactable = g.Interactable; s.Blocks = g.BlocksRaycasts;
                    }
                    else
                    {
                        s.Alpha *= g.Alpha; s.Interactable &= g.Interactable; s.Blocks &= g.BlocksRaycasts;
                    }
                    break;
                case Mask m when m.Enabled:
                    mask = true;
                    hideOwnGraphic = !m.ShowMaskGraphic;
                    break;
                case RectMask2D r when r.Enabled:
                    mask = true;
                    break;
            }
        }

        var rt = go.RectTransform;
        if (rt != null)
        {
            // The world rectangle walks up the parents, so only objects that need it pay for it.
            Rect rect = default;
            bool haveRect = false;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic g || g.IsDestroyed || !g.Enabled) continue;
                if (!haveRect) { rect = rt.WorldRect; haveRect = true; }
                var color = g.Color;
                if (g.TintOwner is { } sel && sel.IsActiveAndEnabled) color = Multiply(color, sel.TintFor(s.Interactable));
                color.A *= g.StateAlpha * s.Alpha;
                into.Add(new UIEntry
                {
                    Graphic = g, Canvas = canvas, Rect = rect, Color = color,
                    Clip = s.Clip, HasClip = s.HasClip, Hidden = hideOwnGraphic,
                    BlocksRaycasts = s.Blocks, Interactable = s.Interactable,
                });
            }
            if (mask)
            {
                if (!haveRect) rect = rt.WorldRect;
                s.Clip = s.HasClip ? s.Clip.Intersect(rect) : rect;
                s.HasClip = true;
            }
        }

        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i).GameObject, canvas, s, into);
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
