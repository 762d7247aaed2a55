namespace GlobalDataContext;

/// <summary>The symbols of the four currencies, by currency or by the variant that plays for it.</summary>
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

    /// <summary>The symbol of the wallet a variant plays for; No-Limit Hold'em and anything unknown play for dollars.</summary>
    public static string GetCurrencyPresentation(PokerGameType gameType) => gameType switch
    {
        PokerGameType.PotLimitOmaha => "€",
        PokerGameType.LowBall => "£",
        PokerGameType.HiLoOmaha => "¥",
        _ => "$",
    };
}
