using GameScenes;
using Core.Context;
using Core.I18N;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GameResources;

/// <summary>
/// A fresh profile and data store reading the game's own resources as shipped, with nothing registered over
/// them, and the English captions.
/// </summary>
internal sealed class GameResourceHost : IDisposable
{
    public const string LocalePath = "Locale/I18N";

    private readonly ProfileHost _profile;

    public GameResourceHost()
    {
        Resources.ClearRegistered();
        Resources.Root = null;
        ZEPEventSystem.Instance.ClearAll();
        GameReset.ResetAll();
        _profile = new ProfileHost();
        ZEPI18N.EnvironmentReader = _ => "en_GB.UTF-8";
        ZEPI18N.Initialize(LocalePath, DefaultI18NInitializer.Languages);
    }

    public HeadlessHost Host => _profile.Host;

    public GlobalState State => _profile.State;

    public GlobalDataStorage Storage => GlobalDataStorage.Instance;

    public IReadOnlyList<TournamentDescription> Tournaments => Storage.TournamentDescriptions;

    /// <summary>Every ticket element of the resource once, whatever number of tournaments it opens.</summary>
    public IEnumerable<TicketDescription> Tickets =>
        Storage.TicketDescriptions.Values.SelectMany(list => list).DistinctBy(ticket => (ticket.Id, ticket.FromTournament));

    public static StartTournamentSettingsDto Settings(TournamentDescription tournament) =>
        StartTournamentSettingsIOHelper.ParseStartTournamentSettings(tournament.DescriptionPath);

    /// <summary>Every ticket id the tournament's prizes hand out, over all places.</summary>
    public static IEnumerable<int> PrizeTickets(StartTournamentSettingsDto settings)
    {
        var prizes = settings.PrizeLevelStructure;
        for (int place = 1; place <= prizes.GetMaxPlaceEarnTicket(); place++)
            for (int i = 0; i < prizes.GetPlaceTicketCount(place); i++)
                yield return prizes.GetTicket(place, i);
    }

    public void Dispose()
    {
        GameReset.ResetAll();
        ZEPEventSystem.Instance.ClearAll();
        _profile.Dispose();
    }
}
