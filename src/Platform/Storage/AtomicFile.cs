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
        var target = TargetOf(path);
        // One write of a file at a time: its temporary name is fixed for the process.
        lock (target)
        {
            if (OperatingSystem.IsLinux()) WriteDirect(target, bytes);
            else WriteWithStream(target, bytes);
        }
        FlushDirectory(target.Folder);
    }

    /// <summary>A file written to: its full path, its folder and its temporary name, worked out once for the process.</summary>
    private sealed class Target(string full)
    {
        public readonly string Full = full;
        public readonly string Folder = System.IO.Path.GetDirectoryName(full)!;
        public readonly string Temporary = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(full)!,
            TemporaryName(System.IO.Path.GetFileName(full), Environment.ProcessId, ProcessWriteId));
    }

    // The statistics are saved after every hand: the names of a save are made once, not at every save.
    private const int MaxTargets = 64;
    private static readonly Dictionary<string, Target> Targets = new(StringComparer.Ordinal);
    private static readonly Guid ProcessWriteId = Guid.NewGuid();

    private static Target TargetOf(string path)
    {
        lock (Targets)
        {
            if (Targets.TryGetValue(path, out var known)) return known;
            var full = System.IO.Path.GetFullPath(path);
            Target? shared = null;
            foreach (var t in Targets.Values)
                if (t.Full == full) { shared = t; break; }
            if (Targets.Count >= MaxTargets) Targets.Clear();
            return Targets[path] = shared ?? new Target(full);
        }
    }

    private static void WriteWithStream(Target target, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(target.Folder);
        try
        {
            using (var fs = new FileStream(target.Temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke(target.Full);
            File.Move(target.Temporary, target.Full, overwrite: true);
        }
        catch
        {
            DeleteTemporary(target);
            throw;
        }
    }

    /// <summary>The same steps through the system's own calls, which take the kept names as they are.</summary>
    private static void WriteDirect(Target target, ReadOnlySpan<byte> bytes)
    {
        try
        {
            int fd = OpenFile(target.Temporary, CreateForWriting, NewFileMode);
            if (fd < 0 && Marshal.GetLastPInvokeError() == NoSuchEntry)
            {
                // The folder went since the last save.
                Directory.CreateDirectory(target.Folder);
                fd = OpenFile(target.Temporary, CreateForWriting, NewFileMode);
            }
            if (fd < 0) throw Failure("could not create", target.Temporary);
            try
            {
                while (bytes.Length > 0)
                {
                    nint written = WriteFile(fd, ref MemoryMarshal.GetReference(bytes), bytes.Length);
                    if (written < 0)
                    {
                        if (Marshal.GetLastPInvokeError() == Interrupted) continue;
                        throw Failure("could not write", target.Temporary);
                    }
                    bytes = bytes[(int)written..];
                }
                if (Fsync(fd) != 0) throw Failure("could not flush", target.Temporary);
            }
            finally
            {
                _ = Close(fd);
            }
            BeforeRename?.Invoke(target.Full);
            if (Rename(target.Temporary, target.Full) != 0) throw Failure("could not replace", target.Full);
        }
        catch
        {
            DeleteTemporary(target);
            throw;
        }
    }

    private static IOException Failure(string what, string path)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{what} \"{path}\": {Marshal.GetPInvokeErrorMessage(error)}");
    }

    private static void DeleteTemporary(Target target)
    {
        try { File.Delete(target.Temporary); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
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
    private const int CreateForWriting = 0x1 | 0x40 | 0x200 | 0x80000; // O_WRONLY | O_CREAT | O_TRUNC | O_CLOEXEC (Linux)
    private const int NewFileMode = 0x1B6; // 0666, less the umask, as the runtime creates files
    private const int NoSuchEntry = 2; // ENOENT
    private const int Interrupted = 4; // EINTR

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint WriteFile(int fd, ref byte bytes, nint count);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}
