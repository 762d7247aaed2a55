using Platform;

namespace PokerPlayObject.DealerContext;

/// <summary>Plays the hands of the shown table: builds the variant's dealer and polls it every frame.</summary>
public class Dealer : Component
{
    private IDealer? _dealer;

    public IDealer? CurrentDealer => _dealer;

    protected override void Start()
    {
        var dealer = DealerBuilder.BuildCurrentDealer();
        // A dealer that refuses to start is not polled, so its refusal is logged once rather than every frame.
        dealer.Start();
        _dealer = dealer;
    }

    protected override void Update() => _dealer?.Update();

    protected override void OnDestroy()
    {
        // A later play scene builds its own dealer; this one must stop answering the hand's events.
        (_dealer as BaseDealer)?.Release();
        _dealer = null;
    }
}
