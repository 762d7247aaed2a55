/*
 * Sums up the daily tasks into a few texts whenever the panel is enabled. OnEnable asks the
 * question system for the set, adds up aims and completed counts, and writes the results through
 * SetText, which skips texts that are not assigned. Without a set it returns early and the texts
 * keep what they held.
 */
using System.Globalization;
using Core.Context;
using GlobalDataContext;
using Platform;

namespace EverydayTaskContext;

/// <summary>The totals of the current set on a panel, refreshed each time the panel is shown.</summary>
public sealed class EveryDayTaskTotalUI : Platform.Component
{
    public const string ProgressFormatted = "{0} / {1}";

    public Text? TotalInfo;
    public Text? TotalPercent;
    public Text? TotalPrize;
    public Text? StartAtText;
    public Text? EndAtText;

    protected override void OnEnable()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (!questions.CanAskQuestion(EveryDayTaskEventIds.EveryDayTaskData)) return;
        var data = questions.Question<EveryDayTaskData?>(EveryDayTaskEventIds.EveryDayTaskData);
        if (data == null) return;
        // The sums weigh tasks by their counts: one at 1 / 1 and one at 0 / 9 give 1 / 10, so 10%,
        // not half.
        long total = 0, done = 0;
        foreach (var task in data.GeneratedTasks)
        {
            total += task.GetTaskAim();
            done += task.GetCompletedCount();
        }
        SetText(TotalInfo, string.Format(CultureInfo.InvariantCulture, ProgressFormatted, done, total));
        // A set without tasks has nothing done.
        var percent = total == 0 ? 0 : done * 100 / total;
        // Whole-number division rounds down, so 199 of 200 shows 99%.
        SetText(TotalPercent, percent.ToString(CultureInfo.InvariantCulture) + "%");
        SetText(TotalPrize, PokerNumberFormatter.GetFormattedNumber(data.CompletedPrize) + "$");
        SetText(StartAtText, data.StartTaskDate.ToString(CultureInfo.CurrentCulture));
        SetText(EndAtText, data.EndTaskDate.ToString(CultureInfo.CurrentCulture));
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
