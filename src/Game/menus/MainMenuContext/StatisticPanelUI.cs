/*
 * Copies the lifetime counters from GlobalDataStorage into the panel's texts. The work hangs on
 * activation: OnEnable reads the statistic and passes each counter with its caption to Write, and
 * the close button only deactivates the object, so the next opening runs OnEnable again. Nothing
 * is refreshed while the panel stays open.
 */
using System.Globalization;
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>
/// The statistics panel: the lifetime counters, written afresh each time it opens. The captions are plain English;
/// the hands beaten sit under their own heading, so they read as the hands' names alone.
/// </summary>
public sealed class StatisticPanelUI : Platform.Component
{
    /// <summary>
    /// Each text is optional: Write skips one that is not assigned, so a layout may leave out any
    /// counter.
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
    public Text? WinOnePairNumber;
    public Text? WinTwoPairNumber;
    public Text? WinThreeOfKindNumber;
    public Text? WinStraightNumber;
    public Text? WinFlushNumber;
    public Text? WinFullHouseNumber;
    public Text? WinFourOfKindNumber;
    public Button? OnCloseButton;
    private Statistic? _statistic;

    /// <summary>
    /// Deactivating rather than destroying keeps the panel and this listener for the next opening,
    /// so the listener is added just once.
    /// </summary>
    protected override void Start() => OnCloseButton?.OnClick.AddListener(() => GameObject.SetActive(false));

    protected override void OnEnable()
    {
        // Fetched on every opening instead of being kept from the first, so a replaced statistic
        // object is picked up too.
        _statistic = GlobalDataStorage.Instance.Statistic;
        var s = _statistic;
        Write(TournamentNumber, "Tournaments played: {0}", s.TournamentNumber);
        Write(PlayerInMoneyNumber, "Finished in the money: {0}", s.PlayerInMoneyNumber);
        Write(WinTournamentNumber, "Tournaments won: {0}", s.WinTournamentNumber);
        Write(HandNumber, "Hands dealt: {0}", s.HandNumber);
        Write(PlayerPlayHandNumber, "Hands played: {0}", s.PlayerPlayHandNumber);
        Write(PlayerWinHandNumber, "Hands won: {0}", s.PlayerWinHandNumber);
        // From here to the royal flush the counters are those of the combinations, a separate set
        // from the hands beaten further down.
        Write(HighCardCombination, "High card: {0}", s.HighCardCombination);
        Write(OnePairCombination, "One pair: {0}", s.OnePairCombination);
        Write(TwoPairsCombination, "Two pair: {0}", s.TwoPairsCombination);
        Write(ThreeOfKindCombination, "Three of a kind: {0}", s.ThreeOfKindCombination);
        Write(StraightCombination, "Straight: {0}", s.StraightCombination);
        Write(FlushCombination, "Flush: {0}", s.FlushCombination);
        Write(FullHouseCombination, "Full house: {0}", s.FullHouseCombination);
        Write(FourOfKindCombination, "Four of a kind: {0}", s.FourOfKindCombination);
        Write(StraightFlushCombination, "Straight flush: {0}", s.StraightFlushCombination);
        Write(RoyalFlushCombination, "Royal flush: {0}", s.RoyalFlushCombination);
        // These captions repeat the ones above word for word, so only the target field tells the
        // two groups apart; a swapped field would not show in the text. This group runs from one
        // pair to four of a kind.
        Write(WinOnePairNumber, "One pair: {0}", s.WinOnePairNumber);
        Write(WinTwoPairNumber, "Two pair: {0}", s.WinTwoPairNumber);
        Write(WinThreeOfKindNumber, "Three of a kind: {0}", s.WinThreeOfKindNumber);
        Write(WinStraightNumber, "Straight: {0}", s.WinStraightNumber);
        Write(WinFlushNumber, "Flush: {0}", s.WinFlushNumber);
        Write(WinFullHouseNumber, "Full house: {0}", s.WinFullHouseNumber);
        Write(WinFourOfKindNumber, "Four of a kind: {0}", s.WinFourOfKindNumber);
    }

    /// <summary>
    /// Fills the single placeholder with the invariant culture, so 12345 under "Hands won: {0}"
    /// reads "Hands won: 12345" without group separators on any system.
    /// </summary>
    private static void Write(Text? field, string format, int value)
    {
        if (field != null) field.Value = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
