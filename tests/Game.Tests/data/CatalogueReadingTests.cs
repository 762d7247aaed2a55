/*
 * Verifies what GlobalDataStorage makes of a well-formed or missing catalogue: tournaments and
 * lines as lists, tickets grouped by the tournament they open, and captions looked up by id. Each
 * test creates a CatalogueHost and reads through its Storage, with expected values taken from the
 * host's fixture texts. The store is built on first access, so the choice of which resources exist
 * is made in the host's constructor.
 */
using System.Numerics;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class CatalogueReadingTests
{
    [Fact]
    public void TournamentsComeInFileOrderWithTheirMarkersAndAStandardTypeUnlessNamed()
    {
        using var host = new CatalogueHost();
        var tournaments = host.Storage.TournamentDescriptions;

        // The repeated 101 at the end stays in the list: loading neither merges nor rejects
        // duplicate ids.
        Assert.Equal([100, 101, 102, 103, 104, 105, 101], tournaments.Select(t => t.Id));
        var first = tournaments[0];
        Assert.Equal(("Start", "Settings/Fixture/T100", "Map/T100", "UI/T100", new Vector2(1.5f, -2f), new Vector2(10f, 20f), TournamentLeagueType.Bronze),
            (first._caption, first.DescriptionPath, first.PrefabPath, first.PrefabPathUI, first.Position, first.PositionUI, first.LeagueType));
        Assert.Equal(TournamentType.Standard, first.TournamentType);
        Assert.Equal(TournamentType.Freeroll, tournaments[1].TournamentType);
        // Tournament 102 has little more than an id and a league, so it shows the defaults: empty
        // texts and zero positions, not nulls.
        var bare = tournaments[2];
        Assert.Equal(("", "", "", Vector2.Zero, Vector2.Zero), (bare._caption, bare.DescriptionPath, bare.PrefabPath, bare.Position, bare.PositionUI));
    }

    [Fact]
    public void LinesComeInFileOrderAndALineWithoutTicketsStandsForNone()
    {
        using var host = new CatalogueHost();
        var lines = host.Storage.LineDescriptions;

        Assert.Equal(["Map/L1", "Map/L2"], lines.Select(l => l.PrefabPath));
        Assert.Equal([6, 7], lines[0].Tickets);
        Assert.Equal(("UI/L1", new Vector2(3, 4), new Vector2(5, 6), TournamentLeagueType.Silver),
            (lines[0].PrefabPathUI, lines[0].Position, lines[0].PositionUI, lines[0].LeagueType));
        // The second line has no Tickets field and gives an empty list, unlike a text such as
        // "1,", which fails the load.
        Assert.Empty(lines[1].Tickets);
        Assert.Equal(TournamentLeagueType.Novice, lines[1].LeagueType);
    }

    [Fact]
    public void ATicketOpeningTwoTournamentsIsListedUnderEachAndListsKeepFileOrder()
    {
        using var host = new CatalogueHost();
        var tickets = host.Storage.TicketDescriptions;

        // The keys are the tournaments being opened, not the ticket ids. No ticket opens 100, so
        // it has no key, and callers must expect a missing key for a tournament without tickets.
        Assert.Equal([101, 102, 103, 104, 105], tickets.Keys);
        foreach (var opened in new[] { 101, 102 })
        {
            // Ticket 5 is split into one entry per opened tournament: both entries share the id,
            // caption and source, but each has its own UnlockTournament.
            var ticket = Assert.Single(tickets[opened]);
            Assert.Equal((5, "Pass", 100, opened), (ticket.Id, ticket._ticketCaption, ticket.FromTournament, ticket.UnlockTournament));
        }
        Assert.Equal([6, 7], tickets[103].Select(t => t.Id));
        Assert.Equal([101, 102], tickets[103].Select(t => t.FromTournament));
        Assert.False(tickets.ContainsKey(100));
    }

    [Fact]
    public void TheFirstTournamentWithAnIdIsFoundAndDescriptionsAreEqualByIdAlone()
    {
        using var host = new CatalogueHost();
        var found = host.Storage.FindTournamentDescById(101);

        Assert.Equal("Settings/Fixture/T101", found?.DescriptionPath);
        Assert.Null(host.Storage.FindTournamentDescById(106));
        // The last entry also has the id 101 but a different path and league. It is another object
        // and still equal, so equality cannot tell duplicates apart.
        var second = host.Storage.TournamentDescriptions[^1];
        Assert.NotSame(found, second);
        Assert.True(found!.Equals(second));
        Assert.True(found.Equals((object)second));
        // Equal objects must have equal hash codes, or sets and dictionaries would treat the two
        // as different.
        Assert.Equal(found.GetHashCode(), second.GetHashCode());
        Assert.False(found.Equals(host.Storage.TournamentDescriptions[0]));
        Assert.False(found.Equals((object?)null));
        Assert.False(found.Equals((TournamentDescription?)null));
        // A boxed 101 matches the id but not the type, so it must not count as equal.
        Assert.False(found.Equals((object)101));
    }

    [Fact]
    public void CaptionsAreLookedUpByTheirIdsNotTheResourceTexts()
    {
        using var host = new CatalogueHost();

        // With no locale table loaded the lookup answers the id it was asked for.
        Assert.Equal("tournament.desc.id100", host.Tournament(100).Caption);
        Assert.Equal("ticket.desc.id5", host.Storage.TicketDescriptions[101][0].TicketCaption);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AMissingCatalogueResourceIsLoggedAndLeavesThatPartEmpty(bool withTournaments, bool withTickets)
    {
        using var host = new CatalogueHost(withTournaments ? CatalogueHost.Tournaments : null, withTickets ? CatalogueHost.Tickets : null);
        var storage = host.Storage;

        // Tournaments and lines come from the same resource, so they appear or vanish together.
        // The 7 includes the duplicate 101.
        Assert.Equal(withTournaments ? 7 : 0, storage.TournamentDescriptions.Count);
        Assert.Equal(withTournaments ? 2 : 0, storage.LineDescriptions.Count);
        // Counts opened tournaments, not tickets: the fixture's six tickets fall under five keys.
        Assert.Equal(withTickets ? 5 : 0, storage.TicketDescriptions.Count);
        Assert.Equal(0.2f, storage.AnimationWaitDescription.ChipsToBankTime);
        // The error must be logged exactly when the resource is missing: a present resource
        // expects no error that mentions its path, and an absent one expects it.
        Assert.Equal(withTournaments, !host.Log.Contains(LogLevel.Error, GlobalDataStorage.TournamentDescriptionPath));
        Assert.Equal(withTickets, !host.Log.Contains(LogLevel.Error, GlobalDataStorage.TicketDescriptionPath));
    }
}
