/*
 * Gives tournament states their common access to the tournament and to the event and question
 * systems; `Update` and `ProcessEvent` do nothing unless overridden, while each concrete state
 * must report its type.
 */
using Core.Context;

namespace TournamentContext;

public abstract class BaseTurnamentState(Tournament tournament) : ITournamentState
{
    protected ZEPEventSystem EventSystem { get; } = ZEPEventSystem.Instance;

    protected ZEPQuestionSystem QuestionSystem { get; } = ZEPQuestionSystem.Instance;

    protected Tournament Tournament { get; } = tournament;

    protected TournamentData Data => Tournament.TournamentData;

    public virtual void Update() { }

    public virtual void ProcessEvent(string eventId, object? arg) { }

    public abstract TournamentStateType GetTournamentState();
}
