using System.Globalization;
using Core.Storage;

namespace GlobalDataContext;

/// <summary>
/// The four balances, each under its own preference key. Every change stores all four at once, in
/// the order Dollar, Euro, Pound, Yen, through the culture-safe double texts of the preferences.
/// </summary>
public sealed class PlayerWallet
{
    private static readonly (CurrencyType Currency, string Key, double Default)[] Balances =
    {
        (CurrencyType.Dollar, PrefsKeys.PlayerMoney, 0.07),
        (CurrencyType.Euro, PrefsKeys.PlayerEuroMoney, 0.07),
        (CurrencyType.Pound, PrefsKeys.PlayerPoundsMoney, 0.1),
        (CurrencyType.Yen, PrefsKeys.PlayerYenMoney, 0.08),
    };

    private readonly Dictionary<CurrencyType, MoneyDescription> _currencyWallet = new();

    public PlayerWallet()
    {
        foreach (var (currency, _, _) in Balances)
            _currencyWallet.Add(currency, new MoneyDescription(new MoneyCurrency(currency), 0));
        foreach (var (currency, key, defaultBalance) in Balances)
            _currencyWallet[currency].Amount = LoadBalance(key, defaultBalance);
    }

    /// <summary>The preference key of a currency's balance.</summary>
    public static string BalanceKey(CurrencyType currency) => Balances[(int)Checked(currency)].Key;

    /// <summary>The balance of a fresh profile.</summary>
    public static double DefaultBalance(CurrencyType currency) => Balances[(int)Checked(currency)].Default;

    /// <summary>Adds the amount (a negative one subtracts) and stores the wallet.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The amount is not a finite number, or the currency is unknown.</exception>
    public void AddMoney(CurrencyType currency, double amount)
    {
        if (!double.IsFinite(amount)) throw new ArgumentOutOfRangeException(nameof(amount), amount, "A wallet amount must be a finite number.");
        Entry(currency).Amount += amount;
        Save();
    }

    /// <summary>Takes the amount when the balance covers it and stores the wallet; otherwise changes nothing.</summary>
    /// <returns>Whether the amount was taken.</returns>
    /// <exception cref="ArgumentOutOfRangeException">The amount is negative or not finite, or the currency is unknown.</exception>
    public bool ReducePlayerMoney(CurrencyType currency, double amount)
    {
        // A negative reduction would pay the player for entering; refuse it loudly rather than as "too little money".
        if (!double.IsFinite(amount) || amount < 0)
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "A reduction must be a finite amount of at least 0.");
        var entry = Entry(currency);
        if (amount > entry.Amount) return false;
        entry.Amount -= amount;
        Save();
        return true;
    }

    public double GetMoneyAmount(CurrencyType currency) => Entry(currency).Amount;

    private MoneyDescription Entry(CurrencyType currency) => _currencyWallet[Checked(currency)];

    private static CurrencyType Checked(CurrencyType currency) =>
        currency is >= CurrencyType.Dollar and <= CurrencyType.Yen
            ? currency
            : throw new ArgumentOutOfRangeException(nameof(currency), currency, "The wallet has no such currency.");

    private void Save()
    {
        // All four first, one flush after: the file never holds half a wallet.
        foreach (var (currency, key, _) in Balances)
            PrefsStorage.SaveDoubleValue(key, _currencyWallet[currency].Amount, save: false);
        PrefsStorage.SavePrefs();
    }

    /// <summary>
    /// An unreadable or non-finite stored text would otherwise stop the game from starting, or leave a
    /// balance that no entry can ever be paid from; it is kept aside and the default used.
    /// </summary>
    private static double LoadBalance(string key, double defaultBalance)
    {
        double balance;
        try
        {
            balance = PrefsStorage.GetDoubleValue(key, defaultBalance);
            if (double.IsFinite(balance)) return balance;
        }
        catch (FormatException)
        {
        }
        UnreadablePrefs.KeepAside(key, PrefsStorage.GetStringValue(key),
            "the balance starts from " + defaultBalance.ToString(CultureInfo.InvariantCulture));
        return defaultBalance;
    }
}
