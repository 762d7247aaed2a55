/*
 * Ties a changeable amount to a currency fixed at construction, so switching currency takes a new
 * object.
 */
namespace GlobalDataContext;

/// <summary>An amount of one currency.</summary>
public sealed class MoneyDescription
{
    public MoneyDescription(MoneyCurrency moneyCurrency, double amount)
    {
        MoneyCurrency = moneyCurrency;
        Amount = amount;
    }

    public MoneyCurrency MoneyCurrency { get; }

    public double Amount { get; set; }
}
