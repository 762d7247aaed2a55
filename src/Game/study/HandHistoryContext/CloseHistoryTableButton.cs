using Core.Component;
using Core.Context;
using Platform;
using UI.PlayUI;

namespace HandHistoryContext;

/// <summary>
/// Closes the overlay on its button or on the back key's release: the live table shows again and the overlay's
/// drawing goes with its root. The overlay scene stays loaded; the next opening loads a new copy.
/// </summary>
public sealed class CloseHistoryTableButton : Platform.Component
{
    public GameObject? RootHistoryObject { get; set; }

    public Button? CloseButton { get; set; }

    public bool IsClosed { get; private set; }

    protected override void Start() => CloseButton?.OnClick.AddListener(Close);

    // An overlay over the table is a dialog: the back key closes it before it reaches the table below.
    protected override void OnEnable() => BackKey.OpenDialog(this);

    protected override void OnDisable() => BackKey.CloseDialog(this);

    protected override void Update()
    {
        if (BackKey.ReleasedFor(this)) Close();
    }

    public void Close()
    {
        // One close per overlay, even when the button and the key come in the same frame.
        if (IsClosed) return;
        IsClosed = true;
        ZEPEventSystem.Instance.SendEvent(RootObject.CloseHandHistoryEvent, null);
        if (RootHistoryObject is { IsDestroyed: false } root) GameObject.Destroy(root);
    }
}
