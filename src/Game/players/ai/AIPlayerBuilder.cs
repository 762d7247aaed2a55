using System.Collections.Concurrent;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers;

/// <summary>Turns roster entries into computer players.</summary>
public static class AIPlayerBuilder
{
    /// <summary>A behaviour name is the class name under this namespace ("PreflopBehaviour.HeadsUpPreflop").</summary>
    public const string NamespacePrefix = "PokerPlayObject.PlayerContext.AIPlayers.Behaviour.";

    public const string NotFoundMessage = "NOT FOUN BEHAVIOUR: ";

    /// <summary>Every name looked up so far with its factory, or none for a name without a class.</summary>
    private static readonly ConcurrentDictionary<string, Func<IAIPlayerBehaviour>?> BehaviourTypeCache = new(StringComparer.Ordinal);

    /// <summary>Silly and SomeBrain entries play as <see cref="MockPlayer"/>; every other entry votes with its behaviours.</summary>
    public static IPlayer BuildPlayer(AIPlayerDescription description, long chips, int skill)
    {
        BasePlayer player;
        if (description.AIType is AIPlayerDescription.Type.Silly or AIPlayerDescription.Type.SomeBrain)
        {
            player = new MockPlayer(description.PlayerName, chips, skill);
        }
        else
        {
            var behaviourPlayer = new AIBehaviourPlayer(description.PlayerName, chips, skill, description);
            behaviourPlayer.SetPreflopBehaviour(ParseBehaviourList(description.PreflopTrade));
            behaviourPlayer.SetPostflopBehaviour(ParseBehaviourList(description.AfterFlopTrade));
            player = behaviourPlayer;
        }
        player.SetPlayerAvatarId(description.AvatarId);
        return player;
    }

    /// <summary>
    /// The behaviours named in a comma-separated text, in order. Names are not trimmed: a blank after a comma is
    /// part of the next name, which then names no class and is logged and skipped.
    /// </summary>
    public static List<IAIPlayerBehaviour> ParseBehaviourList(string text)
    {
        var behaviours = new List<IAIPlayerBehaviour>();
        foreach (var name in text.Split(','))
        {
            var factory = BehaviourTypeCache.GetOrAdd(name, AIBehaviourCatalog.FindFactory);
            if (factory is null)
            {
                Log.Warning(NotFoundMessage + name);
                continue;
            }
            behaviours.Add(factory());
        }
        return behaviours;
    }
}
