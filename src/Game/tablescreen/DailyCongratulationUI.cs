/*
 * On each enable, asks the question system for the day's task data and writes its completed prize
 * into the text through a localized format.
 */
using System.Globalization;
using Core.Context;
using Core.I18N;
using EverydayTaskContext;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI;

/// <summary>The panel shown when the day's challenges are all done: what they paid.</summary>
public sealed class DailyCongratulationUI : Platform.Component
{
    public const string InfoFormatId = "mainplay.dailycomplete.info";

    public Text? EarnMoneyText;

    protected override void OnEnable()
    {
        if (EarnMoneyText == null) return;
        var questions = ZEPQuestionSystem.Instance;
        // With no one to answer, data stays null and the prize below falls back to 0, so the text
        // is still written.
        var data = questions.CanAskQuestion(EveryDayTaskEventIds.EveryDayTaskData)
            ? questions.Question<EveryDayTaskData?>(EveryDayTaskEventIds.EveryDayTaskData)
            : null;
        EarnMoneyText.Value = string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale(InfoFormatId),
            PokerNumberFormatter.GetFormattedNumber(data?.CompletedPrize ?? 0d));
    }
}
