/*
 * Checks the lists on the tournament info panel by filling an InfoFixture with blinds, prizes,
 * tables or tasks, showing one tab and reading the texts back from its cells. The data goes in
 * before Show, since a list reads it when it is shown or when a new hand starts. Apart from the
 * daily challenges and the trophy room, row 0 is a header, so a place or table number equals its
 * row index. In a Table call the name with an asterisk is the human, whose place or table is the
 * row expected to be marked.
 */
using System.Globalization;
using Core.Context;
using Core.I18N;
using EverydayTaskContext;
using EverydayTaskContext.Tasks;
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using TournamentContext;
using UI.PlayUI.TournamentInfo;

namespace Game.Tests.UI.PlayUI.TournamentInfo;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other, which matters
/// because they work on shared singletons such as GlobalState.Instance and ZEPEventSystem.Instance.
/// </summary>
[Collection("Engine")]
public class InfoListTests
{
    /// <summary>
    /// Expected captions are looked up rather than written out, so the checks do not depend on the
    /// language in use.
    /// </summary>
    private static string L(string id) => ZEPI18N.GetLocale(id);

    /// <summary>
    /// With a period of 2 the level index is the hand number divided by 2, held at the last index:
    /// 7 / 2 gives 3, while 99 / 2 gives 49, which becomes 5, the last of six levels. The header
    /// shifts the marked row to level + 1.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]   // hands 6-7 play the fourth level
    [InlineData(0, 0)]   // the first level: the header stays at the top
    [InlineData(99, 5)]  // past the end the last level stays
    public void BlindsMarkTheLevelInForceAndScrollItToTheSecondRow(int hand, int level)
    {
        using var f = new InfoFixture();
        // Shifting doubles the blinds from level to level, so a wrong row cannot pass by chance:
        // index 3 has blinds of 80 and 160 and an ante of 3000.
        for (int i = 0; i < 6; i++) f.Blinds.AddBlindLevel(new BlindLevel(i, 10L << i, 20L << i, i * 1000));
        f.Blinds.SetBlindIncreasePeriod(2);
        f.Data.CurrentHandNumber = hand;
        f.Show(InfoTab.Blinds);

        var view = f.ViewOf(InfoTab.Blinds);
        var header = f.Cell<BlindStructureCell>(InfoTab.Blinds, 0);
        Assert.Equal(L("listview.blindstr.bigblind"), header.BigBlindAmount!.Value);
        Assert.False(header.SelectedImage!.ActiveSelf);
        var row = f.Cell<BlindStructureCell>(InfoTab.Blinds, level + 1);
        Assert.Equal((level + 1).ToString(CultureInfo.InvariantCulture), row.BlindLevel!.Value);
        Assert.Equal(PokerNumberFormatter.GetFormattedNumberWithoutFraw(20L << level), row.BigBlindAmount!.Value);
        Assert.Equal(PokerNumberFormatter.GetFormattedNumberWithoutFraw(10L << level), row.SmallBlindAmount!.Value);
        Assert.Equal(PokerNumberFormatter.GetFormattedNumberWithoutFraw(level * 1000), row.AnteAmount!.Value);
        Assert.Equal(new[] { level + 1 }, f.SelectedRows(InfoTab.Blinds));
        // Row number level lies just above the marked row, level + 1. At level 0 it is the header
        // itself.
        Assert.Equal(view.GetScrollYForRow(level, true), view.scrollY);
    }

