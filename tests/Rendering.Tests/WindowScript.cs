using Platform;
using Platform.MonoGame;

namespace Rendering.Tests;

/// <summary>
/// Runs a script inside a running game, one step at a time: a step gets the window and returns true
/// when done, or false to be tried again next frame (SDL events arrive a frame or more after they are pushed).
/// </summary>
internal sealed class WindowScript : Component
{
    public const int FrameLimit = 600;

    public readonly List<string> Heard = new();
    public readonly Queue<Func<IntPtr, bool>> Steps = new();
    public int Frame;

    protected internal override void Update()
    {
        Frame++;
        if (Input.GetKeyDown(Key.Escape)) Heard.Add("escape down");
        if (Input.GetKeyUp(Key.Escape)) Heard.Add("escape up");
        if (Steps.TryPeek(out var step) && step(PlatformGame.Current!.Window.Handle)) Steps.Dequeue();
        if (Frame > FrameLimit) Application.Quit(); // never hang the test run
    }

    protected internal override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

    protected internal override void OnApplicationQuit()
    {
        Heard.Add("quit");
        PlayerPrefs.SetInt("QuitAtFrame", Frame);
    }
}
