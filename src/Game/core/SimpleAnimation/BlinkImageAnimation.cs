using Platform;

namespace Core.SimpleAnimation;

/// <summary>Shows and hides the image of its object every <see cref="BlinkTime"/> seconds, starting shown each time it is enabled.</summary>
public sealed class BlinkImageAnimation : Platform.Component
{
    public float BlinkTime = 1f;

    private readonly BlinkTimer _blink = new();
    private Image? _image;

    protected override void Start() => _image = GetComponent<Image>();

    protected override void OnEnable()
    {
        if (_image == null) return;
        _blink.Restart();
        _image.Enabled = true;
    }

    protected override void Update()
    {
        if (_image != null && _blink.Step(Time.DeltaTime, BlinkTime)) _image.Enabled = _blink.Visible;
    }
}
