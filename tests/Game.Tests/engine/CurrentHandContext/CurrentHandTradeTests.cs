using PokerPlayObject.CurrentHandContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

public class CurrentHandTradeTests
{
    [Theory]
    // A bets 10, B all-in 5, C calls: back at A the round is over; the side pot carries the earlier 20.
    [InlineData(3, 20, "A r10 B a5 C c10", "35:ABC 10:AC")]
    // Two all-in levels in one round, then a caller: one pot per level, pot 0 left with F alone.
    [InlineData(3, 0, "A a50 B a80 C c80", "150:ABC 60:BC 0:C")]
    // A folded 30 still pays into the pots and is in none of them.
    [InlineData(3, 0, "A r30 B r60 C c60 A f", "150:BC")]
    [InlineData(4, 0, "A r30 B a20 C r60 D c60 A f", "80:BCD 90:CD")]
    // Everybody checks: over when the turn is back at the first player.
    [InlineData(3, 7, "A k B k C k", "7:ABC")]
    // Equal all-ins share one level.
    [InlineData(4, 0, "A a40 B a40 C c40 D c40", "160:ABCD 0:CD")]
    // Odd amounts stay exact in wide chips.
    [InlineData(3, 1, "A r3000000001 B a2999999999 C c3000000001", "8999999998:ABC 4:AC")]
    public void RoundEndsByTheExactTestAndSplitsAtEveryAllInLevel(int players, long earlier, string script, string pots)
    {
        var f = new TradeFixture(players);
        f.Trade.GetTradeBank(0).BankChipCount = earlier;
        f.Trade.InitNewTradeRound(f['A']);
        long total = earlier;

        f.Play(script);
        total += f.Trade.PlayerBets.Values.Sum(b => b.BetAmount);
        Assert.True(f.Trade.IsTradeEnd());
        Assert.Equal(total, f.Trade.GetTotalChipsInTradeAmount());
        f.Trade.EndTrade();

        // The order here is pot 0 first, then side pots; the script expectations list side pots first.
        var expected = pots.Split(' ');
        var live = expected[^1];
        Assert.Equal(string.Join(" ", new[] { live }.Concat(expected[..^1])), f.Pots());
        Assert.Empty(f.Trade.PlayerBets);
        Assert.Equal(total, f.Trade.GetBankChipCount());
    }

