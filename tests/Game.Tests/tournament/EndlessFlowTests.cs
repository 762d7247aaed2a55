using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using TournamentContext;

namespace Game.Tests.TournamentContext;

/// <summary>The endless tournament in its own scene: busted opponents replaced hand after hand until the human is out.</summary>
[Collection("Engine")]
public sealed class EndlessFlowTests
{
    [Fact]
    public void BustedOpponentsAreReplacedAndTheBlindsRiseUntilTheHumanIsOut()
    {
        using var flow = new PlayFlow(seed: 1) { HumanFolds = true };
        flow.OpenEndless();
        long broughtIn = 0;
        int replacements = 0;
        // The big blind of the hand about to start, at the first hand of some levels (the tenth repeats the ninth).
        var bigBlinds = new Dictionary<int, long> { [3] = 30, [6] = 40, [24] = 100, [27] = 100, [30] = 200 };
        ZEPRecord(TableEventIds.AddNewPlayer, player =>
        {
            // The nine of the seating come before the first hand; every later arrival is a replacement.
            if (flow.FieldSize == 0) return;
            replacements++;
            broughtIn += player.GetChipsCount();
            var others = flow.Data.GetRealPlayerTable().Players.Where(p => p != player);
            Assert.DoesNotContain(player.GetPlayerName(), others.Select(p => p.GetPlayerName()));
        });
        flow.AfterHand = () =>
        {
            var data = flow.Data;
            Assert.Single(data.PokerTables);
            Assert.Equal(flow.ChipTotal + broughtIn, flow.SeatedChips());
            if (data.GetRealPlayer() is null) return;
            if (bigBlinds.TryGetValue(data.CurrentHandNumber, out long big)) Assert.Equal(big, data.CurBigBlind);
            Assert.Equal(data.CurrentHandNumber, flow.State.InfinityBestHand);
        };

        flow.PlayToEnd();

        var table = flow.Data.GetRealPlayerTable();
        Assert.Null(flow.Data.GetRealPlayer());
        Assert.True(replacements >= 10, $"only {replacements} replacements");
        Assert.True(flow.Count(TournamentEventIds.BlindsUpEvent) >= 3);
        // Every completed hand the human survived is counted, and the first hand too.
        Assert.Equal(flow.Count("StartNewHand"), flow.Count(global::GlobalDataContext.StatisticEventId.IncreaseHandNumber));
        Assert.Equal(flow.HandsEnded - 1, flow.State.InfinityBestHand);
        Assert.Equal(1, flow.Count(TournamentEventIds.EndTournamentEvent));
        Assert.True(table.Players.Count <= 9);
        Assert.Empty(flow.Host.LogSink.Errors);

        void ZEPRecord(string id, Action<IPlayer> onPlayer) =>
            global::Core.Context.ZEPEventSystem.Instance.AddEventConsumer(id, value =>
            {
                if (value is IPlayer player) onPlayer(player);
                return false;
            });
    }
}
