using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Platform;

namespace Core.JSON;

/// <summary>
/// A node of a JSON document. Reading an absent key or index gives a "missing" node whose text is
/// empty and whose numbers are 0; it compares equal to null (as a JSON null does), and writing
/// through it creates the missing objects along the way.
/// </summary>
public abstract class JSONNode
{
    public abstract JSONNodeType Tag { get; }

    public bool IsObject => Tag == JSONNodeType.Object;
    public bool IsArray => Tag == JSONNodeType.Array;
    public bool IsString => Tag == JSONNodeType.String;
    public bool IsNumber => Tag == JSONNodeType.Number;
    public bool IsBool => Tag == JSONNodeType.Boolean;

    /// <summary>A JSON null or a missing node.</summary>
    public bool IsNull => Tag is JSONNodeType.NullValue or JSONNodeType.None;

    public virtual JSONNode this[string key]
    {
        get => JSONLazyCreator.Detached;
        set => throw new InvalidOperationException($"A JSON {Describe()} has no keys (writing \"{key}\").");
    }

    public virtual JSONNode this[int index]
    {
        get => JSONLazyCreator.Detached;
        set => throw new InvalidOperationException($"A JSON {Describe()} has no elements (writing [{index}]).");
    }

    /// <summary>The text of a string; a number in invariant form; "true"/"false"; empty for the rest.</summary>
    public virtual string Value
    {
        get => "";
        set => throw new InvalidOperationException($"A JSON {Describe()} has no text value.");
    }

    public virtual int Count => 0;
    public virtual IEnumerable<string> Keys => Array.Empty<string>();
    public virtual IEnumerable<JSONNode> Children => Array.Empty<JSONNode>();

    public virtual long AsLong
    {
        get => ParseLong(Value);
        set => Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public virtual double AsDouble
    {
        get => double.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0d;
        set => Value = value.ToString("R", CultureInfo.InvariantCulture);
    }

    public virtual bool AsBool
    {
        get => bool.TryParse(Value, out var b) && b;
        set => Value = value ? "true" : "false";
    }

    public int AsInt
    {
        get
        {
            var l = AsLong;
            if (l < int.MinValue || l > int.MaxValue)
                throw new OverflowException($"The JSON number {l} does not fit a 32-bit integer.");
            return (int)l;
        }
        set => AsLong = value;
    }

    public float AsFloat
    {
        get => (float)AsDouble;
        set => AsDouble = JSONNumber.Widen(value);
    }

    public JSONObject? AsObject => this as JSONObject;
    public JSONArray? AsArray => this as JSONArray;

    public virtual void Add(string key, JSONNode? node) =>
        throw new InvalidOperationException($"Cannot add \"{key}\" to a JSON {Describe()}.");

    public virtual void Add(JSONNode? node) =>
        throw new InvalidOperationException($"Cannot append to a JSON {Describe()}.");

    /// <summary>Removes the key; the removed node, or null when there was none.</summary>
    public virtual JSONNode? Remove(string key) => null;

    public virtual JSONNode? Remove(int index) => null;

    public virtual bool HasKey(string key) => false;

    /// <summary>Removes every child of an object or array.</summary>
    public virtual void Clear() { }

    /// <summary>Compact JSON text.</summary>
    public override string ToString()
    {
        var sb = new StringBuilder();
        WriteTo(sb);
        return sb.ToString();
    }

    internal abstract void WriteTo(StringBuilder sb);

    /// <summary>Writes the compact text to a file, replacing it whole (temporary file, then rename).</summary>
    public void SaveToDataFile(string path) => AtomicFile.WriteAllText(path, ToString());

    /// <summary>The root of the text; null for an empty or blank text.</summary>
    public static JSONNode? Parse(string text) => JSONParser.Parse(text);

    /// <inheritdoc cref="JSON.ParseResource"/>
    public static JSONNode ParseResource(string path) => JSON.ParseResource(path);

    /// <inheritdoc cref="JSON.ParseDataFile"/>
    public static JSONNode ParseDataFile(string path) => JSON.ParseDataFile(path);

    // Scalars compare by value, containers by identity; a JSON null and a missing node equal null.
    public static bool operator ==(JSONNode? a, JSONNode? b)
    {
        if (ReferenceEquals(a, b)) return true;
        bool aNull = a is null || a.IsNull, bNull = b is null || b.IsNull;
        if (aNull || bNull) return aNull && bNull;
        return a!.SameValue(b!);
    }

    public static bool operator !=(JSONNode? a, JSONNode? b) => !(a == b);

    public override bool Equals(object? obj) => obj is JSONNode n ? this == n : obj is null && IsNull;

    public override int GetHashCode() => IsNull ? 0 : ValueHash();

    private protected virtual bool SameValue(JSONNode other) => false;
    private protected virtual int ValueHash() => RuntimeHelpers.GetHashCode(this);

    public static implicit operator JSONNode(string? s) => s is null ? new JSONNull() : new JSONString(s);
    public static implicit operator JSONNode(int n) => new JSONNumber(n);
    public static implicit operator JSONNode(long n) => new JSONNumber(n);
    public static implicit operator JSONNode(double d) => new JSONNumber(d);
    public static implicit operator JSONNode(float f) => new JSONNumber(f);
    public static implicit operator JSONNode(bool b) => new JSONBool(b);

    private protected string Describe() => Tag switch
    {
        JSONNodeType.NullValue => "null",
        JSONNodeType.None => "missing node",
        _ => Tag.ToString().ToLowerInvariant(),
    };

    private static long ParseLong(string text)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l)) return l;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)) return JSONNumber.ToLong(d);
        return 0;
    }

    /// <summary>A detached node or a JSON null stored as a value keeps a document free of missing nodes.</summary>
    internal static JSONNode Storable(JSONNode? node) => node is null || node.Tag == JSONNodeType.None ? new JSONNull() : node;
}
