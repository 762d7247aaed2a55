namespace HandHistoryContext;

/// <summary>The streets a record is kept by; Lowball's four betting rounds use the same four values in order.</summary>
public static class HandHistoryTradeState
{
    public enum State
    {
        Preflop = 0,
        Flop = 1,
        Turn = 2,
        River = 3,
    }

    public static State GetPrevState(State state) =>
        state is State.Flop or State.Turn or State.River ? state - 1 : State.Preflop;

    /// <summary>Stays on the river; anything that is no street goes back to the pre-flop.</summary>
    public static State GetNextState(State state) => state switch
    {
        State.Preflop => State.Flop,
        State.Flop => State.Turn,
        State.Turn or State.River => State.River,
        _ => State.Preflop,
    };

    public static bool IsTradeStateWas(State current, State wanted) => current >= wanted;
}
