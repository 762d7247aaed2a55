/*
 * Keeps the ordered elements of a JSON array; the indexer and Add both pass nodes through
 * Storable, so null or a missing node is held as a JSON null.
 */
using System.Text;

namespace Core.JSON;

public sealed class JSONArray : JSONNode
{
    private readonly List<JSONNode> _items = new();

    public override JSONNodeType Tag => JSONNodeType.Array;

    /// <summary>Out of range reads as a missing node; writing out of range appends.</summary>
    public override JSONNode this[int index]
    {
        get => index >= 0 && index < _items.Count ? _items[index] : JSONLazyCreator.Detached;
        set
        {
            // With two items, writing to [7] or [-1] puts the node at index 2, not at the index
            // given.
            if (index < 0 || index >= _items.Count) _items.Add(Storable(value));
            else _items[index] = Storable(value);
        }
    }

    public override int Count => _items.Count;
    /// <summary>
    /// This is the live list: adding or removing during a foreach makes the enumeration throw.
    /// </summary>
    public override IEnumerable<JSONNode> Children => _items;

    public override void Add(JSONNode? node) => _items.Add(Storable(node));

    /// <summary>
    /// Later elements move down by one.
    /// </summary>
    public override JSONNode? Remove(int index)
    {
        if (index < 0 || index >= _items.Count) return null;
        var n = _items[index];
        _items.RemoveAt(index);
        return n;
    }

    public override void Clear() => _items.Clear();

    internal override void WriteTo(StringBuilder sb)
    {
        sb.Append('[');
        for (int i = 0; i < _items.Count; i++)
        {
            if (i > 0) sb.Append(',');
            _items[i].WriteTo(sb);
        }
        sb.Append(']');
    }
}
