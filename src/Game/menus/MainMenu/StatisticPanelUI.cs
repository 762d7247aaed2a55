/*
 * Copies the counters of the shared Statistic object into text fields whenever the panel is
 * enabled. The numbers are a snapshot: a counter that changes while the panel is open shows its
 * new value only after the next opening. Start wires the close button, which merely deactivates
 * the panel, so activating it again runs OnEnable and rewrites the texts.
 */
using System.Globalization;
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>The statistics panel: the lifetime counters, written afresh each time it opens. The formats are fixed English.</summary>
public sealed class StatisticPanelUI : Platform.Component
{
    /// <summary>
    /// The texts are assigned from outside and may stay null; Write skips a missing one, so a
    /// layout can leave out a counter.
    /// </summary>
    public Text? TournamentNumber;
    public Text? PlayerInMoneyNumber;
    public Text? WinTournamentNumber;
    public Text? HandNumber;
    public Text? PlayerPlayHandNumber;
    public Text? PlayerWinHandNumber;
    public Text? HighCardCombination;
    public Text? OnePairCombination;
    public Text? TwoPairsCombination;
    public Text? ThreeOfKindCombination;
    public Text? StraightCombination;
    public Text? FlushCombination;
    public Text? FullHouseCombination;
    public Text? FourOfKindCombination;
    public Text? StraightFlushCombination;
    public Text? RoyalFlushCombination;
    /// <summary>
    /// The win counters run from one pair to four of a kind; high card, straight flush and royal
    /// flush have only their combination texts above.
    /// </summary>
    public Text? WinOnePairNumber;
    public Text? WinTwoPairNumber;
    public Text? WinThreeOfKindNumber;
    public Text? WinStraightNumber;
    public Text? WinFlushNumber;
    public Text? WinFullHouseNumber;
    public Text? WinFourOfKindNumber;
    public Button? OnCloseButton;
    private Statistic? _statistic;

    protected override void Start() => OnCloseButton?.OnClick.AddListener(() => GameObject.SetActive(false));

    protected override void OnEnable()
    {
        // Fetched on each opening rather than once in Start, so a Statistic object replaced in the
        // storage meanwhile is picked up.
        _statistic = GlobalDataStorage.Instance.Statistic;
        var s = _statistic;
        Write(TournamentNumber, "Tournaments Count: {0}", s.TournamentNumber);
        Write(PlayerInMoneyNumber, "In Money: {0}", s.PlayerInMoneyNumber);
        Write(WinTournamentNumber, "Win Tournaments: {0}", s.WinTournamentNumber);
        Write(HandNumber, "Total Hands: {0}", s.HandNumber);
        Write(PlayerPlayHandNumber, "Play Hands: {0}", s.PlayerPlayHandNumber);
        Write(PlayerWinHandNumber, "Player Win Hands: {0}", s.PlayerWinHandNumber);
        Write(HighCardCombination, "High Card: {0}", s.HighCardCombination);
        Write(OnePairCombination, "One Pair: {0}", s.OnePairCombination);
        Write(TwoPairsCombination, "Two Pairs: {0}", s.TwoPairsCombination);
        Write(ThreeOfKindCombination, "Three Of Kind: {0}", s.ThreeOfKindCombination);
        Write(StraightCombination, "Straight: {0}", s.StraightCombination);
        Write(FlushCombination, "Flush Combination: {0}", s.FlushCombination);
        Write(FullHouseCombination, "Full House: {0}", s.FullHouseCombination);
        Write(FourOfKindCombination, "Four Of Kind: {0}", s.FourOfKindCombination);
        Write(StraightFlushCombination, "Straight Flush: {0}", s.StraightFlushCombination);
        Write(RoyalFlushCombination, "Royal Flush: {0}", s.RoyalFlushCombination);
        Write(WinOnePairNumber, "Win One Pair: {0}", s.WinOnePairNumber);
        Write(WinTwoPairNumber, "Win Two Pairs: {0}", s.WinTwoPairNumber);
        Write(WinThreeOfKindNumber, "Win Three Of Kind: {0}", s.WinThreeOfKindNumber);
        Write(WinStraightNumber, "Win Straight: {0}", s.WinStraightNumber);
        Write(WinFlushNumber, "Win Flush: {0}", s.WinFlushNumber);
        Write(WinFullHouseNumber, "Win Full House: {0}", s.WinFullHouseNumber);
        Write(WinFourOfKindNumber, "Win Four Of Kind: {0}", s.WinFourOfKindNumber);
    }

    /// <summary>
    /// Puts the value in place of {0} without regard to the device's language: "Total Hands: {0}"
    /// with 1250 gives "Total Hands: 1250", with no group separator.
    /// </summary>
    private static void Write(Text? field, string format, int value)
    {
        if (field != null) field.Value = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
