/*
 * Turns one line of answer text from the game into typed lookups that the test can query. Parse
 * drops the first word, reads the rest as key=value fields and builds a new snapshot, so a later
 * change on screen shows only in a new answer. The raw text stays in Line for failure messages.
 */
namespace EndToEnd.Tests;

/// <summary>One "state" answer: the scene, the plates by local seat, the hole cards by local seat and the open objects.</summary>
internal sealed record ScreenState(string Line, string Scene, Dictionary<int, (string Name, string Chips)> Plates,
    Dictionary<int, string[]> Cards, HashSet<string> Open, int Hosts, string Result, int Seated, int NotReady)
{
    public const string FaceDown = "UnknownCard";

    public bool IsOpen(string name) => Open.Contains(name);

    /// <summary>The face-up cards of this client's own seat, drawn at local seat 0.</summary>
    public int OwnCardsFaceUp => Cards.TryGetValue(0, out var cards) ? cards.Count(c => c != FaceDown) : 0;

    public static ScreenState Parse(string answer)
    {
        // Only the first '=' splits a field, so a value may contain more of them; a repeated key
        // makes ToDictionary throw.
        var fields = answer.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(f => f.Split('=', 2)).ToDictionary(f => f[0], f => f.Length > 1 ? f[1] : "");
        string Field(string key) => fields.TryGetValue(key, out var value) ? value : "";
        var plates = new Dictionary<int, (string, string)>();
        foreach (var plate in Field("plates").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = plate.Split(':');
            plates[int.Parse(parts[0])] = (parts[1], parts[2]);
        }
        var cards = new Dictionary<int, string[]>();
        foreach (var seat in Field("cards").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = seat.Split(':');
            cards[int.Parse(parts[0])] = parts[1].Split('/');
        }
        // Missing counts become 0, but a missing notready becomes -1, so a wait for NotReady == 0
        // cannot pass on an answer without that field.
        return new ScreenState(answer, Field("scene"), plates, cards, Field("open").Split(',', StringSplitOptions.RemoveEmptyEntries).ToHashSet(),
            int.TryParse(Field("hosts"), out int hosts) ? hosts : 0, Field("result"), int.TryParse(Field("seated"), out int seated) ? seated : 0,
            int.TryParse(Field("notready"), out int notReady) ? notReady : -1);
    }
}
