using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

internal static class BehaviourCatalogChecks
{
    private const string NamespacePrefix = "PokerPlayObject.PlayerContext.AIPlayers.Behaviour.";

    /// <summary>
    /// The name makes the class of that name under the behaviour namespace, a new one each time, with
    /// <paramref name="weight"/>.
    /// </summary>
    public static IAIPlayerBehaviour AssertMade(string name, float weight)
    {
        var behaviour = AIBehaviourCatalog.Create(name);
        Assert.NotNull(behaviour);
        Assert.Equal(NamespacePrefix + name, behaviour.GetType().FullName);
        Assert.NotSame(behaviour, AIBehaviourCatalog.Create(name));
        Assert.Equal(weight, behaviour.GetBehaviourWeightInAnswer());
        return behaviour;
    }
}
