namespace GlobalDataContext;

/// <summary>One wallet per variant: Dollar No-Limit Hold'em, Euro Pot-Limit Omaha, Pound Lowball, Yen Omaha Hi-Lo.</summary>
public enum CurrencyType
{
    Dollar = 0,
    Euro = 1,
    Pound = 2,
    Yen = 3,
}
