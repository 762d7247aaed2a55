using Core.JSON;

namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>One step of the dealer's hand; polled every frame while it is current.</summary>
public interface IDelearState
{
    void Update();

    /// <summary>Readies the state for a new hand.</summary>
    void Reset();

    DealerStateType GetStateType();

    /// <summary>Writes the state's own keys into the "DealerState" node.</summary>
    void StoreState(JSONNode node);

    void RestoreState(JSONNode node);
}
