namespace GlobalDataContext;

/// <summary>The symbols of the four currencies.</summary>
public static class CurrencyPresentation
{
    /// <summary>Shown for a currency the game does not know, so the fault is visible on screen.</summary>
    public const string UnknownCurrency = "!!!!!";

    public static string GetCurrencyPresentation(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Dollar => "$",
        CurrencyType.Euro => "€",
        CurrencyType.Pound => "£",
        CurrencyType.Yen => "¥",
        _ => UnknownCurrency,
    };
}
