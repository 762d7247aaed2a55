using System.Text;

namespace Core.JSON;

/// <summary>
/// What an absent key reads as. It holds its would-be parent and key, so the first write through it
/// creates the node (and any missing ancestors) in the document; later writes go to what it created.
/// </summary>
internal sealed class JSONLazyCreator : JSONNode
{
    /// <summary>A missing node with no parent (out-of-range index, key of a scalar): reads only.</summary>
    public static readonly JSONLazyCreator Detached = new(null, null);

    private readonly JSONNode? _parent;
    private readonly string? _key;
    private JSONNode? _created;

    public JSONLazyCreator(JSONNode? parent, string? key)
    {
        _parent = parent;
        _key = key;
    }

    public override JSONNodeType Tag => JSONNodeType.None;

    public override JSONNode this[string key]
    {
        get => _created is not null ? _created[key] : new JSONLazyCreator(this, key);
        set => Container<JSONObject>()[key] = value;
    }

    public override JSONNode this[int index]
    {
        get => _created is not null ? _created[index] : Detached;
        set => Container<JSONArray>()[index] = value;
    }

    public override string Value
    {
        get => "";
        set => Materialise(new JSONString(value));
    }

    public override long AsLong
    {
        get => 0;
        set => Materialise(new JSONNumber(value));
    }

    public override double AsDouble
    {
        get => 0;
        set => Materialise(new JSONNumber(value));
    }

    public override bool AsBool
    {
        get => false;
        set => Materialise(new JSONBool(value));
    }

    public override void Add(string key, JSONNode? node) => Container<JSONObject>().Add(key, node);
    public override void Add(JSONNode? node) => Container<JSONArray>().Add(node);

    internal override void WriteTo(StringBuilder sb) => sb.Append("null");

    private T Container<T>() where T : JSONNode, new()
    {
        if (_created is T existing) return existing;
        if (_created is not null)
            throw new InvalidOperationException($"The node \"{_key}\" was already created as a {_created.Tag}.");
        var node = new T();
        Materialise(node);
        return node;
    }

    private void Materialise(JSONNode node)
    {
        if (_parent is null || _key is null)
            throw new InvalidOperationException("Cannot write through a missing node that has no parent object.");
        _parent[_key] = node;
        _created = node;
    }
}
