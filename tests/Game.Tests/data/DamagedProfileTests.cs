/*
 * Saves raw text under a profile key, restarts the profile and checks what the new state made of
 * it. PrefsStorage is written directly, so the text gets past the state's own setters. The save
 * has to precede Restart, since the checks look at the state that Restart returns. The rejected
 * text is then looked for under the key's name with "Unreadable" added.
 */
using Core.Storage;
using GlobalDataContext;
using Platform;

namespace Game.Tests.GlobalDataContext;

/// <summary>A stored text the profile cannot read must neither stop the game from starting nor vanish unseen.</summary>
[Collection("Engine")]
public class DamagedProfileTests
{
    /// <summary>
    /// League names match by exact case and numbers are refused, so "gold" and "3" fall back to
    /// Novice just as an unknown name does.
    /// </summary>
    [Theory]
    [InlineData("Platinum")]
    [InlineData("gold")]
    [InlineData("3")]
    [InlineData("")]
    public void AnUnknownLeagueStartsInNovice(string stored)
    {
        using var profile = new ProfileHost();
        PrefsStorage.SaveStringValue(PrefsKeys.CurrLeague, stored, save: true);

        var state = profile.Restart();

        Assert.Equal(TournamentLeagueType.Novice, state.LeagueType);
        Assert.Equal(stored, PrefsStorage.GetStringValue("CurrLeagueUnreadable"));
        Assert.True(profile.Host.LogSink.Contains(LogLevel.Error, "\"CurrLeague\""));
    }

    /// <summary>
    /// Entries are judged one by one: 99999999999 is beyond the int range and is dropped while 1000
    /// stays. Spaces around a number are no damage, so " 7 ,8" gives 7 and 8 and sets nothing
    /// aside.
    /// </summary>
    [Theory]
    [InlineData("1000,,x,1003", new[] { 1000, 1003 }, true)]
    [InlineData("1000,99999999999", new[] { 1000 }, true)]
    [InlineData(" 7 ,8", new[] { 7, 8 }, false)]
    public void ReadableTicketsAreKeptFromADamagedList(string stored, int[] kept, bool damaged)
    {
        using var profile = new ProfileHost();
        PrefsStorage.SaveStringValue(PrefsKeys.WonTickets, stored, save: true);

        var state = profile.Restart();

        foreach (var id in kept) Assert.True(state.PlayerWonTicket(id), id.ToString());
        Assert.False(state.PlayerWonTicket(1001));
        Assert.Equal(damaged ? stored : "", PrefsStorage.GetStringValue("WonTicketsUnreadable"));
    }

    /// <summary>
    /// A repeated tournament keeps its best, that is lowest, place: 4, 2 and 6 for 100 give 2. The
    /// repeat still counts as damage, so the whole text is set aside.
    /// </summary>
    [Theory]
    [InlineData("100=4,bad,101=2=3,102=x", "100=4")]
    [InlineData("100=4,100=2,100=6", "100=2")]
    [InlineData("100=4,,200=1", "100=4,200=1")]
    public void ReadablePlacesAreKeptFromADamagedMap(string stored, string kept)
    {
        using var profile = new ProfileHost();
        PrefsStorage.SaveStringValue(PrefsKeys.BestPlaces, stored, save: true);

        var state = profile.Restart();

        Assert.Equal(kept, string.Join(",", state.BestPlaces.Select(p => $"{p.Key}={p.Value}")));
        Assert.Equal(stored, PrefsStorage.GetStringValue("BestPlacesUnreadable"));
        // Adding a place rewrites the stored map at once from the entries that were kept, so the
        // damaged ones leave the main key here.
        state.AddBestPlace(500, 3);
        Assert.Equal(kept + ",500=3", PrefsStorage.GetStringValue(PrefsKeys.BestPlaces));
    }
}
