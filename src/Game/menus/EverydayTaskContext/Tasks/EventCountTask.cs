namespace EverydayTaskContext.Tasks;

/// <summary>A task that counts every event of one id, whatever it carries.</summary>
public abstract class EventCountTask : BaseTask
{
    private readonly string _eventId;

    protected EventCountTask(int aim, string eventId, int difficult, string textId, bool textShowsAim = false)
        : base(aim, difficult, textId, textShowsAim) => _eventId = eventId;

    public override void ProcessEvent(string eventId, object? arg)
    {
        if (eventId == _eventId) IncCompletedCount();
    }
}
