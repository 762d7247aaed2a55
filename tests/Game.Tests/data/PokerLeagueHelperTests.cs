/*
 * Checks how PokerLeagueHelper derives the current league, the opening of a league's final and the
 * final's buy-in from won tickets and the tournament catalogue. A CatalogueHost supplies both, and
 * Win takes the ticket ids as comma-separated text. The helper's methods are static and take no
 * profile, so the host has to be in place before they are called and is disposed after each test.
 */
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class PokerLeagueHelperTests
{
    /// <summary>
    /// One ticket is enough for Bronze, Silver or Gold, and lower leagues may be skipped: 313 alone
    /// gives Gold. Final needs 1000 to 1003 together; without 1002 the others count for nothing, so
    /// 105 decides and the league is Bronze.
    /// </summary>
    [Theory]
    [InlineData("", TournamentLeagueType.Novice)]
    [InlineData("100,101,0,1", TournamentLeagueType.Novice)]
    [InlineData("105", TournamentLeagueType.Bronze)]
    [InlineData("208", TournamentLeagueType.Silver)]
    [InlineData("105,313", TournamentLeagueType.Gold)]
    [InlineData("313", TournamentLeagueType.Gold)]
    [InlineData("1000,1001,1002,1003", TournamentLeagueType.Final)]
    [InlineData("105,1000,1001,1003", TournamentLeagueType.Bronze)]
    [InlineData("1000,1001,1003", TournamentLeagueType.Novice)]
    public void TheCurrentLeagueIsTheHighestWhoseTicketsAreHeld(string won, TournamentLeagueType league)
    {
        using var host = new CatalogueHost().Win(won);

        Assert.Equal(league, PokerLeagueHelper.GetCurrentLeague());
    }

    /// <summary>
    /// Novice needs tickets 0 and 1, Bronze 100 and 101, Silver 200 to 202, Gold 300 to 302, and
    /// Final needs none. The variant leagues go by the Novice tickets, so 100 and 101 do not open
    /// Omaha's final.
    /// </summary>
    [Theory]
    [InlineData(TournamentLeagueType.Novice, "0", false)]
    [InlineData(TournamentLeagueType.Novice, "0,1", true)]
    [InlineData(TournamentLeagueType.Bronze, "100", false)]
    [InlineData(TournamentLeagueType.Bronze, "100,101", true)]
    [InlineData(TournamentLeagueType.Silver, "201,202", false)]
    [InlineData(TournamentLeagueType.Silver, "200,201,202", true)]
    [InlineData(TournamentLeagueType.Gold, "300,302", false)]
    [InlineData(TournamentLeagueType.Gold, "300,301,302", true)]
    [InlineData(TournamentLeagueType.Final, "", true)]
    [InlineData(TournamentLeagueType.Omaha, "100,101", false)]
    [InlineData(TournamentLeagueType.Lowball, "0,1", true)]
    [InlineData(TournamentLeagueType.HiLoOmaha, "0,1", true)]
    public void AFinalOpensWithAllItsLeaguesTickets(TournamentLeagueType league, string won, bool open)
    {
        using var host = new CatalogueHost().Win(won);

        Assert.Equal(open, PokerLeagueHelper.IsFinalUnlocked(league));
    }

    [Theory]
    [InlineData(TournamentLeagueType.Novice, 0)]
    [InlineData(TournamentLeagueType.Bronze, 100)]
    [InlineData(TournamentLeagueType.Silver, 200)]
    [InlineData(TournamentLeagueType.Gold, 300)]
    [InlineData(TournamentLeagueType.Final, 1000)]
    [InlineData(TournamentLeagueType.Omaha, 0)]
    [InlineData(TournamentLeagueType.Lowball, 0)]
    [InlineData(TournamentLeagueType.HiLoOmaha, 0)]
    public void EachLeagueHasItsFinalsId(TournamentLeagueType league, int finalId) =>
        Assert.Equal(finalId, PokerLeagueHelper.GetLeagueFinalId(league));

    [Fact]
    public void AFinalsBuyInIsReadFromItsSettingsAndAMissingFinalFailsNamingIt()
    {
        // Only the Silver final, id 200, is in this catalogue. Gold looks for id 300, and the
        // exception must carry that number.
        using var host = new CatalogueHost("""{"Tournament":[{"Id":200,"DescriptionPath":"Settings/Fixture/SilverFinal","LeagueType":"Silver"}]}""");
        Resources.RegisterText("Settings/Fixture/SilverFinal", """{"BuyIn":2500.5}""");

        Assert.Equal(2500.5, PokerLeagueHelper.GetLeagueFinalBuyIn(TournamentLeagueType.Silver));
        var thrown = Assert.Throws<InvalidOperationException>(() => PokerLeagueHelper.GetLeagueFinalBuyIn(TournamentLeagueType.Gold));
        Assert.Equal("NOT FOUND TOURNAMENT WITH ID :300", thrown.Message);
    }

    [Fact]
    public void TheLeagueFollowsTheProfileInForceNotTheOneFirstSeen()
    {
        // The first host is gone before the second is made, so a league kept in a static field
        // would still read Gold below.
        using (new CatalogueHost().Win("313"))
            Assert.Equal(TournamentLeagueType.Gold, PokerLeagueHelper.GetCurrentLeague());

        using var fresh = new CatalogueHost();
        Assert.Equal(TournamentLeagueType.Novice, PokerLeagueHelper.GetCurrentLeague());
    }
}
