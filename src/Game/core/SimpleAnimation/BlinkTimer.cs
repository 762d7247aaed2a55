namespace Core.SimpleAnimation;

/// <summary>The timing of a blink; the component owning it shows or hides its picture.</summary>
internal sealed class BlinkTimer
{
    private float _timer;
    private bool _curValue = true;

    internal bool Visible => _curValue;

    internal void Restart()
    {
        _curValue = true;
        _timer = 0f;
    }

    /// <summary>Advances by <paramref name="deltaTime"/>; true when the picture turns this frame.</summary>
    internal bool Step(float deltaTime, float blinkTime)
    {
        _timer += deltaTime;
        if (!(blinkTime < _timer)) return false;
        _curValue = !_curValue;
        _timer = 0f;
        return true;
    }
}
