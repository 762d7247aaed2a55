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

        // Every hand refreshes the bar; a line is made again only when what it shows has changed.
        var handFormat = ZEPI18N.GetLocale(CurrentHandFormatId);
        if (Changed(ref _shown.Hand, data.CurrentHandNumber + 1, ref _shown.HandFormat, handFormat))
            HudText.Set(CurrentHand, HudText.Format(handFormat, data.CurrentHandNumber + 1));
        var tablesFormat = ZEPI18N.GetLocale(TablesCountFormatId);
        if (Changed(ref _shown.Tables, data.PokerTables.Count, ref _shown.TablesFormat, tablesFormat))
            HudText.Set(TablesCount, HudText.Format(tablesFormat, data.PokerTables.Count));
        var placeFormat = ZEPI18N.GetLocale(PlayerPosFormatId);
        int place = data.GetRealPlayerPlace(), stayed = data.GetStayedPlayersCount();
        if (Changed(ref _shown.Place, (long)place << 32 | (uint)stayed, ref _shown.PlaceFormat, placeFormat))
            HudText.Set(PlayerPosition, HudText.Format(placeFormat, place, stayed));
        var blindsFormat = ZEPI18N.GetLocale(BlindInfoFormatId);
        if (!ReferenceEquals(_shown.Level, level) | Changed(ref _shown.LevelId, level.LevelId, ref _shown.BlindsFormat, blindsFormat))
        {
            _shown.Level = level;
            HudText.Set(BlindsInfo, HudText.Blinds(blindsFormat, level));
        }

        long m = GetMRatio(chips, level, n);
        if (MRatio != null && (m != _shown.M || MRatio.Value.Length == 0))
        {
            _shown.M = m;
            MRatio.Value = m.ToString(System.Globalization.CultureInfo.InvariantCulture);
            MRatio.Color = GetZoneColor(m);
        }
    }

    /// <summary>What the bar shows now, so an unchanged line keeps its text.</summary>
    private struct Shown
    {
        public long Hand, Tables, Place, LevelId, M;
        public string? HandFormat, TablesFormat, PlaceFormat, BlindsFormat;
        public BlindLevel? Level;
    }

    private Shown _shown = new() { Hand = -1, Tables = -1, Place = -1, LevelId = -1, M = long.MinValue };

    private static bool Changed(ref long shown, long now, ref string? shownFormat, string format)
    {
        if (shown == now && ReferenceEquals(shownFormat, format)) return false;
        shown = now;
        shownFormat = format;
        return true;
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
