/*
 * Takes the tournament component through its life by bus events: seating, blind rises, busts,
 * payouts, saving and restoring. A test builds a TournamentFixture, adjusts settings or state,
 * sends the start event, and then ends hands with TradeEndEvent or removes players with Bust.
 * Results are mostly checked straight after the send, but the end-of-tournament event needs
 * further host frames. The restore tests never send the start event to the fixture being restored,
 * since the stored data has to bring it into play.
 */
using Core.JSON;
using GlobalDataContext;
using Platform;
using PokerPlayObject.DealerContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

[Collection("Engine")]
public sealed class TournamentStatesTests
{
    /// <summary>
    /// Add the local player to read the rows: 8 opponents make one table of 9, 17 make 18 players
    /// on two full tables, and 5 make a single table of 6.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 9 })]
    [InlineData(17, new[] { 9, 9 })]
    [InlineData(20, new[] { 9, 9 })]   // 21 players make two tables; the three beyond them are not seated
    [InlineData(5, new[] { 6 })]
    public void SeatingFillsWholeTablesWithTheLocalPlayerFirst(int opponents, int[] tables)
    {
        using var t = new TournamentFixture(opponents);
        t.Start();

        Assert.Equal(tables, t.Data.PokerTables.Select(x => x.Players.Count));
        Assert.Equal(PlayerType.RealPlayer, t.Data.PokerTables[0].Players[0].GetPlayerType());
        Assert.Equal(t.State.PlayerName, t.Data.PokerTables[0].Players[0].GetPlayerName());
        Assert.Equal(tables[0], t.Count(TableEventIds.AddNewPlayer)); // only table 0 is announced
        Assert.Equal(1, t.Count(DealerEventIds.StartNewHand));
        Assert.Equal(TournamentStateType.TournamentInProcess, t.StateType);
        var names = t.Data.PokerTables.SelectMany(x => x.Players).Select(p => p.GetPlayerName()).ToList();
        // Equal counts mean that no roster entry was drawn twice and that no opponent shares the
        // local player's name.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    /// <summary>
    /// Skill equals the number in the name, so in the roster of 40 Bot0 is the weakest entry and
    /// Bot39 the strongest.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Bot0")]     // the lowest draw at level 0 takes the weakest entry
    [InlineData(100, 29, "Bot39")] // the highest draw at level 100 takes the strongest
    public void TheDrawCentresOnTheStrengthLevel(int level, int draw, string first)
    {
        // With a single opponent, Players[1] is the one drawn entry, seated right behind the local
        // player.
        using var t = new TournamentFixture(opponents: 1, level: level);
        GameRandom.Source = new FixedRandom(draw); // the host seeds its own source; the fixture's dispose drops this one
        t.Start();
        Assert.Equal(first, t.Data.PokerTables[0].Players[1].GetPlayerName());
    }

    [Fact]
    public void HandsRaiseTheBlindsEveryPeriod()
    {
        using var t = new TournamentFixture(8);
        t.Start();
        var ups = new List<int>();
        for (int hand = 1; hand <= 9; hand++)
        {
            int before = t.Count(TournamentEventIds.BlindsUpEvent);
            TournamentFixture.Send(DealerEventIds.TradeEndEvent);
            // Notes the hand number only when this one event raised the blinds, so the list shows
            // when each rise came and not just how many there were.
            if (t.Count(TournamentEventIds.BlindsUpEvent) > before) ups.Add(t.Data.CurrentHandNumber);
        }
        Assert.Equal(new[] { 3, 6, 9 }, ups);
        // Three rises lead from level 1 to level 4, whose big blind is 20 x 4 = 80.
        Assert.Equal(80, t.Data.CurBigBlind);
        // Each of the nine ended hands starts another, and the opening hand makes ten.
        Assert.Equal(10, t.Count(DealerEventIds.StartNewHand));
        Assert.Equal(9, GlobalDataStorage.Instance.Statistic.HandNumber); // the first hand is not counted
    }

    [Fact]
    public void TheLocalPlayerBustingIsPaidAtOnceAndTheEndComesNextFrame()
    {
        using var t = new TournamentFixture(17);
        t.Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("13-18", "0.25"));
        t.Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("1", "5,t7"));
        t.State.TournamentId = 4;
        t.Start();
        // Of 18 starters, five go straight to the busted list and 13 stay seated, so the local
        // bust takes place 13, the best place in the 13-18 prize band. ToList copies the players
        // first because the loop removes from the list it reads.
        foreach (var p in t.Data.PokerTables[1].Players.Take(5).ToList())
        {
            t.Data.PokerTables[1].Players.Remove(p);
            t.Data.LoosePlayers.Add(p);
        }
        // The last check expects the save to be gone, which proves something only if a file
        // existed beforehand.
        File.WriteAllText(t.SavedGamePath, "{}");
        double before = t.State.GetMoneyAmount(t.Settings.PrizeLevelStructure.PrizeCurrency);

