using Core.Storage;
using Platform;

namespace PokerPlayObject.PlayerContext.Saved;

/// <summary>The user's free-text notes on opponents, by shown name, kept in "PlayerNotes.json".</summary>
public sealed class PlayerNotes
{
    public const string FileName = "PlayerNotes.json";
    public const string PlayerNotesKey = "PlayerNotes";

    private readonly FileStorage _playerNotesStorage = new(FileName);
    private readonly Dictionary<string, string> _playerNotes;

    /// <summary>
    /// Reads the notes. Notes are a convenience, so a file that does not read never keeps the game from starting:
    /// one that is not a notes document at all is set aside (".damaged") and the notes start empty; one with
    /// entries that do not read keeps the others, is copied aside and written back without the bad entries.
    /// </summary>
    public PlayerNotes()
    {
        var path = _playerNotesStorage.FilePath;
        try
        {
            _playerNotesStorage.Load();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException)
        {
            _playerNotesStorage.Clear();
            SetAsideFiles.MoveAside(path, What, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Set aside as well: the next note would otherwise be saved over a file that may be whole.
            _playerNotesStorage.Clear();
            SetAsideFiles.MoveAside(path, What, "it could not be read: " + e.Message);
        }
        var problems = new List<string>();
        _playerNotes = _playerNotesStorage.LoadReadableDictionary(PlayerNotesKey, new Dictionary<string, string>(), problems);
        if (problems.Count == 0) return;
        SetAsideFiles.CopyAside(path, What, string.Join("; ", problems));
        SaveNotes();
    }

    private const string What = "The notes on opponents";

    /// <summary>Sets or replaces the note and writes the file at once, so a note survives a crash.</summary>
    public void AddPlayerNote(string name, string text)
    {
        if (_playerNotes.TryGetValue(name, out var old) && old == text) return;
        _playerNotes[name] = text;
        SaveNotes();
    }

    /// <summary>The empty text when there is no note.</summary>
    public string GetPlayerNote(string name) => _playerNotes.GetValueOrDefault(name, "");

    public void SaveNotes()
    {
        try
        {
            _playerNotesStorage.SaveDictionary(PlayerNotesKey, _playerNotes, flush: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The notes on opponents could not be saved: {e.Message}");
        }
    }
}
