using BenchmarkDotNet.Attributes;
using GlobalDataContext;

namespace Bench;

/// <summary>
/// Whole Lowball hands at the largest Lowball table, nine seats, frame by frame through the engine with the
/// animation multiplier at 0, so every wait lasts one frame: the deal, four betting rounds, three draws with
/// their redeals and the showdown. Hands per second is 1 / Mean.
/// </summary>
[MemoryDiagnoser]
public class LowballDealerBench
{
    private BenchDealerTable _table = null!;

    [GlobalSetup]
    public void Setup() =>
        _table = new BenchDealerTable(PokerGameType.LowBall, 5, foldsInTen: 3, maxFrames: 20_000, zeroMultiplier: true);

    [GlobalCleanup]
    public void Cleanup() => _table.Dispose();

    [Benchmark]
    public int PlayHand() => _table.PlayHand();
}
