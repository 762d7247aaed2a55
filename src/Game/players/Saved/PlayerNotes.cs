using Core.Storage;

namespace PokerPlayObject.PlayerContext.Saved;

/// <summary>The user's free-text notes on opponents, by shown name, kept in "PlayerNotes.json".</summary>
public sealed class PlayerNotes
{
    public const string FileName = "PlayerNotes.json";
    public const string PlayerNotesKey = "PlayerNotes";

    private readonly FileStorage _playerNotesStorage = new(FileName);
    private readonly Dictionary<string, string> _playerNotes;

    public PlayerNotes()
    {
        try
        {
            _playerNotesStorage.Load();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            // Notes are a convenience: a damaged file must not keep the game from starting.
            Platform.Log.Error($"The notes on opponents could not be read and start empty: {e.Message}");
            _playerNotesStorage.Clear();
        }
        _playerNotes = _playerNotesStorage.LoadDictionary(PlayerNotesKey, new Dictionary<string, string>());
    }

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
            Platform.Log.Error($"The notes on opponents could not be saved: {e.Message}");
        }
    }
}
