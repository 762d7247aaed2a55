/*
 * Plays up to 150 seeded hands per game variant with a human, two simple players and three
 * behaviour players, and checks that no chips appear or vanish. StartPlayerAnswer sets onTurn, and
 * Click, run on each frame by PlayToEnd, sees the flag and makes one random choice through the bet
 * input. The total is compared after each hand, and the error log is searched for exceptions at
 * the end.
 */
using Core.Context;
using Game.Tests.PokerPlayObject.DealerContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.PlayerInput;

namespace Game.Tests.PokerPlayObject.PlayerContext;

/// <summary>Every kind of player at one table with the real dealer, the human clicking through its bet input.</summary>
[Collection("Engine")]
public sealed class TablePlayTests
{
    /// <summary>
    /// The names are separated by commas without blanks, because the parser takes a blank as part
    /// of the name and then skips that entry.
    /// </summary>
    private const string Preflop = "PreflopBehaviour.HutchinsonBaseSystem,BlufBehaviour,WisePlayer0_2";
    private const string Postflop = "PosflopBehaviour.ContinueBet,PosflopBehaviour.PokerStarsTightPostflop,WisePlayer0_1";

    [Theory]
    [InlineData(PokerGameType.NoLimitHoldem, PlayerInputType.NoLimit, 11)]
    [InlineData(PokerGameType.PotLimitOmaha, PlayerInputType.PotLimit, 12)]
    public void SeededHandsEndWithTheChipsKeptAndNoFailure(PokerGameType variant, PlayerInputType inputType, int seed)
    {
        using var table = new DealerTable(variant, 6, seed: seed);
        var human = new RealPlayer("Me", 600, 0);
        table.Seat(0, human);
        table.Seat(1, new MockPlayer("Mock", 600, 1));
        table.Seat(2, new SomeAIBrainsPlayer("Brains", 600, 2));
        for (int seat = 3; seat < 6; seat++)
        {
            var entry = new AIPlayerDescription { PlayerName = "Bot" + seat, PreflopTrade = Preflop, AfterFlopTrade = Postflop };
            table.Seat(seat, AIPlayerBuilder.BuildPlayer(entry, 600, 3));
        }
        var input = PlayerInputBuilder.BuildPlayerInput(inputType);
        var clicks = new Random(seed);
        bool onTurn = false;
        int asked = 0;
        ZEPEventSystem.Instance.AddEventConsumer(PlayerEventIds.StartPlayerAnswer, _ => { onTurn = true; asked++; return false; });
        void Click()
        {
            if (!onTurn) return;
            // The flag is cleared before the input acts, so a new request raised during the
            // handler can set it again without being lost.
            onTurn = false;
            input.InitOnEnable();
            int choice = clicks.Next(10);
            // Draws 0 and 1 fold, 2 to 5 call and 6 to 9 raise, which falls back to a call when
            // the stack is too small.
            if (choice < 2) input.OnFoldHandler();
            else if (choice < 6 || !input.EnoughMoneyForRaise()) input.OnCallHandler();
            else
            {
                var trade = table.Hand.CurrentHandTrade;
                // The call and the pot are read before OnRaiseHandler, since the raise changes
                // both.
                long call = trade.GetPlayerBetMustCallAmount(human);
                long potAfterCall = trade.GetTotalChipsInTradeAmount() + call;
                float fraction = (float)clicks.NextDouble();
                long shown = input.GetChipsAmountByPercentFromMax(fraction);
                Assert.InRange(shown, trade.MaxBet, trade.GetPlayerBetAmount(human) + human.GetChipsCount());
                // The amount shown is the player's total for the round, so the part above MaxBet
                // is the raise, limited to the pot after calling. With a highest bet of 100, 150
                // chips in the trade and 100 to call, that pot is 250 and the total may reach 350.
                if (inputType == PlayerInputType.PotLimit) Assert.True(shown - trade.MaxBet <= potAfterCall, "over-pot raise");
                input.OnRaiseHandler(fraction);
            }
        }

        long chips = table.TotalChips();
        int hands = 0;
        for (; hands < 150 && table.Players.Count > 1; hands++)
        {
            table.StartHand();
            table.PlayToEnd(maxFrames: 4000, eachFrame: Click);
            Assert.Equal(chips, table.TotalChips());
            // Players without chips must have left the table by now, which is also what lets the
            // loop end early once one player remains.
            Assert.All(table.Players, player => Assert.True(player.GetChipsCount() > 0, player.GetPlayerName() + " sits without chips"));
        }

        // Guards against a run that passes without the human ever being asked.
        Assert.True(asked > 0);
        // Nothing failed inside a vote, a callback or a frame (the missing catalogue of this bare scene is no failure).
        Assert.Equal("", string.Join("\n", ((MemoryLogSink)Log.Sink).Errors.Where(e => e.Contains("Exception")).Distinct()));
    }
}
