using System.Numerics;
using Platform;

namespace Core.SimpleAnimation;

/// <summary>Drifts its object from <see cref="MoveSpeed"/>, the speed growing by <see cref="Accelerate"/> per second.</summary>
public sealed class ComponentMover : Platform.Component
{
    public Vector3 MoveSpeed;
    public Vector3 Accelerate;

    private Vector3 _curSpeed;

    protected override void Start() => _curSpeed = MoveSpeed;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _curSpeed += Accelerate * dt;
        Transform.Position += _curSpeed * dt;
    }
}
