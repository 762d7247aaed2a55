/*
 * Plays an endless tournament through TournamentFixture and checks how its one table refills, how
 * survived hands become the score and how a save carries open seats over. Each test starts a
 * fixture, then busts players or sends dealer events; empty seats are filled in the frame that
 * Host.Step runs. Events go through a static Send and the statistics sit in a singleton, so one
 * fixture is disposed before the next is built.
 */
using Core.JSON;
using GlobalDataContext;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

/// <summary>
/// Tests of one collection do not run in parallel, which the shared GlobalDataStorage.Instance
/// requires.
/// </summary>
[Collection("Engine")]
public sealed class InfinityTournamentTests
{
    private static TournamentFixture Endless(int rosterSize = 40)
    {
        var t = new TournamentFixture(opponents: 9, rosterSize: rosterSize, endless: true, level: 50);
        t.Start();
        return t;
    }

    [Fact]
    public void StartSeatsOneTableOfNineAndCountsTheFirstHand()
    {
        using var t = Endless();
        Assert.Equal(new[] { 9 }, t.Data.PokerTables.Select(x => x.Players.Count));
        Assert.Equal(TournamentStateType.InfinityTournamentInProcessState, t.StateType);
        Assert.Equal(1, GlobalDataStorage.Instance.Statistic.HandNumber);
        Assert.Equal((10, 20, 1), (t.Data.CurSmallBlind, t.Data.CurBigBlind, t.Data.CurAnte));
    }

    [Fact]
    public void BustedOpponentsAreReplacedNextFrameWithTheAverageStackAndNewNames()
    {
        using var t = Endless();
        var table = t.Data.PokerTables[0].Players;
        // The nine starting stacks sum to 9000, so this lifts the total to 10800 and the average
        // of six players to 1800 instead of 1500.
        table[1].AddChips(1800);
        // Copied to a list first, because Bust removes players from the table that the lazy query
        // would still be walking.
        var busted = table.Skip(2).Take(3).ToList();
        foreach (var p in busted)
        {
            table[1].AddChips(p.GetChipsCount());
            t.Bust(p);
        }
        Assert.Equal(6, table.Count);
        // Forgets the events sent so far, so the three AddNewPlayer counted below belong to the
        // replacements.
        t.Sent.Clear();
        t.Host.Step();

        Assert.Equal(9, table.Count);
        // Newcomers are appended behind the six who stayed, so they start at index 6.
        var joined = table.Skip(6).ToList();
        // 10800 chips among the six left: each newcomer brings the average, which it then keeps.
        Assert.All(joined, p => Assert.Equal(1800, p.GetChipsCount()));
        Assert.Equal(3, t.Count(TableEventIds.AddNewPlayer));
        Assert.Equal(table.Count, table.Select(p => p.GetPlayerName()).Distinct().Count());
        Assert.Empty(t.Data.LoosePlayers);
    }

    [Fact]
    public void ASmallRosterStillGetsItsReplacement()
    {
        using var t = Endless(rosterSize: 9); // 8 seated opponents out of 9 names
        var table = t.Data.PokerTables[0].Players;
        t.Bust(table[1]);
        // The first bust has shifted the list, so this is the player who sat at index 3. Two seats
        // are now open with one unseated name left.
        t.Bust(table[2]);
        t.Host.Step();
        Assert.Equal(9, table.Count);
    }

    [Fact]
    public void HandsSurvivedAreTheScoreAndTheBlindsRiseEveryThreeHands()
    {
        using var t = Endless();
        // Six ended hands give a score of 6, 6 / 3 = 2 blind rises, and hand number 1 + 6 = 7.
        for (int i = 0; i < 6; i++) TournamentFixture.Send(DealerEventIds.TradeEndEvent);
        Assert.Equal(6, t.State.InfinityBestHand);
        Assert.Equal(2, t.Count(TournamentEventIds.BlindsUpEvent));
        Assert.Equal(7, GlobalDataStorage.Instance.Statistic.HandNumber);

        t.Bust(t.Data.PokerTables[0].Players[0]);
        Assert.Equal(TournamentStateType.InfinityTournamentEnd, t.StateType);
        t.Host.Games.IsSignedIn = true;
        t.Host.Step();
        // A second frame after the end would expose an end event or a score sent twice.
        t.Host.Step();
        Assert.Equal(1, t.Count(TournamentEventIds.EndTournamentEvent));
        Assert.Equal(6, t.State.InfinityBestHand);
        // The game over, its best hand (counted from 1) goes to the leaderboard, once.
        Assert.Equal([(global::InformationContext.AchievmentContext.GPGSIds.leaderboard_endless_tournament_max_hands_count, 7L)], t.Host.Games.ReportedScores);
    }

    [Fact]
    public void WaitingReplacementsSurviveASave()
    {
        // Declared outside the using block because it carries the state from the first fixture to
        // the second.
        JSONNode root = new JSONObject();
        using (var t = Endless())
        {
            t.Bust(t.Data.PokerTables[0].Players[3]);
            t.Bust(t.Data.PokerTables[0].Players[4]);
            TournamentFixture.Send(StoredStateEventId.StoreState, root);
        }
        using var r = new TournamentFixture(opponents: 9, endless: true);
        TournamentFixture.Send(StoredStateEventId.RestoreTournamentData, root);
        // The restore brings back the two gaps as saved, 9 - 2 = 7; the next frame fills them.
        Assert.Equal(7, r.Data.PokerTables[0].Players.Count);
        r.Host.Step();
        Assert.Equal(9, r.Data.PokerTables[0].Players.Count);
        Assert.Equal(PlayerType.RealPlayer, r.Data.PokerTables[0].Players[0].GetPlayerType());
    }
}
