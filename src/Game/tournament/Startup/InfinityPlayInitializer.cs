/*
 * Prepares the endless scene from settings built in code rather than read from a tournament file.
 * PlayInitializer.Awake calls Initialize after its reset, and the answers registered here serve
 * the objects that start later.
 */
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace TournamentContext.Startup;

/// <summary>The endless scene "InfinityScene": fixed settings at one table of 9.</summary>
public sealed class InfinityPlayInitializer : PlayInitializer
{
    public const string PathToTableSettings = "Settings/TableSettings/Table9Settings";
    public const string PathToPlayerSettings = "Settings/PlayerSettings/Player9MaxInfoSettings";

    public static StartTournamentSettingsDto GetInfinityTournamentSettings() => new()
    {
        TournamentBuyIn = 0,
        BlindIncreasePeriod = 5,
        StartPlayersCount = 9,
        StartChipsCount = 2500,
        TournamentLevel = 50,
        TableSettingsPath = PathToTableSettings,
        PlayerInfoSettingsPath = PathToPlayerSettings,
        BlindsStructurePath = "",
    };

    protected override void Initialize()
    {
        var settings = GetInfinityTournamentSettings();
        Answer(ServiceIds.StartTournamentSettings, settings);
        // BotsLoadPath is not set by GetInfinityTournamentSettings, so the roster path is the
        // settings object's own default.
        GlobalDataStorage.Instance.LoadAiPlayerDescriptions(settings.BotsLoadPath);
        AnswerLayouts(PathToTableSettings, PathToPlayerSettings);
        Answer(TournamentEventIds.BlindsStructure, new InfinityBlindLevelStructure());
        GlobalDataStorage.Instance.PlayStoredState.SetInfinity(true);
    }
}
