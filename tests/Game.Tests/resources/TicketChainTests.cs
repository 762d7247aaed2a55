/*
 * Checks that the tickets, prizes and locks of the shipped tournaments fit together.
 * PlayEverythingOpen simulates a player who wins all that is within reach, and the chain tests
 * compare what stays locked with the league rules. The other tests check single links: the tickets
 * a final asks for, the tournament a ticket comes from and what the starting balance can pay. Won
 * tickets go into the profile's state and change what the lock helpers answer, so each test starts
 * from a fresh GameResourceHost.
 */
using GlobalDataContext;

namespace Game.Tests.GameResources;

/// <summary>
/// The shipped tickets played through: a fresh player who wins every place of every tournament it may enter
/// must open them all, and each league only with its pass.
/// </summary>
[Collection("Engine")]
public sealed class TicketChainTests : IDisposable
{
    private readonly GameResourceHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Enters every open tournament and takes every ticket its prizes hand out, except the withheld ones, until
    /// nothing more opens; answers the tournaments that stayed locked.
    /// </summary>
    private List<TournamentDescription> PlayEverythingOpen(ISet<int> withheld)
    {
        var locked = _host.Tournaments.ToList();
        bool opened;
        do
        {
            opened = false;
            // ToList takes a snapshot, because the body removes from locked. Tournaments opened by
            // tickets won in this pass are picked up by the next one. A pass that leads to another
            // has removed at least one tournament, so the loop must end.
            foreach (var tournament in locked.Where(t => !TicketHelper.IsTournamentLocked(t)).ToList())
            {
                locked.Remove(tournament);
                opened = true;
                foreach (var ticket in GameResourceHost.PrizeTickets(GameResourceHost.Settings(tournament)))
                    if (!withheld.Contains(ticket)) _host.State.AddWonTicket(ticket);
            }
        }
        while (opened);
        return locked;
    }

    [Fact]
    public void AFreshPlayerCanOpenEveryTournamentEveryFinalAndTheFinalLeague()
    {
        Assert.Empty(PlayEverythingOpen(new HashSet<int>()));

        Assert.Equal(TournamentLeagueType.Final, PokerLeagueHelper.GetCurrentLeague());
        foreach (var league in Enum.GetValues<TournamentLeagueType>())
            Assert.True(PokerLeagueHelper.IsFinalUnlocked(league), $"{league} final stays closed");
    }

    /// <summary>
    /// Each row withholds one pass. Without 208, for instance, the silver, gold and final leagues
    /// stay locked. The final league has four passes, and lacking any one of them keeps it shut.
    /// </summary>
    [Theory]
    [InlineData("105", TournamentLeagueType.Bronze)]
    [InlineData("208", TournamentLeagueType.Silver)]
    [InlineData("313", TournamentLeagueType.Gold)]
    [InlineData("1000", TournamentLeagueType.Final)]
    [InlineData("1001", TournamentLeagueType.Final)]
    [InlineData("1002", TournamentLeagueType.Final)]
    [InlineData("1003", TournamentLeagueType.Final)]
    public void ALeagueOpensOnlyWithItsPassAsTheLeagueRulesCountIt(string pass, TournamentLeagueType league)
    {
        var locked = PlayEverythingOpen(pass.Split(',').Select(int.Parse).ToHashSet());

        // Every league above this one waits behind it too; the variant leagues do not.
        var expected = _host.Tournaments.Where(t => t.LeagueType >= league && t.LeagueType <= TournamentLeagueType.Final);
        // Sorted ids are compared, so a tournament that opens too early fails the test as well as
        // one that stays shut needlessly. The range above relies on the order of the league enum.
        Assert.Equal(expected.Select(t => t.Id).Order(), locked.Select(t => t.Id).Order());
        Assert.True(PokerLeagueHelper.GetCurrentLeague() < league);
    }

