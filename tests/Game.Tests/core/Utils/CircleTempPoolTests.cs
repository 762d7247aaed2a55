/*
 * CircleTempPool hands out a fixed number of objects in turn and wraps to the first slot after the
 * last. An object is therefore on loan only: in a pool of three, the fourth GetObject returns the
 * first object again, and an IResetable has its state wiped.
 */
using Core.Utils;

namespace Game.Tests.Core.Utils;

public class CircleTempPoolTests
{
    private sealed class Plain { }

    private sealed class Resettable : IResetable
    {
        public int Resets;
        public int Value;
        public void Reset()
        {
            Resets++;
            Value = 0;
        }
    }

    [Fact]
    public void RingHandsOutTheSameObjectsInSlotOrder()
    {
        var pool = new CircleTempPool<Plain>(3);

        var first = Enumerable.Range(0, 3).Select(_ => pool.GetObject()).ToList();
        var second = Enumerable.Range(0, 3).Select(_ => pool.GetObject()).ToList();

        Assert.Equal(3, first.Distinct().Count());
        // Plain does not override Equals, so this compares references, slot by slot.
        Assert.Equal(first, second);
    }

    [Fact]
    public void ResettableObjectsAreResetEachTimeTheyAreHandedOut()
    {
        var pool = new CircleTempPool<Resettable>(3);
        var a = pool.GetObject();
        a.Value = 42;
        pool.GetObject();
        pool.GetObject();

        var again = pool.GetObject();

        Assert.Same(a, again);
        Assert.Equal(0, again.Value);
        // Two resets, because the first hand-out resets the object as well as the fourth.
        Assert.Equal(2, again.Resets);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void PoolWithoutSlotsIsRejected(int size)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new CircleTempPool<Plain>(size));
    }

    [Fact]
    public void SingleSlotPoolAlwaysReturnsOneObject()
    {
        var pool = new CircleTempPool<Plain>(1);

        Assert.Same(pool.GetObject(), pool.GetObject());
    }
}
