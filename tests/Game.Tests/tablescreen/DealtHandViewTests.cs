/*
 * Runs three dealt hands at a nine-seat table and checks that the table screen follows the
 * dealer's state. The layouts are registered as answers before the screen is built; the dealer is
 * then stepped frame by frame while a callback inspects the cards at the first flop. Stacks, bet
 * labels and the log are checked after the last hand.
 */
using Core.Context;
using Game.Tests.PokerPlayObject.DealerContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

/// <summary>The table screen watching hands that the dealer plays at a nine-seat table with the game's own layouts.</summary>
[Collection("Engine")]
public sealed class DealtHandViewTests
{
    [Fact]
    public void EverySeatsCardsPlateAndBetsFollowTheDealerThroughHandsAndNothingIsLeftBehind()
    {
        using var table = new DealerTable(PokerGameType.NoLimitHoldem, 9, recordView: false);
        var questions = ZEPQuestionSystem.Instance;
        var tableSettings = StartTableSettingsParser.ParseStartTableSettings("Settings/TableSettings/Table9Settings");
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings("Settings/PlayerSettings/Player9MaxInfoSettings");
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => tableSettings);
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => layout);
        var view = TableScreen.Build();
        table.Step();

        // The gaps test that slots go by seat number, not by order of joining; the list is
        // ascending because it is compared with sorted plate keys below.
        int[] seats = { 0, 2, 3, 5, 7 };
        foreach (int seat in seats)
            table.Seat(seat, "P" + seat, 1000, seat == 0 ? PlayerType.RealPlayer : PlayerType.MockPlayer);
        table.ButtonAfter(7);
        bool sawFlop = false;
        for (int hand = 0; hand < 3; hand++)
        {
            table.StartHand();
            table.PlayToEnd(eachFrame: () =>
            {
                // Called on each frame, but the checks run once, on the first frame with a board
                // card in any of the three hands.
                if (sawFlop || view.Cards.BoardCard(0) == null) return;
                sawFlop = true;
                // By the flop every seat still in holds both cards at its slot; only the human's are faces.
                foreach (int seat in seats)
                {
                    var first = view.Cards.HoleCard(new TableSeat(seat), 0);
                    var second = view.Cards.HoleCard(new TableSeat(seat), 1);
                    Assert.NotNull(first);
                    Assert.NotNull(second);
                    Assert.Equal(seat == 0, first!.Name != CardSpriteFactory.UnknownCardSprite);
                }
            });
            // Lets what is still moving on the screen finish before the next hand or the final
            // checks.
            for (int i = 0; i < 10; i++) table.Step();
        }

        // Without this, three hands that all ended before the flop would pass with no card
        // checked.
        Assert.True(sawFlop);
        Assert.Equal(seats, view.Plates.Plates.Keys.Select(s => s.SeatId).Order());
        foreach (var player in table.Players)
            Assert.Equal(PlayerInfoContainer.StackText(player.GetChipsCount()), view.Plates.Plates[player.GetPlayerSeat()!].PlayerChips!.Value);
        // A player may have no bet label or a hidden one; both count as cleared.
        Assert.DoesNotContain(table.Players, p => view.Plates.BetLabels.TryGetValue(p.GetPlayerSeat()!, out var bet) && bet.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(LogLines().Lines, l => l.Level == LogLevel.Error);
    }

    private static MemoryLogSink LogLines() => (MemoryLogSink)Log.Sink;
}
