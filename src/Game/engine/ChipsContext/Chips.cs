namespace PokerPlayObject.ChipsContext;

/// <summary>A player's stack.</summary>
public class Chips
{
    private long _amount;

    public Chips(long amount) => _amount = amount;

    public long Amount => _amount;

    /// <exception cref="OverflowException">The sum does not fit a 64-bit amount; the stack is left as it was.</exception>
    public void AddAmount(long amount)
    {
        try
        {
            _amount = checked(_amount + amount);
        }
        catch (OverflowException)
        {
            throw new OverflowException($"Adding {amount} chips to a stack of {_amount} overflows it.");
        }
    }

    /// <summary>Takes the amount off, stopping at 0, so a stack never goes negative.</summary>
    /// <exception cref="OverflowException">A negative amount raises the stack past a 64-bit amount; the stack is left as it was.</exception>
    public void ReduceAmount(long amount)
    {
        // Compared before subtracting, so taking more than the stack cannot wrap round.
        if (amount >= _amount)
        {
            _amount = 0;
            return;
        }
        try
        {
            _amount = checked(_amount - amount);
        }
        catch (OverflowException)
        {
            throw new OverflowException($"Taking {amount} chips from a stack of {_amount} overflows it.");
        }
    }

    public void SetZero() => _amount = 0;
}
