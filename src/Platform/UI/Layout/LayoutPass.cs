namespace Platform;

/// <summary>
/// The frame's layout, after LateUpdate: size fitters from the deepest up (a fitter's size comes from its
/// children's wishes, not their places), then layout groups from the outermost down, so an inner group
/// arranges inside the size its parent just gave it.
/// </summary>
internal static class LayoutPass
{
    private static readonly List<(int Depth, Component C)> Order = new();
    private static readonly Comparison<(int Depth, Component C)> ByDepth = static (a, b) =>
    {
        int d = a.Depth.CompareTo(b.Depth);
        return d != 0 ? d : a.C.CreationIndex.CompareTo(b.C.CreationIndex);
    };

    internal static void Run()
    {
        Order.Clear();
        var fitters = UIRegistry.Fitters;
        for (int i = 0; i < fitters.Count; i++) Order.Add((-Depth(fitters[i].Transform), fitters[i]));
        Order.Sort(ByDepth);
        for (int i = 0; i < Order.Count; i++) Guard(Order[i].C);

        Order.Clear();
        var groups = UIRegistry.LayoutGroups;
        for (int i = 0; i < groups.Count; i++) Order.Add((Depth(groups[i].Transform), groups[i]));
        Order.Sort(ByDepth);
        for (int i = 0; i < Order.Count; i++) Guard(Order[i].C);
        Order.Clear();
    }

    private static void Guard(Component c)
    {
        if (c.IsDestroyed || !c.IsActiveAndEnabled) return;
        try
        {
            if (c is ContentSizeFitter f) f.Apply();
            else ((VerticalLayoutGroup)c).SetLayout();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Layout of {c.GetType().Name} on '{c.GameObject.Name}'");
        }
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
