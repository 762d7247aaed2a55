using Core.Component;
using Core.Context;
using Platform;

namespace UI.HandStrengthUI;

/// <summary>
/// Closes the guide on a click of its button or a release of the back key: the live table shows itself again and
/// the overlay's root goes. The overlay scene stays loaded.
/// </summary>
public sealed class CloseHandStrengthButton : Platform.Component
{
    public const string HideHandStrengthEvent = UI.PlayUI.RootObject.HideHandStrength;

    public GameObject? RootStrengthObj;

    private bool _closed;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Close);

    // An overlay over the table is a dialog: the back key closes it before it reaches the table below.
    protected override void OnEnable() => BackKey.OpenDialog(this);

    protected override void OnDisable() => BackKey.CloseDialog(this);

    protected override void Update()
    {
        if (BackKey.ReleasedFor(this)) Close();
    }

    public void Close()
    {
        // A click and a back-key release in one frame close once.
        if (_closed) return;
        _closed = true;
        ZEPEventSystem.Instance.SendEvent(HideHandStrengthEvent, null);
        if (RootStrengthObj != null && !RootStrengthObj.IsDestroyed) GameObject.Destroy(RootStrengthObj);
    }
}
