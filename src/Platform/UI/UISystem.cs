namespace Platform;

/// <summary>Plugs the UI into the frame loop: events in the input phase, layout after LateUpdate.</summary>
internal static class UISystem
{
    internal static void Install()
    {
        Engine.InputPhase = EventSystem.Process;
        Engine.LayoutPhase = LayoutPass.Run;
        Engine.ResetHooks += Reset;
    }

    private static void Reset()
    {
        UIRegistry.Reset();
        EventSystem.Reset();
    }
}
