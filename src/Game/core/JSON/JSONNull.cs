using System.Text;

namespace Core.JSON;

/// <summary>A JSON null: reads like a missing node (empty text, 0, false) and equals null.</summary>
public sealed class JSONNull : JSONNode
{
    public override JSONNodeType Tag => JSONNodeType.NullValue;

    internal override void WriteTo(StringBuilder sb) => sb.Append("null");
}
