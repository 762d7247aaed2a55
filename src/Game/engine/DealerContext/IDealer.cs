/*
 * Lets `Dealer` start a variant once and then poll it every frame.
 */
namespace PokerPlayObject.DealerContext;

public interface IDealer
{
    void Start();

    void Update();
}
