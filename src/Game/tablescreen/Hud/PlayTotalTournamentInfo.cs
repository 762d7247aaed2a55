using Core.I18N;
using Platform;
using TournamentContext;

namespace UI.PlayUI.Hud;

/// <summary>
/// The tournament bar: hand number, tables, the human's place and the blinds, and the human's M-ratio coloured
/// by how many orbits the stack lasts. Refreshed on every new hand, even while hidden, and when shown again.
/// </summary>
public sealed class PlayTotalTournamentInfo : NewHandRefreshedInfo
{
    public const string CurrentHandFormatId = "mainplay.info.currenthandformat";
    public const string TablesCountFormatId = "mainplay.info.tablescountformat";
    public const string PlayerPosFormatId = "mainplay.info.playerposformat";
    public const string BlindInfoFormatId = "mainplay.info.blindinfoformat";

    public static readonly Color GreenZoneColor = new(0f, 1f, 0f);
    public static readonly Color YellowZoneColor = new(1f, 1f, 0f);
    public static readonly Color OrangeZoneColor = new(1f, 165f / 255f, 0f);
    public static readonly Color RedZoneColor = new(1f, 0f, 0f);
    public static readonly Color DeadZoneColor = new(192f / 255f, 192f / 255f, 192f / 255f);

    public Text? CurrentHand;
    public Text? TablesCount;
    public Text? PlayerPosition;
    public Text? MRatio;
    public Text? BlindsInfo;

    /// <summary>Before the tournament has seated its field there is nothing to show.</summary>
    public override void Refresh()
    {
        if (!HudServices.TryGetTournament(out var data, out var structure) || data.PokerTables.Count == 0) return;
        var level = structure.GetLevelAt(structure.FindCurrLevel(data.CurrentHandNumber));
        int n = data.GetRealPlayerTable().Players.Count;
        long chips = data.GetRealPlayer()?.GetChipsCount() ?? 0;

        HudText.Set(CurrentHand, HudText.Format(ZEPI18N.GetLocale(CurrentHandFormatId), data.CurrentHandNumber + 1));
        HudText.Set(TablesCount, HudText.Format(ZEPI18N.GetLocale(TablesCountFormatId), data.PokerTables.Count));
        HudText.Set(PlayerPosition, HudText.Format(ZEPI18N.GetLocale(PlayerPosFormatId), data.GetRealPlayerPlace(), data.GetStayedPlayersCount()));
        HudText.Set(BlindsInfo, HudText.Blinds(ZEPI18N.GetLocale(BlindInfoFormatId), level));

        long m = GetMRatio(chips, level, n);
        if (MRatio != null)
        {
            MRatio.Value = m.ToString(System.Globalization.CultureInfo.InvariantCulture);
            MRatio.Color = GetZoneColor(m);
        }
    }

    /// <summary>How many rounds of blinds and antes at a table of <paramref name="playersCount"/> the stack pays, truncated.</summary>
    public static long GetMRatio(long chips, BlindLevel level, int playersCount)
    {
        long orbit = level.BigBlind + level.SmallBlind + level.Ante * playersCount;
        // A level without forced bets is broken data; it must not divide by zero in the middle of a hand.
        return orbit <= 0 ? 0 : chips / orbit;
    }

    public static Color GetZoneColor(long m) => m switch
    {
        >= 20 => GreenZoneColor,
        >= 10 => YellowZoneColor,
        >= 6 => OrangeZoneColor,
        >= 1 => RedZoneColor,
        _ => DeadZoneColor,
    };
}
