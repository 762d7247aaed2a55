using Platform;

namespace MultiplayerContext;

/// <summary>Developer echo screen, host side: pumps the server and sends the typed text to every client.</summary>
public sealed class TestServerNetworkMessaging : Platform.Component
{
    public Button? SendNetworkMessage { get; set; }

    public InputField? InputText { get; set; }

    public Text? Output { get; set; }

    protected override void Start()
    {
        SendNetworkMessage?.OnClick.AddListener(() => MyNetworkServer.Instance.SendMessage(InputText?.Text ?? string.Empty));
        MyNetworkServer.Instance.InputDataEvent += ShowInput;
    }

    protected override void Update() => MyNetworkServer.Instance.Update();

    protected override void OnDestroy() => MyNetworkServer.Instance.InputDataEvent -= ShowInput;

    private void ShowInput(string text)
    {
        if (Output != null) Output.Value = text;
    }
}
