using GlobalDataContext;
using Platform;

namespace TournamentContext.Startup;

/// <summary>
/// Which settings a saved game may reopen. The file is outside input, so its path is never followed as it
/// stands: a league tournament reopens the catalogue's settings for its id, a hosted one only the builder's file.
/// </summary>
public static class SavedGameResume
{
    /// <summary>The settings path to play, or none (logged) when the saved game names nothing the game knows.</summary>
    public static string? ResolveSettingsPath(PlayStoredState storedState)
    {
        string saved;
        int id;
        try
        {
            saved = storedState.GetTournamentInfoPath();
            id = storedState.GetTournamentId();
        }
        catch (InvalidDataException e)
        {
            Log.Error($"The saved game cannot be continued: {e.Message}");
            return null;
        }

        string builderFile = DataFolder.FullPath(StartTournamentSettingsIOHelper.BuildSettingsFileName);
        if (saved == builderFile) return builderFile;
        var description = GlobalDataStorage.Instance.FindTournamentDescById(id);
        if (description is not null && description.DescriptionPath.Length > 0) return description.DescriptionPath;
        Log.Error($"The saved game names tournament {id} at \"{saved}\", which is not in the catalogue; it cannot be continued.");
        return null;
    }
}
