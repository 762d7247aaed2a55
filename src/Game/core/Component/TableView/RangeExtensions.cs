/*
 * Derives a range's inclusive last row, and tests membership, from its first row and count.
 */
namespace Core.Component.TableView;

public static class RangeExtensions
{
    /// <exception cref="InvalidOperationException">The range is empty.</exception>
    public static int Last(this RowRange range)
    {
        if (range.Count <= 0) throw new InvalidOperationException("Empty range has no to()");
        return range.First + range.Count - 1;
    }

    /// <summary>
    /// First 3 with Count 2 holds rows 3 and 4; Count 0 holds none.
    /// </summary>
    public static bool Contains(this RowRange range, int row) => range.First <= row && row < range.First + range.Count;
}
