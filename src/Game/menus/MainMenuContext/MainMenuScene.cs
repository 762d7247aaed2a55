/*
 * Builds the main menu scene from code. Register files Build under the scene's id; Build then
 * creates the camera, a backdrop canvas and the menu canvas, and calls one method for each section
 * of the menu. A single MainMenuButtons component is passed to the sections as the target of their
 * clicks, while the closed dialogs are passed to the small buttons that open them. The sections
 * are laid out round two column centres, LeftX and RightX. Captions are created holding locale ids
 * and marked by Localized, which the dialog builders of this class use as well.
 */
using Art;
using Core.Component;
using System.Numerics;
using Core.Component.Buttons;
using Core.I18N;
using GameScenes.Navigation;
using Platform;
using PokerPlayObject.PlayerContext.Saved;
using UI.PlayUI;
using static MainMenuContext.MenuWidgets;

namespace MainMenuContext;

/// <summary>
/// The "MainMenu" scene: the career's four variants, the endless tournament and the local network on the left,
/// the player's card and the menu's small buttons on the right, the continue button when a game is saved, and
/// the settings and statistics dialogs, closed until asked for.
/// </summary>
public static partial class MainMenuScene
{
    /// <summary>
    /// The backdrop canvas takes this value minus one, so it is drawn behind the menu.
    /// </summary>
    public const int CanvasSortingOrder = 0;
    public const string ComingId = "mainmenu.coming";

    /// <summary>
    /// Centres of the two columns, as offsets from the middle of the canvas. Moving one moves its
    /// whole column, as the sections add their own offsets to it.
    /// </summary>
    private const float LeftX = -480f, RightX = 500f;

    /// <summary>
    /// Hands over Build without calling it; nothing is created until the scene is loaded.
    /// </summary>
    public static void Register() => Scenes.Register(SceneManager.MainMenuScreenId, Build);

    public static void Build()
    {
        new GameObject("I18N").AddComponent<DefaultI18NInitializer>();
        new GameObject("Main Camera").AddComponent<Platform.Camera>(c => c.BackgroundColor = Palette.Backdrop);
        var menu = new GameObject("MainMenu");
        menu.AddComponent<MainMenuCounter>();
        // Created before the sections, because the tiles and small buttons take its methods as
        // click listeners.
        var buttons = menu.AddComponent<MainMenuButtons>();

        var backdrop = new GameObject("MainMenuBackdrop", ui: true);
        backdrop.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder - 1);
        // Raycasts are off so that the full-screen picture takes no clicks.
        Stretched(backdrop.Transform, "Background").AddComponent<Image>(i => { i.Sprite = MenuArt.Room(); i.RaycastTarget = false; });
        var canvasObject = new GameObject("MainMenuCanvas", ui: true);
        canvasObject.AddComponent<Canvas>(c => c.SortingOrder = CanvasSortingOrder);
        // The group and RevealOnStart are on the menu canvas only, which leaves the room picture
        // on its own canvas out of the reveal.
        canvasObject.AddComponent<CanvasGroup>();
        canvasObject.AddComponent<RevealOnStart>();
        var canvas = canvasObject.Transform;

