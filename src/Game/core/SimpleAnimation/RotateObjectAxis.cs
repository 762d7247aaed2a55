using System.Numerics;

namespace Core.SimpleAnimation;

/// <summary>Spins its object about one of its own axes at <see cref="Spead"/> degrees per second.</summary>
public sealed class RotateObjectAxis : Platform.Component
{
    public RotateAxisEnum RotateAxis = RotateAxisEnum.Y;
    /// <summary>Degrees per second.</summary>
    public float Spead = 60f;

    private Vector3 _startAngle;

    protected override void Start() => _startAngle = Transform.EulerAngles;

    protected override void Update() => Spin.Step(Transform, _startAngle, (int)RotateAxis, Spead);

    public enum RotateAxisEnum
    {
        X = 0,
        Y = 1,
        Z = 2,
    }
}
