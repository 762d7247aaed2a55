using System.Text;

namespace Core.JSON;

/// <summary>A JSON object; keys keep the order in which they were first added.</summary>
public sealed class JSONObject : JSONNode
{
    private readonly OrderedDictionary<string, JSONNode> _members = new(StringComparer.Ordinal);

    public override JSONNodeType Tag => JSONNodeType.Object;

    /// <summary>An absent key reads as a missing node; assigning through that node adds the key.</summary>
    public override JSONNode this[string key]
    {
        get => _members.TryGetValue(key, out var n) ? n : new JSONLazyCreator(this, key);
        set => Add(key, value);
    }

    /// <summary>The value at a position in key order; out of range reads as a missing node.</summary>
    public override JSONNode this[int index]
    {
        get => index >= 0 && index < _members.Count ? _members.GetAt(index).Value : JSONLazyCreator.Detached;
        set
        {
            if (index < 0 || index >= _members.Count)
                throw new ArgumentOutOfRangeException(nameof(index), $"A JSON object has no member at position {index}.");
            _members.SetAt(index, Storable(value));
        }
    }

    public override int Count => _members.Count;
    public override IEnumerable<string> Keys => _members.Keys;
    public override IEnumerable<JSONNode> Children => _members.Values;

    /// <summary>The members as key-value pairs, in key order.</summary>
    public IEnumerable<KeyValuePair<string, JSONNode>> Members => _members;

    /// <summary>Adds the key, or replaces its value in place.</summary>
    public override void Add(string key, JSONNode? node)
    {
        ArgumentNullException.ThrowIfNull(key);
        _members[key] = Storable(node);
    }

    public override JSONNode? Remove(string key) => _members.Remove(key, out var n) ? n : null;

    public override JSONNode? Remove(int index)
    {
        if (index < 0 || index >= _members.Count) return null;
        var n = _members.GetAt(index).Value;
        _members.RemoveAt(index);
        return n;
    }

    public override bool HasKey(string key) => _members.ContainsKey(key);

    public override void Clear() => _members.Clear();

    internal override void WriteTo(StringBuilder sb)
    {
        sb.Append('{');
        bool first = true;
        foreach (var (key, value) in _members)
        {
            if (!first) sb.Append(',');
            first = false;
            JSONText.WriteString(sb, key);
            sb.Append(':');
            value.WriteTo(sb);
        }
        sb.Append('}');
    }
}
