using System.Globalization;
using System.Text;

namespace Core.JSON;

/// <summary>
/// A JSON number. Integers are kept as 64-bit values so ids and chip amounts beyond 2^53 stay exact;
/// everything else is a double written in round-trip form.
/// </summary>
public sealed class JSONNumber : JSONNode
{
    private long _long;
    private double _double;
    private bool _isInteger;

    public JSONNumber(long value) => SetLong(value);
    public JSONNumber(int value) => SetLong(value);
    public JSONNumber(double value) => SetDouble(value);
    public JSONNumber(float value) => SetDouble(Widen(value));

    public override JSONNodeType Tag => JSONNodeType.Number;

    /// <summary>True when the number is held as an exact 64-bit integer.</summary>
    public bool IsInteger => _isInteger;

    public override string Value
    {
        get => _isInteger
            ? _long.ToString(CultureInfo.InvariantCulture)
            : _double.ToString("R", CultureInfo.InvariantCulture);
        set
        {
            var parsed = FromText(value);
            _isInteger = parsed._isInteger;
            _long = parsed._long;
            _double = parsed._double;
        }
    }

    public override long AsLong
    {
        get => _isInteger ? _long : ToLong(_double);
        set => SetLong(value);
    }

    public override double AsDouble
    {
        get => _isInteger ? _long : _double;
        set => SetDouble(value);
    }

    public override bool AsBool
    {
        get => _isInteger ? _long != 0 : _double != 0;
        set => SetLong(value ? 1 : 0);
    }

    /// <summary>Reads a JSON number text (invariant culture).</summary>
    public static JSONNumber FromText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.AsSpan().IndexOfAny('.', 'e', 'E') < 0
            && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l))
            return new JSONNumber(l);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d))
            return new JSONNumber(d);
        throw new FormatException($"\"{text}\" is not a number.");
    }

    internal override void WriteTo(StringBuilder sb)
    {
        if (_isInteger) sb.Append(_long.ToString(CultureInfo.InvariantCulture));
        // JSON has no NaN or infinities; as texts they still read back through AsDouble.
        else if (!double.IsFinite(_double)) JSONText.WriteString(sb, Value);
        else sb.Append(_double.ToString("R", CultureInfo.InvariantCulture));
    }

    private protected override bool SameValue(JSONNode other) =>
        other is JSONNumber n && (_isInteger && n._isInteger ? _long == n._long : AsDouble.Equals(n.AsDouble));

    private protected override int ValueHash() => AsDouble.GetHashCode();

    private void SetLong(long value)
    {
        _isInteger = true;
        _long = value;
        _double = 0;
    }

    private void SetDouble(double value)
    {
        _isInteger = false;
        _double = value;
        _long = 0;
    }

    /// <summary>A float as the double its shortest text names, so 0.1f writes as 0.1.</summary>
    internal static double Widen(float value) =>
        float.IsFinite(value)
            ? double.Parse(value.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture)
            : value;

    internal static long ToLong(double d)
    {
        if (double.IsNaN(d) || d < long.MinValue || d >= 9.2233720368547758E18)
            throw new OverflowException($"The JSON number {d.ToString("R", CultureInfo.InvariantCulture)} does not fit a 64-bit integer.");
        return (long)d;
    }
}
