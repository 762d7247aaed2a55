namespace Platform;

/// <summary>
/// The player's data folder: $XDG_DATA_HOME/FeltTour, else ~/.local/share/FeltTour.
/// Tests point it at a temporary folder with <see cref="Override"/>.
/// </summary>
public static class DataFolder
{
    private static string? _override;

    public static string Path
    {
        get
        {
            var path = _override ?? DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public static void Override(string? path)
    {
        _override = path;
        PlayerPrefs.Reload();
    }

    private static string DefaultPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(baseDir, Application.GameName);
    }

    public static string ReadAllText(string path) => File.ReadAllText(path);
    public static bool Exists(string path) => File.Exists(path);
    public static void Delete(string path) { if (File.Exists(path)) File.Delete(path); }
    public static void WriteAllText(string path, string text) => AtomicFile.WriteAllText(path, text);
}

/// <summary>Whole-file writes that never leave half a file: write a temporary file beside it, then rename over.</summary>
public static class AtomicFile
{
    /// <summary>Test hook: thrown after the temporary file is written and before the rename.</summary>
    internal static Action<string>? BeforeRename;

    public static void WriteAllText(string path, string text)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var tmp = System.IO.Path.Combine(dir, $".{System.IO.Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            using (var w = new StreamWriter(fs, new System.Text.UTF8Encoding(false)))
            {
                w.Write(text);
                w.Flush();
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke(path);
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { }
            throw;
        }
    }
}