    [Theory]
    // Not over while someone still owes chips or has not acted since the last raise.
    [InlineData("A r10 B c10")]
    [InlineData("A k B r5 C c5")]
    // An all-in above the highest bet reopens the round for everybody still in pot 0.
    [InlineData("A r10 B c10 C a50")]
    [InlineData("A r10 B c10 C a50 A c40")]
    public void RoundIsNotOverUntilEveryoneHasMatched(string script)
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play(script);
        Assert.False(f.Trade.IsTradeEnd());
    }

    [Fact]
    public void RaiseThatOnlyMatchesIsBookedAsCall()
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A r10 B r10");

        var bet = f.Trade.PlayerBets[f['B']];
        Assert.Equal((PlayerBetType.Call, 10L), (bet.BetType, bet.BetAmount));
        Assert.Equal((1, 1), (f.Trade.RaiseCount, f.Trade.CallCount));
        Assert.Same(f['A'], f.Trade.LastRaisePlayer);
        f.Play("C c10");
        Assert.True(f.Trade.IsTradeEnd());
    }

    [Fact]
    public void FirstPlayerFoldingBeforeAnyoneActsMovesTheCloseToTheNextPlayer()
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A f");

        Assert.False(f.Trade.IsTradeEnd());
        f.Play("B k C k");
        Assert.True(f.Trade.IsTradeEnd());
        Assert.Equal("0:BC", f.Pots());
    }

    [Fact]
    public void LonePlayerLeftInPotZeroMustStillMatch()
    {
        var f = new TradeFixture(2);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A r10 B a100");
        Assert.False(f.Trade.IsTradeEnd());
        f.Play("A c90");
        Assert.True(f.Trade.IsTradeEnd());
        f.Trade.EndTrade();
        Assert.Equal("0:A 200:AB", f.Pots());
        Assert.True(f.Trade.IsAllPlayersInAllIn());
    }

    [Fact]
    public void BlindPostedAllInLeavesTheFirstActionWithTheFirstPlayer()
    {
        // A button, B small blind all-in for 3, C big blind 10, D first to act.
        var f = new TradeFixture(4);
        f.Trade.InitNewTradeRound(f['D']);
        f.Trade.PlayerAllIn(f['B'], 3);
        f.Trade.SetBigBlind(f['C'], 10);

        f.Play("D c10 A c10 C k");
        Assert.True(f.Trade.IsTradeEnd());
        f.Trade.EndTrade();
        Assert.Equal("21:ACD 12:ABCD", f.Pots());
    }

    [Fact]
    public void FoldOfAPlayerOutsidePotZeroLeavesTheTurnAlone()
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A a5 B c5");
        f.Trade.PlayerFold(f['A']);

        Assert.Equal("C", f.Name(f.Trade.GetCurrTradePlayer()));
        f.Play("C c5");
        Assert.True(f.Trade.IsTradeEnd());
    }

    [Fact]
    public void EarlyAllInSurvivesAnyNumberOfRaises()
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A a7");
        for (int i = 0; i < 2 * CurrentHandTrade.BetPoolSize; i++)
        {
            var raiser = f.Trade.GetCurrTradePlayer();
            f.Trade.PlayerRaise(raiser, f.Trade.GetPlayerBetMustCallAmount(raiser) + 10);
        }

        Assert.Equal((PlayerBetType.AllIn, 7L), (f.Trade.PlayerBets[f['A']].BetType, f.Trade.PlayerBets[f['A']].BetAmount));
        var caller = f.Trade.GetCurrTradePlayer();
        f.Trade.PlayerCall(caller, f.Trade.GetPlayerBetMustCallAmount(caller));
        Assert.True(f.Trade.IsTradeEnd());
        f.Trade.EndTrade();
        Assert.Equal(21L, f.Trade.GetTradeBank(1).BankChipCount);
    }

    [Theory]
    [InlineData("A f B f", 1, true, false)]
    [InlineData("A a5 B c5 C c5", 2, false, false)]
    [InlineData("A a5 B c5 C f", 2, false, true)]
    [InlineData("A a5 B a9 C c9", 3, false, true)]
    [InlineData("A a5 B f C f", 2, true, true)]
    public void HandStateTests(string script, int pots, bool oneLeft, bool allInAll)
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play(script);
        Assert.True(f.Trade.IsTradeEnd());
        f.Trade.EndTrade();

        Assert.Equal(pots, f.Trade.GetBanksCount());
        Assert.Equal(oneLeft, f.Trade.IsOnePlayerInTradeLeft());
        Assert.Equal(allInAll, f.Trade.IsAllPlayersInAllIn());
    }

    [Fact]
    public void ReadersSeeTheRoundAndThePots()
    {
        var f = new TradeFixture(3);
        f.Trade.InitNewTradeRound(f['A']);
        f.Play("A r10 B a4");

        Assert.Equal(10, f.Trade.MaxBet);
        Assert.Equal(6, f.Trade.GetPlayerBetMustCallAmount(f['B']));
        Assert.Equal(10, f.Trade.GetPlayerBetMustCallAmount(null));
        Assert.Equal(0, f.Trade.GetPlayerBetAmount(null));
        Assert.Equal(1, f.Trade.AllInPlayersCount());
        Assert.Equal(2, f.Trade.RaiseCount);
        // An all-in player is in no pot until the round's split.
        Assert.Equal((true, false), (f.Trade.IsPlayerInTrade(f['A']), f.Trade.IsPlayerInTrade(f['B'])));
        Assert.Same(f.Trade.GetAllPlayersInTrade(), f.Trade.GetAllPlayersInTrade());
        Assert.Equal("AC", f.Names(f.Trade.GetAllPlayersInTrade().OrderBy(f.Name)));
        f.Play("C c10");
        f.Trade.EndTrade();
        Assert.True(f.Trade.IsPlayerInTrade(f['B']));

        f.Trade.Clear();
        Assert.Equal((0, 0L, 0), (f.Trade.GetBanksCount(), f.Trade.MaxBet, f.Trade.RaiseCount));
        Assert.Same(f['B'], f.Trade.LastRaisePlayer);
    }
}
