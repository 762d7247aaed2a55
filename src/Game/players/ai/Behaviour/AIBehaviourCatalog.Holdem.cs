/*
 * Registers the behaviours whose names start with PreflopBehaviour or PosflopBehaviour, or have no
 * such part, in the same table of factories that roster names are resolved through. Each entry
 * only stores a lambda; the behaviour is constructed when ParseBehaviourList calls it, so each
 * call yields a separate instance.
 */
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PosflopBehaviour;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour.PreflopBehaviour;

namespace PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

public static partial class AIBehaviourCatalog
{
    /// <summary>
    /// Must have run before a name is looked up: AIPlayerBuilder caches a missing factory too, and
    /// would keep skipping that name.
    /// </summary>
    static partial void RegisterHoldem(Dictionary<string, Func<IAIPlayerBehaviour>> table)
    {
        // The indexer overwrites, so a repeated key silently keeps the later factory.
        table["PreflopBehaviour.BigBlindDefencePreflop"] = () => new BigBlindDefencePreflop();
        table["PreflopBehaviour.HeadsUpPreflop"] = () => new HeadsUpPreflop();
        table["PreflopBehaviour.HeadsUpW0_5Preflop"] = () => new HeadsUpW0_5Preflop();
        table["PreflopBehaviour.HeadsUpW1Preflop"] = () => new HeadsUpW1Preflop();
        table["PreflopBehaviour.HutchinsonBaseSystem"] = () => new HutchinsonBaseSystem();
        table["PreflopBehaviour.HutchinsonLoosePlayer"] = () => new HutchinsonLoosePlayer();
        table["PreflopBehaviour.HutchinsonTightPlayer"] = () => new HutchinsonTightPlayer();
        table["PreflopBehaviour.PokerStarsLoosePreflop"] = () => new PokerStarsLoosePreflop();
        table["PreflopBehaviour.PokerStarsTightPreflop"] = () => new PokerStarsTightPreflop();
        table["PreflopBehaviour.PokerStartsTightAggresivePreflop"] = () => new PokerStartsTightAggresivePreflop();
        // Keys are matched letter for letter: "PosflopBehaviour" has no "t", and a roster text
        // spelled otherwise finds no factory here.
        table["PosflopBehaviour.ContinueBet"] = () => new ContinueBet();
        table["PosflopBehaviour.HeadsUpPosflop"] = () => new HeadsUpPosflop();
        table["PosflopBehaviour.HeadsUpW0_5Posflop"] = () => new HeadsUpW0_5Posflop();
        table["PosflopBehaviour.HeadsUpW1Posflop"] = () => new HeadsUpW1Posflop();
        table["PosflopBehaviour.PokerStarsTightPostflop"] = () => new PokerStarsTightPostflop();
        table["PosflopBehaviour.PsTightAgresivePostflop"] = () => new PsTightAgresivePostflop();
        table["PosflopBehaviour.SillyPostflopBehaviour"] = () => new SillyPostflopBehaviour();
        // These classes sit directly in the Behaviour namespace, so the key is the bare class
        // name: the prefix plus "BlufBehaviour" gives the full name.
        table["BlufBehaviour"] = () => new BlufBehaviour();
        table["WiseBlufBehaviour"] = () => new WiseBlufBehaviour();
        table["WisePlayerBase"] = () => new WisePlayerBase();
        table["WisePlayer0_1"] = () => new WisePlayer0_1();
        table["WisePlayer0_2"] = () => new WisePlayer0_2();
        table["WisePlayer0_3"] = () => new WisePlayer0_3();
        table["MockBehaviour"] = () => new MockBehaviour();
    }
}
