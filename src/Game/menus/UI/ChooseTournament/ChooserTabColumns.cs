/*
 * Builds the text of one chooser tab when its object is enabled. OnEnable asks the question system
 * for the tournament settings, picks a builder method by Kind, and that method adds lines through
 * Row, which spreads the cells over the shared string builders. The finished builders are then
 * copied to the column texts. Alignment rests on every column getting the same number of lines, so
 * all content has to go through Row.
 */
using System.Globalization;
using System.Text;
using Core.Context;
using Core.I18N;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace UI.ChooseTournament;

/// <summary>
/// A tab's content as aligned columns of text, read from the selected tournament's services each time the tab is
/// shown, as the panel's refresh expects of its lists.
/// </summary>
public sealed class ChooserTabColumns : Platform.Component
{
    /// <summary>
    /// Limits the data rows of the three lists; their heading comes on top, so a column holds at
    /// most 13 lines.
    /// </summary>
    public const int MaxRows = 12;

    public ChooserTabKind Kind;
    public Text?[] Columns = Array.Empty<Text?>();

    /// <summary>
    /// One builder per column, reused between openings; four is also the widest table, the blinds
    /// with level, small, big and ante.
    /// </summary>
    private readonly StringBuilder[] _builders = { new(), new(), new(), new() };

    protected override void OnEnable()
    {
        var questions = ZEPQuestionSystem.Instance;
        // Without a tournament to answer, the texts keep what they last showed.
        if (!questions.CanAskQuestion(ServiceIds.StartTournamentSettings)) return;
        var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        // Clears all four, not just those the tab uses, so no rows remain from the last opening
        // and unused columns come out blank.
        foreach (var b in _builders) b.Clear();
        switch (Kind)
        {
            case ChooserTabKind.Overview: Overview(settings); break;
            case ChooserTabKind.Blinds: Blinds(questions.Question<BlindLevelStructure>(TournamentEventIds.BlindsStructure)); break;
            case ChooserTabKind.Prizes: Prizes(settings.PrizeLevelStructure); break;
            case ChooserTabKind.Tickets: Tickets(settings.PrizeLevelStructure); break;
        }
        for (int i = 0; i < Columns.Length && i < _builders.Length; i++)
            if (Columns[i] is { } text) text.Value = _builders[i].ToString();
    }

    /// <summary>
    /// Adds one line across the columns, cell 0 to the first builder and so on; cells past the
    /// fourth are dropped.
    /// </summary>
    private void Row(params string[] cells)
    {
        for (int i = 0; i < cells.Length && i < _builders.Length; i++)
        {
            // The break goes before a cell, so no column ends in an empty line. A column's first
            // cell must not be empty, or its next cell gets no break and slides up a line.
            if (_builders[i].Length > 0) _builders[i].Append('\n');
            _builders[i].Append(cells[i]);
        }
    }

    private void Overview(StartTournamentSettingsDto settings)
    {
        // The locale id ends in the game type's own text, so each type needs an entry of that
        // name.
        Row(L("choosetournament.overview.game"), L("choosetournament.game." + settings.PokerGameType));
        // The settings count the opponents; the player takes a seat of the field too.
        Row(L("choosetournament.overview.players"), N(settings.StartPlayersCount + 1));
        Row(L("choosetournament.overview.chips"), Chips(settings.StartChipsCount));
        Row(L("choosetournament.overview.period"), N(settings.BlindIncreasePeriod));
        var currency = settings.PrizeLevelStructure.PrizeCurrency;
        Row(L("choosetournament.overview.first"),
            CurrencyPresentation.GetCurrencyPresentation(currency) + PokerNumberFormatter.GetFormattedNumber(settings.PrizeLevelStructure.GetEarnMoney(1)));
    }

    private void Blinds(BlindLevelStructure blinds)
    {
        Row(L("listview.blindstr.blindlevel"), L("listview.blindstr.smallblind"), L("listview.blindstr.bigblind"), L("listview.blindstr.ante"));
        int count = Math.Min(blinds.GetLevelsCount(), MaxRows);
        for (int i = 0; i < count; i++)
        {
            var level = blinds.GetLevelAt(i);
            // Levels are indexed from 0 but shown from 1.
            Row(N(i + 1), Chips(level.SmallBlind), Chips(level.BigBlind), Chips(level.Ante));
        }
    }

    private void Prizes(PrizeLevelStructure prizes)
    {
        Row(L("listview.paystr.place"), L("listview.paystr.money"), L("listview.paystr.ticket"));
        // Runs to the last place that earns either money or a ticket: money to place 9 and tickets
        // to place 3 give 9 rows, 20 paid places give 12, and a negative answer counts as none.
        int last = Math.Min(Math.Max(Math.Max(prizes.GetMaxPlaceEarnMoney(), prizes.GetMaxPlaceEarnTicket()), 0), MaxRows);
        var symbol = CurrencyPresentation.GetCurrencyPresentation(prizes.PrizeCurrency);
        for (int place = 1; place <= last; place++)
            Row(N(place), symbol + PokerNumberFormatter.GetFormattedNumber(prizes.GetEarnMoney(place)), N(prizes.GetPlaceTicketCount(place)));
    }

    private void Tickets(PrizeLevelStructure prizes)
    {
        Row(L("listview.ticketstr.place"), L("listview.ticketstr.ticket"));
        int last = Math.Min(Math.Max(prizes.GetMaxPlaceEarnTicket(), 0), MaxRows);
        var tickets = GlobalDataStorage.Instance.TicketDescriptions;
        for (int place = 1; place <= last; place++)
        {
            var captions = new StringBuilder();
            // Places count from 1, but the tickets within a place count from 0.
            for (int n = 0; n < prizes.GetPlaceTicketCount(place); n++)
            {
                // Tests the text so far rather than n, so a first ticket without a caption leaves
                // no leading comma.
                if (captions.Length > 0) captions.Append(", ");
                captions.Append(TicketCaption(tickets, prizes.GetTicket(place, n)));
            }
            Row(N(place), captions.Length == 0 ? "-" : captions.ToString());
        }
        // The empty first cell keeps the message in the second column, beneath the ticket heading.
        if (last == 0) Row("", L("choosetournament.overview.notickets"));
    }

    private static string TicketCaption(IReadOnlyDictionary<int, IReadOnlyList<TicketDescription>> tickets, int id)
    {
        // Compares ticket ids through all groups, since the dictionary is not looked up by ticket
        // id here; the first match wins and an unknown id gives an empty caption.
        foreach (var group in tickets.Values)
            foreach (var ticket in group)
                if (ticket.Id == id) return ticket.TicketCaption;
        return "";
    }

    private static string L(string id) => ZEPI18N.GetLocale(id);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Chips(long value) => PokerNumberFormatter.GetChipsFormattedCount(value);
}