    [Theory]
    [InlineData(TournamentLeagueType.Novice, "0,1")]
    [InlineData(TournamentLeagueType.Bronze, "100,101")]
    [InlineData(TournamentLeagueType.Silver, "200,201,202")]
    [InlineData(TournamentLeagueType.Gold, "300,301,302")]
    public void AFinalsLockIsExactlyTheTicketsItsLeagueRuleAsksFor(TournamentLeagueType league, string tickets)
    {
        var final = _host.Storage.FindTournamentDescById(PokerLeagueHelper.GetLeagueFinalId(league))!;
        var needed = tickets.Split(',').Select(int.Parse).ToList();
        Assert.Equal(needed.Order(), _host.Storage.TicketDescriptions[final.Id].Select(t => t.Id).Distinct().Order());

        // With all tickets but the first the final must stay locked, and the missing one then
        // opens it. For silver that is 201 and 202, then 200. The lock and the league rule have to
        // change at the same step.
        foreach (var ticket in needed.Skip(1)) _host.State.AddWonTicket(ticket);
        Assert.True(TicketHelper.IsTournamentLocked(final));
        Assert.False(PokerLeagueHelper.IsFinalUnlocked(league));

        _host.State.AddWonTicket(needed[0]);
        Assert.False(TicketHelper.IsTournamentLocked(final));
        Assert.True(PokerLeagueHelper.IsFinalUnlocked(league));
    }

    [Fact]
    public void EveryTicketIsWonInTheTournamentItNamesAndEveryPrizeTicketIsDescribed()
    {
        // Tickets yields each pair of id and source once, so a list longer than one means that
        // different tournaments claim the same ticket.
        var sources = _host.Tickets.GroupBy(t => t.Id).ToDictionary(g => g.Key, g => g.Select(t => t.FromTournament).ToList());
        foreach (var (ticket, from) in sources)
        {
            // One source each, so a lock names exactly the tournament still to be won.
            var source = Assert.Single(from);
            var tournament = _host.Storage.FindTournamentDescById(source);
            Assert.True(tournament != null, $"ticket {ticket} comes from tournament {source}, which the catalogue lacks");
            Assert.Contains(ticket, GameResourceHost.PrizeTickets(GameResourceHost.Settings(tournament)));
        }
        // The reverse direction: a prize ticket needs a ticket element that names this very
        // tournament as its source.
        foreach (var tournament in _host.Tournaments)
            foreach (var ticket in GameResourceHost.PrizeTickets(GameResourceHost.Settings(tournament)))
                Assert.True(sources.TryGetValue(ticket, out var from) && from.Contains(tournament.Id),
                    $"tournament {tournament.Id} awards ticket {ticket}, which no ticket element names it for");

        foreach (var line in _host.Storage.LineDescriptions)
            Assert.All(line.Tickets, ticket => Assert.True(sources.ContainsKey(ticket), $"a line stands for unknown ticket {ticket}"));
    }

    [Theory]
    [InlineData(CurrencyType.Dollar)]
    [InlineData(CurrencyType.Euro)]
    [InlineData(CurrencyType.Pound)]
    [InlineData(CurrencyType.Yen)]
    public void TheStartingBalanceEntersAPaidTournamentBesidesTheFreerolls(CurrencyType currency)
    {
        // Only tournaments that pay in this currency are kept, so their buy-ins can be compared
        // with its balance. No ticket has been won yet, so open means open from the start.
        var balance = _host.State.GetMoneyAmount(currency);
        var open = _host.Tournaments.Where(t => !TicketHelper.IsTournamentLocked(t))
            .Select(t => (t.TournamentType, Settings: GameResourceHost.Settings(t)))
            .Where(t => t.Settings.PrizeLevelStructure.PrizeCurrency == currency)
            .ToList();

        Assert.Contains(open, t => t.TournamentType == TournamentType.Freeroll);
        Assert.Contains(open, t => t.TournamentType == TournamentType.Standard && t.Settings.TournamentBuyIn > 0 && t.Settings.TournamentBuyIn <= balance);
    }
}
