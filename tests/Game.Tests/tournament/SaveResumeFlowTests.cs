using Platform;
using TournamentContext.Controller;

namespace Game.Tests.TournamentContext;

/// <summary>
/// A tournament paused (which saves it) at the first frame of every step of the dealer, each time continued in a
/// fresh scene through the saved-game store, and played on to its end.
/// </summary>
[Collection("Engine")]
public sealed class SaveResumeFlowTests
{
    [Theory]
    [InlineData(3, 2)]    // No-Limit Hold'em, two tables of 9
    [InlineData(503, 3)]  // Pot-Limit Omaha, two tables of 9
    [InlineData(603, 4)]  // Lowball, two tables of 9
    [InlineData(703, 5)]  // Omaha Hi-Lo, two tables of 9
    public void AGameSavedInEveryDealerStepResumesAndFinishesWithTheSameField(int tournamentId, int seed)
    {
        using var flow = new PlayFlow(seed) { HumanFolds = true };
        flow.OpenLeague(tournamentId);

        var saved = PlayWithASaveInEveryStep(flow);

        Assert.Equal(flow.FieldSize, flow.Field().Count);
        Assert.Equal(flow.ChipTotal, flow.SeatedChips());
        Assert.Contains(saved, s => s.StartsWith("FindWinner", StringComparison.Ordinal));
    }

    [Fact]
    public void TheEndlessGameResumesInItsOwnScene()
    {
        using var flow = new PlayFlow(seed: 11) { HumanFolds = true };
        flow.OpenEndless();

        PlayWithASaveInEveryStep(flow);

        Assert.IsType<global::TournamentContext.InfinityTournament>(flow.Tournament);
        // The nine seated at the start, then the replacements.
        Assert.True(flow.Count(global::PokerPlayObject.TableContext.TableEventIds.AddNewPlayer) > 9);
    }

    [Fact]
    public void AResumedHandShowsItsBarPotAndTheHumansHandInItsFirstFrame()
    {
        using var flow = new PlayFlow(seed: 7);
        flow.OpenLeague(3);
        // On until a flop with the human still holding cards.
        for (int frame = 0; frame < 20_000; frame++)
        {
            var human = flow.Data.GetRealPlayer();
            if (flow.DealerStep == "FlopTrade/Trade" && human is not null
                && flow.Dealer!.Hand!.CurrentHandTrade.IsPlayerInTrade(human)) break;
            flow.Step();
        }
        Assert.Equal("FlopTrade/Trade", flow.DealerStep);
        flow.PauseAndResume();

        Assert.True(flow.Continue());

        var bar = GameObject.FindInScenes("PlayTotalTournamentInfo")!.GetComponent<global::UI.PlayUI.Hud.PlayTotalTournamentInfo>()!;
        Assert.False(string.IsNullOrEmpty(bar.CurrentHand!.Value));
        Assert.False(string.IsNullOrEmpty(bar.BlindsInfo!.Value));
        var pots = GameObject.FindInScenes("TableTextInfoContainer")!.GetComponent<global::UI.PlayUI.TableTextInfoContainer>()!;
        Assert.True(pots.TotalLabel!.GameObject.ActiveSelf);
        Assert.Contains(global::UI.PlayUI.PlayerInfoContainer.StackText(flow.Dealer!.Hand!.CurrentHandTrade.GetTotalChipsInTradeAmount()), pots.TotalLabel.Value);
        var plates = GameObject.FindInScenes("PlayerInfoContainer")!.GetComponent<global::UI.PlayUI.PlayerInfoContainer>()!;
        Assert.True(plates.HiLabel!.GameObject.ActiveSelf);
        Assert.False(string.IsNullOrEmpty(plates.HiLabel.Value));
    }

    /// <summary>Plays to the end, saving and continuing at the first frame of every dealer step; gives the steps.</summary>
    private static HashSet<string> PlayWithASaveInEveryStep(PlayFlow flow)
    {
        var saved = new HashSet<string>();
        flow.PlayToEnd(eachFrame: () =>
        {
            // The first save comes before the field is seated, while the dealer is idle.
            if (!saved.Add(flow.DealerStep)) return;
            var before = Snapshot(flow);
            flow.PauseAndResume();
            Assert.True(flow.Storage.PlayStoredState.IsStoredStateExists());
            Assert.True(flow.Continue());
            Assert.False(flow.Storage.PlayStoredState.IsStoredStateExists());
            Assert.True(flow.Host.LogSink.Errors.Count() == 0, string.Join("\n", flow.Host.LogSink.Errors));
            Assert.Equal(before, Snapshot(flow));
        });
        Assert.Contains("Null", saved);
        Assert.True(saved.Count >= 10, "steps saved: " + string.Join(", ", saved));
        Assert.Equal(1, flow.Count(global::TournamentContext.TournamentEventIds.EndTournamentEvent));
        Assert.Empty(flow.Host.LogSink.Errors);
        return saved;
    }

    /// <summary>What a resume must give back: the states, the hand, every table's players and stacks, the busted, the chips.</summary>
    private static string Snapshot(PlayFlow flow)
    {
        var data = flow.Data;
        var tables = data.PokerTables.Select(t => string.Join(" ", t.Players.Select(p => $"{p.GetPlayerName()}:{p.GetChipsCount()}:{p.GetPlayerSeat()?.SeatId}")));
        return string.Join("\n", new[]
        {
            $"controller {flow.Controller.CurrentState?.GetState()} tournament {flow.Tournament.CurrentState?.GetTournamentState()}",
            // Before the field is seated the restore already takes the first level; the start takes it again.
            data.PokerTables.Count == 0 ? "not seated" : $"hand {data.CurrentHandNumber} blinds {data.CurSmallBlind}/{data.CurBigBlind}/{data.CurAnte} chips {flow.ChipsInPlay()}",
            "busted " + string.Join(" ", data.LoosePlayers.Select(p => p.GetPlayerName())),
        }.Concat(tables));
    }
}
