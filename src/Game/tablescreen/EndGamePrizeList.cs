/*
 * Fills two parallel text columns each time the tab is enabled: place numbers in one, money and
 * ticket counts in the other. Both are built in the same loop with one line per place, so row n of
 * one column belongs to row n of the other. Prizes and currency come from the tournament's start
 * settings, and the human's place from the tournament data.
 */
using System.Globalization;
using System.Text;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

/// <summary>The result panel's second tab: what each paid place earns, the human's place marked.</summary>
public sealed class EndGamePrizeList : Platform.Component
{
    public const int MaxRows = 9;
    public const string TicketsFormatId = "mainplay.endinfo.prizetickets";

    public Text? PlacesText;
    public Text? PrizesText;

    protected override void OnEnable()
    {
        var questions = ZEPQuestionSystem.Instance;
        if (PlacesText == null || PrizesText == null || !questions.CanAskQuestion(ServiceIds.StartTournamentSettings)) return;
        var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        var prizes = settings.PrizeLevelStructure;
        // Rows start at 1, so 0 marks none of them when the tournament data cannot be asked for.
        int mine = questions.CanAskQuestion(ServiceIds.TournamentData)
            ? questions.Question<TournamentContext.TournamentData>(ServiceIds.TournamentData).GetRealPlayerPlace()
            : 0;
        // Money paid to place 3 and tickets to place 5 give five rows; a last paid place of 12 is
        // cut to 9.
        int last = Math.Min(MaxRows, Math.Max(prizes.GetMaxPlaceEarnMoney(), prizes.GetMaxPlaceEarnTicket()));
        string ticketsFormat = ZEPI18N.GetLocale(TicketsFormatId);
        string currency = CurrencyPresentation.GetCurrencyPresentation(settings.PokerGameType);
        var places = new StringBuilder();
        var amounts = new StringBuilder();
        for (int place = 1; place <= last; place++)
        {
            if (place > 1) { places.Append('\n'); amounts.Append('\n'); }
            places.Append(place == mine ? "► " : "").Append(place.ToString(CultureInfo.InvariantCulture));
            amounts.Append(currency).Append(PokerNumberFormatter.GetFormattedNumber(prizes.GetEarnMoney(place)));
            int tickets = prizes.GetPlaceTicketCount(place);
            if (tickets > 0) amounts.Append("  ").Append(string.Format(CultureInfo.InvariantCulture, ticketsFormat, tickets));
        }
        PlacesText.Value = places.ToString();
        // With no paid place the loop adds nothing, so the places stay empty and the prizes show a
        // dash.
        PrizesText.Value = last < 1 ? "-" : amounts.ToString();
    }
}
