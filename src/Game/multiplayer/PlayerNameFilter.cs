using System.Text;

namespace MultiplayerContext;

/// <summary>Names that come over the network: control characters dropped, at most <see cref="MaxLength"/> characters kept.</summary>
public static class PlayerNameFilter
{
    public const int MaxLength = 32;

    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return string.Empty;
        var kept = new StringBuilder(Math.Min(name.Length, MaxLength));
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            if (kept.Length + rune.Utf16SequenceLength > MaxLength) break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }
}
