using Core.Context.Jobs;

namespace Core.Context;

/// <summary>
/// Forgets everything registered with the framework, in the order the chooser and play-scene
/// initialisers need: properties, event consumers, answer producers, then running jobs.
/// </summary>
public static class FrameworkReset
{
    public static void ResetAll()
    {
        Context.Instance.ClearContext();
        ZEPEventSystem.Instance.ClearAll();
        ZEPQuestionSystem.Instance.Clear();
        JobExecutor.Instance.Clear();
    }
}
