using System.Numerics;
using Core.Component.Camera;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>
/// The play screen's HUD: the tournament bar (or the endless info) in the top-left corner, the blinds-up notice
/// over the middle of the felt and the advertising countdown in the bottom-left corner, on a canvas of their own
/// over the table screen's. Call <see cref="Build"/> while the play scene is built, after the table screen.
/// </summary>
public static class HudScreen
{
    public const int CanvasSortingOrder = 5;
    public const string CameraObjectName = "Main Camera";

    /// <summary>
    /// Registers the notice's template and builds the HUD; <paramref name="endless"/> picks the endless info. The
    /// camera adjusters go on <paramref name="cameraObject"/>, else on the scene's "Main Camera" when there is one.
    /// </summary>
    public static HudParts Build(bool endless, GameObject? cameraObject = null)
    {
        HudTemplates.Register();
        cameraObject ??= GameObject.FindInScenes(CameraObjectName);
        if (cameraObject != null) AdjustCamera(cameraObject);

        var canvas = new GameObject("HudCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        PlayTotalTournamentInfo? bar = null;
        InfinityTournamentInfo? info = null;
        if (endless) info = HudTemplates.BuildInfinityInfo(canvas.Transform);
        else bar = HudTemplates.BuildTournamentBar(canvas.Transform);

        var spawner = GameObject.CreateUI("BlindsUpInfoSpawner", canvas.Transform);
        spawner.RectTransform!.SizeDelta = new Vector2(HudTemplates.BannerWidth, HudTemplates.BannerHeight);
        spawner.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        var blindsUp = spawner.AddComponent<BlindsUpInfoSpawner>();

        var adNotice = HudTemplates.BuildAdNotice(canvas.Transform);
        return new HudParts(canvas, bar, info, blindsUp, adNotice);
    }

    /// <summary>
    /// The player's camera distance and constant-aspect option on a camera object, added before the camera's first
    /// frame so the aspect is fixed before its viewport is set. The letterboxing component is added only for the
    /// option: the desktop's virtual screen is always 16:9, which its default range would letterbox every time.
    /// </summary>
    public static void AdjustCamera(GameObject cameraObject)
    {
        if (GlobalState.Instance.ConstantAspectRatio && cameraObject.GetComponent<ConstantAspectRatio>() == null)
            cameraObject.AddComponent<ConstantAspectRatio>();
        cameraObject.AddComponent<ControlConstantAspectRatio>();
        cameraObject.AddComponent<CameraDistanceSetter>();
    }
}
