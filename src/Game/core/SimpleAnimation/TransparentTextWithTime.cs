using Platform;

namespace Core.SimpleAnimation;

/// <summary>Fades its text's alpha once, from <see cref="StartTransparent"/> to <see cref="EndTransparent"/>, from the object's first frame.</summary>
public sealed class TransparentTextWithTime : Platform.Component
{
    public float StartTransparent;
    public float EndTransparent = 1f;
    /// <summary>Seconds the fade takes.</summary>
    public float TransparentTime = 1f;

    private Text? _text;
    private float _timer;

    protected override void Start() => _text = GetComponent<Text>();

    protected override void Update()
    {
        if (_text == null) return;
        _timer += Time.DeltaTime;
        _text.Alpha = AnimationMath.Lerp(StartTransparent, EndTransparent, AnimationMath.Progress(_timer, TransparentTime));
    }
}
