namespace GlobalDataContext;

/// <summary>Reads the ticket resource: {"Ticket": [{"Id", "TicketCaption", "FromTournament", "UnlockTournament"}, ...]}.</summary>
public static class TicketDescriptionParser
{
    public const string TicketKey = "Ticket";
    public const string IdKey = "Id";
    public const string TicketCaptionKey = "TicketCaption";
    public const string FromTournamentKey = "FromTournament";
    public const string UnlockTournamentKey = "UnlockTournament";

    /// <summary>
    /// The tickets by the tournament they open, each list in file order. An element opening "101,102" gives one
    /// description in the list of 101 and one in that of 102; an element opening nothing gives none.
    /// </summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object, a value has the wrong kind, or a tournament id is not an integer.</exception>
    public static Dictionary<int, List<TicketDescription>> ParseTicketDescriptions(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "ticket catalogue");
        var tickets = new Dictionary<int, List<TicketDescription>>();
        foreach (var element in SettingsReader.ReadArray(root, TicketKey))
        {
            var entry = SettingsReader.RequireObject(element, TicketKey);
            var id = SettingsReader.ReadInt(entry, IdKey);
            var caption = SettingsReader.ReadText(entry, TicketCaptionKey);
            var fromTournament = SettingsReader.ReadInt(entry, FromTournamentKey);
            foreach (var unlockTournament in CatalogueReader.ReadIds(entry, UnlockTournamentKey))
            {
                if (!tickets.TryGetValue(unlockTournament, out var list))
                    tickets[unlockTournament] = list = new List<TicketDescription>();
                list.Add(new TicketDescription
                {
                    Id = id,
                    _ticketCaption = caption,
                    FromTournament = fromTournament,
                    UnlockTournament = unlockTournament,
                });
            }
        }
        return tickets;
    }
}
