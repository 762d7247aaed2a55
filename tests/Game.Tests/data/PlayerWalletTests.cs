/*
 * Checks the four currency balances of the profile: their preference keys, defaults and symbols,
 * and how additions and reductions change and store them. Tests of the balance open a ProfileHost,
 * change money through its State, then read the result from the state, from PrefsStorage or from
 * the state that Restart returns, which shows what reached the disk. The profile and the
 * preferences are reached through static members, so the class joins the "Engine" collection,
 * whose tests xUnit does not run in parallel, and disposing the host resets the profile.
 */
using Core.Storage;
using Game.Tests.Core.JSON;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class PlayerWalletTests
{
    private static readonly CurrencyType[] All = { CurrencyType.Dollar, CurrencyType.Euro, CurrencyType.Pound, CurrencyType.Yen };

    [Theory]
    [InlineData(CurrencyType.Dollar, "PlayerMoney", 0.07, "$")]
    [InlineData(CurrencyType.Euro, "PlayerEuroMoney", 0.07, "€")]
    [InlineData(CurrencyType.Pound, "PlayerPoundsMoney", 0.1, "£")]
    [InlineData(CurrencyType.Yen, "PlayerYenMoney", 0.08, "¥")]
    public void EachCurrencyHasItsKeyDefaultAndSymbol(CurrencyType currency, string key, double balance, string symbol)
    {
        using var profile = new ProfileHost();

        Assert.Equal(key, PlayerWallet.BalanceKey(currency));
        Assert.Equal(balance, PlayerWallet.DefaultBalance(currency));
        Assert.Equal(balance, profile.State.GetMoneyAmount(currency));
        Assert.Equal(symbol, CurrencyPresentation.GetCurrencyPresentation(currency));
        Assert.Equal(symbol, new MoneyCurrency(currency).CurrencyPresentation);
        // Reading a default balance stores nothing, so the key is still absent after the reads
        // above.
        Assert.False(PrefsStorage.ContainValue(key));
    }

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, "$")]
    [InlineData(PokerGameType.PotLimitOmaha, "€")]
    [InlineData(PokerGameType.LowBall, "£")]
    [InlineData(PokerGameType.HiLoOmaha, "¥")]
    [InlineData((PokerGameType)9, "$")]
    public void EachVariantShowsTheSymbolOfItsWallet(PokerGameType gameType, string symbol) =>
        Assert.Equal(symbol, CurrencyPresentation.GetCurrencyPresentation(gameType));

    [Fact]
    public void AnUnknownCurrencyShowsAVisibleMarkAndHasNoBalance()
    {
        using var profile = new ProfileHost();

        // The symbol lookup has a fallback for a value outside the enumeration, but the wallet has
        // none: both reading and changing such a balance throw.
        Assert.Equal("!!!!!", CurrencyPresentation.GetCurrencyPresentation((CurrencyType)4));
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.State.GetMoneyAmount((CurrencyType)4));
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.State.AddPlayerMoney((CurrencyType)(-1), 1));
    }

    [Theory]
    [InlineData(CurrencyType.Dollar, "en-US")]
    [InlineData(CurrencyType.Euro, "de-DE")]
    [InlineData(CurrencyType.Pound, "fr-FR")]
    [InlineData(CurrencyType.Yen, "ru-RU")]
    public void AChangeOfOneBalanceStoresAllFourAndSurvivesTheNextRunUnchanged(CurrencyType currency, string culture)
    {
        using var _ = new CultureScope(culture);
        using var profile = new ProfileHost();
        // Starts from the defaults and then repeats the same additions and subtractions in the
        // same order, because doubles are compared exactly below and another order could differ in
        // the last bit.
        var expected = All.ToDictionary(c => c, PlayerWallet.DefaultBalance);

        profile.State.AddPlayerMoney(currency, 1234.56);
        expected[currency] += 1234.56;
        profile.State.AddPlayerMoney(currency, -0.01);
        expected[currency] -= 0.01;
        // Covered by the balance: a dollar wallet holds about 0.07 + 1234.56 - 0.01 = 1234.62
        // here, so about 234.62 is left.
        Assert.True(profile.State.ReducePlayerMoney(currency, 1000));
        expected[currency] -= 1000;

        var next = profile.Restart();
        foreach (var c in All)
        {
            // Checks the three untouched currencies too: one change writes their defaults as well,
            // and the round trip through text must not lose a bit.
            Assert.Equal(expected[c], next.GetMoneyAmount(c));
            // Stored in the invariant form whatever the device's language.
            Assert.Equal(expected[c].ToString("R", System.Globalization.CultureInfo.InvariantCulture),
                PrefsStorage.GetStringValue(PlayerWallet.BalanceKey(c)));
        }
    }

    /// <summary>
    /// The limit is inclusive and has no tolerance: 0.07 out of 0.07 is taken, while 0.0700000001
    /// is refused. A reduction of 0 counts as taken.
    /// </summary>
    [Theory]
    [InlineData(0.08, false)]
    [InlineData(0.0700000001, false)]
    [InlineData(0.07, true)]
    [InlineData(0.03, true)]
    [InlineData(0.0, true)]
    public void AReductionIsTakenOnlyWhenTheBalanceCoversIt(double amount, bool taken)
    {
        using var profile = new ProfileHost();

        Assert.Equal(taken, profile.State.ReducePlayerMoney(CurrencyType.Dollar, amount));

        // Plain floating-point subtraction, no rounding; taking all 0.07 leaves exactly 0.
        Assert.Equal(taken ? 0.07 - amount : 0.07, profile.State.GetMoneyAmount(CurrencyType.Dollar));
        // A refused reduction writes nothing, whereas a taken one stores the balance, even when
        // the amount was 0.
        Assert.Equal(taken, PrefsStorage.ContainValue(PrefsKeys.PlayerMoney));
        Assert.Equal(0.07, profile.Restart().GetMoneyAmount(CurrencyType.Euro));
    }

    [Fact]
    public void AnAdditionBeyondTheBalanceMayGoBelowZeroButARefusedReductionNeverDoes()
    {
        using var profile = new ProfileHost();

        // AddPlayerMoney has no lower limit, so this leaves 0.08 - 1, about -0.92. The next
        // reduction is refused since nothing covers it, and the negative balance survives the
        // restart as it is.
        profile.State.AddPlayerMoney(CurrencyType.Yen, -1);
        Assert.False(profile.State.ReducePlayerMoney(CurrencyType.Yen, 0.01));

        Assert.Equal(0.08 - 1, profile.Restart().GetMoneyAmount(CurrencyType.Yen));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void ANonFiniteAmountIsRefusedAndLeavesTheWalletAsItWas(double amount)
    {
        using var profile = new ProfileHost();

        // Both calls must throw before they touch the balance or the preferences. A NaN that got
        // in would stay, since arithmetic with NaN gives NaN again.
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.State.AddPlayerMoney(CurrencyType.Pound, amount));
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.State.ReducePlayerMoney(CurrencyType.Pound, amount));

        Assert.Equal(0.1, profile.State.GetMoneyAmount(CurrencyType.Pound));
        Assert.False(PrefsStorage.ContainValue(PrefsKeys.PlayerPoundsMoney));
    }

    [Fact]
    public void ANegativeReductionIsAnErrorNotAPayment()
    {
        using var profile = new ProfileHost();

        // Subtracting -5 would add 5 to the wallet, so the sign is checked and the call throws
        // instead of returning false.
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.State.ReducePlayerMoney(CurrencyType.Euro, -5));

        Assert.Equal(0.07, profile.State.GetMoneyAmount(CurrencyType.Euro));
    }

    [Theory]
    [InlineData("many")]
    [InlineData("")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1,5")]
    public void AnUnreadableBalanceIsKeptAsideAndTheOthersStillLoad(string stored)
    {
        using var _ = new CultureScope("en-US");
        using var profile = new ProfileHost();
        // Not flushed by itself: the next call, with save set to true, writes both values before
        // Restart reads the preferences back from disk.
        PrefsStorage.SaveStringValue(PrefsKeys.PlayerEuroMoney, stored, save: false);
        PrefsStorage.SaveDoubleValue(PrefsKeys.PlayerYenMoney, 12.5, save: true);

        var state = profile.Restart();

        // Falls back to the default. "1,5" must not be read as 15, which a parser that allows
        // group separators would make of it.
        Assert.Equal(0.07, state.GetMoneyAmount(CurrencyType.Euro));
        Assert.Equal(12.5, state.GetMoneyAmount(CurrencyType.Yen));
        // This change stores the balances again over the unreadable text. The reload then shows
        // that the copy under the "Unreadable" key is on disk and was not overwritten.
        state.AddPlayerMoney(CurrencyType.Euro, 1);
        PlayerPrefs.Reload();
        Assert.Equal(stored, PrefsStorage.GetStringValue("PlayerEuroMoneyUnreadable"));
        Assert.True(profile.Host.LogSink.Contains(LogLevel.Error, "\"PlayerEuroMoney\""));
    }
}
