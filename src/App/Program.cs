/*
 * Starts the game: composition comes first, then command-line options, then Backend.Run, which
 * opens the loading screen. The exit code is 0 after a normal end and 1 when a font, graphics
 * device or native library is missing; other exceptions escape.
 */
using System.Runtime.InteropServices;
using Platform;
using Platform.MonoGame;

namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "resources");
        Composition.Compose();
        TestAutomation.Configure(args);

        // Ctrl+C and a termination request end the game as closing the window does, so it saves first.
        Console.CancelKeyPress += (_, e) =>
        {
            // Without this the runtime would end the process as soon as the handler returns,
            // before the posted quit could run.
            e.Cancel = true;
            MainThread.Post(Application.Quit);
        };
        // Disposing the registration removes the handler, so it must live until Main returns.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ctx =>
        {
            ctx.Cancel = true;
            MainThread.Post(Application.Quit);
        });

        try
        {
            // The first loading screen opens the main menu.
            Backend.Run(GameScenes.Navigation.SceneManager.LoadingScreenId);
            return 0;
        }
        catch (FontNotFoundException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (Exception e) when (e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException or DllNotFoundException)
        {
            Console.Error.WriteLine($"Cannot open the game's window: {e.Message}");
            Console.Error.WriteLine("It needs an OpenGL driver (Debian: libgl1 libgl1-mesa-dri libegl1).");
            return 1;
        }
    }
}
