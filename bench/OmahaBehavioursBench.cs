/*
 * Times one Omaha or Hi-Lo decision over a list of behaviours chosen by variant and street. Setup
 * gives seat 0 a fixed hand, deals the other seats from the remaining cards, has the human in seat
 * 1 raise, and creates the behaviours by name. Decide sums every behaviour's answer and raise
 * value for one hero, then the next call uses the other. Hand, table and behaviours are shared by
 * all calls, and only the turn counter is advanced here.
 */
using BenchmarkDotNet.Attributes;
using Core.Context;
using GlobalDataContext;
using PokerPlayObject.CurrentHandContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;
using PokerPlayObject.PlayingDeckContext;

namespace Bench;

/// <summary>
/// The behaviour work of one Pot-Limit Omaha or Omaha Hi-Lo decision at a six-handed table after the human's raise:
/// every behaviour of a pre-flop or post-flop list (the point counts or street strategies, the short-handed play, the
/// bluff and a card reader) answers and prices a raise. The flops give the draw estimate and, in Hi-Lo, the low half
/// work to do. Two players take turns, so no decision finds the previous one's best hand kept.
/// </summary>
[MemoryDiagnoser]
public class OmahaBehavioursBench
{
    /// <summary>
    /// Hero and Flop are card lists that Cards parses, rank first and then suit. The two must not
    /// share a card, since both are in play after the flop.
    /// </summary>
    private static readonly Dictionary<string, (string[] Preflop, string[] Postflop, string Hero, string Flop)> Variants = new()
    {
        ["Omaha"] = (
            new[]
            {
                "Omaha.PreflopBehaviour.HutchinsonOmahaLooseBehaviour", "Omaha.PreflopBehaviour.HutchinsonOmahaStandardBehaviour",
                "Omaha.PreflopBehaviour.HutchinsonOmahaTightBehaviour", "Omaha.PreflopBehaviour.TwoThreePlayersOmahaPreflop",
                "Omaha.OmahaBlufBehaviour", "Omaha.OmahaWisePlayerBase",
            },
            new[]
            {
                "Omaha.PostflopBehaviour.PSTightPostflopStrategy", "Omaha.PostflopBehaviour.PSNormalPostflopStrategy",
                "Omaha.PostflopBehaviour.PSAggressivePostflopStrategy", "Omaha.PostflopBehaviour.PostflopBeginerBehaviour",
                "Omaha.OmahaBlufBehaviour", "Omaha.OmahaWisePlayerBase",
            },
            "Ah Kh 9c 8d", "7h 6h 2s"),
        ["HiLo"] = (
            new[]
            {
                "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaLoosePreflop", "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaStandardPreflop",
                "HiLoOmaha.PreflopBehaviour.HutchinsonHiLoOmahaTightPrelop", "HiLoOmaha.PreflopBehaviour.OmahaHiLoPreflopWise0_35",
                "HiLoOmaha.PreflopBehaviour.TwoThreePlayersHiLoOmahaPreflop", "HiLoOmaha.HiLoOmahaBlufBehaviour",
            },
            new[]
            {
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoTightPostflopStrategy", "HiLoOmaha.PostflopBehaviour.OmahaHiLoNormalPostflopStrategy",
                "HiLoOmaha.PostflopBehaviour.OmahaHiLoAggressivePostflopStrategy", "HiLoOmaha.PostflopBehaviour.OmahaHiLoPostflopWise0_35",
                "HiLoOmaha.HiLoOmahaBlufBehaviour",
            },
            "2h 3h Kc Kd", "Ad 5c 8s"),
    };

    private IAIPlayerBehaviour[] _behaviours = null!;
    private CurrentHand _hand = null!;
    private IPlayer[] _heroes = null!;
    private int _turn;

    [Params("Omaha", "HiLo")]
    public string Variant { get; set; } = "Omaha";

