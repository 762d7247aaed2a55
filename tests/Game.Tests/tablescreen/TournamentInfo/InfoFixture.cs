/*
 * Prepares the tournament panel's data sources and offers shortcuts into its lists. The
 * constructor registers texts and answer producers but builds no panel; a test fills in the data,
 * calls Show, and only then can use Panel or the list helpers. The producers return the fields'
 * current values, so replacing Blinds or Daily changes later answers.
 */
using GameScenes;
using Core.Component.TableView;
using Core.Context;
using EverydayTaskContext;
using Game.Tests.PokerPlayObject.PlayerContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;
using UI.PlayUI.TournamentInfo;

namespace Game.Tests.UI.PlayUI.TournamentInfo;

/// <summary>
/// The information panel in a scene of its own, shown, over a tournament the test fills in: the services the lists
/// ask answer from the fields below, and each question is counted.
/// </summary>
internal sealed class InfoFixture : IDisposable
{
    /// <summary>
    /// Three tournaments with widely spaced ids, each in a different league.
    /// </summary>
    public const string Catalogue =
        """
        {"Tournament":[
          {"Id":1,"DescriptionPath":"Settings/Fixture/A","LeagueType":"Novice"},
          {"Id":105,"DescriptionPath":"Settings/Fixture/B","LeagueType":"Bronze"},
          {"Id":300,"DescriptionPath":"Settings/Fixture/C","LeagueType":"Gold"}]}
        """;

    /// <summary>
    /// The unlock value is a string even for a single id and separates several with commas.
    /// </summary>
    public const string Tickets =
        """
        {"Ticket":[
          {"Id":2,"FromTournament":1,"UnlockTournament":"4"},
          {"Id":105,"FromTournament":0,"UnlockTournament":"101,102"}]}
        """;

    public readonly HeadlessHost Host;
    public readonly TournamentData Data = new() { MaxPlayersByTable = 9 };
    public readonly StartTournamentSettingsDto Settings = new();
    public BlindLevelStructure Blinds = new();
    public EveryDayTaskData? Daily;
    /// <summary>
    /// Rises only when the tournament data is asked for; questions for settings, blinds or the
    /// daily task leave it alone.
    /// </summary>
    public int TournamentDataAsked;
    public TournamentInfoPanelParts Panel = null!;

    public InfoFixture()
    {
        Host = new HeadlessHost();
        Resources.ClearRegistered();
        // Points the resource root at a newly made directory under the host's data path, so the
        // texts registered below are what the panel has to work with.
        Resources.Root = Directory.CreateDirectory(Path.Combine(Host.DataPath, "no-resources")).FullName;
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        Resources.RegisterText(GlobalDataStorage.TournamentDescriptionPath, Catalogue);
        Resources.RegisterText(GlobalDataStorage.TicketDescriptionPath, Tickets);
        GameReset.ResetAll();
        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.TournamentData, _ =>
        {
            TournamentDataAsked++;
            return Data;
        });
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Settings);
        questions.AddAnswerProducer(TournamentEventIds.BlindsStructure, _ => Blinds);
        questions.AddAnswerProducer(EveryDayTaskEventIds.EveryDayTaskData, _ => Daily);
    }

    /// <summary>Builds the panel in a new scene, shown with its first tab (or the given one).</summary>
    public void Show(InfoTab first = InfoTab.Standings)
    {
        // OrderBy is stable, so the chosen tab moves to the front and the others keep their order:
        // A, B, C with C first becomes C, A, B.
        var tabs = TournamentInfoPanel.AllTabs.OrderBy(t => t == first ? 0 : 1).ToArray();
        // Panel is assigned when the scene loads, not when it is registered.
        Scenes.Register("InfoTest", () => Panel = TournamentInfoPanel.Build(visible: true, tabs: tabs));
        Host.LoadScene("InfoTest");
        Host.Steps(2);
    }

    /// <summary>
    /// Lists and Offered run in parallel, so a tab's place in one is its index in the other. A tab
    /// that is not offered yields -1 and throws.
    /// </summary>
    public InfoListDatasource ListOf(InfoTab tab) => Panel.Lists[Panel.Offered.ToList().IndexOf(tab)];

    public ListView ViewOf(InfoTab tab) => ListOf(tab).GetComponent<ListView>()!;

    /// <summary>
    /// A cell of another type fails the cast, so asking for T also checks which kind of cell the
    /// row uses.
    /// </summary>
    public T Cell<T>(InfoTab tab, int row) where T : InfoCell => (T)ViewOf(tab).GetCellAtRow(row)!;

    /// <summary>
    /// Inactive cells are included, so the result can be larger than the number of cells on show.
    /// </summary>
    public IReadOnlyList<InfoCell> Cells(InfoTab tab) => ViewOf(tab).GameObject.GetComponentsInChildren<InfoCell>(includeInactive: true);

    /// <summary>The data rows whose highlight is shown.</summary>
    public int[] SelectedRows(InfoTab tab)
    {
        var view = ViewOf(tab);
        var rows = new List<int>();
        // Only visible rows are examined; a selected row scrolled out of view is not reported.
        // With First 2 and Count 3 the loop reads rows 2, 3 and 4.
        var range = view.visibleRowRange;
        for (int r = range.First; r < range.First + range.Count; r++)
            if (view.GetCellAtRow(r) is InfoCell { SelectedImage.ActiveSelf: true }) rows.Add(r);
        return rows.ToArray();
    }

    /// <summary>Seats players on a new table; a name starting with "*" is the human.</summary>
    public TournamentPokerTable Table(params (string Name, long Chips)[] players)
    {
        // The star only marks the human and is stripped from the name: "*Hero" becomes a
        // RealPlayer called "Hero", "Hero" an AIPlayer. Each call appends one more table to Data.
        var table = new TournamentPokerTable();
        foreach (var (name, chips) in players)
            table.Players.Add(new FakePlayer
            {
                Name = name.TrimStart('*'),
                Chips = chips,
                Type = name.StartsWith('*') ? PlayerType.RealPlayer : PlayerType.AIPlayer,
            });
        Data.PokerTables.Add(table);
        return table;
    }

    public static void AddPrize(PrizeLevelStructure prizes, string place, string prize) =>
        prizes.AddPrizeLevel(new PrizeLevel(place, prize));

    public void Dispose()
    {
        // Reset and clearing come before the host is disposed, so neither producers nor registered
        // texts carry over into the next test.
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Host.Dispose();
    }
}
