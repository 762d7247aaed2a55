/*
 * Fills up to four balance labels once, in Start, by reading each currency's amount from
 * GlobalState and formatting it behind its sign; it subscribes to no later change.
 */
using GlobalDataContext;
using Platform;

namespace UI.ChooseTournament;

/// <summary>The four wallets' balances as the scene opens; a buy-in paid here shows only in the play scene.</summary>
public sealed class PlayerMoneyTexts : Platform.Component
{
    public Text? CurrMoneyText, CurMoneyOmahaText, CurMoneyLowballText, CurMoneyHiLoOmahaText;

    protected override void Start()
    {
        var state = GlobalState.Instance;
        if (CurrMoneyText != null) CurrMoneyText.Value = "$ " + PokerNumberFormatter.GetFormattedNumber(state.GetMoneyAmount(CurrencyType.Dollar));
        Show(CurMoneyOmahaText, CurrencyType.Euro);
        Show(CurMoneyLowballText, CurrencyType.Pound);
        Show(CurMoneyHiLoOmahaText, CurrencyType.Yen);
    }

    /// <summary>
    /// Shared by the non-dollar wallets, whose sign comes from CurrencyPresentation; a label left
    /// unassigned is skipped.
    /// </summary>
    private static void Show(Text? text, CurrencyType currency)
    {
        if (text != null)
            text.Value = CurrencyPresentation.GetCurrencyPresentation(currency) + " " +
                PokerNumberFormatter.GetFormattedNumber(GlobalState.Instance.GetMoneyAmount(currency));
    }
}
