namespace EverydayTaskContext;

/// <summary>The bus and registry ids of the daily tasks.</summary>
public static class EveryDayTaskEventIds
{
    /// <summary>The service answering the current <see cref="EveryDayTaskData"/>.</summary>
    public const string EveryDayTaskData = "EveryDayTaskData";

    /// <summary>No payload: the set is finished; sent while the data still holds it and its prize.</summary>
    public const string EveryDayTaskComplete = "EveryDayTaskComplete";
}
