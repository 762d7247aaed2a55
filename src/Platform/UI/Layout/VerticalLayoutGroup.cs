/*
 * Sizes and places the children of a RectTransform as one column. SetLayout runs the horizontal
 * pass, where each child is fitted to the width on its own, then the vertical pass, where the
 * children share the height. Both passes and TotalSize read a child through ChildSizes, and
 * LayoutSizes.Takes decides which children count.
 */
namespace Platform;

/// <summary>
/// Stacks its active children from the top down, in sibling order, in the layout pass after LateUpdate.
/// Sizes come from each child's <see cref="LayoutElement"/> (or its own layout group, or an image's sprite).
/// </summary>
public sealed class VerticalLayoutGroup : Component
{
    public RectPadding Padding { get; set; } = new();
    public float Spacing { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Set the children's width (else only their position across is set).</summary>
    public bool ChildControlWidth { get; set; } = true;
    /// <summary>Set the children's height (else they keep theirs and are only stacked).</summary>
    public bool ChildControlHeight { get; set; } = true;
    /// <summary>Give spare width to every child.</summary>
    public bool ChildForceExpandWidth { get; set; } = true;
    /// <summary>Give spare height to every child.</summary>
    public bool ChildForceExpandHeight { get; set; }

    protected internal override void OnEnable() => UIRegistry.LayoutGroups.Add(this);
    protected internal override void OnDisable() => UIRegistry.LayoutGroups.Remove(this);

    /// <summary>Arranges the children now (the layout pass does it every frame).</summary>
    public void SetLayout()
    {
        var rt = GameObject.RectTransform;
        if (rt == null) return;
        // Widths are placed before heights are measured, so a height that depends on the width is
        // read from the new one.
        ArrangeAcross(rt);
        ArrangeDown(rt);
    }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;
    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    /// <summary>
    /// An uncontrolled child reports its current size as both min and preferred, with no flexible
    /// share of its own. Force-expand still lifts flexible to at least 1 there, which grows the
    /// slot the child is aligned in, not the child.
    /// </summary>
    private void ChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        if (!Controls(axis))
        {
            min = preferred = axis == 0 ? child.Size.X : child.Size.Y;
            flexible = 0f;
        }
        else
        {
            min = LayoutSizes.Of(child.GameObject, axis, preferred: false);
            preferred = LayoutSizes.Of(child.GameObject, axis, preferred: true);
            flexible = LayoutSizes.Flexible(child.GameObject, axis);
        }
        if (Expands(axis)) flexible = Math.Max(flexible, 1f);
    }

    /// <summary>The min or preferred size of the whole group, padding included: what a parent or fitter sees.</summary>
    internal float TotalSize(int axis, bool preferred) => Totals(axis, out var min, out var pref, out _) ? (preferred ? pref : min) : (axis == 0 ? Padding.Horizontal : Padding.Vertical);

    /// <summary>
    /// Combines the children by axis: the widest counts across, the sum counts down. Returns false
    /// with zeros when no child counts, and TotalSize then falls back to the padding alone.
    /// </summary>
    private bool Totals(int axis, out float min, out float preferred, out float flexible)
    {
        min = preferred = flexible = 0f;
        int n = 0;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            if (!LayoutSizes.Takes(c)) continue;
            ChildSizes((RectTransform)c, axis, out var cMin, out var cPref, out var cFlex);
            cPref = Math.Max(cMin, cPref);
            if (axis == 0)
            {
                min = Math.Max(min, cMin); preferred = Math.Max(preferred, cPref); flexible = Math.Max(flexible, cFlex);
            }
            else
            {
                min += cMin; preferred += cPref; flexible += cFlex;
            }
            n++;
        }
        if (n == 0) return false;
        // Spacing lies between children, and only down the column: three children with spacing 5
        // add 10.
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical + Spacing * (n - 1);
        min += pad;
        preferred += pad;
        return true;
    }

    /// <summary>
    /// Maps the anchor to 0, 0.5 or 1, taking its values to run row by row, three to a row: 5 gives
    /// 5 % 3 = 2, so 1 across, and 5 / 3 = 1, so 0.5 down.
    /// </summary>
    private float Alignment(int axis)
    {
        int a = (int)ChildAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    private float StartOffset(RectTransform rt, int axis, float requiredWithoutPadding)
    {
        float available = axis == 0 ? rt.Size.X : rt.Size.Y;
        float required = requiredWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        return (axis == 0 ? Padding.Left : Padding.Top) + (available - required) * Alignment(axis);
    }

    private void ArrangeAcross(RectTransform rt)
    {
        float size = rt.Size.X;
        float inner = size - Padding.Horizontal;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            if (!LayoutSizes.Takes(t.GetChild(i))) continue;
            var child = (RectTransform)t.GetChild(i);
            ChildSizes(child, 0, out var min, out var pref, out var flex);
            pref = Math.Max(min, pref);
            // Math.Clamp throws when its lower bound exceeds the upper, hence both Math.Max calls.
            // With width 300, padding 10 a side, min 50 and preferred 120, a child gets 120, or
            // 280 if flexible.
            float space = Math.Clamp(inner, min, flex > 0 ? Math.Max(min, size) : pref);
            float start = StartOffset(rt, 0, space);
            if (ChildControlWidth) LayoutSizes.Place(child, 0, start, space);
            else LayoutSizes.Place(child, 0, start + (space - child.Size.X) * Alignment(0), -1f);
        }
    }

    private void ArrangeDown(RectTransform rt)
    {
        float size = rt.Size.Y;
        if (!Totals(1, out var totalMin, out var totalPref, out var totalFlex)) return;
        float pos = Padding.Top;
        float perFlexible = 0f;
        float surplus = size - totalPref;
        if (surplus > 0)
        {
            // totalPref already holds the padding and StartOffset adds it again, so it is taken
            // off here.
            if (totalFlex == 0) pos = StartOffset(rt, 1, totalPref - Padding.Vertical);
            else perFlexible = surplus / totalFlex;
        }
        // How far from min to preferred the height allows: 150 between totals of 100 and 200 gives
        // 0.5. Equal totals would divide by zero; 0 is right there, since each child's min then
        // equals its preferred.
        float minToPref = totalMin != totalPref ? Math.Clamp((size - totalMin) / (totalPref - totalMin), 0f, 1f) : 0f;

        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            if (!LayoutSizes.Takes(t.GetChild(i))) continue;
            var child = (RectTransform)t.GetChild(i);
            ChildSizes(child, 1, out var min, out var pref, out var flex);
            pref = Math.Max(min, pref);
            // Any surplus goes by flexible weight: 60 spare over weights 1 and 2 adds 20 and 40.
            float childSize = min + (pref - min) * minToPref + flex * perFlexible;
            if (ChildControlHeight) LayoutSizes.Place(child, 1, pos, childSize);
            else LayoutSizes.Place(child, 1, pos + (childSize - child.Size.Y) * Alignment(1), -1f);
            pos += childSize + Spacing;
        }
    }
}
