/*
 * Pins down the delivery rules of ZEPEventSystem: order, early ending, removal, nesting,
 * exceptions and delayed sends. Probes registered as consumers write to one log per test, and the
 * log is compared at the end. SendEvent without a delay delivers before it returns, while the
 * overload with a delay queues the value until Update has been given enough time. Update also
 * carries out removals requested for registered consumers. Consumers added before an event's first
 * send are parked, and different removal rules apply to them.
 */
using Core.Context;
using Platform;

namespace Game.Tests.Core.Context;

/// <summary>
/// The bus and Time.TimeScale are static state that other test classes use too. Classes in one
/// xUnit collection do not run in parallel, which keeps them from disturbing each other.
/// </summary>
[Collection("Engine")]
public class EventBusTests
{
    private readonly ZEPEventSystem _bus = ZEPEventSystem.Instance;
    private readonly List<string> _log = new();

    public EventBusTests() => _bus.ClearAll();

    /// <summary>A consumer that logs its name and, optionally, runs an action while handling.</summary>
    private sealed class Probe(string name, List<string> log, bool answer = false)
    {
        /// <summary>
        /// Set after construction so that the action can refer to the probe itself. It runs after
        /// the log entry is written, so a throwing action still leaves its call on record.
        /// </summary>
        public Action<object?>? OnEvent;
        public bool Handle(object? value)
        {
            log.Add(value == null ? name : $"{name}:{value}");
            OnEvent?.Invoke(value);
            return answer;
        }
    }

    private Probe NewProbe(string name, bool answer = false) => new(name, _log, answer);

    [Theory]
    [InlineData(false, "A,B")]
    [InlineData(true, "A")]
    public void FirstConsumerAnsweringTrueEndsDelivery(bool firstAnswer, string expected)
    {
        _bus.AddEventConsumer("E", NewProbe("A", firstAnswer).Handle);
        _bus.AddEventConsumer("E", NewProbe("B").Handle);

        _bus.SendEvent("E", null);

        Assert.Equal(expected, string.Join(",", _log));
    }

    /// <summary>
    /// The first send turns the parked consumers into registered ones in the order they were added,
    /// so C, added afterwards, comes last.
    /// </summary>
    [Fact]
    public void ParkedConsumersReceiveFirstSendAheadOfLaterOnes()
    {
        _bus.AddEventConsumer("E", NewProbe("A").Handle);
        _bus.AddEventConsumer("E", NewProbe("B").Handle);
        _bus.SendEvent("E", 1);
        _bus.AddEventConsumer("E", NewProbe("C").Handle);
        _bus.SendEvent("E", 2);

        Assert.Equal(new[] { "A:1", "B:1", "A:2", "B:2", "C:2" }, _log);
    }

    [Fact]
    public void RemovalTakesEffectAtThePumpAndMatchesObjectAndMethod()
    {
        var self = NewProbe("Self");
        var twin = NewProbe("Twin");
        // Each use of self.Handle makes a new delegate, so removal has to compare target and
        // method, not the reference.
        self.OnEvent = _ => _bus.RemoveEventConsumer("E", self.Handle);
        _bus.AddEventConsumer("E", self.Handle);
        _bus.AddEventConsumer("E", twin.Handle);

        _bus.SendEvent("E", 1);
        _bus.SendEvent("E", 2);
        // Self asked to be removed during the first send but still receives the second; only this
        // pump takes it out.
        _bus.Update(0f);
        _bus.SendEvent("E", 3);

        // Same method on another object is another consumer.
        Assert.Equal(new[] { "Self:1", "Twin:1", "Self:2", "Twin:2", "Twin:3" }, _log);
    }

    [Fact]
    public void ConsumerRegisteredTwiceAndRemovedOnceStaysOnce()
    {
        var probe = NewProbe("A");
        // This send has no consumers yet. It makes the event known, so the two adds below register
        // directly instead of being parked.
        _bus.SendEvent("E", null);
        _bus.AddEventConsumer("E", probe.Handle);
        _bus.AddEventConsumer("E", probe.Handle);
        // Takes out one of the two copies, and only at the next Update, so the send before it
        // still reaches both.
        _bus.RemoveEventConsumer("E", probe.Handle);

        _bus.SendEvent("E", null);
        Assert.Equal(2, _log.Count);

        _bus.Update(0f);
        _log.Clear();
        _bus.SendEvent("E", null);
        Assert.Single(_log);
    }

    /// <summary>
    /// Nothing has been sent yet, so the consumers are parked: here a removal works at once,
    /// without Update, and drops both copies.
    /// </summary>
    [Fact]
    public void RemovingParkedConsumerDropsEveryCopyAtOnce()
    {
        var probe = NewProbe("A");
        _bus.AddEventConsumer("E", probe.Handle);
        _bus.AddEventConsumer("E", probe.Handle);
        _bus.AddEventConsumer("E", NewProbe("B").Handle);
        _bus.RemoveEventConsumer("E", probe.Handle);

        _bus.SendEvent("E", null);

        Assert.Equal(new[] { "B" }, _log);
    }

