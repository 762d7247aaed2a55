using System.Globalization;
using Core.Utils;
using GlobalDataContext;

namespace TournamentContext;

/// <summary>Money and ticket prizes by finishing place (the winner is place 1), paid in <see cref="PrizeCurrency"/>.</summary>
public sealed class PrizeLevelStructure
{
    private const char RangeSeparator = '-';
    private const char PieceSeparator = ',';
    private const string TicketLetter = "t";

    private readonly Dictionary<int, double> _moneyPrize = new();
    private readonly Dictionary<int, List<int>> _ticketPrizes = new();

    /// <summary>The wallet that money prizes go to and that pays the buy-in.</summary>
    public CurrencyType PrizeCurrency { get; set; } = CurrencyType.Dollar;

    /// <summary>
    /// Adds one row: its money replaces that of every covered place, its tickets are appended to theirs.
    /// A range whose end is below its start covers nothing; a place text with more than one "-" counts
    /// only its first number. A row that does not read changes nothing.
    /// </summary>
    /// <exception cref="FormatException">A place or ticket piece is not an integer, or the money is not a finite number.</exception>
    public void AddPrizeLevel(PrizeLevel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var (first, last) = ParsePlaces(row);
        var (money, tickets) = ParsePrize(row);
        for (long place = first; place <= last; place++)
        {
            int p = (int)place;
            _moneyPrize[p] = money;
            if (tickets.Count == 0) continue;
            if (!_ticketPrizes.TryGetValue(p, out var list)) _ticketPrizes[p] = list = new List<int>();
            list.AddRange(tickets);
        }
    }

    /// <summary>The money of the place; 0 when it has none.</summary>
    public double GetEarnMoney(int place) => _moneyPrize.GetValueOrDefault(place);

    public int GetPlaceTicketCount(int place) => _ticketPrizes.TryGetValue(place, out var list) ? list.Count : 0;

    /// <summary>The id of the place's ticket at <paramref name="ticketNumber"/> (from 0); -1 when there is none.</summary>
    public int GetTicket(int place, int ticketNumber) =>
        _ticketPrizes.TryGetValue(place, out var list) && ticketNumber >= 0 && ticketNumber < list.Count
            ? list[ticketNumber]
            : -1;

    public bool IsPlaceHasTicket(int place) => GetPlaceTicketCount(place) > 0;

    /// <summary>The largest place any row covers, even with money 0; <see cref="int.MinValue"/> when there are no rows.</summary>
    public int GetMaxPlaceEarnMoney() => _moneyPrize.Count == 0 ? int.MinValue : _moneyPrize.Keys.Max();

    /// <summary>The largest place with a ticket prize; <see cref="int.MinValue"/> when there is none.</summary>
    public int GetMaxPlaceEarnTicket() => _ticketPrizes.Count == 0 ? int.MinValue : _ticketPrizes.Keys.Max();

    private static (int First, int Last) ParsePlaces(PrizeLevel row)
    {
        var pieces = (row.Place ?? "").Split(RangeSeparator);
        int first = ParseInteger(pieces[0], "place", row);
        int last = pieces.Length == 2 ? ParseInteger(pieces[1], "place", row) : first;
        return (first, last);
    }

    private static (double Money, List<int> Tickets) ParsePrize(PrizeLevel row)
    {
        var pieces = (row.Prize ?? "").Split(PieceSeparator);
        double money;
        try
        {
            money = SceneUtils.TryParseDouble(pieces[0]);
        }
        catch (FormatException)
        {
            throw new FormatException($"The money \"{pieces[0]}\" of {Describe(row)} is not a number.");
        }
        // A wallet must never receive an infinity or NaN.
        if (!double.IsFinite(money))
            throw new FormatException($"The money \"{pieces[0]}\" of {Describe(row)} is not a finite number.");

        var tickets = new List<int>(pieces.Length - 1);
        for (int i = 1; i < pieces.Length; i++)
            tickets.Add(ParseInteger(pieces[i].Replace(TicketLetter, "", StringComparison.Ordinal), "ticket id", row));
        return (money, tickets);
    }

    private static int ParseInteger(string text, string what, PrizeLevel row) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The {what} \"{text}\" of {Describe(row)} is not an integer.");

    private static string Describe(PrizeLevel row) => $"the prize row Place \"{row.Place}\", Prize \"{row.Prize}\"";
}
