namespace Platform;

/// <summary>State-machine player for animations; the game reads only the current state's hash.</summary>
public sealed class Animator : Component
{
    public int CurrentStateFullPathHash { get; private set; }

    public void Play(string stateName) => CurrentStateFullPathHash = StringToHash(stateName);

    /// <summary>A stable hash of a state name (FNV-1a), the same on every run.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (var ch in name) { h ^= ch; h *= 16777619; }
            return (int)h;
        }
    }
}
