using Platform;

namespace MultiplayerContext;

/// <summary>One host of the list: its caption is the host's text form; it looks selected while it is the choice.</summary>
public sealed class ConnectionListChooseButton : Platform.Component
{
    public Sprite? UnselectedSprite;
    public Sprite? SelectedSprite;

    private BroadcastServerInfoMsg? _serverInfo;

    public BroadcastServerInfoMsg? ServerInfo => _serverInfo;

    public bool IsSelected { get; private set; }

    public void SetServerInfo(BroadcastServerInfoMsg info)
    {
        _serverInfo = info;
        if (GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } caption) caption.Value = info.ToString();
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (GetComponent<Image>() is { } image) image.Sprite = selected ? SelectedSprite : UnselectedSprite;
    }
}