    /// <summary>
    /// The places 1 and 2-6 make six rows under the header, hence 7. The human has the smallest of
    /// three stacks and so stands third, which marks row 3.
    /// </summary>
    [Fact]
    public void PayoutsListEveryPaidPlaceAndTheRemoveAdsNoteOnlyOnTheTopFiveOfTournament300()
    {
        using var f = new InfoFixture();
        // Set before Show, because the note is part of the money text that the cells receive when
        // the list is built.
        GlobalState.Instance.TournamentId = GlobalState.RemoveAdsTournamentId;
        InfoFixture.AddPrize(f.Settings.PrizeLevelStructure, "1", "1000.5");
        InfoFixture.AddPrize(f.Settings.PrizeLevelStructure, "2-6", "200");
        f.Table(("A", 500), ("B", 400), ("*You", 300));
        f.Show(InfoTab.Payouts);

        Assert.Equal(7, f.ViewOf(InfoTab.Payouts).visibleRowRange.Count);
        Assert.Equal(L("listview.paystr.money"), f.Cell<PayStructureCell>(InfoTab.Payouts, 0).MoneyPrize!.Value);
        string note = "\n" + L("datasource.firstplace.goldleague");
        Assert.Equal("1,000.50" + note, f.Cell<PayStructureCell>(InfoTab.Payouts, 1).MoneyPrize!.Value);
        // Rows 5 and 6 come from the same 2-6 entry with the same money, so this pair shows that
        // the place decides about the note and not the prize entry.
        Assert.Equal("200.00" + note, f.Cell<PayStructureCell>(InfoTab.Payouts, 5).MoneyPrize!.Value);
        Assert.Equal("200.00", f.Cell<PayStructureCell>(InfoTab.Payouts, 6).MoneyPrize!.Value);
        Assert.Equal("0", f.Cell<PayStructureCell>(InfoTab.Payouts, 6).TicketPrize!.Value);
        Assert.Equal(new[] { 3 }, f.SelectedRows(InfoTab.Payouts));
    }

    /// <summary>
    /// Both lists read the same prize structure but count their rows differently: the entry 1-3
    /// holds money only, which gives the tickets 1 row and the payouts 3 + 1 = 4.
    /// </summary>
    [Fact]
    public void WithoutTicketPrizesTheTicketListIsItsHeaderWhileThePayoutsStillListTheMoneyPlaces()
    {
        using var f = new InfoFixture();
        InfoFixture.AddPrize(f.Settings.PrizeLevelStructure, "1-3", "50");
        f.Table(("*You", 300));
        f.Show(InfoTab.Tickets);
        Assert.Equal(1, f.ViewOf(InfoTab.Tickets).visibleRowRange.Count);
        Assert.Equal(L("listview.ticketstr.ticket"), f.Cell<TicketStructureCell>(InfoTab.Tickets, 0).TicketInformation!.Value);

        // SelectTab takes a position among the offered tabs and not an InfoTab value, hence the
        // lookup. The switch stays pending until the host steps, so the rows are counted after
        // stepping.
        f.Panel.Tabs.SelectTab(f.Panel.Offered.ToList().IndexOf(InfoTab.Payouts));
        f.Host.Steps(3);
        Assert.Equal(4, f.ViewOf(InfoTab.Payouts).visibleRowRange.Count);
        // No money here either way: the tournament is not 300.
        Assert.Equal("50.00", f.Cell<PayStructureCell>(InfoTab.Payouts, 3).MoneyPrize!.Value);
    }

    /// <summary>
    /// A prize string holds the money first and then ticket ids marked with t, split by commas. No
    /// entry covers place 2, yet it keeps a row with empty text, so that row and place still agree:
    /// three places and the header make 4 rows.
    /// </summary>
    [Fact]
    public void TicketsJoinTheCaptionsOfAPlaceAndNameAnUnknownTicketByItsOwnId()
    {
        using var f = new InfoFixture();
        InfoFixture.AddPrize(f.Settings.PrizeLevelStructure, "1", "0,t105,t999");
        InfoFixture.AddPrize(f.Settings.PrizeLevelStructure, "3", "0,t2");
        f.Show(InfoTab.Tickets);

        Assert.Equal(4, f.ViewOf(InfoTab.Tickets).visibleRowRange.Count);
        Assert.Equal(L("ticket.desc.id105") + ",\n" + L("ticket.desc.id999"), f.Cell<TicketStructureCell>(InfoTab.Tickets, 1).TicketInformation!.Value);
        Assert.Equal("", f.Cell<TicketStructureCell>(InfoTab.Tickets, 2).TicketInformation!.Value);
        Assert.Equal(L("ticket.desc.id2"), f.Cell<TicketStructureCell>(InfoTab.Tickets, 3).TicketInformation!.Value);
    }

