using System.Globalization;
using GlobalDataContext;

namespace Bench.Opponents;

/// <summary>
/// "opponents VARIANT HANDS [SEED] [behaviours]": fills the table with the roster's profiles in turn (entries sharing behaviour
/// lists are one profile; with "behaviours" only the voting ones, so the simple players' losses do not decide who
/// ranks first) and prints big blinds won per 100 hands by profile, strongest first.
/// </summary>
public static class OpponentReport
{
    private static readonly Dictionary<string, (PokerGameType Variant, int Cards, int Seats, string Roster)> Variants = new()
    {
        ["holdem"] = (PokerGameType.NoLimitHoldem, 2, 9, "Settings/PlayerSettings/AIPlayerDescriptionNew"),
        ["omaha"] = (PokerGameType.PotLimitOmaha, 4, 9, "Settings/PlayerSettings/Omaha/AIPlayerDescriptionOmaha"),
        ["hilo"] = (PokerGameType.HiLoOmaha, 4, 9, "Settings/PlayerSettings/OmahaHiLo/AIPlayerDescriptionOmahaHiLo"),
        ["lowball"] = (PokerGameType.LowBall, 5, 6, "Settings/PlayerSettings/Lowball/AIPlayerDescriptionLowball"),
    };

    public static int Run(string[] args)
    {
        if (args.Length < 2 || !Variants.TryGetValue(args[0], out var variant))
        {
            Console.Error.WriteLine("usage: opponents holdem|omaha|hilo|lowball HANDS [SEED] [behaviours]");
            return 2;
        }
        int hands = int.Parse(args[1], CultureInfo.InvariantCulture);
        int seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1;
        bool behavioursOnly = args.Length > 3 && args[3] == "behaviours";

        using var match = new OpponentMatch(variant.Variant, variant.Cards, variant.Seats, seed);
        var roster = AIPlayerDescriptionParser.ParsePlayerDescriptions(variant.Roster);
        var profiles = roster
            .Where(d => !behavioursOnly || d.AIType == AIPlayerDescription.Type.Behaviour)
            .GroupBy(d => $"{d.AIType}|{d.PreflopTrade}|{d.AfterFlopTrade}")
            .Select(g => g.First())
            .Take(variant.Seats)
            .ToList();
        // Every seat is filled, the profiles taking turns, so short-handed behaviours meet the table size they would in play.
        for (int seat = 0; seat < variant.Seats; seat++)
        {
            var entry = profiles[seat % profiles.Count];
            match.Seat(seat, entry, Label(entry));
        }

        int failed = 0;
        var started = DateTime.UtcNow;
        for (int h = 0; h < hands; h++)
            if (!match.PlayHand()) failed++;
        double seconds = (DateTime.UtcNow - started).TotalSeconds;

        Console.WriteLine($"{args[0]}: {match.Hands} hands, seed {seed}, {failed} unfinished, {match.Hands / seconds:F0} hands/s");
        foreach (var (profile, won) in match.Won.OrderByDescending(e => e.Value))
        {
            double perHundred = won / (double)OpponentMatch.BigBlind / Math.Max(1, match.DealtIn[profile]) * 100;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {perHundred,9:F1} bb/100  {profile}"));
        }
        return failed == 0 ? 0 : 1;
    }

    private static string Label(AIPlayerDescription entry) =>
        entry.AIType == AIPlayerDescription.Type.Behaviour
            ? $"{entry.PlayerName} (skill {entry.Skill}): {entry.PreflopTrade} / {entry.AfterFlopTrade}"
            : $"{entry.PlayerName} (skill {entry.Skill}): {entry.AIType}";
}
