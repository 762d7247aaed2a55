namespace Platform;

/// <summary>
/// The player's data folder: $XDG_DATA_HOME/FeltTour, else ~/.local/share/FeltTour.
/// Tests point it at a temporary folder with <see cref="Override"/>. File operations take a full
/// path or a name, which is taken inside the folder (never relative to the working directory).
/// </summary>
public static class DataFolder
{
    /// <summary>The most a data file of the game may hold; real ones stay far below (a saved game is some tens of KB).</summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    private static string? _override;

    public static string Path
    {
        get
        {
            var path = Root;
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>The folder's path, without making sure it exists; the same text while the folder stays the same.</summary>
    internal static string Root => _override ?? DefaultPath();

    public static void Override(string? path)
    {
        _override = path == null ? null : System.IO.Path.GetFullPath(path);
        SetAsideFiles.Acknowledge();
        PlayerPrefs.Reload();
    }

    private static string? _default;

    // Worked out once for the process (the tests set the variable before anything runs), so a save after every hand
    // makes no new path.
    private static string DefaultPath() => _default ??= DefaultPathFor(Environment.GetEnvironmentVariable("XDG_DATA_HOME"));

    private static string DefaultPathFor(string? xdg)
    {
        var baseDir = !string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(baseDir, Application.GameName);
    }

    /// <summary>The full path of <paramref name="nameOrPath"/>: as given when rooted, else inside the data folder.</summary>
    public static string FullPath(string nameOrPath) =>
        System.IO.Path.IsPathRooted(nameOrPath) ? nameOrPath : System.IO.Path.Combine(Path, nameOrPath);

    /// <exception cref="DataFileTooLargeException">The file holds more than <see cref="MaxFileBytes"/>; it is not read.</exception>
    public static string ReadAllText(string nameOrPath) => SetAsideFiles.ReadBounded(FullPath(nameOrPath), MaxFileBytes);
    public static bool Exists(string nameOrPath) => File.Exists(FullPath(nameOrPath));

    public static void Delete(string nameOrPath)
    {
        var path = FullPath(nameOrPath);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Replaces the whole file atomically (see <see cref="AtomicFile"/>).</summary>
    public static void WriteAllText(string nameOrPath, string text) => AtomicFile.WriteAllText(FullPath(nameOrPath), text);
}
