namespace Core.Utils;

/// <summary>An element of a <see cref="CircleTempPool{T}"/> that is reset each time the ring hands it out.</summary>
public interface IResetable
{
    void Reset();
}
