/*
 * Fills the endless tournament's texts from the tournament data and the locale formats. OnEnable
 * loads the formats and then has the base call Refresh, which NewHandRefreshedInfo also calls at
 * each new hand. Refresh leaves the old texts standing while HudServices has no tournament to
 * give, and a text the bar lacks is skipped.
 */
using Core.I18N;
using GlobalDataContext;
using Platform;

namespace UI.PlayUI.Hud;

/// <summary>The endless tournament's info: the hand, the best run so far and, where the bar has them, the blinds now and next.</summary>
public sealed class InfinityTournamentInfo : NewHandRefreshedInfo
{
    public const string CurrentHandFormatId = "mainplay.inftourninfo.currenthand";
    public const string BestHandFormatId = "mainplay.inftourninfo.besthand";
    public const string CurrentBlindFormatId = "mainplay.inftourninfo.curblind";
    public const string NextBlindFormatId = "mainplay.inftourninfo.nextblind";
    /// <summary>The endless blinds rise every this many hands.</summary>
    public const int HandsToNextLevel = 3;

    public Text? CurrentHandText;
    public Text? BestHandText;
    public Text? CurrentBlindText;
    public Text? NextBlindText;

    private string _currentHandFormat = "{0}", _bestHandFormat = "{0}", _currentBlindFormat = "", _nextBlindFormat = "";

    protected override void OnEnable()
    {
        _currentHandFormat = ZEPI18N.GetLocale(CurrentHandFormatId);
        _bestHandFormat = ZEPI18N.GetLocale(BestHandFormatId);
        _currentBlindFormat = ZEPI18N.GetLocale(CurrentBlindFormatId);
        _nextBlindFormat = ZEPI18N.GetLocale(NextBlindFormatId);
        // Comes last because the base refreshes at once, and that refresh must already use the
        // formats loaded above.
        base.OnEnable();
    }

    public override void Refresh()
    {
        if (!HudServices.TryGetTournament(out var data, out var structure)) return;
        int hand = data.CurrentHandNumber;
        // Hand numbers count from zero inside and from one on screen, so hand 0 shows as 1.
        HudText.Set(CurrentHandText, HudText.Format(_currentHandFormat, hand + 1));
        HudText.Set(BestHandText, HudText.Format(_bestHandFormat, GlobalState.Instance.InfinityBestHand + 1));
        if (CurrentBlindText != null) CurrentBlindText.Value = HudText.Blinds(_currentBlindFormat, structure.FindCurrBlindLevel(hand));
        // Looking a full level's length ahead lands in the next level from any hand of the current
        // one: at hand 4 it asks for hand 7.
        if (NextBlindText != null) NextBlindText.Value = HudText.Blinds(_nextBlindFormat, structure.FindCurrBlindLevel(hand + HandsToNextLevel));
    }
}
