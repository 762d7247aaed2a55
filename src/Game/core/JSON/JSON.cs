using Platform;

namespace Core.JSON;

/// <summary>
/// Entry points of the JSON reader. Inside a <c>Core.*</c> namespace the name <c>JSON</c> means the
/// namespace <c>Core.JSON</c>, not this type: there, call the same functions on <see cref="JSONNode"/>,
/// or put <c>using JSON = Core.JSON.JSON;</c> after the file's namespace line.
/// </summary>
public static class JSON
{
    private const string EmptyDocument = "{}";

    /// <summary>The root of the text; null for an empty or blank text; a JsonException naming the position for bad text.</summary>
    public static JSONNode? Parse(string text) => JSONParser.Parse(text);

    /// <summary>Parses a text resource ("Settings/TicketDescription").</summary>
    /// <exception cref="NullReferenceException">There is no text resource at the path, or it is blank.</exception>
    public static JSONNode ParseResource(string path)
    {
        var text = Resources.LoadText(path)
            ?? throw new NullReferenceException($"No text resource at \"{path}\".");
        return Parse(text) ?? throw new NullReferenceException($"The resource \"{path}\" is empty.");
    }

    /// <summary>
    /// Parses a data file; a missing, empty or blank file reads as an empty object. The game writes these files
    /// itself, so a key repeated in one object is damage, not a value to pick.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON.</exception>
    /// <exception cref="FormatException">A key appears twice in one object.</exception>
    /// <exception cref="DataFileTooLargeException">The file is larger than any the game writes; it is not read.</exception>
    public static JSONNode ParseDataFile(string path)
    {
        var text = DataFolder.Exists(path) ? DataFolder.ReadAllText(path) : EmptyDocument;
        return JSONParser.Parse(text, rejectDuplicateKeys: true) ?? new JSONObject();
    }
}
