/*
 * Keeps an object's local pose and its parent and child links, and works out world values on
 * demand by walking up the parent chain, so no cached value has to be refreshed after a change.
 * SetParent keeps the child lists, the scene's root list and each object's Scene in step.
 * Positions are read through the virtual LocalPosition, not the field, because RectTransform
 * computes its own from anchors.
 */
using System.Numerics;

namespace Platform;

/// <summary>Position, rotation and scale of a scene object, relative to its parent.</summary>
public class Transform
{
    /// <summary>
    /// The list order is the sibling order.
    /// </summary>
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Quaternion LocalRotation { get => _localRotation; set => _localRotation = value; }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    /// <summary>Euler angles in degrees, applied Z, then X, then Y (yaw last).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set => _localRotation = MathUtil.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.FromEuler(value);
    }

    public Quaternion Rotation
    {
        // The right-hand factor applies first: the local turn, then the parent's. Normalizing
        // keeps rounding errors from building up along the chain.
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        // Solves parent * local = value for local: under a parent yawed 90 degrees, a world yaw of
        // 120 is stored as 30.
        set => _localRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Multiplies scales per axis and ignores rotation, so it is only approximate when a turned
    /// child sits under an uneven scale.
    /// </summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local)
    {
        // Scale, then rotate, then move: with scale 2, no rotation and position (5,0,0), the point
        // (1,0,0) becomes (7,0,0) in the parent's space.
        var p = Vector3.Transform(local * _localScale, _localRotation) + LocalPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        // Undoes TransformPoint in reverse order, outermost parent first: 7 - 5 = 2, then 2 / 2 =
        // 1.
        p = Vector3.Transform(p - LocalPosition, Quaternion.Inverse(_localRotation));
        // An axis scaled to zero can't be inverted, so it yields 0 instead of infinity or NaN.
        return new Vector3(
            _localScale.X == 0 ? 0 : p.X / _localScale.X,
            _localScale.Y == 0 ? 0 : p.Y / _localScale.Y,
            _localScale.Z == 0 ? 0 : p.Z / _localScale.Z);
    }

    /// <summary>
    /// Multiplying on the right turns the object about its own axes, not its parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => _localRotation = Quaternion.Normalize(_localRotation * MathUtil.FromEuler(eulerDegrees));

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.Scene?.RootIndex(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        // Does nothing for roots, whose order the scene keeps.
        if (Parent == null) return;
        Parent._children.Remove(this);
        // Clamped after the removal, so int.MaxValue lands at the end: with three siblings, at
        // index 2.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Direct child by name, or a "a/b/c" path of names.</summary>
    public Transform? Find(string nameOrPath)
    {
        var t = this;
        foreach (var part in nameOrPath.Split('/'))
        {
            // The first child with a matching name is taken without backtracking, so "a/b" fails
            // if only a second "a" has a "b".
            Transform? next = null;
            foreach (var c in t._children)
                if (c.GameObject.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself; SetParent relies on that to
        // reject self-parenting.
        for (var t = this; t != null; t = t.Parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Moves this object under <paramref name="parent"/> (null: a root of its scene), at the end or at <paramref name="index"/>.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = false, int index = -1)
    {
        // Checked before any link changes; a cycle would make the walks up the chain endless.
        if (parent != null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own descendant '{parent.GameObject.Name}'.");
        // Read now, because both values depend on the old parent.
        var worldPos = Position;
        var worldRot = Rotation;
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);

        Parent = parent;
        if (parent != null)
        {
            // The index applies after removal from the old list: moving A to 2 among A, B, C gives
            // B, C, A.
            if (index < 0 || index > parent._children.Count) parent._children.Add(this);
            else parent._children.Insert(index, this);
            GameObject.SetSceneRecursive(parent.GameObject.Scene);
        }
        else
        {
            (GameObject.Scene ?? Engine.ActiveScene).AddRoot(GameObject);
        }

        // Otherwise the local pose is kept and the object moves with its new parent. Local scale
        // stays as it is either way, so world size can change.
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
        }
        OnParentChanged();
        // Comes last, because OnEnable and OnDisable may run here and should see the finished
        // links and pose.
        GameObject.RefreshActiveInHierarchy();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>Detaches without touching scene roots; used while destroying.</summary>
    internal void SetParentRaw(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
    }
}
