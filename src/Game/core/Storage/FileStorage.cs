using System.Globalization;
using Core.JSON;
using Platform;

namespace Core.Storage;

/// <summary>
/// One JSON document bound to one file of the persistent data folder. The document in memory and the
/// file meet only at <see cref="Load"/> and <see cref="Save"/>; a save replaces the file whole.
/// </summary>
public sealed class FileStorage
{
    public const string IntType = "int";
    public const string FloatType = "float";
    public const string StringType = "string";
    public const string DictionaryKeyTypeKey = "keyType";
    public const string DictionaryValueTypeKey = "valueType";
    public const string DictionaryDataKey = "data";
    public const string DictionaryKeyKey = "key";
    public const string DictionaryValueKey = "value";
    public const string DateTimeFormat = "O";

    private readonly string _filePath;
    private JSONNode _rootNode = new JSONObject();

    public FileStorage(string fileName)
    {
        _filePath = Application.PersistentDataPath + "/" + fileName;
    }

    public string FilePath => _filePath;

    /// <summary>Reads the file; a missing or empty file gives an empty object.</summary>
    /// <exception cref="System.Text.Json.JsonException">The file is not JSON.</exception>
    /// <exception cref="FormatException">
    /// The file's document is not a JSON object, repeats a key in one object, or the file is larger than any the
    /// game writes (<see cref="DataFileTooLargeException"/>, and then it is not read).
    /// </exception>
    public void Load()
    {
        var root = JSONNode.ParseDataFile(_filePath);
        if (!root.IsObject)
            throw new FormatException($"The document in \"{_filePath}\" is a JSON {root.Tag}, not an object.");
        _rootNode = root;
    }

    /// <summary>Writes the document through a temporary file renamed over the old one, so a failed write leaves the old file.</summary>
    public void Save() => _rootNode.SaveToDataFile(_filePath);

    public bool IsExists() => DataFolder.Exists(_filePath);

    public void RemoveFile() => DataFolder.Delete(_filePath);

    public JSONNode GetRootNode() => _rootNode;

    public void Clear() => _rootNode.Clear();

    public void SaveValue(string nodeId, string value) => _rootNode[nodeId] = value;

    public void SaveInt(string nodeId, int value) => _rootNode[nodeId] = value;

    public void SaveBool(string nodeId, bool value) => _rootNode[nodeId] = value;

    public void SaveDateTimeNode(JSONNode parent, string nodeId, DateTime value) =>
        parent[nodeId] = value.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>The stored date as local time; the current local time when the node is absent, null or empty.</summary>
    /// <exception cref="FormatException">The text is not in the round-trip form.</exception>
    public DateTime GetDateTimeValue(JSONNode parent, string nodeId)
    {
        var text = parent[nodeId].Value;
        if (string.IsNullOrEmpty(text)) return DateTime.Now;
        var date = DateTime.ParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        return date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : date;
    }

    /// <summary>Replaces the node with the map's typed entries, in the map's order; saves the file when <paramref name="flush"/> is set.</summary>
    public void SaveDictionary<TKey, TValue>(string nodeId, IEnumerable<KeyValuePair<TKey, TValue>> map, bool flush)
    {
        _rootNode.Remove(nodeId);
        var node = new JSONObject();
        node[DictionaryKeyTypeKey] = TypeText(typeof(TKey));
        node[DictionaryValueTypeKey] = TypeText(typeof(TValue));
        var data = new JSONArray();
        foreach (var (key, value) in map)
        {
            var entry = new JSONObject();
            entry[DictionaryKeyKey] = ValueText.Format(key);
            entry[DictionaryValueKey] = ValueText.Format(value);
            data.Add(entry);
        }
        node[DictionaryDataKey] = data;
        _rootNode[nodeId] = node;
        if (flush) Save();
    }

    /// <summary>
    /// Adds the entries of the node to <paramref name="map"/> and returns it; an absent or null node leaves it as it was.
    /// A key already in the map throws <see cref="ArgumentException"/>; entries read before a failure stay.
    /// </summary>
    public Dictionary<TKey, TValue> LoadDictionary<TKey, TValue>(string nodeId, Dictionary<TKey, TValue> map)
        where TKey : notnull
    {
        var node = _rootNode[nodeId];
        if (node.IsNull) return map;
        var keyType = node[DictionaryKeyTypeKey].Value;
        var valueType = node[DictionaryValueTypeKey].Value;
        foreach (var entry in node[DictionaryDataKey].Children)
        {
            var key = Read<TKey>(keyType, entry[DictionaryKeyKey].Value, nodeId);
            var value = Read<TValue>(valueType, entry[DictionaryValueKey].Value, nodeId);
            map.Add(key, value);
        }
        return map;
    }

    /// <summary>
    /// Like <see cref="LoadDictionary"/>, but an entry that does not read costs only itself: it is skipped and
    /// described in <paramref name="problems"/>, as is a node or "data" of the wrong kind. Of two entries with one
    /// key the later is kept. Returns <paramref name="map"/>.
    /// </summary>
    public Dictionary<TKey, TValue> LoadReadableDictionary<TKey, TValue>(string nodeId, Dictionary<TKey, TValue> map, List<string> problems)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(problems);
        var node = _rootNode[nodeId];
        if (node.IsNull) return map;
        if (!node.IsObject)
        {
            problems.Add($"\"{nodeId}\" is a JSON {node.Tag}, not a dictionary");
            return map;
        }
        var keyType = node[DictionaryKeyTypeKey].Value;
        var valueType = node[DictionaryValueTypeKey].Value;
        var data = node[DictionaryDataKey];
        if (data.IsNull) return map;
        if (!data.IsArray)
        {
            problems.Add($"\"{nodeId}\" holds a JSON {data.Tag} as its entries, not an array");
            return map;
        }
        int index = 0;
        foreach (var entry in data.Children)
        {
            try
            {
                if (!entry.IsObject) throw new FormatException($"it is a JSON {entry.Tag}, not an entry");
                var key = Read<TKey>(keyType, entry[DictionaryKeyKey].Value, nodeId);
                var value = Read<TValue>(valueType, entry[DictionaryValueKey].Value, nodeId);
                if (map.ContainsKey(key)) problems.Add($"entry {index} of \"{nodeId}\" repeats the key \"{key}\"; the later one is kept");
                map[key] = value;
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                problems.Add($"entry {index} of \"{nodeId}\" does not read: {e.Message}");
            }
            index++;
        }
        return map;
    }

    private static string TypeText(Type t) => t == typeof(int) ? IntType : t == typeof(float) ? FloatType : StringType;

    private static T Read<T>(string typeText, string text, string nodeId)
    {
        object value = typeText switch
        {
            IntType => ValueText.Parse<int>(text),
            FloatType => ValueText.Parse<float>(text),
            _ => text,
        };
        return value is T typed
            ? typed
            : throw new FormatException($"The dictionary \"{nodeId}\" holds {typeText} items, which are not {typeof(T).Name}.");
    }
}
