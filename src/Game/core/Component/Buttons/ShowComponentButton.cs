using Platform;

namespace Core.Component.Buttons;

/// <summary>A click on the button of its object shows <see cref="Component"/>.</summary>
public sealed class ShowComponentButton : Platform.Component
{
    public GameObject? Component;

    protected override void Start() => ClickListener.Add(this, () => Component?.SetActive(true));
}
