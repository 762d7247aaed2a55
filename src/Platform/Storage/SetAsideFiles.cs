namespace Platform;

/// <summary>
/// The data files that did not read and were set aside during this run, so the main menu can tell the player.
/// A damaged file is moved (or, when its readable part is kept, copied) beside itself and never read again.
/// </summary>
public static class SetAsideFiles
{
    /// <summary>Added to a damaged file's name; the file keeps its text there for a look at what broke.</summary>
    public const string DamagedSuffix = ".damaged";

    private static readonly List<string> Reported = new();

    /// <summary>The names (without folder) of the files set aside since the player last saw the list, in report order, each once.</summary>
    public static IReadOnlyList<string> FileNames => Reported;

    public static void Report(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        if (!Reported.Contains(name)) Reported.Add(name);
    }

    /// <summary>The player has been told: the list starts empty again.</summary>
    public static void Acknowledge() => Reported.Clear();

    /// <summary>
    /// Moves the damaged file to its name plus <see cref="DamagedSuffix"/> (replacing an older one), logs why and reports it.
    /// False, logged, when the move fails; the file then stays where it is.
    /// </summary>
    public static bool MoveAside(string path, string what, string error)
    {
        var aside = path + DamagedSuffix;
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Error($"{what} \"{path}\" does not read; kept as \"{aside}\": {error}");
            Report(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what} \"{path}\" does not read ({error}); moving it aside failed: {e.Message}");
            Report(path);
            return false;
        }
    }

    /// <summary>
    /// Copies a file whose readable part the game keeps to its name plus <see cref="DamagedSuffix"/>, so the original
    /// text survives the next save; logs why and reports it.
    /// </summary>
    public static void CopyAside(string path, string what, string error)
    {
        var aside = path + DamagedSuffix;
        try
        {
            File.Copy(path, aside, overwrite: true);
            Log.Error($"{what} \"{path}\" is partly damaged; the readable part is kept and the original copied to \"{aside}\": {error}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what} \"{path}\" is partly damaged ({error}); copying the original aside failed: {e.Message}");
        }
        Report(path);
    }

    /// <summary>
    /// The whole text of a file of at most <paramref name="limit"/> bytes (a byte-order mark is honoured, UTF-8 otherwise).
    /// A larger file is not read: <see cref="DataFileTooLargeException"/>.
    /// </summary>
    public static string ReadBounded(string path, long limit)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (fs.Length > limit) throw new DataFileTooLargeException(path, fs.Length, limit);
        // Read no more than the limit even if the file grows meanwhile.
        var buffer = new byte[(int)Math.Min(fs.Length, limit) + 1];
        int total = 0, n;
        while (total < buffer.Length && (n = fs.Read(buffer, total, buffer.Length - total)) > 0) total += n;
        if (total > limit) throw new DataFileTooLargeException(path, total, limit);
        using var reader = new StreamReader(new MemoryStream(buffer, 0, total), new System.Text.UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
