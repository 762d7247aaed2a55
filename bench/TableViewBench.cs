/*
 * Measures the messages that a betting round sends to the table view through PlayUIHelper. Setup
 * prepares the seats, gives three channels a consumer that does nothing and installs a counting
 * transmitter; the benchmark then only sends, and Cleanup takes the consumers and the transmitter
 * away again because both are held in shared state.
 */
using BenchmarkDotNet.Attributes;
using Core.Context;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.PlayingDeckContext.SceneCardsContainer;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Bench;

/// <summary>
/// The table-view sends of one betting round at a six-seat table, each to one consumer and mirrored to
/// a transmitter; the shared payloads mean a round should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TableViewBench
{
    private readonly TableSeat[] _seats = new TableSeat[6];
    private readonly PlayingCard _card = new(CardSuit.Heart, CardRank.Ace);

    [GlobalSetup]
    public void Setup()
    {
        var bus = ZEPEventSystem.Instance;
        // Consumers left by earlier code would be run, and measured, with every send.
        bus.ClearAll();
        bus.AddEventConsumer(TableViewChannels.PlayerInfoEvent, _ => false);
        bus.AddEventConsumer(TableViewChannels.CardsContainerEvent, _ => false);
        bus.AddEventConsumer(TableViewChannels.TableInfoEvent, _ => false);
        var seat = TableSeatHelper.InitalizeSeats(_seats.Length);
        // Follows the NextSeat links once, outside the measurement; the benchmark then reads the
        // seats by index.
        for (int i = 0; i < _seats.Length; i++, seat = seat.NextSeat!) _seats[i] = seat;
        PlayUIHelper.Transmitter = new SilentTransmitter();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PlayUIHelper.Transmitter = null;
        ZEPEventSystem.Instance.ClearAll();
    }

    [Benchmark]
    public void BettingRoundOfSixSeats()
    {
        for (int i = 0; i < _seats.Length; i++)
        {
            var seat = _seats[i];
            PlayUIHelper.SelectPlayer(TableViewChannels.PlayerInfoEvent, seat);
            PlayUIHelper.ShowPlayerBetInfo(TableViewChannels.PlayerInfoEvent, seat, 200);
            PlayUIHelper.RefreshChipsCount(TableViewChannels.PlayerInfoEvent, seat, 1800);
            // The total grows by 200 a seat, from 200 to 1200, which is the bank shown once the
            // round is over.
            PlayUIHelper.RefreshTotalBank(TableViewChannels.TableInfoEvent, 200 * (i + 1));
        }
        PlayUIHelper.RemovePlayerSelection(TableViewChannels.PlayerInfoEvent);
        PlayUIHelper.AnimationBetToBank();
        PlayUIHelper.RefreshBankInfo(TableViewChannels.TableInfoEvent, 1, 0, 1200);
        PlayUIHelper.CreateTurnCard(TableViewChannels.CardsContainerEvent, _card);
    }

    private sealed class SilentTransmitter : ITableViewTransmitter
    {
        /// <summary>
        /// Counting keeps no payload, so the transmitter adds no allocation of its own to the
        /// result.
        /// </summary>
        public int Count;
        public void SendPlayerInfoMsg(PlayerInfoEventDTO data) => Count++;
        public void SendCardsContainerEventMsg(CardsContainerEventDTO data) => Count++;
        public void SendTableInfoEventMsg(TableInfoEventDTO data) => Count++;
    }
}
