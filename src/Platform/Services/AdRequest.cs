/*
 * Collects the string extras of one ad request through chainable calls; the non-personalised state
 * is read from those extras, so adding the key by hand counts as well.
 */
namespace Platform;

/// <summary>One ad request with its extra parameters ("npa" = "1" asks for non-personalised ads).</summary>
public sealed class AdRequest
{
    public const string NonPersonalizedKey = "npa";

    private readonly Dictionary<string, string> _extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => _extras;

    public AdRequest AddExtra(string key, string value)
    {
        // A repeated key replaces the earlier value.
        _extras[key] = value;
        return this;
    }

    public bool NonPersonalized => _extras.TryGetValue(NonPersonalizedKey, out var v) && v == "1";

    public static AdRequest NonPersonalizedRequest() => new AdRequest().AddExtra(NonPersonalizedKey, "1");

    public override string ToString() => string.Join(",", _extras.Select(kv => kv.Key + "=" + kv.Value));
}
