/*
 * Plays random multi-street hands on a real trade and compares it, after each answer, with a
 * separate record of what the players paid, who folded and who is all-in. PlayHand posts the
 * blinds, lets random answers run until the trade says the round is over, ends the round and
 * starts the next, for at most four rounds. CheckLivePot runs inside a round, when only pot 0's
 * membership changes; CheckPots runs after EndTrade, when the side pots have been split off.
 */
using PokerPlayObject.PlayerContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext;

/// <summary>
/// Random hands among 2-9 players driven the way the dealer does, with every answer checked against a model kept
/// from the chips each player put in.
/// </summary>
public class SidePotPropertyTests
{
    private const long SmallBlind = 5;
    private const long BigBlind = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void PotsAlwaysHoldWhatWasPutInAndOnlyForTheEligible(int seed)
    {
        // The seed fixes each choice, so a failing case replays the same 400 hands.
        var random = new Random(seed);
        for (int hand = 0; hand < 400; hand++) PlayHand(random, random.Next(2, 10));
    }

    private static void PlayHand(Random random, int playerCount)
    {
        var f = new TradeFixture(playerCount);
        var stack = new Dictionary<IPlayer, long>();
        var putIn = new Dictionary<IPlayer, long>();
        var folded = new HashSet<IPlayer>();
        var allIn = new HashSet<IPlayer>();
        var levels = new List<long>();
        foreach (var p in f.Players)
        {
            // Short stacks make all-ins at every street likely.
            stack[p] = random.Next(4) == 0 ? random.Next(1, 15) : random.Next(15, 400);
            putIn[p] = 0;
        }

        // Moves chips in the model and books the same amount in the trade, so the two can differ
        // only through the trade's own arithmetic.
        void Pay(IPlayer p, long chips, char answer)
        {
            stack[p] -= chips;
            putIn[p] += chips;
            switch (answer)
            {
                case 'a': allIn.Add(p); f.Trade.PlayerAllIn(p, chips); break;
                case 'c': f.Trade.PlayerCall(p, chips); break;
                case 'r': f.Trade.PlayerRaise(p, chips); break;
                case 's': f.Trade.SetSmallBlind(p, chips); break;
                case 'b': f.Trade.SetBigBlind(p, chips); break;
            }
        }

        void ForcedBet(IPlayer p, long amount, char answer)
        {
            if (amount >= stack[p]) Pay(p, stack[p], 'a');
            else Pay(p, amount, answer);
        }

        // This list is read again after folds and all-ins and has to follow pot 0. The blinds are
        // picked out before anything is booked, because an all-in blind leaves pot 0 and shifts
        // the indexes.
        var live = f.Trade.GetTradeBank(0).PlayersInBank;
        var (small, big) = (live[0], live[1]);
        // With two players 2 % 2 is 0, so the small blind acts first; with more, it is the player
        // after the big blind.
        f.Trade.InitNewTradeRound(live[2 % playerCount]);
        ForcedBet(small, SmallBlind, 's');
        ForcedBet(big, BigBlind, 'b');

        for (int round = 0; round < 4; round++)
        {
            int answers = 0;
            while (!f.Trade.IsTradeEnd())
            {
                Assert.True(++answers < 2000, "the betting round never ended");
                var p = f.Trade.GetCurrTradePlayer();
                Assert.DoesNotContain(p, folded);
                Assert.DoesNotContain(p, allIn);
                long call = f.Trade.GetPlayerBetMustCallAmount(p);
                // Zero folds only when chips are owed, otherwise it falls through to a raise. Next
                // excludes its upper bound, so a raise leaves at least one chip: with a stack of
                // 50 and 10 to call it pays 11 to 49.
                int choice = random.Next(10);
                if (choice == 0 && call > 0) { folded.Add(p); f.Trade.PlayerFold(p); }
                else if (choice == 1 || call >= stack[p]) Pay(p, stack[p], 'a');
                else if (choice < 4 && stack[p] > call + 1) Pay(p, call + random.Next(1, (int)Math.Min(stack[p] - call, 60)), 'r');
                else if (call == 0) f.Trade.PlayerCheck(p);
                else Pay(p, call, 'c');
                CheckLivePot(f, folded, allIn);
                Assert.Equal(putIn.Values.Sum(), f.Trade.GetTotalChipsInTradeAmount());
            }

            // The exact test: everybody still able to act has matched the highest bet.
            foreach (var p in live) Assert.Equal(f.Trade.MaxBet, f.Trade.GetPlayerBetAmount(p));
            int before = f.Trade.GetBanksCount();
            f.Trade.EndTrade();
            // The new levels are the distinct hand totals of this round's all-ins, from the lowest up.
            foreach (var level in allIn.Select(p => putIn[p]).Where(l => !levels.Contains(l)).Distinct().Order()) levels.Add(level);
            // One pot per level plus pot 0. Levels stay ascending across rounds, since anyone
            // going all-in later has already matched the earlier ones.
            Assert.Equal(levels.Count + 1, f.Trade.GetBanksCount());
            Assert.True(f.Trade.GetBanksCount() >= before);
            CheckPots(f, putIn, folded, levels);

            if (f.Trade.IsOnePlayerInTradeLeft() || f.Trade.IsAllPlayersInAllIn()) return;
            f.Trade.InitNewTradeRound(live[0]);
        }
    }

    private static void CheckLivePot(TradeFixture f, HashSet<IPlayer> folded, HashSet<IPlayer> allIn)
    {
        var expected = f.Players.Where(p => !folded.Contains(p) && !allIn.Contains(p));
        // Names are compared unsorted, so pot 0 must also keep seat order.
        Assert.Equal(f.Names(expected), f.Names(f.Trade.GetTradeBank(0).PlayersInBank));
        for (int i = 1; i < f.Trade.GetBanksCount(); i++)
            Assert.DoesNotContain(f.Trade.GetTradeBank(i).PlayersInBank, folded.Contains);
    }

    /// <summary>Side pot k holds every contribution between levels k-1 and k and is open to the non-folded who reached level k.</summary>
    private static void CheckPots(TradeFixture f, Dictionary<IPlayer, long> putIn, HashSet<IPlayer> folded, List<long> levels)
    {
        long below = 0;
        for (int k = 0; k < levels.Count; k++)
        {
            long level = levels[k];
            var bank = f.Trade.GetTradeBank(k + 1);
            long floor = below;
            // With levels 5 and 12, a player in for 20 adds 5 to the first pot and 7 to the
            // second, while one in for 3 adds 3 and 0. Folded players' chips count here although
            // they are not eligible.
            Assert.Equal(putIn.Values.Sum(c => Math.Clamp(c - floor, 0, level - floor)), bank.BankChipCount);
            var eligible = f.Players.Where(p => !folded.Contains(p) && putIn[p] >= level);
            Assert.Equal(f.Names(eligible), f.Names(bank.PlayersInBank.OrderBy(f.Players.IndexOf)));
            below = level;
        }
        Assert.Equal(putIn.Values.Sum(c => Math.Max(c - below, 0)), f.Trade.GetTradeBank(0).BankChipCount);
        Assert.Equal(putIn.Values.Sum(), f.Trade.GetBankChipCount());
    }
}
