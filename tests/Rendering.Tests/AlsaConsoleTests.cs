using System.Runtime.InteropServices;
using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>ALSA's own console lines, which would come before the game's one line on a machine without sound.</summary>
public class AlsaConsoleTests
{
    private const string Alsa = "libasound.so.2";

    [DllImport(Alsa)] private static extern int snd_pcm_open(out IntPtr pcm, string name, int stream, int mode);
    [DllImport(Alsa)] private static extern int snd_pcm_close(IntPtr pcm);
    [DllImport(Alsa)] private static extern int snd_lib_error_set_handler(IntPtr handler);
    [DllImport("libc")] private static extern int dup(int fd);
    [DllImport("libc")] private static extern int dup2(int fd, int target);
    [DllImport("libc")] private static extern int close(int fd);
    [DllImport("libc")] private static extern int open(string path, int flags, int mode);

    [Fact]
    public void LookingForASoundDevicePrintsNoAlsaLines()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Alsa, out _)) return;
        snd_lib_error_set_handler(IntPtr.Zero); // ALSA's default: print to the console
        Assert.Contains("ALSA lib", NativeConsoleOf(OpenMissingDevice));

        NativeMethods.QuietAlsaErrors();

        Assert.Equal("", NativeConsoleOf(OpenMissingDevice));
    }

    private static void OpenMissingDevice()
    {
        if (snd_pcm_open(out var pcm, "no_such_felt_tour_device", 0, 0) == 0) snd_pcm_close(pcm);
    }

    /// <summary>What native code writes to the process's standard error while <paramref name="action"/> runs.</summary>
    private static string NativeConsoleOf(Action action)
    {
        string path = Path.GetTempFileName();
        int saved = dup(2);
        int file = open(path, 0x1 | 0x200, 0x180); // write-only, truncate, 0600
        try
        {
            dup2(file, 2);
            action();
        }
        finally
        {
            dup2(saved, 2);
            close(saved);
            close(file);
        }
        string text = File.ReadAllText(path);
        File.Delete(path);
        return text;
    }
}
