using System.Numerics;
using Platform;

namespace Core.Component.Camera;

/// <summary>Keeps its object at <see cref="Distance"/> from <see cref="FollowObject"/>, the offset turned with its own yaw.</summary>
public sealed class FollowPlayerCamera : Platform.Component
{
    public GameObject? FollowObject;
    public Vector3 Distance;

    private bool _isStoppedFollow;
    private Quaternion _tmpRotation = Quaternion.Identity;

    /// <summary>Stopping remembers the current rotation; following again restores it.</summary>
    public bool IsStoppedFollow
    {
        get => _isStoppedFollow;
        set
        {
            _isStoppedFollow = value;
            if (value) _tmpRotation = Transform.Rotation;
            else Transform.Rotation = _tmpRotation;
        }
    }

    protected override void Start() => _tmpRotation = Transform.Rotation;

    protected override void Update()
    {
        if (_isStoppedFollow || FollowObject == null || FollowObject.IsDestroyed) return;
        var yaw = MathUtil.FromEuler(new Vector3(0f, Transform.EulerAngles.Y, 0f));
        Transform.Position = FollowObject.Transform.Position + Vector3.Transform(Distance, yaw);
    }
}
