namespace Platform;

/// <summary>A uniform source the game draws every random number from; tests script it.</summary>
public interface IRandomSource
{
    /// <summary>Integer in [min, max), or min when max ≤ min.</summary>
    int Range(int min, int max);
    /// <summary>Float in [min, max], both bounds included; min when max ≤ min.</summary>
    float Range(float min, float max);
}
