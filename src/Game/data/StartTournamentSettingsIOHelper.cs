using Core.JSON;
using Core.Storage;
using Platform;
using TournamentContext;

namespace GlobalDataContext;

/// <summary>Reads tournament settings documents and writes the hosted tournament's "BuildSettings".</summary>
public static class StartTournamentSettingsIOHelper
{
    public const string BuildSettingsFileName = "BuildSettings";

    public const string BuyInKey = "BuyIn";
    public const string StartPlayersCountKey = "StartPlayersCount";
    public const string StartChipsCountKey = "StartChipsCount";
    public const string TournamentLevelKey = "TournamentLevel";
    public const string BlindIncreasePeriodKey = "BlindIncreasePeriod";
    public const string TableSettingsPathKey = "TableSettingsPath";
    public const string PlayerInfoSettingsPathKey = "PlayerInfoSettingsPath";
    public const string BlindsStructurePathKey = "BlindsStructurePath";
    public const string GameTypeKey = "GameType";
    public const string PlayerCardsCountKey = "PlayerCardsCount";
    public const string CurrencyTypeKey = "CurrencyType";
    public const string BotsLoadPathKey = "BotsLoadPath";
    public const string PrizeStructureKey = "PrizeStructure";
    public const string PlaceKey = "Place";
    public const string PrizeKey = "Prize";

    /// <summary>The start of the error for a path that names no settings.</summary>
    public const string SettingsNotFoundMessage = "Tournament settings not found: ";

    /// <summary>
    /// Reads the text resource at the path, or else the data file there. Keys left out keep the record's values
    /// at construction.
    /// </summary>
    /// <exception cref="FileNotFoundException">
    /// The path names neither a resource nor a file inside the data folder; a record of zeros would only fail
    /// later, far from the cause.
    /// </exception>
    /// <exception cref="ArgumentException">"GameType" or "CurrencyType" names no member.</exception>
    /// <exception cref="FormatException">
    /// The document is not an object, a value has the wrong kind, a prize row does not read, or a data file repeats a
    /// key or is larger than any the game writes.
    /// </exception>
    /// <exception cref="InvalidDataException">
    /// A data file is empty, lacks a key its writer always writes, or names a tournament that cannot be played (no
    /// chips, an empty path); or the hosted tournament's file does not read at all (then set aside).
    /// </exception>
    public static StartTournamentSettingsDto ParseStartTournamentSettings(string filePath)
    {
        bool isResource = Resources.Exists(filePath);
        string? file = isResource ? null : DataFilePath(filePath);
        if (!isResource && (file is null || !File.Exists(file)))
            throw new FileNotFoundException(
                $"{SettingsNotFoundMessage}\"{filePath}\"" +
                (file is null ? " (only resources and files inside the data folder are read)" : ""),
                filePath);
        try
        {
            return ReadSettings(filePath, file);
        }
        catch (Exception e) when (file is not null && Path.GetFileName(file) == BuildSettingsFileName
                                  && e is System.Text.Json.JsonException or FormatException or InvalidDataException or ArgumentException or OverflowException)
        {
            // The builder's file does not read: it is kept for a look and never read again; the builder writes a new one.
            SetAsideFiles.MoveAside(file, "The tournament settings", e.Message);
            if (e is InvalidDataException) throw;
            throw new InvalidDataException($"{UnplayableMessage}\"{filePath}\": {e.Message}", e);
        }
    }

