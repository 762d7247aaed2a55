using Platform;

namespace Core.SimpleAnimation;

/// <summary>Pulses its image's alpha between <see cref="StartValue"/> and <see cref="EndValue"/>; switched off, the image is opaque again.</summary>
public sealed class TransparentPulseImage : Platform.Component
{
    public float StartValue;
    public float EndValue = 1f;
    /// <summary>Seconds from one end of the pulse to the other.</summary>
    public float AnimationTime = 1f;

    private readonly TransparencyPulse _pulse = new();
    private Image? _image;

    private Image? Image => _image ??= GetComponent<Image>();

    protected override void Start() => _image = GetComponent<Image>();

    protected override void Update()
    {
        if (Image is { } image) image.Alpha = _pulse.Step(Time.DeltaTime, StartValue, EndValue, AnimationTime);
    }

    protected override void OnDisable()
    {
        if (Image is { } image) image.Alpha = 1f;
    }
}
