using System.Text.Json;
using Core.JSON;
using Core.Storage;
using EverydayTaskContext.Tasks;
using Platform;

namespace EverydayTaskContext;

/// <summary>
/// Keeps the set of daily tasks in the file "EveryDayTask" of the persistent data folder. A file that does
/// not read is moved aside and a new, expired set takes its place, so a fresh set is drawn.
/// </summary>
public sealed class EveryDayTaskIO
{
    public const string EveryDayTaskFileName = "EveryDayTask";
    /// <summary>Added to the file name of a set that does not read; the text is kept for a look.</summary>
    public const string DamagedSuffix = SetAsideFiles.DamagedSuffix;
    public const string StartTaskDateKey = "StartTaskDate";
    public const string EndTaskDateKey = "EndTaskDate";
    public const string CompletedPrizeKey = "CompletedPrize";
    public const string GeneratedTaskKey = "GeneratedTasks";
    public const string TaskClassKey = "TaskClass";

    private readonly FileStorage _storage = new(EveryDayTaskFileName);
    private readonly Func<DateTime> _now;

    /// <param name="now">The current local time; the system clock when null.</param>
    public EveryDayTaskIO(Func<DateTime>? now = null) => _now = now ?? (() => DateTime.Now);

    public string FilePath => _storage.FilePath;

    /// <summary>The stored set; a new, expired one when there is no file or it does not read.</summary>
    public EveryDayTaskData TryRestoreTask()
    {
        if (!_storage.IsExists()) return new EveryDayTaskData(_now());
        try
        {
            _storage.Load();
            return Read(_storage.GetRootNode());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidDataException)
        {
            _storage.Clear();
            KeepDamagedFileAside(e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _storage.Clear();
            Log.Error($"The daily tasks \"{FilePath}\" could not be read; a new set is drawn: {e.Message}");
        }
        return new EveryDayTaskData(_now());
    }

    /// <summary>Writes the set over the file; a failed write is logged and leaves the old file whole.</summary>
    public void StoreTasks(EveryDayTaskData data)
    {
        var root = _storage.GetRootNode();
        _storage.SaveDateTimeNode(root, StartTaskDateKey, data.StartTaskDate);
        _storage.SaveDateTimeNode(root, EndTaskDateKey, data.EndTaskDate);
        root[CompletedPrizeKey] = data.CompletedPrize;
        var tasks = new JSONArray();
        foreach (var task in data.GeneratedTasks)
        {
            var node = new JSONObject();
            node[TaskClassKey] = EveryDayTaskKinds.ClassName(task);
            task.StoreTask(node);
            tasks.Add(node);
        }
        root[GeneratedTaskKey] = tasks;
        try
        {
            _storage.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The daily tasks could not be saved to \"{FilePath}\"; the previous file stays: {e.Message}");
        }
    }

    /// <exception cref="FormatException">A date is not in the round-trip form.</exception>
    /// <exception cref="InvalidDataException">A value has the wrong kind or is out of range, or a task kind is unknown.</exception>
    private EveryDayTaskData Read(JSONNode root)
    {
        var data = new EveryDayTaskData(_now())
        {
            StartTaskDate = ReadDate(root, StartTaskDateKey),
            EndTaskDate = ReadDate(root, EndTaskDateKey),
            CompletedPrize = ReadPrize(root[CompletedPrizeKey]),
        };
        var tasks = root[GeneratedTaskKey];
        if (tasks.IsNull) return data;
        if (!tasks.IsArray) throw Damage($"\"{GeneratedTaskKey}\" is a JSON {tasks.Tag}, not an array");
        int index = 0;
        foreach (var node in tasks.Children)
        {
            data.GeneratedTasks.Add(ReadTask(node, index));
            index++;
        }
        return data;
    }

    // An absent date reads as now, so the set is due at once.
    private DateTime ReadDate(JSONNode root, string key) =>
        root[key].IsNull ? _now() : _storage.GetDateTimeValue(root, key);

    private static double ReadPrize(JSONNode node)
    {
        if (node.IsNull) return 0d;
        if (!node.IsNumber || !double.IsFinite(node.AsDouble) || node.AsDouble < 0)
            throw Damage($"\"{CompletedPrizeKey}\" is not a prize: {node}");
        return node.AsDouble;
    }

    // A task that cannot be read whole is not taken in part: a smaller or easier set would pay the same prize.
    private static IEveryDayTask ReadTask(JSONNode node, int index)
    {
        if (!node.IsObject) throw Damage($"task {index} is a JSON {node.Tag}, not an object");
        var className = node[TaskClassKey].Value;
        if (!EveryDayTaskKinds.TryCreate(className, out var task))
            throw Damage($"task {index} names no task kind: \"{className}\"");
        var aim = ReadCount(node, BaseTask.AimCountKey, index);
        var done = ReadCount(node, BaseTask.CompletedCountKey, index);
        if (aim < 1) throw Damage($"task {index} has the aim {aim}");
        if (done > aim) throw Damage($"task {index} has {done} done of an aim of {aim}");
        task.RestoreTask(node);
        return task;
    }

    private static int ReadCount(JSONNode task, string key, int index)
    {
        var node = task[key];
        if (node is not JSONNumber { IsInteger: true } number || number.AsLong is < 0 or > int.MaxValue)
            throw Damage($"task {index} has no count \"{key}\": {node}");
        return (int)number.AsLong;
    }

    private static InvalidDataException Damage(string what) => new($"The daily tasks do not read: {what}.");

    private void KeepDamagedFileAside(string error) =>
        SetAsideFiles.MoveAside(FilePath, "The daily tasks", error + "; a new set is drawn");
}
