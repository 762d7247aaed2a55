/*
 * Fills a fixed set of text rows from the daily tasks whenever the panel is enabled. OnEnable asks
 * the question system for the set and pairs task i with Captions[i] and Progress[i]. Progress made
 * while the panel stays open appears at the next enabling.
 */
using System.Globalization;
using Core.Context;
using Platform;

namespace EverydayTaskContext;

/// <summary>The tasks of the current set, one row each with its progress, refreshed each time the panel is shown.</summary>
public sealed class EveryDayTaskRows : Platform.Component
{
    public Text[] Captions = Array.Empty<Text>();
    public Text[] Progress = Array.Empty<Text>();

    protected override void OnEnable()
    {
        var questions = ZEPQuestionSystem.Instance;
        var data = questions.CanAskQuestion(EveryDayTaskEventIds.EveryDayTaskData)
            ? questions.Question<EveryDayTaskData?>(EveryDayTaskEventIds.EveryDayTaskData)
            : null;
        // No answering service or a null answer gives an empty list, which hides the rows.
        var tasks = data?.GeneratedTasks ?? new List<Tasks.IEveryDayTask>();
        for (int i = 0; i < Captions.Length; i++)
        {
            // With 5 captions and 3 tasks, rows 0 to 2 show and rows 3 and 4 hide.
            bool shown = i < tasks.Count;
            Captions[i].GameObject.SetActive(shown);
            if (i < Progress.Length) Progress[i].GameObject.SetActive(shown);
            if (!shown) continue;
            Captions[i].Value = tasks[i].GetStringRepresentation();
            if (i < Progress.Length)
                Progress[i].Value = string.Format(CultureInfo.InvariantCulture, EveryDayTaskTotalUI.ProgressFormatted,
                    tasks[i].GetCompletedCount(), tasks[i].GetTaskAim());
        }
    }
}
