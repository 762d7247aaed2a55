/*
 * Turns JSON text into a tree of nodes in one forward pass, without recursion. Each value token
 * becomes a node that is attached at once to the innermost open container, or becomes the root
 * when none is open. A stack tracks the open containers, so nesting depth is bounded by the
 * reader's limit and not by the call stack. Syntax errors surface as JsonException, with the
 * position counted from one.
 */
using System.Text;
using System.Text.Json;

namespace Core.JSON;

/// <summary>Builds a node tree from JSON text with the runtime's reader.</summary>
internal static class JSONParser
{
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    /// <param name="rejectDuplicateKeys">
    /// A key repeated in one object fails the parse with a <see cref="FormatException"/> instead of replacing the earlier value: the game's own files never
    /// repeat one, so a repeat means damage.
    /// </param>
    public static JSONNode? Parse(string text, bool rejectDuplicateKeys = false)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Blank text yields null here because the reader would throw on input without a token.
        if (string.IsNullOrWhiteSpace(text)) return null;

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Options);
        var open = new Stack<JSONNode>();
        JSONNode? root = null;
        // A nested object may overwrite this freely: its own node was attached under the outer key
        // before its members are read.
        string? key = null;
        try
        {
            while (reader.Read())
            {
                JSONNode node;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        key = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        open.Pop();
                        continue;
                    case JsonTokenType.StartObject: node = new JSONObject(); break;
                    case JsonTokenType.StartArray: node = new JSONArray(); break;
                    case JsonTokenType.String: node = new JSONString(reader.GetString()!); break;
                    case JsonTokenType.Number: node = JSONNumber.FromText(Encoding.UTF8.GetString(reader.ValueSpan)); break;
                    case JsonTokenType.True: node = new JSONBool(true); break;
                    case JsonTokenType.False: node = new JSONBool(false); break;
                    case JsonTokenType.Null: node = new JSONNull(); break;
                    default: continue;
                }

                if (open.Count == 0) root = node;
                else if (open.Peek() is JSONObject obj)
                {
                    // Must run before Add, which would silently replace: without the flag,
                    // {"a":1,"b":2,"a":3} gives a=3, still ahead of b.
                    if (rejectDuplicateKeys && obj.HasKey(key!))
                        throw new FormatException($"The key \"{key}\" appears twice in one object (near byte {reader.TokenStartIndex + 1}).");
                    obj.Add(key!, node);
                }
                else open.Peek().Add(node);

                // Only containers are pushed, so each end token pops exactly its own start.
                if (node.Tag is JSONNodeType.Object or JSONNodeType.Array) open.Push(node);
            }
        }
        catch (JsonException e)
        {
            throw new JsonException(
                $"Invalid JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}: {e.Message}",
                e.Path, e.LineNumber, e.BytePositionInLine, e);
        }
        return root;
    }
}
