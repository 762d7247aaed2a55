/*
 * Holds the counting, storing and wording shared by the task kinds; a subclass decides in
 * ProcessEvent which events call IncCompletedCount. An aim comes from Reset for a drawn set or
 * from RestoreTask for a stored one.
 */
using Core.I18N;
using Core.JSON;
using System.Globalization;

namespace EverydayTaskContext.Tasks;

/// <summary>The aim and progress every task kind keeps; progress never passes the aim.</summary>
public abstract class BaseTask : IEveryDayTask
{
    public const string AimCountKey = "AimCount";
    public const string CompletedCountKey = "CompletedCount";

    protected int _taskAim;
    protected int _currentCompletedCount;

    private readonly int _difficult;
    private readonly string _textId;
    private readonly bool _textShowsAim;

    protected BaseTask(int aim, int difficult, string textId, bool textShowsAim = false)
    {
        _taskAim = aim;
        _difficult = difficult;
        _textId = textId;
        _textShowsAim = textShowsAim;
    }

    public int GetDifficult() => _difficult;

    /// <summary>
    /// Pool tasks are drawn again for later sets, so the old progress must be cleared with the new
    /// aim.
    /// </summary>
    public void Reset(int aim)
    {
        _taskAim = aim;
        _currentCompletedCount = 0;
    }

    /// <summary>
    /// A task with aim 0 already counts as completed, so it needs a real aim before it joins a set.
    /// </summary>
    public bool IsCompleted() => _currentCompletedCount >= _taskAim;

    public abstract void ProcessEvent(string eventId, object? arg);

    public void StoreTask(JSONNode node)
    {
        node[AimCountKey] = _taskAim;
        node[CompletedCountKey] = _currentCompletedCount;
    }

    public void RestoreTask(JSONNode node)
    {
        _taskAim = node[AimCountKey].AsInt;
        // The counts are taken unchecked here; EveryDayTaskIO checks their range before calling.
        _currentCompletedCount = node[CompletedCountKey].AsInt;
    }

    public string GetStringRepresentation()
    {
        var text = ZEPI18N.GetLocale(_textId);
        return _textShowsAim ? string.Format(CultureInfo.InvariantCulture, text, _taskAim) : text;
    }

    public int GetTaskAim() => _taskAim;

    public int GetCompletedCount() => _currentCompletedCount;

    /// <summary>
    /// At 3 of 3 another event stays at 3. The inner Max keeps the upper bound from falling below
    /// 0, where Clamp would throw.
    /// </summary>
    public void IncCompletedCount() => _currentCompletedCount = Math.Clamp(_currentCompletedCount + 1, 0, Math.Max(_taskAim, 0));
}
