using System.Numerics;

namespace Core.SimpleAnimation;

/// <summary>Spins its object about its own y axis at <see cref="Spead"/> degrees per second.</summary>
public sealed class RotateObjectAxisY : Platform.Component
{
    /// <summary>Degrees per second.</summary>
    public float Spead = 60f;

    private Vector3 _startAngle;

    protected override void Start() => _startAngle = Transform.EulerAngles;

    protected override void Update() => Spin.Step(Transform, _startAngle, 1, Spead);
}
