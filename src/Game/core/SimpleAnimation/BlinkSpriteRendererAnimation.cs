using Platform;

namespace Core.SimpleAnimation;

/// <summary>Shows and hides the sprite of its object every <see cref="BlinkTime"/> seconds.</summary>
public sealed class BlinkSpriteRendererAnimation : Platform.Component
{
    public float BlinkTime = 1f;

    private readonly BlinkTimer _blink = new();
    private SpriteRenderer? _spriteRenderer;

    protected override void Start() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (_spriteRenderer != null && _blink.Step(Time.DeltaTime, BlinkTime)) _spriteRenderer.Enabled = _blink.Visible;
    }
}
