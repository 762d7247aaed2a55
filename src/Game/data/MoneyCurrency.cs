namespace GlobalDataContext;

/// <summary>A currency with the symbol the screens show for it.</summary>
public sealed class MoneyCurrency
{
    public MoneyCurrency(CurrencyType currency)
    {
        Currency = currency;
        CurrencyPresentation = GlobalDataContext.CurrencyPresentation.GetCurrencyPresentation(currency);
    }

    public CurrencyType Currency { get; }

    public string CurrencyPresentation { get; }
}
