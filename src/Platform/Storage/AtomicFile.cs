using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Platform;

/// <summary>
/// Whole-file writes that never leave half a file: the text goes to a temporary file in the same
/// folder, is flushed to disk, and is renamed over the old file, so a crash leaves the old or the new.
/// The folder is flushed after the rename, so a power loss does not bring the old file back.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Test hook, run after the temporary file is written and before the rename; it may throw to simulate a crash.</summary>
    internal static Action<string>? BeforeRename;

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    private static readonly System.Text.UTF8Encoding Utf8 = new(false);

    /// <summary>The same for bytes already encoded; the file is written unbuffered, straight from them.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var full = System.IO.Path.GetFullPath(path);
        var dir = System.IO.Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        var tmp = System.IO.Path.Combine(dir, TemporaryName(System.IO.Path.GetFileName(full), Environment.ProcessId, Guid.NewGuid()));
        try
        {
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke(full);
            File.Move(tmp, full, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
        FlushDirectory(dir);
    }

    internal static string TemporaryName(string fileName, int processId, Guid id) =>
        $".{fileName}.{processId.ToString(CultureInfo.InvariantCulture)}.{id:N}.tmp";

    [GeneratedRegex(@"^\.(?<name>.+)\.(?<pid>\d{1,10})\.[0-9a-f]{32}\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryPattern();

    /// <summary>
    /// Deletes the temporaries that a write of one of <paramref name="fileNames"/> left in <paramref name="folder"/>
    /// when it was killed before its rename. A temporary of a process still running is left alone: that write may
    /// be in progress in another copy of the game. Returns how many were deleted.
    /// </summary>
    public static int RemoveStaleTemporaries(string folder, IEnumerable<string> fileNames)
    {
        if (!Directory.Exists(folder)) return 0;
        var names = new HashSet<string>(fileNames, StringComparer.Ordinal);
        int removed = 0;
        foreach (var path in Directory.EnumerateFiles(folder, ".*.tmp"))
        {
            var match = TemporaryPattern().Match(System.IO.Path.GetFileName(path));
            if (!match.Success || !names.Contains(match.Groups["name"].Value)) continue;
            if (!int.TryParse(match.Groups["pid"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var pid)) continue;
            // This process's own temporaries belong to writes under way; another live process's may too.
            if (pid == Environment.ProcessId || IsRunning(pid)) continue;
            try
            {
                File.Delete(path);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A temporary file left by an interrupted save could not be removed: \"{path}\": {e.Message}");
            }
        }
        if (removed > 0) Log.Info($"Removed {removed} temporary file(s) left by interrupted saves in \"{folder}\".");
        return removed;
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static bool _directoryFlushWarned;

    /// <summary>Makes the rename itself durable. Where the folder cannot be flushed the file is still whole; that is logged once.</summary>
    private static void FlushDirectory(string dir)
    {
        if (OperatingSystem.IsWindows()) return; // NTFS journals the rename; there is no directory handle to flush
        int error = 0;
        try
        {
            int fd = Open(dir, ReadOnly); // a folder opens read-only like a file
            if (fd < 0)
            {
                error = Marshal.GetLastPInvokeError();
            }
            else
            {
                if (Fsync(fd) != 0) error = Marshal.GetLastPInvokeError();
                _ = Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = -1;
        }
        if (error != 0 && !_directoryFlushWarned)
        {
            _directoryFlushWarned = true;
            Log.Warning($"The data folder \"{dir}\" could not be flushed after a save (error {error}); a power loss may undo the last save.");
        }
    }

    private const int ReadOnly = 0; // O_RDONLY

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
