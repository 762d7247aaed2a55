using System.Numerics;
using GameScenes.Navigation;
using GlobalDataContext;
using HandStrengthContext.Lowball;
using HandStrengthContext.Omaha;
using HandStrengthContext.OmahaHiLo;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace HandStrengthContext;

/// <summary>
/// The four guide overlays. Each is loaded on top of a play scene and borrows its camera, seat layout, table layout
/// and card pictures; everything of the guide hangs under one root object, so closing it leaves nothing behind.
/// </summary>
public static class HandStrengthGuideScenes
{
    public const string RootName = "HandStrengthRoot";

    private static readonly string[] HiLoNames = BuildHiLoNames();

    /// <summary>Registers the scenes under the ids the play screen's guide button loads.</summary>
    public static void Register()
    {
        Scenes.Register(SceneManager.HandStrengthId, () => BuildHoldem());
        Scenes.Register(SceneManager.HandStrengthOmahaId, () => BuildOmaha());
        Scenes.Register(SceneManager.HandStrengthOmahaHiLoId, () => BuildHiLo());
        Scenes.Register(SceneManager.HandStrengthLowballId, () => BuildLowball());
    }

    public static HandStrengthGuideParts BuildHoldem() =>
        Build<HandStrengthController>(HandStrengthGuideTexts.TitleHoldem, HandStrengthGuideTexts.Categories);

    public static HandStrengthGuideParts BuildOmaha() =>
        Build<HandStrengthOmahaController>(HandStrengthGuideTexts.TitleOmaha, HandStrengthGuideTexts.Categories);

    public static HandStrengthGuideParts BuildHiLo() =>
        Build<HandStrengthHiLoOmahaController>(HandStrengthGuideTexts.TitleHiLo, HiLoNames);

    public static HandStrengthGuideParts BuildLowball() =>
        Build<HandStrengthLowballController>(HandStrengthGuideTexts.TitleLowball, HandStrengthGuideTexts.Categories);

    /// <summary>Builds one guide while its scene is being built; <paramref name="nameIds"/> name the keys in order.</summary>
    public static HandStrengthGuideParts Build<TController>(string titleId, string[] nameIds)
        where TController : HandStrengthGuideController, new()
    {
        var root = new GameObject(RootName);
        // The guide's own table, as the live one is hidden under the overlay.
        var table = TablePath();
        if (table != null) GameObject.Instantiate(table, root.Transform);
        var view = TableScreen.Build(withCamera: false, HandStrengthEvents.StrengthPlayerInfoEvent,
            HandStrengthEvents.StrengthCardsContainerEvent, HandStrengthEvents.StrengthTableInfoEvent);
        view.Cards.Transform.SetParent(root.Transform);
        Adopt(root, view.Canvas);
        // Over the play scene's panels and information, whose buttons must not be reached through the guide.
        view.Canvas.GetComponent<Canvas>()!.SortingOrder = HandStrengthGuideLayout.TableCanvasSortingOrder;

        var canvas = new GameObject("HandStrengthCanvas", ui: true);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = HandStrengthGuideLayout.CanvasSortingOrder);
        Adopt(root, canvas);
        var controller = root.AddComponent<TController>(c =>
        {
            c.SelectedColor = HandStrengthGuideLayout.SelectedColor;
            c.UnselectedColor = HandStrengthGuideLayout.UnselectedColor;
            c.CombinationNameIds = nameIds;
        });
        var parts = HandStrengthGuideLayout.Build(canvas, root, controller, titleId, nameIds, view);
        return parts;
    }

    private static string? TablePath()
    {
        var questions = Core.Context.ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(ServiceIds.StartTableSettings)) return null;
        var path = questions.Question<StartTableSettingsDTO>(ServiceIds.StartTableSettings).TablePrefabPath;
        return string.IsNullOrEmpty(path) ? null : path;
    }

    /// <summary>A canvas sizes itself to the screen only as a scene root, so one under the guide's root is given the screen.</summary>
    private static void Adopt(GameObject root, GameObject canvas)
    {
        canvas.Transform.SetParent(root.Transform);
        var rt = canvas.RectTransform!;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(Screen.Width, Screen.Height);
        rt.AnchoredPosition = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
    }

    private static string[] BuildHiLoNames()
    {
        var names = new string[HandStrengthGuideTexts.Categories.Length + 2];
        names[0] = HandStrengthGuideTexts.Rules;
        names[1] = HandStrengthGuideTexts.LowHand;
        HandStrengthGuideTexts.Categories.CopyTo(names, 2);
        return names;
    }
}
