using System.Numerics;

namespace GlobalDataContext;

/// <summary>The table layout: its seat count, its template and where the dealer, the board cards and the pots are drawn.</summary>
public sealed class StartTableSettingsDTO
{
    private readonly Dictionary<int, Vector2> _tableCardPositions = new();
    private readonly Dictionary<int, Dictionary<int, Vector2>> _tableBankPositions = new();

    /// <summary>Resource path of the object template that draws the table.</summary>
    public string TablePrefabPath { get; set; } = "";

    public int TableMaxPlayersCount { get; set; }

    /// <summary>Where the total pot is shown; (0, 0) when the layout has none.</summary>
    public Vector2 TotalBankPosition { get; set; }

    /// <summary>Where dealt cards fly from.</summary>
    public Vector2 DealerPosition { get; set; }

    /// <summary>Sets a board-card slot; a slot set again keeps the last point.</summary>
    public void SetTableCardPosition(int cardId, Vector2 position) => _tableCardPositions[cardId] = position;

    /// <exception cref="KeyNotFoundException">The layout has no such slot.</exception>
    public Vector2 GetTableCardPosition(int cardId) =>
        _tableCardPositions.TryGetValue(cardId, out var position)
            ? position
            : throw new KeyNotFoundException($"The table layout has no board-card slot {cardId}.");

    /// <summary>Sets where pot number <paramref name="bankNumber"/> is drawn while the table shows <paramref name="bankCount"/> pots.</summary>
    public void SetTableBankPosition(int bankCount, int bankNumber, Vector2 position) => AddBankRow(bankCount)[bankNumber] = position;

    /// <summary>Makes the row of a pot count, empty until its pots are set.</summary>
    internal Dictionary<int, Vector2> AddBankRow(int bankCount)
    {
        if (!_tableBankPositions.TryGetValue(bankCount, out var row))
            _tableBankPositions[bankCount] = row = new Dictionary<int, Vector2>();
        return row;
    }

    /// <summary>
    /// Where a pot is drawn. A pot count the layout lacks falls back to the next smaller count it has, with
    /// the same pot number; within that count a missing pot number falls back to the next smaller one.
    /// (0, 0) when no count at or below the wanted one has a row, or the row has no number at or below the wanted one.
    /// </summary>
    public Vector2 GetTableBankPosition(int bankCount, int bankNumber)
    {
        // Searched for directly rather than counted down one by one, so a huge count or number costs nothing.
        Dictionary<int, Vector2>? row = null;
        var rowCount = 0;
        foreach (var (count, positions) in _tableBankPositions)
        {
            if (count > rowCount && count <= bankCount)
            {
                rowCount = count;
                row = positions;
            }
        }
        if (row is null) return Vector2.Zero;

        var found = -1;
        var point = Vector2.Zero;
        foreach (var (number, position) in row)
        {
            if (number > found && number <= bankNumber)
            {
                found = number;
                point = position;
            }
        }
        return point;
    }
}
