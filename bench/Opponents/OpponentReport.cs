using System.Diagnostics;
using System.Globalization;
using GlobalDataContext;
using Platform;

namespace Bench.Opponents;

/// <summary>
/// "opponents VARIANT HANDS [SEED] [behaviours]": fills the table with the roster's profiles in turn (entries sharing
/// behaviour lists are one profile; with "behaviours" only the voting ones) and prints big blinds won per 100 hands by
/// profile, strongest first.
/// "opponents vs VARIANT calling|random|equity SEATS DEALS [SEED] [--seconds S] [PROFILE...]": each profile against
/// an outside player, see <see cref="ReferenceMatch"/>. A PROFILE is a roster name, or "PRE/POST" behaviour lists,
/// or left out for every profile of the roster.
/// </summary>
public static class OpponentReport
{
    internal static readonly Dictionary<string, (PokerGameType Variant, int Cards, int Seats, string Roster)> Variants = new()
    {
        ["holdem"] = (PokerGameType.NoLimitHoldem, 2, 9, "Settings/PlayerSettings/AIPlayerDescriptionNew"),
        ["omaha"] = (PokerGameType.PotLimitOmaha, 4, 9, "Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha"),
        ["hilo"] = (PokerGameType.HiLoOmaha, 4, 9, "Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo"),
        ["lowball"] = (PokerGameType.LowBall, 5, 6, "Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball"),
    };

    public static int Run(string[] args)
    {
        if (args.Length > 0 && args[0] == "vs") return ReferenceMatch.Run(args[1..]);
        if (args.Length < 2 || !Variants.TryGetValue(args[0], out var variant))
        {
            Console.Error.WriteLine("usage: opponents holdem|omaha|hilo|lowball HANDS [SEED] [behaviours]");
            Console.Error.WriteLine("       opponents vs holdem|omaha|hilo|lowball calling|random|equity SEATS DEALS [SEED] [--seconds S] [PROFILE...]");
            return 2;
        }
        int hands = int.Parse(args[1], CultureInfo.InvariantCulture);
        int seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
        bool behavioursOnly = args.Length > 3 && args[3] == "behaviours";

        using var match = new OpponentMatch(variant.Variant, variant.Cards, variant.Seats, seed);
        var profiles = Profiles(variant.Roster)
            .Where(d => !behavioursOnly || d.AIType == AIPlayerDescription.Type.Behaviour)
            .Take(variant.Seats)
            .ToList();
        // Every seat is filled, the profiles taking turns, so short-handed behaviours meet the table size they would in play.
        for (int seat = 0; seat < variant.Seats; seat++)
        {
            var entry = profiles[seat % profiles.Count];
            match.Seat(seat, entry, Label(entry));
        }

        int failed = 0;
        var clock = Stopwatch.StartNew();
        for (int h = 0; h < hands; h++)
            if (!match.PlayHand(HandSeed(seed, h))) failed++;
        double seconds = clock.Elapsed.TotalSeconds;

        Console.WriteLine($"{args[0]}: {match.Hands} hands, seed {seed}, {failed} unfinished, {match.Hands / seconds:F0} hands/s, {LogCounts(match.LogSink)}");
        foreach (var (profile, won) in match.Won.OrderByDescending(e => e.Value))
        {
            double perHundred = won / (double)OpponentMatch.BigBlind / Math.Max(1, match.DealtIn[profile]) * 100;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {perHundred,9:F1} bb/100  {profile}"));
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The roster's entries with distinct behaviour lists, one entry each, in roster order.</summary>
    internal static List<AIPlayerDescription> Profiles(string roster) =>
        AIPlayerDescriptionParser.ParsePlayerDescriptions(roster)
            .GroupBy(d => $"{d.AIType}|{d.PreflopTrade}|{d.AfterFlopTrade}")
            .Select(g => g.First())
            .ToList();

    internal static int HandSeed(int seed, int hand) => unchecked(seed * 1_000_003 + hand * 7919 + 17);

    internal static string LogCounts(CountingLogSink sink) =>
        $"log: {sink.Count(LogLevel.Info)} info, {sink.Count(LogLevel.Warning)} warnings, {sink.Count(LogLevel.Error)} errors"
        + (sink.FirstError is { } first ? $" (first: {first.Split('\n')[0]})" : "");

    internal static string Label(AIPlayerDescription entry) =>
        entry.AIType == AIPlayerDescription.Type.Behaviour
            ? $"{entry.PlayerName} (skill {entry.Skill}): {entry.PreflopTrade} / {entry.AfterFlopTrade}"
            : $"{entry.PlayerName} (skill {entry.Skill}): {entry.AIType}";
}
