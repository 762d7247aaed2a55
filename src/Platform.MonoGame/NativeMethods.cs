using System.Runtime.InteropServices;

namespace Platform.MonoGame;

internal static class NativeMethods
{
    private const string Sdl = "libSDL2-2.0.so.0";
    private const string Alsa = "libasound.so.2";
    internal const uint SdlWindowMinimized = 0x40;

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    // ALSA's error callback is variadic; the arguments after the format are never read, so this shape is safe.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void AlsaErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    [DllImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SndLibErrorSetHandler(AlsaErrorHandler? handler);

    // Kept for the life of the process: ALSA holds the pointer.
    private static readonly AlsaErrorHandler QuietAlsaHandler = (_, _, _, _, _) => { };

    [DllImport(Sdl, EntryPoint = "SDL_SetClipboardText")]
    internal static extern int SdlSetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Sdl, EntryPoint = "SDL_GetWindowFlags")]
    internal static extern uint SdlGetWindowFlags(IntPtr window);

    [DllImport(Sdl, EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern IntPtr SdlGlGetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate void GlFinish();

    /// <summary>The driver's glFinish of the current context, or null where it cannot be had.</summary>
    internal static GlFinish? LoadGlFinish()
    {
        try
        {
            var address = SdlGlGetProcAddress("glFinish");
            return address == IntPtr.Zero ? null : Marshal.GetDelegateForFunctionPointer<GlFinish>(address);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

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

    /// <summary>
    /// Stops ALSA printing its own lines to the console while the sound device is looked for; on a machine
    /// without sound the game's one line says so. Nothing happens where there is no ALSA.
    /// </summary>
    internal static void QuietAlsaErrors()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { SndLibErrorSetHandler(QuietAlsaHandler); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
