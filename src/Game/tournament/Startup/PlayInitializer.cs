using Core.Context;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext.Controller;

namespace TournamentContext.Startup;

/// <summary>
/// What both play scenes' initialisers share: wiping what the previous scene registered, answering the
/// settings every other object of the scene asks for when it starts, and saving the game on pause.
/// </summary>
[ExecutionOrder(-30000)]
public abstract class PlayInitializer : Platform.Component
{
    public const string PathToCardsPrefab = "Prefab/PokerCards/TestSet/";
    public const string PathToCardsPrefabService = "PathToCardsPrefab";

    protected readonly ZEPQuestionSystem _questionSystem = ZEPQuestionSystem.Instance;

    /// <summary>The scene's tournament and controller, set by the scene builder; a finished game is never saved again.</summary>
    public Tournament? Tournament { get; set; }

    public GameController? GameController { get; set; }

    /// <summary>False on screens that read the settings but run no game of their own (a LAN client's lobby and table).</summary>
    public bool HasGameToSave { get; set; } = true;

    protected override void Awake()
    {
        FrameworkReset.ResetAll();
        _questionSystem.AddAnswerProducer(PathToCardsPrefabService, _ => PathToCardsPrefab);
        Initialize();
    }

    protected abstract void Initialize();

    /// <summary>Whether a pause saves at all; the subclass decides for hosted games.</summary>
    protected virtual bool SavesOnPause => true;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !SavesOnPause || !HasGameToSave) return;
        if (Tournament?.IsTournamentEnded == true || GameController?.IsTournamentEnded == true) return;
        // Before the scene's objects have started nobody writes a node: the file would hold no game, and a game
        // being continued would lose the document waiting for its restore.
        if (Tournament is { CurrentState: null } || GameController is { CurrentState: null }) return;
        var storage = GlobalDataStorage.Instance;
        storage.PlayerNotes.SaveNotes();
        storage.PlayStoredState.SaveState();
    }

    protected void Answer(string service, object value) => _questionSystem.AddAnswerProducer(service, _ => value);

    protected void AnswerLayouts(string tablePath, string playerInfoPath)
    {
        Answer(ServiceIds.StartTableSettings, StartTableSettingsParser.ParseStartTableSettings(tablePath));
        Answer(ServiceIds.PlayerInfoSettings, PlayerInfoSettingsParser.ParsePlayerInfoSettings(playerInfoPath));
    }
}
