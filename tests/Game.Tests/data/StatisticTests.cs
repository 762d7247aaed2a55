/*
 * Checks how the Statistic counters are loaded from the stored preferences, changed, announced on
 * the event bus and written back. The constructor clears the shared bus and then records the sends
 * of seven event ids in _sent, so a test can compare what was announced with what was counted.
 * Stored values are seeded before a Statistic is built, because it picks them up at construction.
 * PlayerPrefs.Reload then drops whatever was not flushed, and a later read or a second Statistic
 * shows what really reached storage.
 */
using Core.Context;
using Core.Storage;
using GlobalDataContext;
using Platform;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace Game.Tests.GlobalDataContext;

/// <summary>
/// The event bus and the preferences are static state shared with other engine tests, so this class
/// joins their collection, whose tests xUnit does not run in parallel with each other.
/// </summary>
[Collection("Engine")]
public sealed class StatisticTests : IDisposable
{
    /// <summary>
    /// Only these ids are recorded, so an empty _sent proves silence for them alone; an event sent
    /// under a new id goes unnoticed until it is added here.
    /// </summary>
    private static readonly string[] EventIds =
    {
        StatisticEventId.IncreaseHandNumber, StatisticEventId.IncreasePlayedTournament, StatisticEventId.IncreasePlayerWinHand,
        StatisticEventId.IncreasePlayerInMoney, StatisticEventId.IncreasePlayerWinTournament,
        StatisticEventId.PlayerCombination, StatisticEventId.PlayerCrackCombination,
    };

    private readonly HeadlessHost _host = new();
    private readonly List<(string Id, object? Value)> _sent = new();

    public StatisticTests()
    {
        // The bus is a singleton that outlives a test; a consumer left on it would react to this
        // test's events as well.
        ZEPEventSystem.Instance.ClearAll();
        // Answering false leaves the event unconsumed, so a consumer added later for the same id
        // still receives it. The test of the announcing order depends on that.
        foreach (var id in EventIds)
            ZEPEventSystem.Instance.AddEventConsumer(id, value => { _sent.Add((id, value)); return false; });
    }

