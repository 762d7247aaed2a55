using System.Text.Json;
using Core.Context;
using Core.JSON;
using Core.Storage;
using Platform;

namespace GlobalDataContext;

/// <summary>
/// The saved game: one document in "StoredState.json", written whole when the game is paused and read
/// back once when the player continues it. The nodes inside belong to the objects that write them on
/// "StoreState" and read them on the restore events.
/// </summary>
public sealed class PlayStoredState
{
    public const string FileName = "StoredState.json";
    /// <summary>Added to the file name of a saved game that does not read, so it is kept but never offered again.</summary>
    public const string DamagedSuffix = SetAsideFiles.DamagedSuffix;
    public const string TournamentInfoNode = "TournamentInfoPath";
    public const string TournamentIdNode = "TournamentId";
    public const string InfinityTournamentNode = "InfinityTournament";
    public const string MissingPathMessage = "Not found tournament file path in saved state!!!";
    public const string MissingIdMessage = "Not found tournament indetifier";

    private readonly FileStorage _fileStorage;
    private readonly ZEPEventSystem _eventSystem;

    /// <summary>Reads nothing yet: the file is read only when the player continues the game.</summary>
    public PlayStoredState()
    {
        _fileStorage = new FileStorage(FileName);
        _eventSystem = ZEPEventSystem.Instance;
    }

    /// <summary>A loaded document waits to be restored by the play scene.</summary>
    public bool IsStateLoaded { get; set; }

    /// <summary>The document in memory.</summary>
    public JSONNode Document => _fileStorage.GetRootNode();

    public bool IsStoredStateExists() => _fileStorage.IsExists();

