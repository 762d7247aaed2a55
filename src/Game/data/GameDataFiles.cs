using EverydayTaskContext;
using Platform;
using PokerPlayObject.PlayerContext.Saved;

namespace GlobalDataContext;

/// <summary>The files the game keeps in the player's data folder, and what the game does with them once at start.</summary>
public static class GameDataFiles
{
    /// <summary>Every file the game writes there.</summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        PlayerPrefs.FileName, PlayStoredState.FileName, PlayerNotes.FileName, EveryDayTaskIO.EveryDayTaskFileName,
        StartTournamentSettingsIOHelper.BuildSettingsFileName,
    };

    /// <summary>
    /// Removes the temporary files that saves killed before their rename left behind: each is a whole copy of a file,
    /// and nothing reads them, so they would only pile up.
    /// </summary>
    public static int RemoveStaleTemporaries() => AtomicFile.RemoveStaleTemporaries(DataFolder.Path, Names);
}
