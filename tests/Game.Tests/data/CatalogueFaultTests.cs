/*
 * Feeds faulty tournament, line and ticket data to GlobalDataStorage and checks that its creation
 * fails with an error naming the bad value. A CatalogueHost registers the texts, and the first use
 * of GlobalDataStorage.Instance reads them, so the exceptions surface at that property and not in
 * the host's constructor. A failed creation is not kept: a later use tries again.
 */
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public sealed class CatalogueFaultTests
{
    private const string GoodTournament = """{"Id":1,"LeagueType":"Novice"}""";
    private const string GoodTicket = """{"Id":1,"FromTournament":1,"UnlockTournament":"2"}""";

    /// <summary>
    /// League names are case sensitive: "bronze" fails where "Bronze" is valid. The rows about
    /// lines pair the line with GoodTournament, so that the line is the sole cause of failure. In
    /// "1," the comma leaves an empty last item, which is an error and is not skipped.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":1,"LeagueType":"Platinum"}""", "", typeof(ArgumentException), "Platinum")]
    [InlineData("""{"Id":1,"LeagueType":"bronze"}""", "", typeof(ArgumentException), "bronze")]
    [InlineData("""{"Id":1}""", "", typeof(ArgumentException), "LeagueType")]
    [InlineData("""{"Id":1,"LeagueType":"Novice","TournamentType":"Free"}""", "", typeof(ArgumentException), "Free")]
    [InlineData("""{"Id":"one","LeagueType":"Novice"}""", "", typeof(FormatException), "one")]
    [InlineData(GoodTournament, """{"Tickets":"1,x","LeagueType":"Novice"}""", typeof(FormatException), "1,x")]
    [InlineData(GoodTournament, """{"Tickets":"1,","LeagueType":"Novice"}""", typeof(FormatException), "Tickets")]
    [InlineData(GoodTournament, """{"Tickets":"1","LeagueType":"Gilded"}""", typeof(ArgumentException), "Gilded")]
    public void BadCatalogueDataFailsTheStoreNamingTheValue(string tournament, string line, Type error, string named)
    {
        using var host = new CatalogueHost($$"""{"Tournament":[{{tournament}}],"Lines":[{{line}}]}""");

        var thrown = Assert.Throws(error, () => GlobalDataStorage.Instance);
        Assert.Contains(named, thrown.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Ids are separated by commas, so "101;102" is taken as one bad number. 9999999999 is a
    /// well-formed number but exceeds int.MaxValue, and the message must name it.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":1,"FromTournament":1,"UnlockTournament":"101;102"}""", "101;102")]
    [InlineData("""{"Id":1,"FromTournament":1,"UnlockTournament":"101, 9999999999"}""", "9999999999")]
    [InlineData("""{"Id":"x","FromTournament":1,"UnlockTournament":"2"}""", "x")]
    [InlineData("""{"Id":1,"FromTournament":[1],"UnlockTournament":"2"}""", "FromTournament")]
    public void BadTicketDataFailsTheStoreNamingTheValue(string ticket, string named)
    {
        // A sound ticket comes first, which shows that one bad entry fails the whole store and is
        // not passed over.
        using var host = new CatalogueHost(tickets: $$"""{"Ticket":[{{GoodTicket}},{{ticket}}]}""");

        var thrown = Assert.Throws<FormatException>(() => GlobalDataStorage.Instance);
        Assert.Contains(named, thrown.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedCreationIsTriedAgainOnceTheCatalogueIsMended()
    {
        using var host = new CatalogueHost("""{"Tournament":[{"Id":1,"LeagueType":"Platinum"}]}""");
        Assert.Throws<ArgumentException>(() => GlobalDataStorage.Instance);

        // The corrected text replaces the earlier one under the same path, and the next use of
        // Instance builds the store from it.
        Resources.RegisterText(GlobalDataStorage.TournamentDescriptionPath, $$"""{"Tournament":[{{GoodTournament}}]}""");
        Assert.Equal(TournamentLeagueType.Novice, Assert.Single(GlobalDataStorage.Instance.TournamentDescriptions).LeagueType);
    }

    /// <summary>
    /// These are valid JSON with the wrong structure: an array as the root, an object where the
    /// list belongs, and a number as a list entry.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"Tournament":{"Id":1}}""")]
    [InlineData("""{"Tournament":[7]}""")]
    public void ACatalogueOfTheWrongShapeFails(string catalogue)
    {
        using var host = new CatalogueHost(catalogue);

        Assert.Throws<FormatException>(() => GlobalDataStorage.Instance);
    }
}
