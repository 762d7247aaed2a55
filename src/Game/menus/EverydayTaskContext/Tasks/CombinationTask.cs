/*
 * Advances a task's count when an event matches both the id and the hand category its subclass
 * passed in.
 */
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace EverydayTaskContext.Tasks;

/// <summary>A task that counts the events of one id carrying one hand category.</summary>
public abstract class CombinationTask : BaseTask
{
    private readonly string _eventId;
    private readonly PokerCombinationType _category;

    protected CombinationTask(int aim, string eventId, PokerCombinationType category, int difficult, string textId)
        : base(aim, difficult, textId)
    {
        _eventId = eventId;
        _category = category;
    }

    public override void ProcessEvent(string eventId, object? arg)
    {
        // The category must match exactly: three of a kind does not advance a one-pair task. A
        // null or differently typed payload is ignored.
        if (eventId == _eventId && arg is PokerCombinationType category && category == _category) IncCompletedCount();
    }
}
