using System.Runtime.InteropServices;

namespace Platform.MonoGame;

internal static class NativeMethods
{
    private const string Sdl = "libSDL2-2.0.so.0";
    internal const uint SdlWindowMinimized = 0x40;

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport(Sdl, EntryPoint = "SDL_GetWindowFlags")]
    internal static extern uint SdlGetWindowFlags(IntPtr window);

    /// <summary>
    /// Sets a variable that native libraries (SDL, OpenAL) read with getenv: the runtime's own
    /// environment block is not the C library's, so Environment.SetEnvironmentVariable does not reach them.
    /// </summary>
    internal static void SetNativeEnvironment(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows()) return;
        try { SetEnv(name, value, 1); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Could not set {name} for native libraries: {e.Message}");
        }
    }
}
