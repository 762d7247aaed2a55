using Core.I18N;
using GameScenes.Navigation;
using Platform;

namespace MainMenuContext;

/// <summary>Shares the store page: on the desktop its address goes to the clipboard, and a line says so for a while.</summary>
public sealed class ShareItButton : Platform.Component
{
    public const string CopiedTextId = "mainmenu.share.copied";
    public const string NotCopiedTextId = "mainmenu.share.notcopied";
    public const float NoticeSeconds = 4f;

    public Button? Button;
    /// <summary>Where the result is told; nothing is told without one.</summary>
    public Text? Notice;

    private float _hideAt = -1f;

    protected override void Start()
    {
        Button ??= GetComponent<Button>();
        Button?.OnClick.AddListener(Share);
        if (Notice != null) Notice.GameObject.SetActive(false);
    }

    private void Share()
    {
        SceneManager.OpenSharerItApp();
        if (Notice == null) return;
        bool copied = PlatformServices.Intents is not DesktopIntentService desktop || desktop.Shared;
        Notice.Value = ZEPI18N.GetLocale(copied ? CopiedTextId : NotCopiedTextId);
        Notice.GameObject.SetActive(true);
        _hideAt = Time.UnscaledTime + NoticeSeconds;
    }

    protected override void Update()
    {
        if (_hideAt < 0f || Time.UnscaledTime < _hideAt) return;
        _hideAt = -1f;
        Notice?.GameObject.SetActive(false);
    }
}
