/*
 * Holds a JSON true or false in one field that the text, bool and number accessors read and change
 * in place.
 */
using System.Text;

namespace Core.JSON;

public sealed class JSONBool : JSONNode
{
    private bool _value;

    public JSONBool(bool value) => _value = value;

    public override JSONNodeType Tag => JSONNodeType.Boolean;

    public override string Value
    {
        get => _value ? "true" : "false";
        // Case and surrounding spaces are ignored, so " True " passes; "1" or null throws and
        // keeps the old value.
        set => _value = bool.TryParse(value, out var b)
            ? b
            : throw new FormatException($"\"{value}\" is not a boolean.");
    }

    public override bool AsBool
    {
        get => _value;
        set => _value = value;
    }

    public override long AsLong
    {
        get => _value ? 1 : 0;
        // AsInt also lands here: writing 5 stores true, which reads back as 1.
        set => _value = value != 0;
    }

    public override double AsDouble
    {
        get => _value ? 1 : 0;
        set => _value = value != 0;
    }

    internal override void WriteTo(StringBuilder sb) => sb.Append(_value ? "true" : "false");

    private protected override bool SameValue(JSONNode other) => other is JSONBool b && b._value == _value;
    private protected override int ValueHash() => _value ? 1 : 2;
}
