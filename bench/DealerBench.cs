using BenchmarkDotNet.Attributes;
using GlobalDataContext;

namespace Bench;

/// <summary>
/// Whole hands at a nine-seat table, frame by frame through the engine, with every animation time at 0 so each
/// wait lasts one frame: the deal, four betting rounds and the showdown. Hands per second is 1 / Mean.
/// </summary>
[MemoryDiagnoser]
public class DealerBench
{
    private BenchDealerTable _table = null!;

    [Params(PokerGameType.NoLimitHoldem, PokerGameType.PotLimitOmaha, PokerGameType.HiLoOmaha)]
    public PokerGameType Variant { get; set; }

    [GlobalSetup]
    public void Setup() =>
        _table = new BenchDealerTable(Variant, Variant == PokerGameType.NoLimitHoldem ? 2 : 4, foldsInTen: 4, maxFrames: 10_000);

    [GlobalCleanup]
    public void Cleanup() => _table.Dispose();

    [Benchmark]
    public int PlayHand() => _table.PlayHand();
}
