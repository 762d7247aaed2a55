/*
 * Lists the day's tasks with a caption, a count and a percentage for each. CreateDatasource asks
 * the question system for the task data and wraps it in a Datasource, which the list view then
 * queries for row count, height and cells. With no header, row 0 is the first task.
 */
using System.Globalization;
using Core.Component.TableView;
using Core.Context;
using EverydayTaskContext;
using EverydayTaskContext.Tasks;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The day's challenges with their progress; no header.</summary>
public sealed class DailyChallengeDatasource : InfoListDatasource
{
    public const string ProgressFormatted = "{0} / {1}";

    public string DailyChallengeCell = InfoTemplates.DailyChallengeCell;

    /// <summary>
    /// Without a header the base class does not subscribe to new hands, so this list is rebuilt
    /// when its object is enabled or Rebuild is called.
    /// </summary>
    protected override bool HasHeader => false;

    protected override IListViewDataSource CreateDatasource(ListView listView, out int scrollRow)
    {
        var data = ZEPQuestionSystem.Instance.Question<EveryDayTaskData?>(EveryDayTaskEventIds.EveryDayTaskData);
        scrollRow = -1;
        // Missing task data gives an empty list, hence zero rows.
        return new Datasource(DailyChallengeCell, data?.GeneratedTasks ?? new List<IEveryDayTask>());
    }

    public sealed class Datasource : IListViewDataSource
    {
        private readonly string _cellPrefab;
        private readonly IEveryDayTask[] _tasks;

        public Datasource(string cellPrefab, List<IEveryDayTask> tasks)
        {
            _cellPrefab = cellPrefab;
            // The array keeps the row count fixed even if the caller's list changes later.
            _tasks = tasks.ToArray();
        }

        public int GetNumberOfRows(ListView listView) => _tasks.Length;

        public float GetHeightForRow(ListView listView, int row) => RowHeight;

        public ListViewCell GetCellForRow(ListView listView, int row)
        {
            var cell = TakeCell<DailyChallengeCell>(listView, _cellPrefab);
            var task = _tasks[row];
            int done = task.GetCompletedCount();
            // Aims are at least one; a broken saved task must not divide by zero.
            int aim = Math.Max(task.GetTaskAim(), 1);
            Set(cell.ChallengeCaption, task.GetStringRepresentation());
            Set(cell.ChallengeProgress, string.Format(CultureInfo.InvariantCulture, ProgressFormatted, done, task.GetTaskAim()));
            // Integer division drops the fraction: 1 of 3 gives 100 / 3 = 33%.
            Set(cell.ProgressPercent, Number(done * 100 / aim) + "%");
            // This template has no SelectedImage, so a completed task shows only by text colour
            // and bold type.
            cell.Style(row, header: false, selected: task.IsCompleted());
            return cell;
        }
    }
}
