namespace GlobalDataContext;

/// <summary>
/// The roster of the current tournament, read again only when a tournament names another roster.
/// The process-wide data store keeps one and answers its roster members from it.
/// </summary>
public sealed class AIPlayerRoster
{
    private List<AIPlayerDescription> _aiPlayerDescriptions = new();
    private string? _previosPath;

    /// <summary>The roster loaded last, ascending by skill; empty until one is loaded. Shared: callers that change it take a copy.</summary>
    public IReadOnlyList<AIPlayerDescription> AIPlayerDescriptions => _aiPlayerDescriptions;

    /// <summary>The path of the roster loaded last; null before the first load.</summary>
    public string? LoadedPath => _previosPath;

    /// <summary>Reads and sorts the roster at the path, unless that roster is the one loaded last.</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="ArgumentException">An entry's "Type" names no member.</exception>
    /// <exception cref="FormatException">The roster does not read.</exception>
    public void LoadAiPlayerDescriptions(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path == _previosPath) return;
        var descriptions = AIPlayerDescriptionParser.ParsePlayerDescriptions(path);
        // The path is kept only once its roster has read, so a failed read is tried again instead of
        // leaving the previous tournament's opponents under this path.
        _aiPlayerDescriptions = descriptions;
        _previosPath = path;
        SortAIPlayerDescriptions();
    }

    /// <summary>Sorts the roster ascending by skill; entries of equal skill keep their file order.</summary>
    public void SortAIPlayerDescriptions()
    {
        // Stable, so the seating draw, which picks by position, sees the same order on every run.
        var sorted = _aiPlayerDescriptions.OrderBy(description => description.Skill).ToList();
        _aiPlayerDescriptions.Clear();
        _aiPlayerDescriptions.AddRange(sorted);
    }
}