    [Fact]
    public void ConsumerAddedDuringDeliveryIsCalledInIt()
    {
        var late = NewProbe("Late");
        var first = NewProbe("First");
        // The new consumer joins the end of the list that is being delivered, so the running send
        // reaches it as well.
        first.OnEvent = _ => _bus.AddEventConsumer("E", late.Handle);
        _bus.AddEventConsumer("E", first.Handle);

        _bus.SendEvent("E", null);

        Assert.Equal(new[] { "First", "Late" }, _log);
    }

    [Fact]
    public void NestedSendsCompleteBeforeTheOuterDeliveryGoesOn()
    {
        var a1 = NewProbe("A1");
        a1.OnEvent = v =>
        {
            // With value 1, A1 sends B and then A again before returning. The inner A carries 2,
            // so it nests no further and runs through A1 and A2; only then does the outer send go
            // on to A2 with 1.
            if ((int)v! == 1) _bus.SendEvent("B", 0);
            if ((int)v == 1) _bus.SendEvent("A", 2);
        };
        _bus.AddEventConsumer("A", a1.Handle);
        _bus.AddEventConsumer("A", NewProbe("A2").Handle);
        _bus.AddEventConsumer("B", NewProbe("B1").Handle);
        _bus.AddEventConsumer("B", NewProbe("B2").Handle);

        _bus.SendEvent("A", 1);

        Assert.Equal(new[] { "A1:1", "B1:0", "B2:0", "A1:2", "A2:2", "A2:1" }, _log);
    }

    [Fact]
    public void ThrowingConsumerEndsTheSendAndReachesTheSender()
    {
        var thrower = NewProbe("T");
        thrower.OnEvent = _ => throw new InvalidOperationException("boom");
        _bus.AddEventConsumer("E", thrower.Handle);
        _bus.AddEventConsumer("E", NewProbe("After").Handle);

        // The bus does not catch the exception: it reaches the sender, and consumers later in the
        // order are not called.
        Assert.Throws<InvalidOperationException>(() => _bus.SendEvent("E", null));
        Assert.Equal(new[] { "T" }, _log);
    }

    [Fact]
    public void ClearAllInsideDeliveryEndsItAndForgetsEverything()
    {
        var old = NewProbe("Old");
        var clearer = NewProbe("Clearer");
        clearer.OnEvent = _ => _bus.ClearAll();
        _bus.AddEventConsumer("E", clearer.Handle);
        _bus.AddEventConsumer("E", old.Handle);
        _bus.AddEventConsumer("Parked", old.Handle);
        // A queued send, a parked consumer and a registered one are set up so that ClearAll has
        // something of each kind to forget.
        _bus.SendEvent("Delayed", 0f, "late");
        _bus.AddEventConsumer("Delayed", old.Handle);

        _bus.SendEvent("E", null);
        Assert.Equal(new[] { "Clearer" }, _log);

        _bus.AddEventConsumer("E", NewProbe("New").Handle);
        // A full second is more than the queued send's zero delay, so "late" would show up here if
        // it had survived the clearing.
        _bus.Update(1f);
        _bus.SendEvent("E", null);
        _bus.SendEvent("Parked", null);

        Assert.Equal(new[] { "Clearer", "New" }, _log);
    }

    /// <summary>
    /// A send arrives at the first pump where the elapsed time exceeds its delay. For 0.5 with
    /// frames of 0.2 the sums are 0.2, 0.4 and 0.6, so it arrives at pump 3; a delay of 0 arrives
    /// at pump 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, 0.2f, new[] { 3 })]
    [InlineData(new[] { 0f }, 0.2f, new[] { 1 })]
    [InlineData(new[] { 0.1f, 0.1f }, 0.2f, new[] { 1, 1 })]
    [InlineData(new[] { 0.1f, 0.5f }, 0.2f, new[] { 1, 3 })] // the entry after a delivered one still counts down
    [InlineData(new[] { 0.5f, 0.1f }, 0.2f, new[] { 3, 1 })]
    public void DelayedSendArrivesOnceMoreThanItsDelayHasPassed(float[] delays, float frame, int[] deliveredAtPump)
    {
        var pumps = new List<(int Pump, int Send)>();
        int pump = 0;
        // The value sent is the index of the send, so each pair tells which send arrived at which
        // pump.
        _bus.AddEventConsumer("E", v => { pumps.Add((pump, (int)v!)); return false; });
        for (int i = 0; i < delays.Length; i++) _bus.SendEvent("E", delays[i], i);

        for (pump = 1; pump <= 5; pump++) _bus.Update(frame);

        // Sends that fall due at the same pump are expected in the order they were made.
        var expected = Enumerable.Range(0, delays.Length)
            .Select(i => (Pump: deliveredAtPump[i], Send: i))
            .OrderBy(x => x.Pump).ThenBy(x => x.Send);
        Assert.Equal(expected, pumps);
    }

