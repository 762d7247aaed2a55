using System.Numerics;

namespace Core.SimpleAnimation;

/// <summary>Breathes its object's scale between <see cref="MinValue"/> and <see cref="MaxValue"/>, <see cref="ScaleTime"/> seconds each way.</summary>
public sealed class ScalePulseAnimation : Platform.Component
{
    public ScaleAxis Axis = ScaleAxis.XYAxis;
    public float MinValue = 0.5f;
    public float MaxValue = 1.5f;
    /// <summary>Seconds from one end of the pulse to the other.</summary>
    public float ScaleTime = 1f;

    private float _curTime;
    private Vector3 _curScale;
    private int _curDirection = 1;

    protected override void Start()
    {
        _curScale = Transform.LocalScale;
        // The pulse picks up where the object's current size sits on it.
        _curTime = _curScale.X / MaxValue * ScaleTime;
        if (float.IsNaN(_curTime)) _curTime = 0f;
    }

    protected override void Update()
    {
        // A pulse without a duration has no shape; the object keeps its size.
        if (!(ScaleTime > 0f)) return;
        _curTime += Platform.Time.DeltaTime * _curDirection;
        if (_curTime > ScaleTime)
        {
            _curTime = ScaleTime;
            _curDirection = -_curDirection;
        }
        else if (_curTime < 0f)
        {
            _curTime = 0f;
            _curDirection = -_curDirection;
        }
        if (Axis == ScaleAxis.XYAxis)
        {
            float s = AnimationMath.Lerp(MinValue, MaxValue, _curTime / ScaleTime);
            Transform.LocalScale = new Vector3(s, s, _curScale.Z);
        }
    }

    public enum ScaleAxis
    {
        XYAxis = 0,
    }
}
