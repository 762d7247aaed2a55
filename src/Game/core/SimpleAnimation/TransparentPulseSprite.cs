using Platform;

namespace Core.SimpleAnimation;

/// <summary>Pulses its sprite's alpha between <see cref="StartValue"/> and <see cref="EndValue"/>; switched off, the sprite is opaque again.</summary>
public sealed class TransparentPulseSprite : Platform.Component
{
    public float StartValue;
    public float EndValue = 1f;
    /// <summary>Seconds from one end of the pulse to the other.</summary>
    public float AnimationTime = 1f;

    private readonly TransparencyPulse _pulse = new();
    private SpriteRenderer? _spriteRenderer;

    private SpriteRenderer? Renderer => _spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void Start() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (Renderer is { } renderer) renderer.Color = renderer.Color.WithAlpha(_pulse.Step(Time.DeltaTime, StartValue, EndValue, AnimationTime));
    }

    protected override void OnDisable()
    {
        if (Renderer is { } renderer) renderer.Color = renderer.Color.WithAlpha(1f);
    }
}
