using Platform;

namespace Core.Component.Buttons;

/// <summary>A click on the button of its object hides <see cref="Component"/>.</summary>
public sealed class HideComponentButton : Platform.Component
{
    public GameObject? Component;

    protected override void Start() => ClickListener.Add(this, () => Component?.SetActive(false));
}
