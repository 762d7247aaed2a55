using Art;
using AdvertisingContext;
using Core.I18N;
using Platform;
using UI.PlayUI.Art;

namespace GameScenes.Navigation;

/// <summary>
/// The "LoadingScreen" scene: the locale and the process's ad holders, the picture drawn while the next scene is
/// built, and the <see cref="LoadingScreen"/> object that opens it. It is the first scene of the process.
/// </summary>
public static class LoadingScreenScene
{
    public const string LoadingTextId = "loadingscreen.loading";
    public const string TipCaptionId = "loadingscreen.tip";
    public const string TipTextIdPrefix = "loadingscreen.tip.";
    public const int TipCount = 8;

    // A new tip on each pass; not drawn from the game's random source, whose draws tests script.
    private static int _passes;

    /// <summary>Sounds that may overlap: a deal, chips and a button at once.</summary>
    public const int SoundSources = 4;

    public static void Register() => Scenes.Register(SceneManager.LoadingScreenId, Build);

    public static void Build()
    {
        new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
        BuildSoundManager();
        // The ad holders keep themselves across scenes, and a second one removes itself, so passing here again is safe.
        new GameObject("AdNetworkInitializer").AddComponent<AdNetworkInitializer>();
        new GameObject("GoogleInterstitialAd").AddComponent<GoogleInterstitialAd>();
        new GameObject("GoogleRewardAd").AddComponent<GoogleRewardAd>();
        BuildView();
        new GameObject("LoadingScreen").AddComponent<LoadingScreen>();
    }

    /// <summary>
    /// The process's sound manager, which the first scene carries and which survives every later load; a test or a
    /// bench that opens a table directly makes it here, as the game does.
    /// </summary>
    public static GameObject BuildSoundManager()
    {
        var sound = new GameObject("SoundManager");
        for (int i = 0; i < SoundSources; i++) sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundContext.SoundManager>();
        return sound;
    }

    /// <summary>The picture only, without the object that moves on; the rendering test draws it alone.</summary>
    public static LoadingScreenView BuildView()
    {
        var canvas = new GameObject("LoadingScreenCanvas", ui: true);
        canvas.AddComponent<Canvas>();
        var root = canvas.Transform;

        Stretched(root, "Backdrop").AddComponent<Image>(i => i.Sprite = LoadingScreenArt.Backdrop());

        const int emblem = LoadingScreenArt.EmblemSize;
        Widgets.Node(root, "Emblem", Placement.BottomLeft(960 - emblem / 2f, 560, emblem, emblem))
            .AddComponent<Image>(i => i.Sprite = LoadingScreenArt.Emblem());

        var titleText = Application.Title.ToUpperInvariant();
        Widgets.Label(root, "TitleShadow", Placement.BottomLeft(363, 444, 1200, 120),
            size: 96, color: Color.Black.WithAlpha(0.55f), style: FontStyle.Bold).Value = titleText;
        Widgets.Label(root, "Title", Placement.BottomLeft(360, 448, 1200, 120),
            size: 96, color: Palette.LoadingGold, style: FontStyle.Bold).Value = titleText;

        Widgets.Node(root, "Divider", Placement.BottomLeft(960 - LoadingScreenArt.DividerWidth / 2f, 420, LoadingScreenArt.DividerWidth, LoadingScreenArt.DividerHeight))
            .AddComponent<Image>(i => i.Sprite = LoadingScreenArt.Divider());

        var loading = Widgets.Label(root, "LoadingText", Placement.BottomLeft(560, 340, 800, 60), size: 40, color: Palette.LoadingIvory);

        Widgets.Node(root, "TipPanel", Placement.BottomLeft(220, 78, 1480, 132)).AddComponent<Image>(i =>
        {
            i.Sprite = PanelArt.Pill();
            i.Type = ImageType.Sliced;
            i.Color = Color.White.WithAlpha(0.75f);
        });
        var tipCaption = Widgets.Label(root, "TipCaption", Placement.BottomLeft(360, 150, 1200, 36),
            size: 26, color: Palette.LoadingGold, style: FontStyle.Bold);
        var tipText = Widgets.Label(root, "TipText", Placement.BottomLeft(260, 96, 1400, 52), size: 30, color: Palette.LoadingMuted);
        tipText.BestFit = true;

        var version = Widgets.Label(root, "VersionText", Placement.BottomLeft(1420, 24, 470, 34),
            size: 22, color: Palette.LoadingMuted.WithAlpha(0.8f), anchor: TextAnchor.MiddleRight);

        canvas.AddComponent<LoadingScreenTexts>(t =>
        {
            t.Loading = loading;
            t.TipCaption = tipCaption;
            t.Tip = tipText;
            t.Version = version;
            t.TipIndex = _passes++ % TipCount;
        });
        return new LoadingScreenView(canvas, loading, tipText, version);
    }

    private static GameObject Stretched(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform!.StretchToParent();
        return go;
    }
}
