using System.Numerics;
using Core.Context;
using Platform;

namespace Core.SimpleAnimation;

/// <summary>
/// Flies its object in a straight line to <see cref="TransferPoint"/> in <see cref="TransferTime"/>
/// seconds once <see cref="StartTransfer"/> is called, and announces the arrival on the event bus.
/// </summary>
public sealed class TransferToPoint : Platform.Component
{
    public const string StandardTransferEvent = "StandardTransferEvent";

    private string _transferEventId = StandardTransferEvent;
    private Vector3 _startPoint;
    private Vector3 _transferPoint;
    private float _curTransferTime;
    private bool _transferStarted;

    /// <summary>Sent, without a payload, when the object arrives.</summary>
    public string TransferEventId
    {
        get => _transferEventId;
        set => _transferEventId = value;
    }

    /// <summary>The target; setting it makes the object's current world position the start of the flight.</summary>
    public Vector3 TransferPoint
    {
        get => _transferPoint;
        set
        {
            _transferPoint = value;
            _startPoint = Transform.Position;
        }
    }

    /// <summary>Seconds the flight takes.</summary>
    public float TransferTime { get; set; }

    public bool IsTransferring => _transferStarted;

    public void StartTransfer()
    {
        _curTransferTime = 0f;
        _transferStarted = true;
    }

    protected override void Update()
    {
        if (!_transferStarted) return;
        _curTransferTime += Time.DeltaTime;
        float t = Math.Min(AnimationMath.Progress(_curTransferTime, TransferTime), 1f);
        // On arrival exactly on the target, not a rounding error short of it.
        Transform.Position = t >= 1f ? _transferPoint : Vector3.Lerp(_startPoint, _transferPoint, t);
        if (_curTransferTime >= TransferTime)
        {
            _transferStarted = false;
            ZEPEventSystem.Instance.SendEvent(_transferEventId, null);
        }
    }
}
