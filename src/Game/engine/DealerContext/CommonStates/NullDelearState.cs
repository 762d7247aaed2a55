namespace PokerPlayObject.DealerContext.CommonStates;

/// <summary>The idle dealer: before the first hand and between hands.</summary>
public sealed class NullDelearState(BaseDealer dealer) : BaseDelearState(dealer)
{
    public override DealerStateType GetStateType() => DealerStateType.Null;
}
