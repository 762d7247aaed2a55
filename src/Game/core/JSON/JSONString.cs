/*
 * Holds one text that is never null, since constructor and setter both reject null, so writing,
 * comparing and hashing use it unchecked.
 */
using System.Text;

namespace Core.JSON;

public sealed class JSONString : JSONNode
{
    private string _value;

    public JSONString(string value) => _value = value ?? throw new ArgumentNullException(nameof(value));

    public override JSONNodeType Tag => JSONNodeType.String;

    public override string Value
    {
        get => _value;
        set => _value = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal override void WriteTo(StringBuilder sb) => JSONText.WriteString(sb, _value);

    /// <summary>
    /// Ordinal, in step with the hash: "a" and "A" differ.
    /// </summary>
    private protected override bool SameValue(JSONNode other) => other is JSONString s && s._value == _value;
    private protected override int ValueHash() => _value.GetHashCode();
}
