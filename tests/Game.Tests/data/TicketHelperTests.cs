/*
 * Checks how TicketHelper decides from the won tickets whether a tournament is locked, and which
 * tournaments award the tickets still missing. Each test builds its own CatalogueHost, marks
 * tickets as won through Win and passes a tournament from that catalogue to the helper.
 */
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class TicketHelperTests
{
    /// <summary>
    /// The second value lists the ticket ids already won. Tournament 103 stays locked with 6 or 7
    /// alone and opens once both are held, so one ticket of several is not enough.
    /// </summary>
    [Theory]
    [InlineData(100, "", false)]
    [InlineData(100, "5,6,7", false)]
    [InlineData(101, "", true)]
    [InlineData(101, "5", false)]
    [InlineData(102, "5", false)]
    [InlineData(103, "6", true)]
    [InlineData(103, "7", true)]
    [InlineData(103, "5,6,7", false)]
    [InlineData(105, "9", true)]
    [InlineData(105, "9,10", false)]
    public void ATournamentIsLockedWhileAnyOfItsTicketsIsMissing(int tournament, string won, bool locked)
    {
        using var host = new CatalogueHost().Win(won);

        Assert.Equal(locked, TicketHelper.IsTournamentLocked(host.Tournament(tournament)));
    }

    /// <summary>
    /// The first description differs from the catalogue's 103 in its path but is still locked, as
    /// no ticket was won; the unknown id 4242 counts as open.
    /// </summary>
    [Fact]
    public void ATournamentOutsideTheCatalogueIsJudgedByItsIdAlone()
    {
        using var host = new CatalogueHost();

        Assert.True(TicketHelper.IsTournamentLocked(new TournamentDescription { Id = 103, DescriptionPath = "Elsewhere" }));
        Assert.False(TicketHelper.IsTournamentLocked(new TournamentDescription { Id = 4242 }));
    }

    /// <summary>
    /// There is one entry per missing ticket and repeats are kept: 105 lacks two tickets that 101
    /// awards and yields 101 twice, then once when ticket 10 is won.
    /// </summary>
    [Theory]
    [InlineData(100, "", "")]
    [InlineData(101, "", "100")]
    [InlineData(101, "5", "")]
    [InlineData(103, "", "101,102")]
    [InlineData(103, "6", "102")]
    [InlineData(105, "", "101,101")]
    [InlineData(105, "10", "101")]
    public void TheTournamentsAwardingTheMissingTicketsComeInListOrder(int tournament, string won, string awarding)
    {
        using var host = new CatalogueHost().Win(won);

        var found = TicketHelper.GetOpenTicketsTournament(host.Tournament(tournament));

        Assert.Equal(awarding, string.Join(",", found.Select(t => t.Id)));
        Assert.All(found, t => Assert.Same(host.Tournament(t.Id), t));
    }

    [Fact]
    public void AMissingTicketFromATournamentTheCatalogueLacksFailsNamingIt()
    {
        using var host = new CatalogueHost();

        var thrown = Assert.Throws<InvalidOperationException>(() => TicketHelper.GetOpenTicketsTournament(host.Tournament(104)));
        Assert.Equal("NOT FOUND TOURNAMENT WITH ID :999", thrown.Message);
        // Once ticket 8 is won nothing is missing, so the absent tournament 999 is not looked up
        // and the same call succeeds.
        Assert.Empty(TicketHelper.GetOpenTicketsTournament(host.Win("8").Tournament(104)));
    }
}
