using Core.JSON;

namespace EverydayTaskContext.Tasks;

/// <summary>One daily task: an aim, its progress, and what it counts.</summary>
public interface IEveryDayTask
{
    int GetDifficult();

    /// <summary>Sets the aim and clears the progress.</summary>
    void Reset(int aim);

    bool IsCompleted();

    /// <summary>Counts a statistics event when it is one the task is after.</summary>
    void ProcessEvent(string eventId, object? arg);

    void StoreTask(JSONNode node);

    void RestoreTask(JSONNode node);

    /// <summary>The localised description.</summary>
    string GetStringRepresentation();

    int GetTaskAim();

    int GetCompletedCount();
}
