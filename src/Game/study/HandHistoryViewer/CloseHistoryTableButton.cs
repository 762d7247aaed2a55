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

    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape)) Close();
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
