/*
 * Prepares the league and hosted scene from the file at GlobalState's TournamentInfoPath, which
 * must be set before the scene awakes. Initialize registers the settings, layouts and blinds, then
 * listens for RefreshHostTableInfo. That event runs Refresh, which reads the file again, until
 * OnDestroy removes the consumer.
 */
using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace TournamentContext.Startup;

/// <summary>The league and hosted tournament scene "MainPlay": the settings come from the chosen tournament's file.</summary>
public sealed class MainPlayInitializer : PlayInitializer
{
    public const string RefreshHostTableInfo = "RefreshHostTableInfo";

    private ZEPEventSystem.Event? _refreshConsumer;

    /// <summary>
    /// A hosted game is not saved on pause.
    /// </summary>
    protected override bool SavesOnPause => !GlobalState.Instance.IsHostGame;

    protected override void Initialize()
    {
        var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(GlobalState.Instance.TournamentInfoPath);
        Answer(ServiceIds.StartTournamentSettings, settings);
        GlobalDataStorage.Instance.LoadAiPlayerDescriptions(settings.BotsLoadPath);
        AnswerLayouts(settings.TableSettingsPath, settings.PlayerInfoSettingsPath);
        var blinds = BlindsStructurParser.ParserBlindLevels(settings.BlindsStructurePath);
        // The period comes from the tournament settings, not the blinds file, and is set before
        // the structure is given out.
        blinds.SetBlindIncreasePeriod(settings.BlindIncreasePeriod);
        Answer(TournamentEventIds.BlindsStructure, blinds);
        GlobalDataStorage.Instance.PlayStoredState.SetInfinity(false);
        _refreshConsumer = ZEPEventSystem.Instance.AddEventConsumer(RefreshHostTableInfo, _ => Refresh());
    }

    protected override void OnDestroy()
    {
        // The field is still null if Initialize failed before subscribing, so there is nothing to
        // remove.
        if (_refreshConsumer is not null) ZEPEventSystem.Instance.RemoveEventConsumer(RefreshHostTableInfo, _refreshConsumer);
    }

    /// <summary>The hosted-tournament builder changed the settings: the layouts follow, the roster and blinds stay.</summary>
    private bool Refresh()
    {
        var settings = StartTournamentSettingsIOHelper.ParseStartTournamentSettings(GlobalState.Instance.TournamentInfoPath);
        Answer(ServiceIds.StartTournamentSettings, settings);
        AnswerLayouts(settings.TableSettingsPath, settings.PlayerInfoSettingsPath);
        // Sent last, so consumers that ask again on this event find the new settings and layouts
        // already answered.
        ZEPEventSystem.Instance.SendEvent(TableEventIds.HostTableInfoRefreshed, null);
        return false;
    }
}