    [Fact]
    public void DelayedSendWaitsWhileNoTimePasses()
    {
        _bus.AddEventConsumer("E", NewProbe("A").Handle);
        _bus.SendEvent("E", 0f, null);

        // A zero delay still goes through the queue and needs more than zero time to pass, so a
        // pump with no time leaves it waiting.
        _bus.Update(0f);
        Assert.Empty(_log);
        _bus.Update(0.01f);
        Assert.Single(_log);
    }

    [Fact]
    public void ThrowingDelayedConsumerIsNotCalledAgainNextFrame()
    {
        var thrower = NewProbe("T");
        thrower.OnEvent = _ => throw new InvalidOperationException("boom");
        _bus.AddEventConsumer("E", thrower.Handle);
        _bus.SendEvent("E", 0f, null);

        Assert.Throws<InvalidOperationException>(() => _bus.Update(0.1f));
        // The entry must leave the queue before its consumer runs; otherwise this pump would call
        // the thrower again and throw a second time.
        _bus.Update(0.1f);

        Assert.Single(_log);
    }

    /// <summary>
    /// The handler changes the set of producers while Update is going through it. B must not be
    /// skipped when A's producer goes, and the zero-delay send on the new event is still delivered
    /// in the same pump.
    /// </summary>
    [Fact]
    public void PumpReachesProducersCreatedOrRemovedDuringIt()
    {
        var a = NewProbe("A");
        a.OnEvent = _ =>
        {
            _bus.RemoveEventProducer("A");
            _bus.SendEvent("New", 0f, "n");
        };
        _bus.AddEventConsumer("A", a.Handle);
        _bus.AddEventConsumer("B", NewProbe("B").Handle);
        _bus.AddEventConsumer("New", NewProbe("New").Handle);
        _bus.SendEvent("A", 0f, "a");
        _bus.SendEvent("B", 0f, "b");

        _bus.Update(0.1f);

        Assert.Equal(new[] { "A:a", "B:b", "New:n" }, _log);
    }

    [Fact]
    public void ProducerResetsDropConsumersAndDelayedSends()
    {
        var probe = NewProbe("A");
        _bus.SendEvent("Cleared", 0f, 1);
        _bus.AddEventConsumer("Cleared", probe.Handle);
        // Drops the queued send but keeps the consumer, which is why 3 arrives later.
        _bus.ClearDelayedEvents("Cleared");
        _bus.SendEvent("Removed", 0f, 2);
        _bus.AddEventConsumer("Removed", probe.Handle);
        // Drops the event's queued send together with its consumer.
        _bus.RemoveEventProducer("Removed");
        _bus.AddEventConsumer("None", probe.Handle);
        // "None" has not been sent before, so this has to clear a parked consumer.
        _bus.RemoveAllConsumers("None");
        _bus.Update(1f);

        _bus.SendEvent("Cleared", 3);
        _bus.SendEvent("Removed", 4);
        _bus.SendEvent("None", 5);

        Assert.Equal(new[] { "A:3" }, _log);
    }

    [Fact]
    public void RemoveAllConsumersEndsTheDeliveryInProgress()
    {
        var first = NewProbe("First");
        first.OnEvent = _ => _bus.RemoveAllConsumers("E");
        _bus.AddEventConsumer("E", first.Handle);
        _bus.AddEventConsumer("E", NewProbe("Second").Handle);

        _bus.SendEvent("E", null);
        // The first send stops after First because the list was emptied under it, and this one
        // finds nobody left.
        _bus.SendEvent("E", null);

        Assert.Equal(new[] { "First" }, _log);
    }

    [Fact]
    public void UpdaterPumpsOnScaledTime()
    {
        using var host = new HeadlessHost();
        new GameObject("Bus").AddComponent<ZEPEventUpdater>();
        _bus.AddEventConsumer("E", NewProbe("A").Handle);
        _bus.SendEvent("E", 0.1f, null);

        Time.TimeScale = 0f;
        // Five steps of 0.25 s make 1.25 s of frame time, but at a scale of 0 none of it counts
        // towards the delay of 0.1. At a scale of 1 a single step is enough.
        host.Steps(5, 0.25f);
        Assert.Empty(_log);

        Time.TimeScale = 1f;
        host.Step(0.25f);
        Assert.Single(_log);
    }
}
