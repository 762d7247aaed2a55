using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>Set-up shared by the tests that open a game: SDL draws offscreen and OpenAL uses its silent device.</summary>
internal static class Offscreen
{
    private static bool _done;

    public static void Prepare()
    {
        if (_done) return;
        _done = true;
        Backend.UseOffscreenVideo(force: true);
        Backend.UseSilentAudioDriver();
    }

    /// <summary>Where tests leave their pictures: beside the test assembly, one file per test.</summary>
    public static string ArtifactPath(string name)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "artifacts");
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, name);
    }
}