    public void Dispose()
    {
        // The recording consumers capture this instance's list and would stay reachable through
        // the singleton bus if they were not removed.
        ZEPEventSystem.Instance.ClearAll();
        _host.Dispose();
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory rows pass a name and this table turns
    /// it into the change to make and the property that shows its result.
    /// </summary>
    private static readonly Dictionary<string, (Action<Statistic> Change, Func<Statistic, int> Read)> Operations = new()
    {
        ["IncreaseHand"] = (s => s.IncreaseHand(), s => s.HandNumber),
        ["IncreaseTournament"] = (s => s.IncreaseTournament(), s => s.TournamentNumber),
        ["IncreasePlayerPlayHand"] = (s => s.IncreasePlayerPlayHand(), s => s.PlayerPlayHandNumber),
        ["DecPlayerPlayHand"] = (s => s.DecPlayerPlayHand(), s => s.PlayerPlayHandNumber),
        ["IncreasePlayerWinHand"] = (s => s.IncreasePlayerWinHand(), s => s.PlayerWinHandNumber),
        ["IncreasePlayerInMoney"] = (s => s.IncreasePlayerInMoney(), s => s.PlayerInMoneyNumber),
        ["IncreaseWinTournament"] = (s => s.IncreaseWinTournament(), s => s.WinTournamentNumber),
    };

    /// <summary>
    /// Each row starts from a stored 41: an increase gives 42 and the decrease 40. A null event id
    /// means nothing may be announced. Announcing and flushing are independent:
    /// IncreasePlayerWinHand sends its event, yet leaves the stored value at 41.
    /// </summary>
    [Theory]
    [InlineData("IncreaseHand", "HandNumber", 42, "IncreaseHandNumber", true)]
    [InlineData("IncreaseTournament", "TournamentNumber", 42, "IncreasePlayedTournament", true)]
    [InlineData("IncreasePlayerPlayHand", "PlayerPlayHand", 42, null, false)]
    [InlineData("DecPlayerPlayHand", "PlayerPlayHand", 40, null, false)]
    [InlineData("IncreasePlayerWinHand", "PlayerWinHand", 42, "IncreasePlayerWinHand", false)]
    [InlineData("IncreasePlayerInMoney", "PlayerInMoney", 42, "IncreasePlayerInMoney", true)]
    [InlineData("IncreaseWinTournament", "WinTournament", 42, "IncreasePlayerWinTournament", true)]
    public void ACounterChangesFromItsStoredValueAnnouncesTheNewValueAndFlushesOnlyWhereDue(
        string operation, string key, int expected, string? eventId, bool flushed)
    {
        // The seed is flushed because the reload below must fall back to 41; unflushed, it would
        // vanish together with the change under test.
        PrefsStorage.SaveIntValue(key, 41, save: true);
        var statistic = new Statistic();
        var (change, read) = Operations[operation];

        change(statistic);

        Assert.Equal(expected, read(statistic));
        if (eventId == null)
        {
            Assert.Empty(_sent);
        }
        else
        {
            var (id, value) = Assert.Single(_sent);
            Assert.Equal(eventId, id);
            Assert.Equal(expected, Assert.IsType<int>(value));
        }
        // Reloading discards values held only in memory, which tells a flushed counter (42) from
        // one that was merely set (still 41).
        PlayerPrefs.Reload();
        Assert.Equal(flushed ? expected : 41, PrefsStorage.GetIntValue(key));
    }

    [Fact]
    public void AFreshInstallationReadsZeroForEveryCounter()
    {
        var statistic = new Statistic();

        // Reflection picks up each public int property, so a new counter changes this count and
        // needs its own entry in Statistic.Keys. The distinct count further down catches two
        // counters sharing a key.
        var counters = typeof(Statistic).GetProperties().Where(p => p.PropertyType == typeof(int)).ToList();
        Assert.Equal(23, counters.Count);
        Assert.All(counters, p => Assert.Equal(0, p.GetValue(statistic)));
        Assert.Equal(23, Statistic.Keys.Distinct().Count());
    }

    [Fact]
    public void EveryCounterIsReadBackUnderItsOwnKey()
    {
        // Each key gets a different number, 100 for the first up to 122 for the 23rd, so a counter
        // reading another's key shows a wrong value. Nothing is reloaded here, so no flush is
        // needed.
        for (int i = 0; i < Statistic.Keys.Count; i++) PrefsStorage.SaveIntValue(Statistic.Keys[i], 100 + i, save: false);

        var statistic = new Statistic();

        // Properties are declared in the order of the keys.
        var counters = typeof(Statistic).GetProperties().Where(p => p.PropertyType == typeof(int)).ToList();
        for (int i = 0; i < counters.Count; i++) Assert.Equal(100 + i, counters[i].GetValue(statistic));
        // Naming the first and last counter ties the numbers to real properties: index 0 gives 100
        // and index 22 gives 122.
        Assert.Equal(100, statistic.HandNumber);
        Assert.Equal(122, statistic.WinFourOfKindNumber);
    }

    /// <summary>
    /// Null marks a category that is announced but moves no counter. High card up to royal flush
    /// each have one; the low hands and the undefined value 42 do not, and must pass without an
    /// exception.
    /// </summary>
    public static TheoryData<PokerCombinationType, string?> OwnHands => new()
    {
        { PokerCombinationType.HighCard, nameof(Statistic.HighCardCombination) },
        { PokerCombinationType.OnePair, nameof(Statistic.OnePairCombination) },
        { PokerCombinationType.TwoPair, nameof(Statistic.TwoPairsCombination) },
        { PokerCombinationType.ThreeOfKind, nameof(Statistic.ThreeOfKindCombination) },
        { PokerCombinationType.Straight, nameof(Statistic.StraightCombination) },
        { PokerCombinationType.Flush, nameof(Statistic.FlushCombination) },
        { PokerCombinationType.FullHouse, nameof(Statistic.FullHouseCombination) },
        { PokerCombinationType.FourOfKind, nameof(Statistic.FourOfKindCombination) },
        { PokerCombinationType.StraightFlush, nameof(Statistic.StraightFlushCombination) },
        { PokerCombinationType.FlushRoyal, nameof(Statistic.RoyalFlushCombination) },
        { PokerCombinationType.LowBall, null },
        { PokerCombinationType.OmahaLo, null },
        { (PokerCombinationType)42, null },
    };

    [Theory]
    [MemberData(nameof(OwnHands))]
    public void AnOwnHandIsAnnouncedWithItsCategoryAndCountsOnlyForTheHighCategories(PokerCombinationType category, string? counter)
    {
        var statistic = new Statistic();

        statistic.PlayerCombination(category);

        // The tuple compares the boxed value by type as well, so sending the category as a plain
        // int would fail.
        Assert.Equal((StatisticEventId.PlayerCombination, (object?)category), Assert.Single(_sent));
        AssertOnlyCounterIsOne(statistic, counter);
    }

    /// <summary>
    /// Unlike a player's own hands, beaten ones are counted only from one pair to four of a kind;
    /// high card, straight flush and royal flush are announced without a counter.
    /// </summary>
    public static TheoryData<PokerCombinationType, string?> BeatenHands => new()
    {
        { PokerCombinationType.HighCard, null },
        { PokerCombinationType.OnePair, nameof(Statistic.WinOnePairNumber) },
        { PokerCombinationType.TwoPair, nameof(Statistic.WinTwoPairNumber) },
        { PokerCombinationType.ThreeOfKind, nameof(Statistic.WinThreeOfKindNumber) },
        { PokerCombinationType.Straight, nameof(Statistic.WinStraightNumber) },
        { PokerCombinationType.Flush, nameof(Statistic.WinFlushNumber) },
        { PokerCombinationType.FullHouse, nameof(Statistic.WinFullHouseNumber) },
        { PokerCombinationType.FourOfKind, nameof(Statistic.WinFourOfKindNumber) },
        { PokerCombinationType.StraightFlush, null },
        { PokerCombinationType.FlushRoyal, null },
        { PokerCombinationType.LowBall, null },
        { PokerCombinationType.OmahaLo, null },
    };

    [Theory]
    [MemberData(nameof(BeatenHands))]
    public void ABeatenHandIsAnnouncedWithItsCategoryAndCountsFromOnePairToFourOfAKind(PokerCombinationType category, string? counter)
    {
        var statistic = new Statistic();

        statistic.PlayerWinCombination(category);

        Assert.Equal((StatisticEventId.PlayerCrackCombination, (object?)category), Assert.Single(_sent));
        AssertOnlyCounterIsOne(statistic, counter);
    }

    [Fact]
    public void TheCategoryIsAnnouncedBeforeItIsCounted()
    {
        var statistic = new Statistic();
        // Starting at -1 separates a consumer that was never called from one that saw the counter
        // still at 0.
        int seen = -1;
        // The consumer reads the counter while the event is being sent, so it sees 0 only if the
        // increase comes after the announcement.
        ZEPEventSystem.Instance.AddEventConsumer(StatisticEventId.PlayerCombination, _ => { seen = statistic.FlushCombination; return false; });

        statistic.PlayerCombination(PokerCombinationType.Flush);

        Assert.Equal(0, seen);
        Assert.Equal(1, statistic.FlushCombination);
    }

    [Fact]
    public void TheNextHandStoresTheCountersThatWereOnlyChangedInMemory()
    {
        var statistic = new Statistic();
        statistic.IncreasePlayerPlayHand();
        statistic.IncreasePlayerWinHand();
        statistic.PlayerCombination(PokerCombinationType.Flush);
        statistic.PlayerWinCombination(PokerCombinationType.TwoPair);
        // IncreaseHand has to come last: it is the one call here that flushes, and its flush
        // carries the four earlier changes with it. Changes made after it would be lost in the
        // reload.
        statistic.IncreaseHand();

        PlayerPrefs.Reload();
        var next = new Statistic();

        Assert.Equal(1, next.HandNumber);
        Assert.Equal(1, next.PlayerPlayHandNumber);
        Assert.Equal(1, next.PlayerWinHandNumber);
        Assert.Equal(1, next.FlushCombination);
        Assert.Equal(1, next.WinTwoPairNumber);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AHandWonJustBeforeTheGameClosesIsKeptByTheExitSaveAndLostOnlyByACrash(bool closedProperly, int expected)
    {
        var statistic = new Statistic();
        statistic.IncreasePlayerWinHand();
        statistic.PlayerCombination(PokerCombinationType.OnePair);

        // Quitting stores the pending counters, so both read 1 afterwards. Without it the reload
        // stands in for a crash and both fall back to 0.
        if (closedProperly) _host.Quit();
        PlayerPrefs.Reload();
        var next = new Statistic();

        Assert.Equal(expected, next.PlayerWinHandNumber);
        Assert.Equal(expected, next.OnePairCombination);
    }

    /// <summary>
    /// A null counter matches no property name, so each int property must then be 0. Otherwise the
    /// named one must be 1 and the rest 0, which also catches a category counted twice or in two
    /// places.
    /// </summary>
    private static void AssertOnlyCounterIsOne(Statistic statistic, string? counter)
    {
        foreach (var p in typeof(Statistic).GetProperties().Where(p => p.PropertyType == typeof(int)))
            Assert.True((int)p.GetValue(statistic)! == (p.Name == counter ? 1 : 0), p.Name);
    }
}