    /// <summary>
    /// Rebuilds the document from the objects answering "StoreState" and replaces the file with it.
    /// A consumer that throws leaves the file as it was. A failed write is logged and answered false;
    /// the previous file is then still whole.
    /// </summary>
    public bool SaveState()
    {
        var infinity = IsInfinityTournament();
        _fileStorage.Clear();
        _fileStorage.SaveBool(InfinityTournamentNode, infinity);
        SaveTournamentInfoPath();
        _eventSystem.SendEvent(StoredStateEventId.StoreState, _fileStorage.GetRootNode());
        try
        {
            _fileStorage.Save();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved to \"{_fileStorage.FilePath}\"; the previous saved game stays: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Reads the file into the document, marks it loaded and deletes the file, so a saved game is continued
    /// once. A file that is not a JSON object, or that lacks a tournament path naming existing settings or a
    /// numeric tournament id, is logged and moved aside under <see cref="DamagedSuffix"/>; one that cannot be
    /// reached is logged and kept. Either way the document is empty, nothing is marked loaded and the answer is
    /// false. With no file at all the document is empty and marked loaded, as the continue button then finds it.
    /// </summary>
    public bool Load()
    {
        var exists = IsStoredStateExists();
        switch (ReadFile(out var unreachable))
        {
            case FileRead.Damaged:
                return false;
            case FileRead.OutOfReach:
                // The file may be fine and only out of reach now: it stays for another try.
                Log.Error($"The saved game \"{_fileStorage.FilePath}\" could not be read and is kept: {unreachable}");
                return false;
        }
        // Checked before the file goes: a saved game that could never be resumed is kept for a look instead.
        if (exists && FindDamage(_fileStorage.GetRootNode()) is { } damage)
        {
            Discard();
            KeepDamagedFileAside(damage);
            return false;
        }
        IsStateLoaded = true;
        RemoveState();
        return true;
    }

    /// <summary>
    /// Whether a saved game waits that reads. One that does not is set aside at once, as <see cref="Load"/> would,
    /// so the main menu never offers to continue it; the file stays otherwise. <paramref name="resumeCheck"/>, given the
    /// store with the document loaded, may name a further reason it cannot be continued. The document is left empty.
    /// </summary>
    public bool CheckStoredState(Func<PlayStoredState, string?>? resumeCheck = null)
    {
        if (!IsStoredStateExists()) return false;
        switch (ReadFile(out _))
        {
            case FileRead.Damaged:
                return false;
            case FileRead.OutOfReach:
                return true; // perhaps whole: offered, and the click tells
        }
        var damage = FindDamage(_fileStorage.GetRootNode()) ?? resumeCheck?.Invoke(this);
        Discard();
        if (damage is null) return true;
        KeepDamagedFileAside(damage);
        return false;
    }

    private enum FileRead { Read, Damaged, OutOfReach }

    /// <summary>Reads the file into the document; one whose text does not read is set aside, and either failure empties the document.</summary>
    private FileRead ReadFile(out string? unreachable)
    {
        unreachable = null;
        try
        {
            _fileStorage.Load();
            return FileRead.Read;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Discard();
            KeepDamagedFileAside(e.Message);
            return FileRead.Damaged;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Discard();
            unreachable = e.Message;
            return FileRead.OutOfReach;
        }
    }

    /// <summary>Sets the saved game aside as one that cannot be continued, for a reason found outside the file's text.</summary>
    public void SetAside(string reason)
    {
        Discard();
        if (IsStoredStateExists()) KeepDamagedFileAside(reason);
        else SetAsideFiles.Report(_fileStorage.FilePath);
    }

    /// <summary>What keeps the document from being resumed; null when its path and id read.</summary>
    private static string? FindDamage(JSONNode root)
    {
        var path = root[TournamentInfoNode];
        if (!path.IsString || path.Value.Length == 0) return MissingPathMessage;
        if (!StartTournamentSettingsIOHelper.SettingsExist(path.Value))
            return $"{StartTournamentSettingsIOHelper.SettingsNotFoundMessage}\"{path.Value}\"";
        var id = root[TournamentIdNode];
        if (id is not JSONNumber number || !number.IsInteger || number.AsLong is < int.MinValue or > int.MaxValue)
            return MissingIdMessage;
        return null;
    }

    /// <summary>Deletes the file; the document in memory stays.</summary>
    public void RemoveState() => _fileStorage.RemoveFile();

    /// <summary>Empties the document in memory; the file is untouched.</summary>
    public void Clear() => _fileStorage.Clear();

    public bool IsInfinityTournament() => _fileStorage.GetRootNode()[InfinityTournamentNode].AsBool;

    /// <summary>Sets the endless flag in the document only; the next save writes it.</summary>
    public void SetInfinity(bool flag) => _fileStorage.SaveBool(InfinityTournamentNode, flag);

    public void SaveTournamentInfoPath()
    {
        var state = GlobalState.Instance;
        _fileStorage.SaveValue(TournamentInfoNode, state.TournamentInfoPath);
        _fileStorage.SaveInt(TournamentIdNode, state.TournamentId);
    }

    /// <exception cref="InvalidDataException">The document has no tournament path.</exception>
    public string GetTournamentInfoPath()
    {
        var node = _fileStorage.GetRootNode()[TournamentInfoNode];
        if (node.IsNull) throw new InvalidDataException(MissingPathMessage);
        return node.Value;
    }

    /// <exception cref="InvalidDataException">The document has no tournament id, or the id is not a number.</exception>
    public int GetTournamentId()
    {
        var node = _fileStorage.GetRootNode()[TournamentIdNode];
        if (node.IsNull) throw new InvalidDataException(MissingIdMessage);
        // A text here would otherwise read as tournament 0 and resume the wrong tournament.
        if (!node.IsNumber)
            throw new InvalidDataException($"{MissingIdMessage}: \"{TournamentIdNode}\" holds a {node.Tag}, not a number.");
        return node.AsInt;
    }

    /// <summary>Sends the six restore events in their fixed order, each with the document's root object.</summary>
    public void RestoreGameState()
    {
        var root = _fileStorage.GetRootNode();
        foreach (var eventId in StoredStateEventId.RestoreOrder) _eventSystem.SendEvent(eventId, root);
    }

    private void Discard()
    {
        _fileStorage.Clear();
        IsStateLoaded = false;
    }

    private void KeepDamagedFileAside(string error) =>
        // Moved rather than deleted: the continue button goes away, and the text stays for a look at what broke.
        SetAsideFiles.MoveAside(_fileStorage.FilePath, "The saved game", error + "; it cannot be continued");
}
