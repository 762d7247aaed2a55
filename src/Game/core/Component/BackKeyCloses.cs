using Platform;

namespace Core.Component;

/// <summary>Closes its dialog on the back key, as its close button would (or by hiding it when it has none).</summary>
public sealed class BackKeyCloses : Platform.Component
{
    public Button? CloseButton;
    public Action? OnBack;

    protected override void OnEnable() => BackKey.OpenDialog(this);

    protected override void OnDisable() => BackKey.CloseDialog(this);

    protected override void Update()
    {
        if (!BackKey.ReleasedFor(this)) return;
        if (OnBack != null) OnBack();
        else if (CloseButton != null) CloseButton.OnClick.Invoke();
        else GameObject.SetActive(false);
    }
}