    /// <param name="file">The data file to read, or null for the resource at <paramref name="filePath"/>.</param>
    private static StartTournamentSettingsDto ReadSettings(string filePath, string? file)
    {
        var settings = new StartTournamentSettingsDto();
        JSONNode root;
        bool isResource = file is null;
        if (isResource)
        {
            root = JSONNode.ParseResource(filePath);
        }
        else
        {
            root = JSONNode.ParseDataFile(file!);
            if (root.IsObject) RequireWrittenKeys(root, filePath);
        }
        if (!root.IsObject)
            throw new FormatException($"The tournament settings \"{filePath}\" are a JSON {root.Tag}, not an object.");

        settings.TournamentBuyIn = SettingsReader.ReadDouble(root, BuyInKey);
        settings.StartPlayersCount = SettingsReader.ReadInt(root, StartPlayersCountKey);
        settings.StartChipsCount = SettingsReader.ReadLong(root, StartChipsCountKey);
        settings.TournamentLevel = SettingsReader.ReadInt(root, TournamentLevelKey);
        settings.BlindIncreasePeriod = SettingsReader.ReadInt(root, BlindIncreasePeriodKey);
        settings.TableSettingsPath = SettingsReader.ReadText(root, TableSettingsPathKey);
        settings.PlayerInfoSettingsPath = SettingsReader.ReadText(root, PlayerInfoSettingsPathKey);
        settings.BlindsStructurePath = SettingsReader.ReadText(root, BlindsStructurePathKey);

        if (SettingsReader.Has(root, GameTypeKey))
            settings.PokerGameType = SettingsReader.ReadEnum<PokerGameType>(root, GameTypeKey);
        if (SettingsReader.Has(root, PlayerCardsCountKey))
            settings.PlayerCardsCount = SettingsReader.ReadInt(root, PlayerCardsCountKey);
        if (SettingsReader.Has(root, CurrencyTypeKey))
            settings.PrizeLevelStructure.PrizeCurrency = SettingsReader.ReadEnum<CurrencyType>(root, CurrencyTypeKey);
        if (SettingsReader.Has(root, BotsLoadPathKey))
            settings.BotsLoadPath = SettingsReader.ReadText(root, BotsLoadPathKey);

        ParseTournamentPrizeStructure(root[PrizeStructureKey], settings);
        if (!isResource && FindUnplayable(settings) is { } fault)
            throw new InvalidDataException($"{UnplayableMessage}\"{filePath}\": {fault}.");
        return settings;
    }

    /// <summary>The start of the error for a settings data file that cannot be played as it stands.</summary>
    public const string UnplayableMessage = "The tournament settings cannot be played: ";

    /// <summary>
    /// The keys the writer puts in every data file. A data file holds a tournament the game wrote itself, so unlike a
    /// resource, one without these (an empty or cut file) is refused instead of playing 0 players with 0 chips.
    /// </summary>
    private static readonly string[] WrittenKeys =
    {
        BuyInKey, BlindIncreasePeriodKey, StartPlayersCountKey, StartChipsCountKey, TournamentLevelKey, TableSettingsPathKey,
        PlayerInfoSettingsPathKey, BlindsStructurePathKey, PlayerCardsCountKey, GameTypeKey, BotsLoadPathKey, PrizeStructureKey,
    };

