using System.Numerics;
using Platform;

namespace Core.SimpleAnimation;

/// <summary>Slides its UI element into the place it had when created, each time it is shown.</summary>
public sealed class MoveUIComponentOnShow : Platform.Component
{
    /// <summary>Seconds before the slide begins.</summary>
    public float StartTimeDelta;
    public Direction Direction = Direction.FromLeftToRight;
    /// <summary>Seconds the slide takes.</summary>
    public float MoveTime;
    /// <summary>Distance beyond the element's own size that it starts from.</summary>
    public float MoveDelta = 100f;

    private Vector2 _startPos;
    private Vector2 _endPos;
    private float _curTimer;
    private RectTransform? _rectTransform;

    protected override void Awake()
    {
        _rectTransform = RectTransform;
        _endPos = _rectTransform.AnchoredPosition;
        var size = _rectTransform.Size;
        _startPos = Direction switch
        {
            Direction.FromRightToLeft => new Vector2(_endPos.X + size.X + MoveDelta, _endPos.Y),
            Direction.FromTopToBottom => new Vector2(_endPos.X, _endPos.Y - size.Y - MoveDelta),
            Direction.FromBottomToTop => new Vector2(_endPos.X, _endPos.Y + size.Y + MoveDelta),
            _ => new Vector2(_endPos.X - size.X - MoveDelta, _endPos.Y),
        };
        Restart();
    }

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        if (_rectTransform == null) return;
        _curTimer += Time.DeltaTime;
        if (_curTimer <= StartTimeDelta) return;
        float t = Math.Clamp(AnimationMath.Progress(_curTimer - StartTimeDelta, MoveTime), 0f, 1f);
        _rectTransform.AnchoredPosition = t >= 1f ? _endPos : Vector2.Lerp(_startPos, _endPos, t);
    }

    private void Restart()
    {
        _curTimer = 0f;
        if (_rectTransform != null) _rectTransform.AnchoredPosition = _startPos;
    }
}
