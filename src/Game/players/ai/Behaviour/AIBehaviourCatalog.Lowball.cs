/*
 * Puts the Lowball behaviours into the name table that Build fills while the catalogue's static
 * field initialises, storing factories so that nothing is constructed until a name is requested.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Lowball;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourCatalog
{
    static partial void RegisterLowball(Dictionary<string, Func<IAIPlayerBehaviour>> table)
    {
        // Add throws on a repeated key, which would make the whole catalogue fail to initialise,
        // not just this entry.
        table.Add("Lowball.LowballBluffBehaviour", () => new LowballBluffBehaviour());
        table.Add("Lowball.LowballStandardBehaviour", () => new LowballStandardBehaviour());
        table.Add("Lowball.LowballTestBehaviour", () => new LowballTestBehaviour());
        table.Add("Lowball.LowballThreePlayersBehaviour", () => new LowballThreePlayersBehaviour());
        table.Add("Lowball.LowballWisePlayer0_1", () => new LowballWisePlayer0_1());
        table.Add("Lowball.LowballWisePlayer0_2", () => new LowballWisePlayer0_2());
        table.Add("Lowball.LowballWisePlayer0_35", () => new LowballWisePlayer0_35());
    }
}
