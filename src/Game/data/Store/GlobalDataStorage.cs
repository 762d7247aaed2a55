namespace GlobalDataContext;

/// <summary>
/// The game's read-only data and its shared objects, created at first use and kept for the process.
/// The player notes and the tournament catalogue join here once they are built; until then they are
/// absent from the store (see the creation order in the constructor).
/// </summary>
public sealed class GlobalDataStorage
{
    public const string TournamentDescriptionPath = "Settings/TournamentsDescription";
    public const string TicketDescriptionPath = "Settings/TicketDescription";
    public const string AnimationDescriptionPath = "Settings/AnimationDescription";

    private static GlobalDataStorage? _instance;

    private readonly AIPlayerRoster _aiPlayerDescriptions;
    private readonly AnimationWaitDescriptionDTO _animationWaitDescription;
    private readonly PlayStoredState _playStoredState;
    private readonly Statistic _statistic;

    /// <exception cref="NullReferenceException">A resource the store reads is missing.</exception>
    /// <exception cref="FormatException">A resource the store reads does not read.</exception>
    private GlobalDataStorage()
    {
        // Seam: the player notes, which read their own file, are created first here.
        _playStoredState = new PlayStoredState();
        // Seam: the tournament and line descriptions from TournamentDescriptionPath, then the tickets from
        // TicketDescriptionPath, are read here; a missing catalogue then fails the creation like the timings.
        _animationWaitDescription = AnimationDescriptionParser.ParseAnimationDescription(AnimationDescriptionPath);
        _statistic = new Statistic();
        _aiPlayerDescriptions = new AIPlayerRoster();
    }

    /// <summary>The store, created at first use. A creation that fails leaves no store, so the next use tries again.</summary>
    public static GlobalDataStorage Instance => _instance ??= new GlobalDataStorage();

    /// <summary>Forgets the store; the next use creates it again (tests).</summary>
    internal static void Reset() => _instance = null;

    /// <summary>The roster loaded last, ascending by skill; empty until a play scene loads one.</summary>
    public IReadOnlyList<AIPlayerDescription> AIPlayerDescriptions => _aiPlayerDescriptions.AIPlayerDescriptions;

    public AnimationWaitDescriptionDTO AnimationWaitDescription => _animationWaitDescription;

    public PlayStoredState PlayStoredState => _playStoredState;

    public Statistic Statistic => _statistic;

    /// <summary>Reads the roster at the path unless it is the one loaded last.</summary>
    public void LoadAiPlayerDescriptions(string path) => _aiPlayerDescriptions.LoadAiPlayerDescriptions(path);

    public void SortAIPlayerDescriptions() => _aiPlayerDescriptions.SortAIPlayerDescriptions();
}
