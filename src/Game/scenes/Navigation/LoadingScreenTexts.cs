using System.Globalization;
using Core.I18N;
using Platform;

namespace GameScenes.Navigation;

/// <summary>
/// Fills the loading screen's texts as the scene wakes. The screen is drawn once, before anything of it has
/// started, so texts set at start would never be seen; the locale initialiser wakes before this.
/// </summary>
internal sealed class LoadingScreenTexts : Platform.Component
{
    public Text? Loading;
    public Text? TipCaption;
    public Text? Tip;
    public Text? Version;
    public int TipIndex;

    protected override void Awake()
    {
        if (Loading != null) Loading.Value = ZEPI18N.GetLocale(LoadingScreenScene.LoadingTextId);
        if (TipCaption != null) TipCaption.Value = ZEPI18N.GetLocale(LoadingScreenScene.TipCaptionId);
        if (Tip != null) Tip.Value = ZEPI18N.GetLocale(LoadingScreenScene.TipTextIdPrefix + TipIndex.ToString(CultureInfo.InvariantCulture));
        if (Version != null) Version.Value = ApplicationVersionText.VersionLine();
    }
}
