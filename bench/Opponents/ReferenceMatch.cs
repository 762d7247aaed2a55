using System.Diagnostics;
using System.Globalization;
using GlobalDataContext;
using PokerPlayObject.PlayerContext;

namespace Bench.Opponents;

/// <summary>
/// A roster profile against an outside player at the game's table. The profile takes every other seat and the
/// outside player the rest (one each heads-up); every deal is then played again with the seats swapped, on the same
/// cards and the same button, so the luck of the cards cancels. Stacks are 100 big blinds at every hand. The result
/// is the profile's big blinds won per 100 hands per seat, with a 95 % interval from the spread of blocks of 1000
/// hands (500 deals in both seatings).
/// </summary>
internal static class ReferenceMatch
{
    private const int DealsPerBlock = 500;
    // Enough that the estimate's noise (about 0.02) stays well inside the 0.20 raise margin.
    private const int EquitySamples = 500;
    private const string ProfileLabel = "profile";
    private const string ReferenceLabel = "reference";
    private const string ReferencePrefix = "ref:";

    public static int Run(string[] args)
    {
        var options = new List<string>();
        double maxSeconds = double.PositiveInfinity;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seconds" && i + 1 < args.Length) maxSeconds = double.Parse(args[++i], CultureInfo.InvariantCulture);
            else options.Add(args[i]);
        }
        if (options.Count < 4 || !OpponentReport.Variants.TryGetValue(options[0], out var variant)
            || options[1] is not ("calling" or "random" or "equity"))
        {
            Console.Error.WriteLine("usage: opponents vs holdem|omaha|hilo|lowball calling|random|equity SEATS DEALS [SEED] [--seconds S] [PROFILE...]");
            return 2;
        }
        string reference = options[1];
        int seats = int.Parse(options[2], CultureInfo.InvariantCulture);
        int deals = int.Parse(options[3], CultureInfo.InvariantCulture);
        int seed = options.Count > 4 ? int.Parse(options[4], CultureInfo.InvariantCulture) : 1;
        var named = options.Skip(5).ToList();

        var profiles = OpponentReport.Profiles(variant.Roster);
        var chosen = named.Count == 0
            ? profiles
            : named.Select(n => n.StartsWith(ReferencePrefix, StringComparison.Ordinal) || n.Contains('/') ? Custom(n) : profiles.First(p => p.PlayerName == n)).ToList();

        int failures = 0;
        foreach (var profile in chosen)
        {
            var clock = Stopwatch.StartNew();
            var result = Measure(variant.Variant, variant.Cards, seats, reference, profile, deals, seed, maxSeconds);
            failures += result.Unfinished;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{options[0]} {seats} seats vs {reference}: {result.Mean,7:+0.0;-0.0} ± {result.Half,5:0.0} bb/100  "
                + $"{result.Hands} hands ({result.Blocks} blocks), {result.Unfinished} unfinished, {clock.Elapsed.TotalSeconds:F0} s, "
                + $"{result.Log}  {OpponentReport.Label(profile)}"));
        }
        return failures == 0 ? 0 : 1;
    }

    private static AIPlayerDescription Custom(string lists)
    {
        // "ref:KIND" seats an outside player in the profile's seats, so two outside players can be measured against each other.
        if (lists.StartsWith(ReferencePrefix, StringComparison.Ordinal))
            return new AIPlayerDescription { AIType = AIPlayerDescription.Type.Behaviour, PlayerName = lists };
        var parts = lists.Split('/');
        return new AIPlayerDescription
        {
            AIType = AIPlayerDescription.Type.Behaviour, PlayerName = "Candidate", PreflopTrade = parts[0],
            AfterFlopTrade = parts[1], Skill = 0,
        };
    }

    private readonly record struct Result(double Mean, double Half, long Hands, int Blocks, int Unfinished, string Log);

    private static Result Measure(PokerGameType variant, int cards, int seats, string reference, AIPlayerDescription profile,
        int deals, int seed, double maxSeconds)
    {
        // The chips the profile won per deal, summed over both seatings, and its seats per deal.
        var won = new long[deals];
        int profileSeats = 0, played = deals, unfinished = 0;
        string log = "";
        for (int pass = 0; pass < 2; pass++)
        {
            using var match = new OpponentMatch(variant, cards, seats, seed);
            profileSeats = 0;
            for (int seat = 0; seat < seats; seat++)
            {
                bool profileSeat = (seat + pass) % 2 == 0;
                if (profileSeat)
                {
                    if (profile.PlayerName.StartsWith(ReferencePrefix, StringComparison.Ordinal))
                        match.Seat(seat, Reference(profile.PlayerName[ReferencePrefix.Length..], variant, seed * 37 + seat), ProfileLabel);
                    else match.Seat(seat, profile, ProfileLabel);
                    profileSeats++;
                }
                else match.Seat(seat, Reference(reference, variant, seed * 31 + seat), ReferenceLabel);
            }
            // The second seating stops where the first did, so every deal counted is played both ways.
            double budget = pass == 0 ? maxSeconds / 2 : double.PositiveInfinity;
            var passClock = Stopwatch.StartNew();
            for (int d = 0; d < played; d++)
            {
                if (pass == 0 && passClock.Elapsed.TotalSeconds > budget && d % DealsPerBlock == 0)
                {
                    played = d;
                    break;
                }
                if (!match.PlayHand(OpponentReport.HandSeed(seed, d))) unfinished++;
                won[d] += match.LastHand.GetValueOrDefault(ProfileLabel);
            }
            log = OpponentReport.LogCounts(match.LogSink);
        }

        int blocks = played / DealsPerBlock;
        var perBlock = new double[blocks];
        // Per seat: the other seating has the profile in the remaining seats, so each deal holds `seats` profile seat-hands.
        double handsPerBlock = DealsPerBlock * (double)seats;
        for (int b = 0; b < blocks; b++)
        {
            long sum = 0;
            for (int d = b * DealsPerBlock; d < (b + 1) * DealsPerBlock; d++) sum += won[d];
            perBlock[b] = sum / (double)OpponentMatch.BigBlind / handsPerBlock * 100;
        }
        double mean = blocks > 0 ? perBlock.Average() : double.NaN;
        double sd = blocks > 1 ? Math.Sqrt(perBlock.Sum(x => (x - mean) * (x - mean)) / (blocks - 1)) : double.NaN;
        double half = 1.96 * sd / Math.Sqrt(Math.Max(1, blocks));
        return new Result(mean, half, 2L * blocks * DealsPerBlock, blocks, unfinished, log);
    }

    private static IPlayer Reference(string kind, PokerGameType variant, int seed) => kind switch
    {
        "calling" => new CallingReferencePlayer(OpponentMatch.StartStack, variant),
        "random" => new RandomReferencePlayer(OpponentMatch.StartStack, variant, seed),
        _ => new EquityReferencePlayer(OpponentMatch.StartStack, variant, seed, EquitySamples),
    };
}
