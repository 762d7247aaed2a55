using Platform;

namespace GlobalDataContext;

/// <summary>
/// The game's read-only data and its shared objects, created at first use and kept for the process.
/// The player notes join here once they are built; until then they are absent from the store (see the
/// creation order in the constructor).
/// </summary>
public sealed class GlobalDataStorage
{
    public const string TournamentDescriptionPath = "Settings/TournamentsDescription";
    public const string TicketDescriptionPath = "Settings/TicketDescription";
    public const string AnimationDescriptionPath = "Settings/AnimationDescription";

    private static GlobalDataStorage? _instance;

    private readonly List<TournamentDescription> _tournamentDescriptions;
    private readonly List<LineDescription> _lineDescriptions;
    private readonly Dictionary<int, IReadOnlyList<TicketDescription>> _ticketDescriptions;

    private readonly AIPlayerRoster _aiPlayerDescriptions;
    private readonly AnimationWaitDescriptionDTO _animationWaitDescription;
    private readonly PlayStoredState _playStoredState;
    private readonly Statistic _statistic;
    private readonly PokerPlayObject.PlayerContext.Saved.PlayerNotes _playerNotes;

    /// <exception cref="NullReferenceException">The timing resource is missing.</exception>
    /// <exception cref="ArgumentException">A catalogue names a league or tournament type that does not exist.</exception>
    /// <exception cref="FormatException">A resource the store reads does not read.</exception>
    private GlobalDataStorage()
    {
        _playerNotes = new PokerPlayObject.PlayerContext.Saved.PlayerNotes();
        _playStoredState = new PlayStoredState();
        _tournamentDescriptions = ReadCatalogue(TournamentDescriptionPath, TournamentDescriptionParser.ParseTournamentDescriptions);
        _lineDescriptions = ReadCatalogue(TournamentDescriptionPath, LineDescriptionParser.ParseLineDescriptions);
        _ticketDescriptions = ReadCatalogue(TicketDescriptionPath, TicketDescriptionParser.ParseTicketDescriptions)
            .ToDictionary(group => group.Key, group => (IReadOnlyList<TicketDescription>)group.Value.AsReadOnly());
        _animationWaitDescription = AnimationDescriptionParser.ParseAnimationDescription(AnimationDescriptionPath);
        _statistic = new Statistic();
        _aiPlayerDescriptions = new AIPlayerRoster();
    }

    /// <summary>The store, created at first use. A creation that fails leaves no store, so the next use tries again.</summary>
    public static GlobalDataStorage Instance => _instance ??= new GlobalDataStorage();

    /// <summary>Forgets the store; the next use creates it again (tests).</summary>
    internal static void Reset() => _instance = null;

    /// <summary>The tournaments in catalogue order.</summary>
    public IReadOnlyList<TournamentDescription> TournamentDescriptions => _tournamentDescriptions;

    /// <summary>The map's lines in catalogue order.</summary>
    public IReadOnlyList<LineDescription> LineDescriptions => _lineDescriptions;

    /// <summary>The tickets by the tournament they open, each list in file order; a tournament no ticket opens has no entry.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<TicketDescription>> TicketDescriptions => _ticketDescriptions;

    /// <summary>The roster loaded last, ascending by skill; empty until a play scene loads one.</summary>
    public IReadOnlyList<AIPlayerDescription> AIPlayerDescriptions => _aiPlayerDescriptions.AIPlayerDescriptions;

    public AnimationWaitDescriptionDTO AnimationWaitDescription => _animationWaitDescription;

    public PlayStoredState PlayStoredState => _playStoredState;

    public PokerPlayObject.PlayerContext.Saved.PlayerNotes PlayerNotes => _playerNotes;

    public Statistic Statistic => _statistic;

    /// <summary>Reads the roster at the path unless it is the one loaded last.</summary>
    public void LoadAiPlayerDescriptions(string path) => _aiPlayerDescriptions.LoadAiPlayerDescriptions(path);

    public void SortAIPlayerDescriptions() => _aiPlayerDescriptions.SortAIPlayerDescriptions();

    /// <summary>The first tournament with the id in catalogue order; null when none has it.</summary>
    public TournamentDescription? FindTournamentDescById(int id) => _tournamentDescriptions.Find(description => description.Id == id);

    /// <summary>
    /// A catalogue resource the build lacks leaves the map empty and is logged, rather than failing every use of
    /// the store; a catalogue that is there but does not read still fails the creation.
    /// </summary>
    private static T ReadCatalogue<T>(string path, Func<string, T> parse) where T : new()
    {
        if (Resources.Exists(path)) return parse(path);
        Log.Error($"The catalogue resource \"{path}\" is missing; the tournament map stays empty.");
        return new T();
    }
}
