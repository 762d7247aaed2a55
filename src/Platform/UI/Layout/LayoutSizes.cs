using System.Numerics;

namespace Platform;

/// <summary>The sizes an object asks of the layout group above it, and the placing of children.</summary>
internal static class LayoutSizes
{
    /// <summary>Min (or preferred) size of <paramref name="go"/> along <paramref name="axis"/> (0 across, 1 down).</summary>
    internal static float Of(GameObject go, int axis, bool preferred)
    {
        float min = Min(go, axis);
        if (!preferred) return min;
        var le = Element(go);
        float pref = le != null && (axis == 0 ? le.PreferredWidth : le.PreferredHeight) is var p && p >= 0 ? p : OwnPreferred(go, axis);
        return Math.Max(min, pref);
    }

    internal static float Flexible(GameObject go, int axis)
    {
        var le = Element(go);
        if (le == null) return 0f;
        var f = axis == 0 ? le.FlexibleWidth : le.FlexibleHeight;
        return f >= 0 ? f : 0f;
    }

    private static float Min(GameObject go, int axis)
    {
        var le = Element(go);
        if (le != null && (axis == 0 ? le.MinWidth : le.MinHeight) is var m && m >= 0) return m;
        var group = go.GetComponent<VerticalLayoutGroup>();
        return group != null && group.Enabled ? group.TotalSize(axis, preferred: false) : 0f;
    }

    private static float OwnPreferred(GameObject go, int axis)
    {
        var group = go.GetComponent<VerticalLayoutGroup>();
        if (group != null && group.Enabled) return group.TotalSize(axis, preferred: true);
        var image = go.GetComponent<Image>();
        if (image != null && image.Enabled && image.Sprite != null) return axis == 0 ? image.Sprite.Width : image.Sprite.Height;
        return 0f;
    }

    internal static LayoutElement? Element(GameObject go)
    {
        var le = go.GetComponent<LayoutElement>();
        return le != null && le.Enabled ? le : null;
    }

    /// <summary>Whether a layout group arranges this child.</summary>
    internal static bool Takes(Transform child)
    {
        var go = child.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed || child is not RectTransform) return false;
        var le = Element(go);
        return le == null || !le.IgnoreLayout;
    }

    /// <summary>
    /// Places a child with its top-left corner <paramref name="pos"/> from the parent's top-left along
    /// <paramref name="axis"/>, sized <paramref name="size"/> (or keeping its size when negative).
    /// </summary>
    internal static void Place(RectTransform child, int axis, float pos, float size)
    {
        if (size < 0) size = axis == 0 ? child.Size.X : child.Size.Y;
        var other = axis == 0 ? child.Size.Y : child.Size.X;
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = axis == 0 ? new Vector2(size, other) : new Vector2(other, size);
        var ap = child.AnchoredPosition;
        if (axis == 0) ap.X = pos + size * child.Pivot.X;
        else ap.Y = -pos - size * (1f - child.Pivot.Y);
        child.AnchoredPosition = ap;
    }
}