        t.Bust(t.Data.PokerTables[0].Players[0]);

        Assert.Equal(13, t.State.LastPlayerPlace);
        // Money is a double, so the sum is compared to nine decimal places.
        Assert.Equal(before + 0.25, t.State.GetMoneyAmount(t.Settings.PrizeLevelStructure.PrizeCurrency), 9);
        Assert.Equal(13, t.State.GetTournamentPlace(4));
        Assert.Equal(TournamentStateType.TournamentEnd, t.StateType);
        Assert.True(t.Tournament.IsTournamentEnded);
        Assert.Equal(0, t.Count(TournamentEventIds.EndTournamentEvent));
        // The prize, the place and the state are settled by now, but the end event is held back
        // until the host runs; the count of 1 also shows that the second frame does not repeat it.
        t.Host.Steps(2);
        Assert.Equal(1, t.Count(TournamentEventIds.EndTournamentEvent));
        Assert.False(File.Exists(t.SavedGamePath));
    }

    [Fact]
    public void WinningTheLastHandPaysFirstPlace()
    {
        using var t = new TournamentFixture(2);
        // The t7 in the prize text is the ticket that PlayerWonTicket(7) looks for below.
        t.Settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel("1", "5,t7"));
        t.Start();
        var table = t.Data.PokerTables[0].Players;
        // Looping over a copy stays valid if a bust takes the player off the table at once.
        foreach (var p in table.Skip(1).ToList()) t.Bust(p);
        TournamentFixture.Send(DealerEventIds.TradeEndEvent);

        Assert.Equal(1, t.State.LastPlayerPlace);
        Assert.True(t.State.PlayerWonTicket(7));
        Assert.Equal(1, GlobalDataStorage.Instance.Statistic.WinTournamentNumber);
        Assert.Equal(1, GlobalDataStorage.Instance.Statistic.PlayerInMoneyNumber);
        Assert.Equal(TournamentStateType.TournamentEnd, t.StateType);
    }

    [Fact]
    public void InAHostedGameTheHostsBustSendsRemotePlayerLooseAndPlayGoesOn()
    {
        using var t = new TournamentFixture(3);
        t.State.IsHostGame = true;
        t.Start();
        // The same bust ends a game that is not hosted. Here no place is recorded, the state stays
        // in process, and the next ended hand starts a second one.
        t.Bust(t.Data.PokerTables[0].Players[0]);
        Assert.Equal(1, t.Count(TournamentEventIds.RemotePlayerLoose));
        Assert.Equal(TournamentStateType.TournamentInProcess, t.StateType);
        Assert.Equal(0, t.State.LastPlayerPlace);
        TournamentFixture.Send(DealerEventIds.TradeEndEvent);
        Assert.Equal(2, t.Count(DealerEventIds.StartNewHand));
    }

    [Fact]
    public void SaveAndRestoreKeepTheFieldTheStateAndTheBlinds()
    {
        JSONNode root = new JSONObject();
        List<string> names;
        long chips;
        using (var t = new TournamentFixture(17))
        {
            t.Start();
            // Six ended hands bring the hand number to 6, a multiple of the blind period of 3, so
            // the restore lands on a hand where the blinds rise.
            for (int i = 0; i < 6; i++) TournamentFixture.Send(DealerEventIds.TradeEndEvent);
            var gone = t.Data.PokerTables[1].Players[0];
            t.Data.PokerTables[1].Players.Remove(gone);
            t.Data.LoosePlayers.Add(gone);
            // Names and chips are taken after one player has moved to the busted list, so they
            // describe the seated field only.
            names = t.Data.PokerTables.SelectMany(x => x.Players).Select(p => p.GetPlayerName()).ToList();
            chips = t.ChipsInPlay();
            // The handler writes into the node sent with the event. The node outlives this
            // fixture, whose disposal resets the global state, so the restore has to work from the
            // node.
            TournamentFixture.Send(StoredStateEventId.StoreState, root);
        }
        var node = root[global::TournamentContext.Tournament.TournamentDataNode];
        Assert.Equal(new[] { "TournamentState", "HandNumber", "Tables", "LoosePlayersNode" }, node.Keys);

        using var r = new TournamentFixture(17);
        TournamentFixture.Send(StoredStateEventId.RestoreTournamentData, root);

        // Start was not called on this fixture; the restore alone moves it from its starting state
        // into play.
        Assert.Equal(TournamentStateType.TournamentInProcess, r.StateType);
        Assert.Equal(6, r.Data.CurrentHandNumber);
        Assert.Equal(1, r.Count(TournamentEventIds.BlindsUpEvent)); // hand 6 starts a level
        Assert.Equal(names, r.Data.PokerTables.SelectMany(x => x.Players).Select(p => p.GetPlayerName()));
        Assert.Equal(chips, r.ChipsInPlay());
        Assert.Equal(PlayerType.RealPlayer, r.Data.PokerTables[0].Players[0].GetPlayerType());
        Assert.Single(r.Data.LoosePlayers);
        // Only the shown table uses seats, so players restored to table 1 must have none.
        Assert.All(r.Data.PokerTables[1].Players, p => Assert.Null(p.GetPlayerSeat()));
    }

    /// <summary>
    /// Each row breaks one thing: the first has an unknown type with a valid hand number, the
    /// second a negative hand number with valid types. The first player is valid in both, so a
    /// restore that filled the tables while reading would leave traces.
    /// </summary>
    [Theory]
    [InlineData("Wizard", 2)]
    [InlineData("MockPlayer", -1)]
    public void ARestoreOfAnUnknownPlayerTypeOrHandFailsAndChangesNothing(string secondType, int handNumber)
    {
        using var t = new TournamentFixture(8);
        // Three dollar signs make triple braces the insertion mark, so the JSON's own single and
        // double braces stay literal.
        var root = JSONNode.Parse($$$"""
            {"TournamentData":{"TournamentState":1,"HandNumber":{{{handNumber}}},"Tables":[{"TableId":0,"Players":[
              {"PlayerName":"a","PlayerAvatarId":0,"PlayerType":"MockPlayer","ChipsCount":5,"PlayerSkill":1},
              {"PlayerName":"b","PlayerAvatarId":0,"PlayerType":"{{{secondType}}}","ChipsCount":5,"PlayerSkill":1}]}],
              "LoosePlayersNode":[]}}
            """)!;
        // The exception passes through SendEvent to the sender, so whoever asks for a restore has
        // to be ready for it.
        Assert.Throws<InvalidDataException>(() => TournamentFixture.Send(StoredStateEventId.RestoreTournamentData, root));
        Assert.Empty(t.Data.PokerTables);
        Assert.Equal((TournamentStateType.StartTournament, 0), (t.StateType, t.Data.CurrentHandNumber));
    }

    private sealed class FixedRandom(int value) : IRandomSource
    {
        /// <summary>
        /// Steers only draws whose lower bound is DrawSpreadMin; other whole-number draws give
        /// their minimum. The upper bound is not checked, so the caller must choose a value that
        /// fits the range.
        /// </summary>
        public int Range(int min, int max) => min == TournamentSeating.DrawSpreadMin ? min + value : min;
        public float Range(float min, float max) => min;
    }
}
