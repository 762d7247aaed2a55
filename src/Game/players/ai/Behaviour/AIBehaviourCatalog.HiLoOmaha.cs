/*
 * Fills the catalogue's table with a factory for each HiLoOmaha behaviour, keyed by the text a
 * roster or a saved player uses to name it. AIPlayerBuilder.ParseBehaviourList looks up such names
 * and calls the factory it gets, so a player's behaviour list is built without reflection here.
 * The key is the class's full name after AIPlayerBuilder.NamespacePrefix.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PostflopBehaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.HiLoOmaha.PreflopBehaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourCatalog
{
    /// <summary>
    /// A partial void method: if this body is removed, calls to it are dropped without a compile
    /// error, and these names go unregistered.
    /// </summary>
    static partial void RegisterHiLoOmaha(Dictionary<string, Func<IAIPlayerBehaviour>> table)
    {
        // Add throws ArgumentException on a key already in the table, so a duplicate stops the
        // registration instead of replacing a factory.
        table.Add("HiLoOmaha.HiLoOmahaBlufBehaviour", () => new HiLoOmahaBlufBehaviour());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoAggressivePostflopStrategy", () => new OmahaHiLoAggressivePostflopStrategy());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy", () => new OmahaHiLoNormalPostflopStrategy());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy", () => new OmahaHiLoTightPostflopStrategy());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_1", () => new OmahaHiLoPostflopWise0_1());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_2", () => new OmahaHiLoPostflopWise0_2());
        table.Add("HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_35", () => new OmahaHiLoPostflopWise0_35());
        // The compiler checks the class but not the key text, so renaming a class leaves its key
        // as it was.
        table.Add("HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaLoosePreflop", () => new HutchinsonHiLoOmahaLoosePreflop());
        table.Add("HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop", () => new HutchinsonHiLoOmahaStandardPreflop());
        table.Add("HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaTightPrelop", () => new HutchinsonHiLoOmahaTightPrelop());
        table.Add("HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_1", () => new OmahaHiLoPreflopWise0_1());
        table.Add("HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_2", () => new OmahaHiLoPreflopWise0_2());
        table.Add("HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_35", () => new OmahaHiLoPreflopWise0_35());
        table.Add("HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop", () => new TwoThreePlayersHiLoOmahaPreflop());
    }
}
