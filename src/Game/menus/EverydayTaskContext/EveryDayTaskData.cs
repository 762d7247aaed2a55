using EverydayTaskContext.Tasks;

namespace EverydayTaskContext;

/// <summary>The current set of daily tasks, its 24-hour window and the prize for finishing it.</summary>
public sealed class EveryDayTaskData
{
    /// <summary>A new set is long expired, so the first manager to start draws a fresh one.</summary>
    public EveryDayTaskData(DateTime now)
    {
        StartTaskDate = now.AddDays(-100);
        EndTaskDate = now.AddDays(-99);
    }

    public EveryDayTaskData() : this(DateTime.Now) { }

    public DateTime StartTaskDate { get; set; }
    public DateTime EndTaskDate { get; set; }

    /// <summary>Dollar chips paid when every task is completed.</summary>
    public double CompletedPrize { get; set; }

    /// <summary>The tasks in drawing order.</summary>
    public List<IEveryDayTask> GeneratedTasks { get; } = new();

    /// <summary>Whether the window has ended.</summary>
    public bool IsDue(DateTime now) => now >= EndTaskDate;

    /// <summary>Every task reached its aim; a set without tasks never counts as done.</summary>
    public bool IsCompleted() => GeneratedTasks.Count > 0 && GeneratedTasks.TrueForAll(task => task.IsCompleted());
}
