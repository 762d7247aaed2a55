/*
 * Sets up the global data store for tests on top of a StoreHost, with animation timings,
 * tournaments, lines and tickets registered as resources. Construct it first, then use Storage,
 * whose first use reads the registered texts. Win adds tickets to the player's state, and Dispose
 * hands the clean-up to the StoreHost.
 */
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>A fresh profile and data store whose catalogue and tickets are small fixtures.</summary>
internal sealed class CatalogueHost : IDisposable
{
    public const string Timings = """{"ChipsToBankTime":0.2}""";

    /// <summary>
    /// 100 opens freely; ticket 5 opens 101 and 102; 103 needs 6 (won in 101) and 7 (won in 102);
    /// 104 needs 8 from a tournament the catalogue lacks; 105 needs 9 and 10, both won in 101.
    /// </summary>
    public const string Tournaments =
        """
        {"Tournament":[
          {"Id":100,"Caption":"Start","X":1.5,"Y":-2,"XUI":10,"YUI":20,"PrefabPath":"Map/T100","PrefabPathUI":"UI/T100","DescriptionPath":"Settings/Fixture/T100","LeagueType":"Bronze"},
          {"Id":101,"DescriptionPath":"Settings/Fixture/T101","LeagueType":"Bronze","TournamentType":"Freeroll"},
          {"Id":102,"LeagueType":"Silver"},
          {"Id":103,"LeagueType":"Silver"},
          {"Id":104,"LeagueType":"Gold"},
          {"Id":105,"LeagueType":"Gold"},
          {"Id":101,"DescriptionPath":"Settings/Fixture/Second101","LeagueType":"Final"}],
         "Lines":[
          {"Tickets":"6,7","PrefabPath":"Map/L1","PrefabPathUI":"UI/L1","LeagueType":"Silver","X":3,"Y":4,"XUI":5,"YUI":6},
          {"PrefabPath":"Map/L2","LeagueType":"Novice"}]}
        """;

    /// <summary>
    /// UnlockTournament is a comma-separated text, so ticket 5 yields an entry under both 101 and
    /// 102. The six tickets therefore end up under five opened tournaments, with 6 and 7 together
    /// under 103 and 9 and 10 together under 105.
    /// </summary>
    public const string Tickets =
        """
        {"Ticket":[
          {"Id":5,"TicketCaption":"Pass","FromTournament":100,"UnlockTournament":"101,102"},
          {"Id":6,"FromTournament":101,"UnlockTournament":"103"},
          {"Id":7,"FromTournament":102,"UnlockTournament":"103"},
          {"Id":8,"FromTournament":999,"UnlockTournament":"104"},
          {"Id":9,"FromTournament":101,"UnlockTournament":"105"},
          {"Id":10,"FromTournament":101,"UnlockTournament":"105"}]}
        """;

    /// <summary>
    /// A field initialiser runs before the constructor body, so the StoreHost is in place when the
    /// resources are registered.
    /// </summary>
    private readonly StoreHost _store = new();

    /// <summary>
    /// Passing null leaves that resource unregistered, to test a missing one, whereas an empty or
    /// faulty text is registered as it stands. The timings are registered in either case, because
    /// their parser throws when the resource is missing.
    /// </summary>
    public CatalogueHost(string? tournaments = Tournaments, string? tickets = Tickets)
    {
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, Timings);
        if (tournaments != null) Resources.RegisterText(GlobalDataStorage.TournamentDescriptionPath, tournaments);
        if (tickets != null) Resources.RegisterText(GlobalDataStorage.TicketDescriptionPath, tickets);
    }

    public MemoryLogSink Log => _store.Host.LogSink;

    /// <summary>
    /// Faulty fixture text makes this property throw, not the constructor.
    /// </summary>
    public GlobalDataStorage Storage => GlobalDataStorage.Instance;

    /// <summary>
    /// Returns the first entry with the id, which matters for 101 because the fixture holds it
    /// twice. An unknown id throws here, so a mistake in a test is reported with its number.
    /// </summary>
    public TournamentDescription Tournament(int id) =>
        Storage.FindTournamentDescById(id) ?? throw new InvalidOperationException($"No fixture tournament {id}.");

    /// <summary>Gives the player the tickets of a text such as "5,6"; the empty text gives none.</summary>
    public CatalogueHost Win(string tickets)
    {
        // Dropping empty entries makes the empty text run the loop zero times; int.Parse would
        // throw on an empty item.
        foreach (var ticket in tickets.Split(',', StringSplitOptions.RemoveEmptyEntries))
            _store.State.AddWonTicket(int.Parse(ticket, System.Globalization.CultureInfo.InvariantCulture));
        return this;
    }

    public void Dispose() => _store.Dispose();
}
