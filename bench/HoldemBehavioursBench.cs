/*
 * Times one player's decision as the sum of the work of a whole family of behaviours. Setup seats
 * six players, lets the human in seat 1 raise, and creates the behaviours by name from the
 * catalogue. Decide then asks each of them for an answer and a raise value against that same hand,
 * which this class does not change between calls.
 */
using BenchmarkDotNet.Attributes;
using Core.Context;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;

namespace Bench;

/// <summary>
/// The behaviour work of one Hold'em decision at a six-handed table after a human's raise: every behaviour of the
/// pre-flop or the post-flop family (with the bluffs and the card readers) answers and prices a raise.
/// </summary>
[MemoryDiagnoser]
public class HoldemBehavioursBench
{
    private static readonly string[] PreflopNames =
    {
        "PreflopBehaviour.BigBlindDefencePreflop", "PreflopBehaviour.HeadsUpPreflop", "PreflopBehaviour.HutchinsonBaseSystem",
        "PreflopBehaviour.HutchinsonLoosePlayer", "PreflopBehaviour.PokerStarsLoosePreflop", "PreflopBehaviour.PokerStarsTightPreflop",
        "PreflopBehaviour.PokerStartsTightAggresivePreflop", "BlufBehaviour", "WiseBlufBehaviour", "WisePlayer0_3",
    };

    private static readonly string[] PostflopNames =
    {
        "PosflopBehaviour.ContinueBet", "PosflopBehaviour.HeadsUpPosflop", "PosflopBehaviour.PokerStarsTightPostflop",
        "PosflopBehaviour.PsTightAgresivePostflop", "PosflopBehaviour.SillyPostflopBehaviour", "BlufBehaviour",
        "WiseBlufBehaviour", "WisePlayer0_3",
    };

    private IAIPlayerBehaviour[] _behaviours = null!;
    private CurrentHand _hand = null!;
    private IPlayer _hero = null!;

    [Params(false, true)]
    public bool AfterFlop { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var table = new BehaviourBenchTable();
        var deck = new PlayingDeck();
        deck.ShuffleCards();
        // Seat 1 must be the real player, because RaiseFromSeatOne raises for that seat.
        for (int i = 0; i < BehaviourBenchTable.Seats; i++)
            table.Seat(new BenchPlayer(i == 1 ? PlayerType.RealPlayer : PlayerType.AIBehaviourPlayer, 5000, deck.GetNextCard(), deck.GetNextCard()));
        var information = table.Information;
        information.DealerSeat = information.TableSeat;
        // With the dealer at seat 0, two steps along the ring put the big blind at seat 2.
        information.BigBlindSeat = information.TableSeat!.NextSeat!.NextSeat;
        _hand = table.Hand;
        _hero = table.Players[0];
        // The hole cards came off the same deck first, so the flop cannot repeat any of them.
        table.RaiseFromSeatOne(AfterFlop ? new[] { deck.GetNextCard(), deck.GetNextCard(), deck.GetNextCard() } : null);
        _behaviours = (AfterFlop ? PostflopNames : PreflopNames).Select(name => AIBehaviourCatalog.Create(name)!).ToArray();
        // One unmeasured decision does the first-call work and makes a bad behaviour name fail
        // during setup.
        Decide();
    }

    [GlobalCleanup]
    public void Cleanup() => FrameworkReset.ResetAll();

    [Benchmark]
    public long Decide()
    {
        long sum = 0;
        foreach (var behaviour in _behaviours)
        {
            var answer = behaviour.GetBehaviourAnswer(_hero, _hand);
            // The raise is priced whatever the answer was, so a behaviour that folds still has its
            // pricing measured.
            sum += (long)answer + behaviour.GetRaizeValue(_hero, _hand, BehaviourAnswerType.Raise);
        }
        return sum;
    }
}
