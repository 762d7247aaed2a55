using Platform;

namespace MultiplayerContext;

/// <summary>Developer echo screen, client side: connects to the echo host and sends the typed text.</summary>
public sealed class TestClientNetworkMessaging : Platform.Component
{
    /// <summary>The host the echo screen connects to; unset, its connect button does nothing.</summary>
    public static string? EchoHostAddress { get; set; }

    public Button? InitServer { get; set; }

    public Button? SendNetworkMessage { get; set; }

    public InputField? InputText { get; set; }

    public Text? Output { get; set; }

    protected override void Start()
    {
        var client = MyNetworkClient.Instance;
        InitServer?.OnClick.AddListener(() =>
        {
            if (EchoHostAddress is { } address) client.Connect(address, MyNetworkServer.ServerPortId);
            else Log.Warning("Echo screen: no echo host address is set.");
        });
        SendNetworkMessage?.OnClick.AddListener(() => client.SendMessage(InputText?.Text ?? string.Empty));
        client.InputDataEvent += ShowInput;
    }

    protected override void OnDestroy() => MyNetworkClient.Instance.InputDataEvent -= ShowInput;

    private void ShowInput(string text)
    {
        if (Output != null) Output.Value = text;
    }
}
