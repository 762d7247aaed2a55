/*
 * Polls the pointer each frame and toggles Tip, hiding it whenever this component is enabled or
 * disabled.
 */
using Platform;

namespace MainMenuContext;

/// <summary>Shows <see cref="Tip"/> while the pointer is over this object's rectangle.</summary>
public sealed class HoverTooltip : Platform.Component
{
    public GameObject? Tip;
    private bool _shown;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(false);

    protected override void Update() => Show(RectTransform.WorldRect.Contains(Input.PointerPosition));

    private void Show(bool shown)
    {
        // ActiveSelf is compared too, so a Tip switched elsewhere is corrected.
        if (Tip == null || (shown == _shown && Tip.ActiveSelf == shown)) return;
        _shown = shown;
        Tip.SetActive(shown);
    }
}
