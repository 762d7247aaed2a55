using System.Globalization;
using System.Text;
using Platform;

namespace Core.Utils;

public static class CollectionUtils
{
    /// <summary>The value under the key, or the type's default when the key is absent.</summary>
    public static TValue? GetDictionaryValue<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key) =>
        map.TryGetValue(key, out var value) ? value : default;

    /// <summary>Appends to the key's list, creating the list on first use.</summary>
    public static void AddValueToDictionary<TKey, TValue>(IDictionary<TKey, List<TValue>> map, TKey key, TValue value)
    {
        if (!map.TryGetValue(key, out var list))
        {
            list = new List<TValue>();
            map.Add(key, list);
        }
        list.Add(value);
    }

    /// <summary>Adds to the key's inner map, creating it on first use; a repeated inner key throws <see cref="ArgumentException"/>.</summary>
    public static void AddValueToDictionary<TKey, TInnerKey, TValue>(
        IDictionary<TKey, Dictionary<TInnerKey, TValue>> map, TKey key, TInnerKey innerKey, TValue value)
        where TInnerKey : notnull
    {
        if (!map.TryGetValue(key, out var inner))
        {
            inner = new Dictionary<TInnerKey, TValue>();
            map.Add(key, inner);
        }
        inner.Add(innerKey, value);
    }

    public static void AddAllToCollection<T>(ICollection<T> collection, IEnumerable<T> items)
    {
        foreach (var item in items) collection.Add(item);
    }

    /// <summary>An item at a uniformly random index, from the engine's random source.</summary>
    public static T GetRandomValue<T>(IList<T> list)
    {
        if (list.Count == 0) throw new ArgumentOutOfRangeException(nameof(list), "Cannot pick from an empty list.");
        return list[GameRandom.Range(0, list.Count)];
    }

    public static T GetLastValue<T>(IList<T> list)
    {
        if (list.Count == 0) throw new ArgumentOutOfRangeException(nameof(list), "An empty list has no last item.");
        return list[list.Count - 1];
    }

    /// <summary>The first key, in enumeration order, whose value equals the given one; the key type's default when none does.</summary>
    public static TKey? FindKeyByValue<TKey, TValue>(IDictionary<TKey, TValue> map, TValue value)
    {
        var comparer = EqualityComparer<TValue>.Default;
        foreach (var (k, v) in map)
            if (comparer.Equals(v, value)) return k;
        return default;
    }

    /// <summary>Items' texts joined; the separator goes before an item only once the text built so far is not empty.</summary>
    public static string JoinCollection<T>(IEnumerable<T> items, char separator)
    {
        var sb = new StringBuilder();
        foreach (var item in items)
        {
            if (sb.Length > 0) sb.Append(separator);
            sb.Append(Text(item));
        }
        return sb.ToString();
    }

    public static void InitializeArray<T>(T[] array) where T : new()
    {
        for (int i = 0; i < array.Length; i++) array[i] = new T();
    }

    public static void DebugCollection<T>(IEnumerable<T> items)
    {
        var sb = new StringBuilder("{");
        foreach (var item in items) sb.Append(Text(item)).Append(',');
        Log.Info(sb.Append('}').ToString());
    }

    public static void DebugDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> map)
    {
        var sb = new StringBuilder("{");
        foreach (var (k, v) in map)
            sb.Append("(key=").Append(Text(k)).Append(", ").Append("value=").Append(Text(v)).Append(')');
        Log.Info(sb.Append('}').ToString());
    }

    public static void DebugMatrix<T>(T[,] matrix)
    {
        var sb = new StringBuilder();
        for (int row = 0; row < matrix.GetLength(0); row++)
        {
            for (int col = 0; col < matrix.GetLength(1); col++) sb.Append(Text(matrix[row, col])).Append(' ');
            sb.Append('\n');
        }
        Log.Info(sb.ToString());
    }

    // Texts that other devices read back, so numbers never take the current culture's form.
    internal static string Text<T>(T item) => Convert.ToString(item, CultureInfo.InvariantCulture) ?? "";
}