        BuildTitle(canvas);
        BuildModes(canvas, buttons);
        BuildProfileCard(canvas);
        // The dialogs are built before the small buttons, which need their roots. That also puts
        // them earlier among the canvas's children, which is why they are moved to the end below.
        var settings = BuildSettingsPanel(canvas);
        var statistics = BuildStatisticsPanel(canvas);
        var games = BuildGamesServicePanel(canvas);
        BuildSmallButtons(canvas, buttons, settings, statistics);
        SetAsideNotice.Build(canvas, LeftX);
        Widgets.Label(canvas, "Version", Placement.Centre(560f, -500f, 700f, 40f),
            size: 20, color: Palette.MenuMuted, anchor: TextAnchor.MiddleRight).GameObject
            .AddComponent<ApplicationVersionText>();
        // Dialogs last, so they draw over the menu and take its clicks while open.
        settings.Transform.SetAsLastSibling();
        statistics.Transform.SetAsLastSibling();
        // Here games is the component and not a GameObject, but it sits on the dialog's root, so
        // its Transform moves the whole dialog. Being moved last, it draws above the other two.
        games.Transform.SetAsLastSibling();
    }

    private static void BuildTitle(Transform canvas)
    {
        // The title is a name and not a locale id, so it skips Localized. The invariant upper case
        // gives the same letters whatever the system's language.
        Widgets.Label(canvas, "Title", Placement.Centre(LeftX, 420f, 900f, 110f),
            size: 84, color: Palette.Gold, style: FontStyle.Bold, text: Application.Title.ToUpperInvariant());
        Localized(Widgets.Label(canvas, "Subtitle", Placement.Centre(LeftX, 350f, 900f, 44f),
            size: 28, color: Palette.MenuMuted, text: "mainmenu.subtitle"));
        // The rule is painted 256 by 8 and drawn 760 by 8, so it is stretched in width only.
        Picture(canvas, "TitleRule", LeftX, 318f, 760f, 8f, MenuArt.Divider(), sliced: false);
    }

    private static void BuildModes(Transform canvas, MainMenuButtons buttons)
    {
        Localized(Widgets.Label(canvas, "CareerHeader", Placement.Centre(LeftX, 262f, 840f, 40f),
            size: 26, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold, text: "mainmenu.career"));
        // Tiles are 400 wide and sit 210 to each side of LeftX, which leaves a gap of 20. The
        // scene id only feeds the tile's gate, while the click runs the MainMenuButtons method, so
        // both must stand for the same screen.
        Tile(canvas, "HoldemButton", "mainmenu.holdem", "mainmenu.holdem.sub", LeftX - 210f, 160f,
            SceneManager.ChooseTournamentId, buttons.LoadChooseTournamentScreen);
        Tile(canvas, "OmahaButton", "mainmenu.omaha", "mainmenu.omaha.sub", LeftX + 210f, 160f,
            SceneManager.ChooseTournamentOmahaId, buttons.LoadChooseOmahaTournamentScreen);
        Tile(canvas, "HiLoButton", "mainmenu.hilo", "mainmenu.hilo.sub", LeftX - 210f, 10f,
            SceneManager.ChooseTournamentHiLoId, buttons.LoadChooseOmahaHiLoTournamentScreen);
        Tile(canvas, "LowballButton", "mainmenu.lowball", "mainmenu.lowball.sub", LeftX + 210f, 10f,
            SceneManager.ChooseTournamentLowballId, buttons.LoadChooseLowballTournamentScreen);

        Localized(Widgets.Label(canvas, "MoreHeader", Placement.Centre(LeftX, -100f, 840f, 40f),
            size: 26, color: Palette.Gold, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold, text: "mainmenu.more"));
        // The dark sprite sets this second group apart; the career tiles pass none and get the
        // felt one.
        Tile(canvas, "EndlessButton", "mainmenu.endless", "mainmenu.endless.sub", LeftX - 210f, -200f,
            SceneManager.InfinityPlay, buttons.LoadEndlessTournament, MenuArt.DarkButton());
        Tile(canvas, "MultiplayerButton", "mainmenu.multiplayer", "mainmenu.multiplayer.sub", LeftX + 210f, -200f,
            SceneManager.MultiplayerChooseModeId, buttons.LoadMultiplayerInitGame, MenuArt.DarkButton());

        // At 820 wide it spans both tile columns and their gap (400 + 20 + 400). No click listener
        // is added here: the button is handed to LoadLevelButton, which runs it.
        var resume = Button(canvas, "ContinueButton", "mainmenu.continue", LeftX, -360f, 820f, 104f, MenuArt.GoldButton(), Palette.MenuInk, 36);
        Localized(resume.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
        resume.GameObject.AddComponent<LoadLevelButton>(l => l.Button = resume);
    }

    /// <summary>A mode's tile: its name, a line under it, and a gate that greys it out while its screen is missing.</summary>
    private static void Tile(Transform canvas, string name, string titleId, string lineId, float x, float y, string scene,
        Action onClick, Sprite? sprite = null)
    {
        // BuildModes spaces the tiles for this size, so a larger tile needs wider offsets there
        // too.
        const float w = 400f, h = 124f;
        var button = Button(canvas, name, titleId, x, y, w, h, sprite ?? MenuArt.FeltTile(), Palette.Cream, 32);
        var caption = button.GameObject.Find(CaptionName)!.GetComponent<Text>()!;
        Localized(caption);
        caption.RectTransform.AnchoredPosition = new Vector2(0f, 18f);
        // The caption is stretched to the tile, so this size is relative to it: 400 - 36 = 364
        // wide and 124 - 60 = 64 high. Together with the shift of 18 upwards it makes room for the
        // second line.
        caption.RectTransform.SizeDelta = new Vector2(-36f, -60f);
        // As a child of the button, this line is among the texts that MenuWidgets.SetAvailable
        // fades.
        Localized(Widgets.Label(button.GameObject.Transform, "Line", Placement.Centre(0f, -28f, w - 40f, 36f),
            size: 22, color: Color.Lerp(Palette.Cream, Palette.MenuMuted, 0.5f), text: lineId));
        button.OnClick.AddListener(onClick);

        // Over the tile's own second line, so it never covers a neighbour.
        var tip = Widgets.Node(canvas, name + "Tip", Placement.Centre(x, y - 28f, 360f, 56f));
        // Raycasts are off because the tip lies over the tile: a picture that caught the pointer
        // would take it from the tile and end the hover that shows the tip. Its parent is the
        // canvas, so fading the tile's texts does not touch it.
        tip.AddComponent<Image>(i => { i.Sprite = MenuArt.DarkButton(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        Localized(Widgets.Label(tip.Transform, "Text", Placement.Centre(0f, 0f, 340f, 56f), size: 22, color: Palette.Gold, text: ComingId));
        tip.SetActive(false);
        // The tooltip must exist before the gate, which takes it together with the scene it
        // checks.
        var hover = button.GameObject.AddComponent<HoverTooltip>(t => t.Tip = tip);
        button.GameObject.AddComponent<SceneButtonGate>(g => { g.SceneName = scene; g.Tooltip = hover; });
    }

    private static void BuildProfileCard(Transform canvas)
    {
        EnsureAvatarPictures();
        var card = Widgets.Node(canvas, "ProfileCard", Placement.Centre(RightX, 250f, 720f, 360f));
        card.AddComponent<Image>(i => { i.Sprite = MenuArt.Panel(); i.Type = ImageType.Sliced; i.RaycastTarget = false; });
        Picture(card.Transform, "AvatarFrame", -220f, 40f, 200f, 200f, MenuArt.AvatarFrame(), sliced: false);
        // No sprite is set here; PlayerProfileCard receives the picture at the end. At 170 against
        // 200 it leaves 15 of the frame on each side.
        var avatar = Picture(card.Transform, "Avatar", -220f, 40f, 170f, 170f, null, sliced: false);
        var name = Widgets.Label(card.Transform, "PlayerName", Placement.Centre(110f, 100f, 420f, 64f),
            size: 44, color: Palette.Cream, anchor: TextAnchor.MiddleLeft, style: FontStyle.Bold);
        // Shrinks a long name to fit the box of 420 by 64.
        name.BestFit = true;
        Localized(Widgets.Label(card.Transform, "WalletHeader", Placement.Centre(110f, 44f, 420f, 36f),
            size: 22, color: Palette.MenuMuted, anchor: TextAnchor.MiddleLeft, text: "mainmenu.wallet"));
        var balances = new Text?[4];
        for (int i = 0; i < balances.Length; i++)
        {
            // Fills two rows of two: indexes 0 to 3 land at (0, 0), (220, 0), (0, -50) and (220,
            // -50). The row relies on integer division rounding towards zero, as -1 / 2 is 0 and
            // -3 / 2 is -1; in floating point the balances would slope.
            float bx = i % 2 * 220f, by = -i / 2 * 50f;
            balances[i] = Widgets.Label(card.Transform, "Balance" + i, Placement.Centre(bx, by, 200f, 44f),
                size: 30, color: Palette.Gold, anchor: TextAnchor.MiddleLeft);
        }
        Picture(card.Transform, "CardRule", 0f, -110f, 600f, 8f, MenuArt.Divider(), sliced: false);
        Localized(Widgets.Label(card.Transform, "Greeting", Placement.Centre(0f, -145f, 620f, 40f),
            size: 24, color: Palette.MenuMuted, text: "mainmenu.greeting"));
        
        // The name and balance labels carry no text or locale id, so PlayerProfileCard has to fill
        // them.
        card.AddComponent<PlayerProfileCard>(c => { c.Avatar = avatar; c.PlayerName = name; c.Balances = balances; });
    }

    private static void BuildSmallButtons(Transform canvas, MainMenuButtons buttons, GameObject settings, GameObject statistics)
    {
        const float w = 340f, h = 84f, gap = 20f;
        // The centres come to 500 - 180 = 320 and 500 + 180 = 680. Rows are h + gap = 104 apart,
        // at -10, -114, -218 and -322.
        float left = RightX - (w + gap) / 2f, right = RightX + (w + gap) / 2f;
        // For buttons with a fixed caption, which it marks as a locale id. A button given its own
        // sprite gets dark ink in place of cream.
        Button Small(string name, string captionId, float x, float y, Sprite? sprite = null)
        {
            var b = Button(canvas, name, captionId, x, y, w, h, sprite ?? MenuArt.DarkButton(), sprite == null ? Palette.Cream : Palette.MenuInk, 28);
            Localized(b.GameObject.Find(CaptionName)!.GetComponent<Text>()!);
            return b;
        }

        // Opening these two dialogs bypasses MainMenuButtons: ShowComponentButton is given the
        // dialog's root directly.
        Small("SettingsButton", "mainmenu.settings", left, -10f).GameObject.AddComponent<ShowComponentButton>(c => c.Component = settings);
        Small("StatisticsButton", "mainmenu.statistics", right, -10f).GameObject.AddComponent<ShowComponentButton>(c => c.Component = statistics);
        Small("AchievementsButton", "mainmenu.achievements", left, -10f - (h + gap)).OnClick.AddListener(buttons.ShowAchievmentClick);
        Small("LeaderboardButton", "mainmenu.leaderboard", right, -10f - (h + gap)).OnClick.AddListener(buttons.ShowLeaderboard);
        // Built without Small, so its caption gets no I18NText that could compete with
        // SoundOnOffButton for it.
        var sound = Button(canvas, "SoundButton", "", left, -10f - 2 * (h + gap), w, h, MenuArt.DarkButton(), Palette.Cream, 28);
        sound.GameObject.AddComponent<SoundOnOffButton>();
        // Sits at -10 - 416 + 20 = -406, below the last row, whose buttons end at -364. It is made
        // before the share button, which takes it as its notice.
        var shared = Widgets.Label(canvas, "ShareNotice", Placement.Centre(RightX, -10f - 4 * (h + gap) + 20f, 2 * w + gap, 40f),
            size: 24, color: Palette.Gold);
        Small("ShareButton", "mainmenu.share", right, -10f - 2 * (h + gap)).GameObject.AddComponent<ShareItButton>(s => s.Notice = shared);
        var rate = Button(canvas, "RateButton", "", left, -10f - 3 * (h + gap), w, h, MenuArt.GoldButton(), Palette.MenuInk, 28);
        // The caption is handed to RateMeButton and not localized here, so the wording is that
        // component's to set.
        rate.GameObject.AddComponent<RateMeButton>(r => r.RateMeText = rate.GameObject.Find(CaptionName)!.GetComponent<Text>());
        Small("QuitButton", "mainmenu.quit", right, -10f - 3 * (h + gap)).OnClick.AddListener(buttons.OnFinishAppClick);
    }

    /// <summary>The portraits need the avatar pictures, which the table screen paints when the game has none.</summary>
    private static void EnsureAvatarPictures()
    {
        // Registers only when nothing is found at the path, so pictures the game already has are
        // kept. The profile card and the settings dialog both call this, as the dialog can be
        // built without the card.
        if (Resources.LoadAll<Sprite>(PlayerAvatarGenerator.AvatarsPath).Count == 0) TableScreenTemplates.Register();
    }

    /// <summary>Marks a text as a locale id, shown in the player's language when the scene starts.</summary>
    private static Text Localized(Text text)
    {
        // The text must hold a locale id by the time the scene starts. The same Text is returned,
        // so a call can wrap the creation of a label.
        text.GameObject.AddComponent<I18NText>();
        return text;
    }
}
