namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

/// <summary>
/// The behaviours a roster may name, keyed by their name under the behaviour namespace
/// ("PreflopBehaviour.HeadsUpPreflop", "Omaha.OmahaWisePlayer0_1", ...). Each variant's folder fills its
/// own part of the table, so adding a behaviour never touches another variant's code.
/// </summary>
public static partial class AIBehaviourCatalog
{
    private static readonly Dictionary<string, Func<IAIPlayerBehaviour>> Factories = Build();

    /// <summary>Every name that resolves, in no particular order.</summary>
    public static IReadOnlyCollection<string> Names => Factories.Keys;

    /// <summary>A fresh behaviour for <paramref name="name"/>, or none when no class has that name.</summary>
    public static IAIPlayerBehaviour? Create(string name) =>
        Factories.TryGetValue(name, out var factory) ? factory() : null;

    /// <summary>The factory for <paramref name="name"/>, or none when no class has that name.</summary>
    public static Func<IAIPlayerBehaviour>? FindFactory(string name) =>
        Factories.TryGetValue(name, out var factory) ? factory : null;

    private static Dictionary<string, Func<IAIPlayerBehaviour>> Build()
    {
        var table = new Dictionary<string, Func<IAIPlayerBehaviour>>(StringComparer.Ordinal);
        RegisterHoldem(table);
        RegisterOmaha(table);
        RegisterHiLoOmaha(table);
        RegisterLowball(table);
        return table;
    }

    static partial void RegisterHoldem(Dictionary<string, Func<IAIPlayerBehaviour>> table);

    static partial void RegisterOmaha(Dictionary<string, Func<IAIPlayerBehaviour>> table);

    static partial void RegisterHiLoOmaha(Dictionary<string, Func<IAIPlayerBehaviour>> table);

    static partial void RegisterLowball(Dictionary<string, Func<IAIPlayerBehaviour>> table);
}
