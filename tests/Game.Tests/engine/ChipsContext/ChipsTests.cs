/*
 * Checks the arithmetic of a Chips stack at its limits: reducing stops at zero, while a result too
 * large or too small for a long throws and leaves the amount as it was. Both theories name the
 * operation as text, and Apply turns it into the call on Chips.
 */
using PokerPlayObject.ChipsContext;

namespace Game.Tests.PokerPlayObject.ChipsContext;

public class ChipsTests
{
    [Theory]
    [InlineData(1000, "add", 250, 1250)]
    [InlineData(1000, "add", 0, 1000)]
    [InlineData(long.MaxValue - 1, "add", 1, long.MaxValue)]
    [InlineData(1000, "reduce", 250, 750)]
    [InlineData(1000, "reduce", 1000, 0)]
    [InlineData(1000, "reduce", 1001, 0)]       // never negative
    [InlineData(0, "reduce", 5, 0)]
    [InlineData(1000, "reduce", long.MaxValue, 0)]
    [InlineData(-10, "reduce", long.MaxValue, 0)] // the difference would wrap round to a huge stack
    [InlineData(5_000_000_000, "reduce", 1, 4_999_999_999)]
    [InlineData(1000, "zero", 0, 0)]
    public void StackArithmetic(long start, string operation, long amount, long expected)
    {
        var chips = new Chips(start);
        Apply(chips, operation, amount);
        Assert.Equal(expected, chips.Amount);
    }

    /// <summary>
    /// Negative amounts reverse the direction: reducing long.MaxValue by -1 would add one and pass
    /// the upper limit, so it must throw rather than wrap.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, "add", 1)]
    [InlineData(long.MinValue, "add", -1)]
    [InlineData(10, "reduce", long.MinValue)]
    [InlineData(long.MaxValue, "reduce", -1)]
    public void AnAmountPastSixtyFourBitsFailsAndLeavesTheStack(long start, string operation, long amount)
    {
        var chips = new Chips(start);
        Assert.Throws<OverflowException>(() => Apply(chips, operation, amount));
        // The amount must be unchanged after the exception, so the overflow has to surface before
        // the new value is stored.
        Assert.Equal(start, chips.Amount);
    }

    private static void Apply(Chips chips, string operation, long amount)
    {
        switch (operation)
        {
            case "add": chips.AddAmount(amount); break;
            case "reduce": chips.ReduceAmount(amount); break;
            case "zero": chips.SetZero(); break;
            // A misspelt operation in a row fails here instead of passing without having touched
            // the stack.
            default: throw new ArgumentException(operation);
        }
    }
}