    /// <exception cref="InvalidDataException">A written key is absent, or a text is empty or blank.</exception>
    private static void RequireWrittenKeys(JSONNode root, string filePath)
    {
        if (root.Count == 0) throw new InvalidDataException($"{UnplayableMessage}\"{filePath}\": the file is empty.");
        var missing = WrittenKeys.Where(key => !SettingsReader.Has(root, key)).ToList();
        if (missing.Count > 0)
            throw new InvalidDataException($"{UnplayableMessage}\"{filePath}\": it lacks {string.Join(", ", missing.Select(k => $"\"{k}\""))}.");
    }

    /// <summary>What keeps a tournament from being played; null when it can be.</summary>
    private static string? FindUnplayable(StartTournamentSettingsDto settings)
    {
        foreach (var (key, text) in new[]
                 {
                     (TableSettingsPathKey, settings.TableSettingsPath), (PlayerInfoSettingsPathKey, settings.PlayerInfoSettingsPath),
                     (BlindsStructurePathKey, settings.BlindsStructurePath), (BotsLoadPathKey, settings.BotsLoadPath),
                 })
            if (string.IsNullOrWhiteSpace(text)) return $"\"{key}\" is empty";
        if (settings.StartChipsCount < 1) return $"\"{StartChipsCountKey}\" is {settings.StartChipsCount}, so nobody has chips to play";
        if (settings.BlindIncreasePeriod < 1) return $"\"{BlindIncreasePeriodKey}\" is {settings.BlindIncreasePeriod}, not a number of hands";
        if (settings.PlayerCardsCount < 1) return $"\"{PlayerCardsCountKey}\" is {settings.PlayerCardsCount}, so no cards are dealt";
        if (settings.StartPlayersCount < 0) return $"\"{StartPlayersCountKey}\" is {settings.StartPlayersCount}";
        if (settings.TournamentLevel < 0) return $"\"{TournamentLevelKey}\" is {settings.TournamentLevel}";
        return null;
    }

    /// <summary>Whether <see cref="ParseStartTournamentSettings"/> finds settings at the path.</summary>
    public static bool SettingsExist(string filePath) =>
        Resources.Exists(filePath) || DataFilePath(filePath) is { } file && File.Exists(file);

    /// <summary>
    /// The full path of a settings data file, or null when the path leads outside the data folder. Paths come
    /// from saved games and the hosted builder, so a damaged or crafted one must not read files elsewhere.
    /// </summary>
    private static string? DataFilePath(string filePath)
    {
        if (string.IsNullOrWhiteSpace(filePath) || filePath.IndexOf('\0') >= 0) return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder.Path)) + Path.DirectorySeparatorChar;
        string full;
        try
        {
            full = Path.GetFullPath(DataFolder.FullPath(filePath));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>Adds the rows of a "PrizeStructure" array to the settings' prizes, in array order.</summary>
    /// <exception cref="FormatException">The node is not an array of objects, or a row does not read.</exception>
    public static void ParseTournamentPrizeStructure(JSONNode rows, StartTournamentSettingsDto settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        foreach (var element in SettingsReader.Elements(rows, PrizeStructureKey))
        {
            var row = SettingsReader.RequireObject(element, PrizeStructureKey);
            settings.PrizeLevelStructure.AddPrizeLevel(new PrizeLevel(
                SettingsReader.ReadText(row, PlaceKey), SettingsReader.ReadText(row, PrizeKey)));
        }
    }

    /// <summary>
    /// Writes the hosted tournament to "BuildSettings" in the data folder, replacing the old file, and returns
    /// the file's full path. The file holds no buy-in, currency or prizes: a hosted game pays nothing.
    /// </summary>
    /// <exception cref="ArgumentException">
    /// The variant is not a <see cref="PokerGameType"/> member, or the tournament cannot be played (no chips, an empty
    /// path), so the file could not be read back.
    /// </exception>
    public static string SaveTournamentSettings(StartTournamentSettingsDto settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (!Enum.IsDefined(settings.PokerGameType))
            throw new ArgumentException($"The variant {(int)settings.PokerGameType} is no {nameof(PokerGameType)} member.", nameof(settings));
        // Written only when it reads back: the play scene would refuse it anyway, later and far from the cause.
        if (FindUnplayable(settings) is { } fault)
            throw new ArgumentException($"{UnplayableMessage}{fault}.", nameof(settings));

        var storage = new FileStorage(BuildSettingsFileName);
        var root = storage.GetRootNode();
        root[BuyInKey] = 0;
        root[BlindIncreasePeriodKey] = settings.BlindIncreasePeriod;
        root[StartPlayersCountKey] = settings.StartPlayersCount;
        root[StartChipsCountKey] = settings.StartChipsCount;
        root[TournamentLevelKey] = settings.TournamentLevel;
        root[TableSettingsPathKey] = settings.TableSettingsPath;
        root[PlayerInfoSettingsPathKey] = settings.PlayerInfoSettingsPath;
        root[BlindsStructurePathKey] = settings.BlindsStructurePath;
        root[PlayerCardsCountKey] = settings.PlayerCardsCount;
        root[GameTypeKey] = settings.PokerGameType.ToString();
        root[BotsLoadPathKey] = settings.BotsLoadPath;
        root[PrizeStructureKey] = new JSONArray();
        storage.Save();
        return storage.FilePath;
    }
}
