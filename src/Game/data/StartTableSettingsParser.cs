using Core.JSON;

namespace GlobalDataContext;

/// <summary>Reads a table layout resource.</summary>
public static class StartTableSettingsParser
{
    public const string TablePrefabPathKey = "TablePrefabPath";
    public const string TableMaxPlayersCountKey = "TableMaxPlayersCount";
    public const string DealerPositionKey = "DealerPosition";
    public const string TotalBankPositionKey = "TotalBankPosition";
    public const string TableCardPositionKey = "TableCardPosition";
    public const string BankPositionKey = "BankPosition";
    public const string IdKey = "Id";
    public const string BankCountKey = "BankCount";
    public const string PositionKey = "Position";

    /// <summary>The layout at a resource path; absent numbers read 0 and absent points (0, 0).</summary>
    /// <exception cref="NullReferenceException">No text resource exists at the path.</exception>
    /// <exception cref="FormatException">The document is not an object, or a value has the wrong kind.</exception>
    public static StartTableSettingsDTO ParseStartTableSettings(string filePath)
    {
        var root = SettingsReader.ReadResourceObject(filePath, "table layout");
        var settings = new StartTableSettingsDTO
        {
            TablePrefabPath = SettingsReader.ReadText(root, TablePrefabPathKey),
            TableMaxPlayersCount = SettingsReader.ReadInt(root, TableMaxPlayersCountKey),
            DealerPosition = LayoutReader.ReadPoint(root, DealerPositionKey),
            TotalBankPosition = LayoutReader.ReadPoint(root, TotalBankPositionKey),
        };
        ParseTableCardPositions(root[TableCardPositionKey], settings);
        ParseBankPositions(root[BankPositionKey], settings);
        return settings;
    }

    /// <summary>Sets the board-card slots of a "TableCardPosition" array: {"Id", "X", "Y"} each.</summary>
    /// <exception cref="FormatException">The node is not an array of such objects.</exception>
    public static void ParseTableCardPositions(JSONNode rows, StartTableSettingsDTO settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        foreach (var row in LayoutReader.Rows(rows, TableCardPositionKey))
            settings.SetTableCardPosition(SettingsReader.ReadInt(row, IdKey), LayoutReader.ReadPoint(row));
    }

    /// <summary>Sets the pot points of a "BankPosition" array: {"BankCount", "Position": [{"Id", "X", "Y"}, ...]} each.</summary>
    /// <exception cref="FormatException">The node is not an array of such objects.</exception>
    public static void ParseBankPositions(JSONNode rows, StartTableSettingsDTO settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        foreach (var row in LayoutReader.Rows(rows, BankPositionKey))
        {
            var bankRow = settings.AddBankRow(SettingsReader.ReadInt(row, BankCountKey));
            foreach (var pot in LayoutReader.Rows(row[PositionKey], PositionKey))
                bankRow[SettingsReader.ReadInt(pot, IdKey)] = LayoutReader.ReadPoint(pot);
        }
    }
}