    [Params(false, true)]
    public bool AfterFlop { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var table = new BehaviourBenchTable();
        var variant = Variants[Variant];
        // Registered after the table is built, because the table's constructor resets the
        // framework. The count of 4 matches the hole cards dealt below.
        ZEPQuestionSystem.Instance.AddAnswerProducer(PlayerServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = 4 });

        var hero = Cards(variant.Hero);
        var flop = Cards(variant.Flop);
        // Removing the hero's four cards and the flop's three leaves 45, of which the other five
        // seats take 20. The flop is held back even in the pre-flop case, so both cases deal the
        // same hands.
        var rest = new Queue<PlayingCard>(Shuffled(hero.Concat(flop)));
        for (int i = 0; i < BehaviourBenchTable.Seats; i++)
        {
            BasePlayer player = i == 1 ? new Human() : new BasePlayer("AI " + i, 5000, 0);
            var cards = i == 0 ? hero : Enumerable.Range(0, 4).Select(_ => rest.Dequeue()).ToArray();
            for (int c = 0; c < cards.Length; c++) player.SetPlayerCard(c, cards[c]);
            // The player must learn its seat before table.Seat runs, because that call moves
            // NextSeat on and, after the sixth player, leaves none to read.
            player.SetPlayerSeat(table.NextSeat);
            table.Seat(player);
        }
        var information = table.Information;
        // Three steps from seat 0 put the dealer at seat 3.
        information.DealerSeat = information.TableSeat!.NextSeat!.NextSeat!.NextSeat;
        _hand = table.Hand;
        // Seats 0 and 2 are both AI players; the raiser in seat 1 is left out. Only seat 0 has the
        // fixed hand, while seat 2 holds cards from the seeded shuffle.
        _heroes = new[] { table.Players[0], table.Players[2] };
        table.RaiseFromSeatOne(AfterFlop ? flop : null);
        _behaviours = (AfterFlop ? variant.Postflop : variant.Preflop).Select(name => AIBehaviourCatalog.Create(name)!).ToArray();
        // This warm-up call plays seat 0, so the next call to Decide starts with seat 2.
        Decide();
    }

    [GlobalCleanup]
    public void Cleanup() => FrameworkReset.ResetAll();

    [Benchmark]
    public long Decide()
    {
        long sum = 0;
        // The lowest bit of the counter alternates 0, 1, 0, 1, which picks the two heroes in turn.
        var hero = _heroes[_turn++ & 1];
        foreach (var behaviour in _behaviours)
        {
            var answer = behaviour.GetBehaviourAnswer(hero, _hand);
            sum += (long)answer + behaviour.GetRaizeValue(hero, _hand, BehaviourAnswerType.Raise);
        }
        return sum;
    }

    /// <summary>
    /// A character's place in each string becomes its enum value: "Ah" gives suit 1 and rank 12,
    /// and "2s" gives suit 0 and rank 0. Ten is written T. An unknown character would give -1
    /// rather than an error here.
    /// </summary>
    private static PlayingCard[] Cards(string text) => text.Split(' ').Select(card =>
        new PlayingCard((CardSuit)"shdc".IndexOf(card[1]), (CardRank)"23456789TJQKA".IndexOf(card[0]))).ToArray();

    private static IEnumerable<PlayingCard> Shuffled(IEnumerable<PlayingCard> dealt)
    {
        // The deck below is made of new card instances, so leaving out the dealt ones relies on
        // PlayingCard comparing by value.
        var taken = dealt.ToHashSet();
        // The fixed seed gives the same order each time, so results from separate runs cover the
        // same hands.
        var random = new Random(7);
        return Enumerable.Range(0, 52).Select(i => new PlayingCard((CardSuit)(i / 13), (CardRank)(i % 13)))
            .Where(card => !taken.Contains(card)).OrderBy(_ => random.Next()).ToList();
    }

    /// <summary>
    /// Differs from the AI seats only in its name and reported type, which is what marks the raiser
    /// as a real player.
    /// </summary>
    private sealed class Human() : BasePlayer("Human", 5000, 0)
    {
        public override PlayerType GetPlayerType() => PlayerType.RealPlayer;
    }
}
