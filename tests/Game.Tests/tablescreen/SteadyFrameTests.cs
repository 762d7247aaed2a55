/*
 * Guards the idle table against garbage: once seats, bets, cards, board and pot are shown, a
 * hundred frames with their render queue builds must not allocate a single managed byte.
 */
using Platform;
using UI.PlayUI;
using static Game.Tests.PokerPlayObject.CardNotation;
using static Game.Tests.UI.PlayUI.TableScreenFixture;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class SteadyFrameTests : IDisposable
{
    private readonly TableScreenFixture _view = new();

    public void Dispose() => _view.Dispose();

    [Fact]
    public void AShownTableAllocatesNothingFrameAfterFrame()
    {
        foreach (var seat in new[] { Seat0, Seat1, Seat2 })
        {
            PlayUIHelper.CreateNewPlayerUI(TableViewChannels.PlayerInfoEvent, seat, "P" + seat.SeatId, 1000, seat.SeatId);
            PlayUIHelper.ShowPlayerBetInfo(TableViewChannels.PlayerInfoEvent, seat, 20);
            PlayUIHelper.CreatePlayerCard(TableViewChannels.CardsContainerEvent, Card("Ah")!, 0, seat, true, false);
            PlayUIHelper.AnimatePlayerCard(TableViewChannels.CardsContainerEvent, seat, 1);
        }
        PlayUIHelper.CreateFlopCard(TableViewChannels.CardsContainerEvent, Card("Ks")!, Card("7h")!, Card("8h")!);
        PlayUIHelper.RefreshBankInfo(TableViewChannels.TableInfoEvent, 1, 0, 60);
        // Ten frames let the dealt cards land, and the first queue build below gets one-time
        // allocations out of the way before measuring starts.
        _view.Step(10);
        var queue = new RenderQueue();
        queue.Build();

        // The counter covers the current thread only, so work on other threads would go unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            _view.Step();
            queue.Build();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