    /// <summary>
    /// The other 29 stacks fall from 5000 in steps of 100. With 3050 chips the human is behind P0
    /// to P19, the last of whom has 3100, and so takes place 21.
    /// </summary>
    [Theory]
    [InlineData(100_000, 1)]  // the leader: the header at the top
    [InlineData(3_050, 21)]
    public void StandingsMarkTheHumanAndScrollTheRowAboveItToTheTop(long humanChips, int place)
    {
        using var f = new InfoFixture();
        var field = Enumerable.Range(0, 29).Select(i => ("P" + i, 5000L - i * 100)).ToList();
        // Index 5 matches neither expected place, so the list passes only if it sorts by chips
        // across all three tables of ten.
        field.Insert(5, ("*You", humanChips));
        for (int t = 0; t < 3; t++) f.Table(field.Skip(t * 10).Take(10).ToArray());
        f.Show(InfoTab.Standings);

        var view = f.ViewOf(InfoTab.Standings);
        Assert.Equal(view.GetScrollYForRow(place - 1, true), view.scrollY);
        var row = f.Cell<PositionInfoCell>(InfoTab.Standings, place);
        Assert.Equal(("You", PokerNumberFormatter.GetChipsFormattedCount(humanChips)), (row.PlayerName!.Value, row.ChipsCount!.Value));
        Assert.Equal(new[] { place }, f.SelectedRows(InfoTab.Standings));
    }

    /// <summary>
    /// No name carries the asterisk, so there is no human to find; the standings must still build,
    /// with no row selected.
    /// </summary>
    [Fact]
    public void StandingsOfAHumanOutOfTheFieldMarkNoOnesRow()
    {
        using var f = new InfoFixture();
        f.Table(("A", 500), ("B", 400));
        f.Show(InfoTab.Standings);
        Assert.Empty(f.SelectedRows(InfoTab.Standings));
    }

    /// <summary>
    /// The first table averages (1000 + 3001 + 200) / 3 = 1400.33, shown without its fraction. The
    /// third has no players, so its maximum, average and minimum must come out as 0 instead of
    /// failing on an empty set.
    /// </summary>
    [Fact]
    public void TablesShowTheirPlayersAndStacksWithTheHumansTableMarked()
    {
        using var f = new InfoFixture();
        f.Table(("*You", 1000), ("A", 3001), ("B", 200));
        f.Table(("C", 700), ("D", 900));
        f.Table();
        f.Show(InfoTab.Tables);

        var first = f.Cell<TableInfoCell>(InfoTab.Tables, 1);
        Assert.Equal(L("listview.tablesinfo.table") + " №1", first.TableName!.Value);
        Assert.Equal(("3/9", "3,001", "1,400", "200"),
            (first.PlayersCount!.Value, first.MaxChipsCount!.Value, first.AvgChipsCount!.Value, first.MinChipsCount!.Value));
        var empty = f.Cell<TableInfoCell>(InfoTab.Tables, 3);
        Assert.Equal(("0/9", "0", "0", "0"), (empty.PlayersCount!.Value, empty.MaxChipsCount!.Value, empty.AvgChipsCount!.Value, empty.MinChipsCount!.Value));
        Assert.Equal(new[] { 1 }, f.SelectedRows(InfoTab.Tables));
    }

    /// <summary>
    /// The fixture counts how often it is asked for tournament data, and that count shows which
    /// lists rebuild.
    /// </summary>
    [Fact]
    public void ShownListsRebuildAtEveryNewHandHiddenOnesWaitAndCellsAreReusedInsteadOfPilingUp()
    {
        using var f = new InfoFixture();
        var table = f.Table(("*You", 1000), ("A", 2000));
        f.Show(InfoTab.Standings);
        int cells = f.Cells(InfoTab.Standings).Count;

        // The human goes from 1000 to 6000 chips and overtakes A with 2000, so the first row
        // changes only if the list is really rebuilt.
        table.Players[0].AddChips(5000);
        // Read after Show, which leaves out the questions of the first build. From here each hand
        // may add exactly one, from the standings.
        int asked = f.TournamentDataAsked;
        for (int hand = 0; hand < 20; hand++)
        {
            ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
            f.Host.Step();
        }
        Assert.Equal("You", f.Cell<PositionInfoCell>(InfoTab.Standings, 1).PlayerName!.Value);
        Assert.Equal(cells, f.Cells(InfoTab.Standings).Count);

        // The tables list is on a hidden tab: it asks nothing until shown.
        Assert.Equal(asked + 20, f.TournamentDataAsked);
        // With the root inactive the selected list is hidden as well, so the next hand must not
        // raise the count.
        f.Panel.Root.SetActive(false);
        ZEPEventSystem.Instance.SendEvent(DealerEventIds.StartNewHand, null);
        Assert.Equal(asked + 20, f.TournamentDataAsked);
    }

