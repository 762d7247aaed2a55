using Art;
using Core.I18N;
using EverydayTaskContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace MainMenuContext;

/// <summary>
/// The main menu's one line telling the player which of their files did not read and were set aside (the game
/// went on without them). Hidden while there is nothing to tell; once the player leaves the menu it has been told.
/// </summary>
public sealed class SetAsideNotice : Platform.Component
{
    public const string LineId = "mainmenu.setaside";

    /// <summary>The locale id naming each file for the player; a file not listed is named as it is on disk.</summary>
    public static readonly IReadOnlyDictionary<string, string> FileTextIds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [PlayStoredState.FileName] = "mainmenu.setaside.savedgame",
        [PlayerPrefs.FileName] = "mainmenu.setaside.prefs",
        [PlayerNotes.FileName] = "mainmenu.setaside.notes",
        [EveryDayTaskIO.EveryDayTaskFileName] = "mainmenu.setaside.dailytasks",
        [StartTournamentSettingsIOHelper.BuildSettingsFileName] = "mainmenu.setaside.hosted",
    };

    public Text? Line;
    private int _shown = -1;

    /// <summary>The line under the left column (centred on <paramref name="x"/>), below the continue button.</summary>
    public static SetAsideNotice Build(Transform canvas, float x)
    {
        // Too low for two lines of any size best fit picks: a long list shrinks on one line instead of wrapping.
        // Starts where the column's headers start (they are 840 wide around x) and may run under the right column's gap.
        const float width = 1040f;
        var line = Widgets.Label(canvas, "SetAsideNotice", Placement.Centre(x - 420f + width / 2f, -462f, width, 32f),
            size: 24, color: Color.FromBytes(240, 150, 110), anchor: TextAnchor.MiddleLeft);
        line.BestFit = true;
        return line.GameObject.AddComponent<SetAsideNotice>(n => n.Line = line);
    }

    protected override void Awake() => Line ??= GetComponent<Text>();

    protected override void Start() => Refresh();

    // The continue button may set its saved game aside while the menu is open.
    protected override void Update()
    {
        if (SetAsideFiles.FileNames.Count != _shown) Refresh();
    }

    protected override void OnDestroy()
    {
        if (_shown > 0) SetAsideFiles.Acknowledge();
    }

    /// <summary>The line for the files set aside, or null when there are none.</summary>
    public static string? Compose(IReadOnlyList<string> fileNames)
    {
        if (fileNames.Count == 0) return null;
        var names = fileNames.Select(f => FileTextIds.TryGetValue(f, out var id) ? ZEPI18N.GetLocale(id) : f);
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, ZEPI18N.GetLocale(LineId), string.Join(", ", names));
    }

    private void Refresh()
    {
        _shown = SetAsideFiles.FileNames.Count;
        var text = Compose(SetAsideFiles.FileNames);
        if (Line != null) Line.Value = text ?? "";
        // The line's own object stays active so it keeps watching; only the text shows or not.
        if (Line != null) Line.Enabled = text != null;
    }
}
