using System.Numerics;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>The blinds-up banner: pops in, stays a moment, fades out and goes away by itself.</summary>
public sealed class BlindsUpNotice : Platform.Component
{
    public const float DefaultShowTime = 3f;

    public Text? Text;
    public CanvasGroup? Group;
    /// <summary>Seconds from appearing to gone, the fades included.</summary>
    public float ShowTime = DefaultShowTime;
    public float PopTime = 0.25f;
    public float FadeTime = 0.45f;
    public float FromScale = 0.8f;

    private float _timer;

    public float Elapsed => _timer;

    protected override void OnEnable()
    {
        _timer = 0f;
        Apply();
    }

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer >= ShowTime)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Apply();
    }

    private void Apply()
    {
        float pop = PopTime > 0f ? Math.Clamp(_timer / PopTime, 0f, 1f) : 1f;
        // Eased out with a slight overshoot, so the banner lands instead of sliding to a stop.
        float eased = 1f + 2.2f * MathF.Pow(pop - 1f, 3f) + 1.2f * MathF.Pow(pop - 1f, 2f);
        float scale = FromScale + (1f - FromScale) * eased;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (Group == null) return;
        float fadeOut = FadeTime > 0f ? Math.Clamp((ShowTime - _timer) / FadeTime, 0f, 1f) : 1f;
        Group.Alpha = MathF.Min(pop, fadeOut);
    }
}
