using System.Numerics;
using Core.Context;
using Platform;

namespace Core.Component;

/// <summary>When <see cref="StartEvent"/> arrives on the bus, flies its UI element to <see cref="DestinationPoint"/>, speeding up as it goes.</summary>
public sealed class UIToPointByEventMover : Platform.Component
{
    /// <summary>Squared distance from the destination at which the flight lands.</summary>
    private const float ArrivalDistanceSquared = 50f;

    public Vector2 DestinationPoint;
    public float Velocity;
    public float Accelerate;
    public string StartEvent = "";

    private readonly ZEPEventSystem _eventSystem = ZEPEventSystem.Instance;
    private ZEPEventSystem.Event? _consumer;
    private string? _consumedEvent;
    private bool _isStarted;
    private Vector2 _direction;
    private RectTransform? _rectTransform;

    public bool IsMoving => _isStarted;

    protected override void Start()
    {
        _rectTransform = GameObject.RectTransform;
        _consumedEvent = StartEvent;
        _consumer = _eventSystem.AddEventConsumer(StartEvent, OnStartEvent);
    }

    protected override void OnDestroy()
    {
        if (_consumer != null) _eventSystem.RemoveEventConsumer(_consumedEvent!, _consumer);
    }

    private bool OnStartEvent(object? value)
    {
        _isStarted = true;
        return false;
    }

    protected override void Update()
    {
        if (!_isStarted || _rectTransform == null) return;
        var position = _rectTransform.AnchoredPosition;
        var toDestination = DestinationPoint - position;
        if (toDestination.LengthSquared() < ArrivalDistanceSquared)
        {
            Land();
            return;
        }
        _direction = Vector2.Normalize(toDestination);
        Velocity += Accelerate * Time.DeltaTime;
        float step = Velocity * Time.DeltaTime;
        // A step past the destination would fly on and swing about it; it lands instead.
        if (step >= toDestination.Length())
        {
            Land();
            return;
        }
        _rectTransform.AnchoredPosition = position + _direction * step;
    }

    private void Land()
    {
        _rectTransform!.AnchoredPosition = DestinationPoint;
        _isStarted = false;
    }
}
