/*
 * Supplies the Omaha entries of the shared behaviour table, covering whole-hand players as well as
 * separate pre-flop and post-flop strategies. Build passes in the table during static
 * initialisation, and Create later looks up a key and runs its lambda, so callers get a new
 * instance per request.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PostflopBehaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.Omaha.PreflopBehaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourCatalog
{
    static partial void RegisterOmaha(Dictionary<string, Func<IAIPlayerBehaviour>> table)
    {
        table.Add("Omaha.OmahaBlufBehaviour", () => new OmahaBlufBehaviour());
        table.Add("Omaha.OmahaWisePlayerBase", () => new OmahaWisePlayerBase());
        table.Add("Omaha.OmahaWisePlayer0_1", () => new OmahaWisePlayer0_1());
        table.Add("Omaha.OmahaWisePlayer0_2", () => new OmahaWisePlayer0_2());
        table.Add("Omaha.OmahaWisePlayer0_35", () => new OmahaWisePlayer0_35());
        // Keys below the Omaha root carry the sub-namespace too. The lookup is ordinal, so a
        // roster must match case and spelling exactly, PostflopBeginerBehaviour included; renaming
        // a class leaves its string key unchanged.
        table.Add("Omaha.PostflopBehaviour.PSAggressivePostflopStrategy", () => new PSAggressivePostflopStrategy());
        table.Add("Omaha.PostflopBehaviour.PSNormalPostflopStrategy", () => new PSNormalPostflopStrategy());
        table.Add("Omaha.PostflopBehaviour.PSTightPostflopStrategy", () => new PSTightPostflopStrategy());
        table.Add("Omaha.PostflopBehaviour.PostflopBeginerBehaviour", () => new PostflopBeginerBehaviour());
        table.Add("Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour", () => new HutchinsonOmahaLooseBehaviour());
        table.Add("Omaha.PreflopBehaviour.HutchinsonOmahaStandardBehaviour", () => new HutchinsonOmahaStandardBehaviour());
        table.Add("Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour", () => new HutchinsonOmahaTightBehaviour());
        table.Add("Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop", () => new TwoThreePlayersOmahaPreflop());
    }
}
