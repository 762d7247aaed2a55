namespace Core.Utils;

/// <summary>
/// A fixed ring of reusable objects, all built with the ring, so handing one out never allocates (the rings serve
/// every hand's bets, pots and flights). An object handed out stays valid only until the ring comes round to its
/// slot again, <c>poolSize</c> requests later.
/// </summary>
public sealed class CircleTempPool<T> where T : new()
{
    private readonly T?[] _pool;
    private readonly int _poolSize;
    private int _poolTail;

    public CircleTempPool(int poolSize)
    {
        // A ring of no slots has nothing to hand out and would divide by zero when advancing.
        ArgumentOutOfRangeException.ThrowIfLessThan(poolSize, 1);
        _poolSize = poolSize;
        _pool = new T?[poolSize];
        for (int i = 0; i < poolSize; i++) _pool[i] = new T();
    }

    public int PoolSize => _poolSize;

    public T GetObject()
    {
        var item = _pool[_poolTail] ??= new T();
        _poolTail = (_poolTail + 1) % _poolSize;
        if (item is IResetable resetable) resetable.Reset();
        return item;
    }
}