    /// <summary>
    /// A task with fixed progress, so that the expected texts can be worked out by hand. It ignores
    /// events, resets and storage, and reaching the aim exactly counts as completed.
    /// </summary>
    private sealed class FixedTask(string caption, int aim, int done) : IEveryDayTask
    {
        public int GetDifficult() => 0;
        public void Reset(int newAim) { }
        public bool IsCompleted() => done >= aim;
        public void ProcessEvent(string eventId, object? arg) { }
        public void StoreTask(global::Core.JSON.JSONNode node) { }
        public void RestoreTask(global::Core.JSON.JSONNode node) { }
        public string GetStringRepresentation() => caption;
        public int GetTaskAim() => aim;
        public int GetCompletedCount() => done;
    }

    /// <summary>
    /// 2 of 3 is 66.67 percent, and the expected 66% shows that the fraction is cut off, not
    /// rounded. Without a header the first task is row 0, and two tasks make two rows.
    /// </summary>
    [Fact]
    public void DailyChallengesShowProgressAndAWholePercentWithoutAHeader()
    {
        using var f = new InfoFixture();
        f.Daily = new EveryDayTaskData();
        f.Daily.GeneratedTasks.Add(new FixedTask("Win 3 hands", 3, 2));
        f.Daily.GeneratedTasks.Add(new FixedTask("Play 5 hands", 5, 5));
        f.Show(InfoTab.DailyChallenges);

        var first = f.Cell<DailyChallengeCell>(InfoTab.DailyChallenges, 0);
        Assert.Equal(("Win 3 hands", "2 / 3", "66%"), (first.ChallengeCaption!.Value, first.ChallengeProgress!.Value, first.ProgressPercent!.Value));
        Assert.Equal("100%", f.Cell<DailyChallengeCell>(InfoTab.DailyChallenges, 1).ProgressPercent!.Value);
        Assert.Equal(2, f.ViewOf(InfoTab.DailyChallenges).visibleRowRange.Count);
    }

    /// <summary>
    /// Only 105 and 300 get a best place, so the first row falls back to the caption for not
    /// played. Place 2 is a result but no win, and keeps the same disabled sprite as the unplayed
    /// row.
    /// </summary>
    [Fact]
    public void TheTrophyRoomShowsNotPlayedTheBestPlaceAndTheTrophyOnlyForAWin()
    {
        using var f = new InfoFixture();
        GlobalState.Instance.AddBestPlace(105, 2);
        GlobalState.Instance.AddBestPlace(300, 1);
        f.Show(InfoTab.TrophyRoom);
        var list = (TropheyRoomDatasource)f.ListOf(InfoTab.TrophyRoom);

        var rows = Enumerable.Range(0, 3).Select(r => f.Cell<TropheyRoomCell>(InfoTab.TrophyRoom, r)).ToArray();
        Assert.Equal(new[] { L("Novice"), L("Bronze"), L("Gold") }, rows.Select(c => c.LeagueCaption!.Value));
        Assert.Equal(L("tournament.desc.id105"), rows[1].TournamentCaption!.Value);
        Assert.Equal(new[] { L("choosetournament.info.notplayed"), "2", "1" }, rows.Select(c => c.TournamentPlace!.Value));
        Assert.Equal(new[] { list.DisableTropheySprite, list.DisableTropheySprite, list.EnableTropheySprite }, rows.Select(c => c.TournamentTrophey!.Sprite));
        Assert.Equal(TropheyRoomDatasource.TropheyRowHeight, rows[0].RectTransform.Height);
    }
}
