using Core.Context;
using Core.Storage;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace GlobalDataContext;

/// <summary>
/// The player's lifetime counters. Each change goes into the preferences at once; the disk write
/// (flush) comes with the hand and tournament increments, or any other flush, or the exit. Most
/// increments are announced on the bus with the new value, where the daily tasks count them.
/// </summary>
public sealed class Statistic
{
    public const string HandNumberKey = "HandNumber";
    public const string TournamentNumberKey = "TournamentNumber";
    public const string PlayerPlayHandNumberKey = "PlayerPlayHand";
    public const string PlayerWinHandNumberKey = "PlayerWinHand";
    public const string PlayerInMoneyNumberKey = "PlayerInMoney";
    public const string WinTournamentNumberKey = "WinTournament";
    public const string HighCardCombinationKey = "HighCardCombination";
    public const string OnePairCombinationKey = "OnePairCombination";
    public const string TwoPairsCombinationKey = "TwoPairsCombination";
    public const string ThreeOfKindCombinationKey = "ThreeOfKindCombination";
    public const string StraightCombinationKey = "StraightCombination";
    public const string FlushCombinationKey = "FlushCombination";
    public const string FullHouseCombinationKey = "FullHouseCombination";
    public const string FourOfKindCombinationKey = "FourOfKindCombination";
    public const string StraightFlushCombinationKey = "StraightFlushCombination";
    public const string RoyalFlushCombinationKey = "RoyalFlushCombination";
    public const string WinOnePairNumberKey = "WinOnePair";
    public const string WinTwoPairNumberKey = "WinTwoPair";
    public const string WinThreeOfKindNumberKey = "WinThreeOfKind";
    public const string WinStraightNumberKey = "WinStraight";
    public const string WinFlushNumberKey = "WinFlush";
    public const string WinFullHouseNumberKey = "WinFullHouse";
    public const string WinFourOfKindNumberKey = "WinFourOfKind";

    /// <summary>Every counter's key, in the order the counters are stored.</summary>
    public static readonly IReadOnlyList<string> Keys = new[]
    {
        HandNumberKey, TournamentNumberKey, PlayerPlayHandNumberKey, PlayerWinHandNumberKey, PlayerInMoneyNumberKey,
        WinTournamentNumberKey, HighCardCombinationKey, OnePairCombinationKey, TwoPairsCombinationKey,
        ThreeOfKindCombinationKey, StraightCombinationKey, FlushCombinationKey, FullHouseCombinationKey,
        FourOfKindCombinationKey, StraightFlushCombinationKey, RoyalFlushCombinationKey, WinOnePairNumberKey,
        WinTwoPairNumberKey, WinThreeOfKindNumberKey, WinStraightNumberKey, WinFlushNumberKey, WinFullHouseNumberKey,
        WinFourOfKindNumberKey,
    };

    private enum Counter
    {
        HandNumber, TournamentNumber, PlayerPlayHandNumber, PlayerWinHandNumber, PlayerInMoneyNumber, WinTournamentNumber,
        HighCardCombination, OnePairCombination, TwoPairsCombination, ThreeOfKindCombination, StraightCombination,
        FlushCombination, FullHouseCombination, FourOfKindCombination, StraightFlushCombination, RoyalFlushCombination,
        WinOnePairNumber, WinTwoPairNumber, WinThreeOfKindNumber, WinStraightNumber, WinFlushNumber, WinFullHouseNumber,
        WinFourOfKindNumber,
    }

    private readonly int[] _counters = new int[Keys.Count];
    private readonly ZEPEventSystem _eventSystem;

    public Statistic()
    {
        for (int i = 0; i < _counters.Length; i++) _counters[i] = PrefsStorage.GetIntValue(Keys[i], 0);
        _eventSystem = ZEPEventSystem.Instance;
    }

    public int HandNumber => Get(Counter.HandNumber);
    public int TournamentNumber => Get(Counter.TournamentNumber);
    public int PlayerPlayHandNumber => Get(Counter.PlayerPlayHandNumber);
    public int PlayerWinHandNumber => Get(Counter.PlayerWinHandNumber);
    public int PlayerInMoneyNumber => Get(Counter.PlayerInMoneyNumber);
    public int WinTournamentNumber => Get(Counter.WinTournamentNumber);
    public int HighCardCombination => Get(Counter.HighCardCombination);
    public int OnePairCombination => Get(Counter.OnePairCombination);
    public int TwoPairsCombination => Get(Counter.TwoPairsCombination);
    public int ThreeOfKindCombination => Get(Counter.ThreeOfKindCombination);
    public int StraightCombination => Get(Counter.StraightCombination);
    public int FlushCombination => Get(Counter.FlushCombination);
    public int FullHouseCombination => Get(Counter.FullHouseCombination);
    public int FourOfKindCombination => Get(Counter.FourOfKindCombination);
    public int StraightFlushCombination => Get(Counter.StraightFlushCombination);
    public int RoyalFlushCombination => Get(Counter.RoyalFlushCombination);
    public int WinOnePairNumber => Get(Counter.WinOnePairNumber);
    public int WinTwoPairNumber => Get(Counter.WinTwoPairNumber);
    public int WinThreeOfKindNumber => Get(Counter.WinThreeOfKindNumber);
    public int WinStraightNumber => Get(Counter.WinStraightNumber);
    public int WinFlushNumber => Get(Counter.WinFlushNumber);
    public int WinFullHouseNumber => Get(Counter.WinFullHouseNumber);
    public int WinFourOfKindNumber => Get(Counter.WinFourOfKindNumber);

    /// <summary>A tournament hand was started.</summary>
    public void IncreaseHand() => IncreaseStoreAndSend(Counter.HandNumber, StatisticEventId.IncreaseHandNumber);

    /// <summary>The player entered a tournament from the chooser.</summary>
    public void IncreaseTournament() => IncreaseStoreAndSend(Counter.TournamentNumber, StatisticEventId.IncreasePlayedTournament);

    /// <summary>Raised when the local player is asked for the ante; <see cref="DecPlayerPlayHand"/> takes it back on a fold.</summary>
    public void IncreasePlayerPlayHand() => Add(Counter.PlayerPlayHandNumber, 1);

    public void DecPlayerPlayHand() => Add(Counter.PlayerPlayHandNumber, -1);

    public void IncreasePlayerWinHand()
    {
        Add(Counter.PlayerWinHandNumber, 1);
        Send(StatisticEventId.IncreasePlayerWinHand, Counter.PlayerWinHandNumber);
    }

    public void IncreasePlayerInMoney() => IncreaseStoreAndSend(Counter.PlayerInMoneyNumber, StatisticEventId.IncreasePlayerInMoney);

    public void IncreaseWinTournament() => IncreaseStoreAndSend(Counter.WinTournamentNumber, StatisticEventId.IncreasePlayerWinTournament);

    /// <summary>The category of the local player's own hand; the two low categories are announced but have no counter.</summary>
    public void PlayerCombination(PokerCombinationType category)
    {
        _eventSystem.SendEvent(StatisticEventId.PlayerCombination, category);
        if (category is >= PokerCombinationType.HighCard and <= PokerCombinationType.FlushRoyal)
            Add(Counter.HighCardCombination + (int)category, 1);
    }

    /// <summary>The category of an opponent's hand beaten in a pot the local player won; counted from one pair to four of a kind.</summary>
    public void PlayerWinCombination(PokerCombinationType category)
    {
        _eventSystem.SendEvent(StatisticEventId.PlayerCrackCombination, category);
        if (category is >= PokerCombinationType.OnePair and <= PokerCombinationType.FourOfKind)
            Add(Counter.WinOnePairNumber + ((int)category - (int)PokerCombinationType.OnePair), 1);
    }

    /// <summary>
    /// Writes every counter, in the order of <see cref="Keys"/>, and flushes the preferences once; the file is written
    /// off the frame, since this runs after every hand and a disk's flush can take longer than a frame.
    /// </summary>
    public void StoreStatistic()
    {
        for (int i = 0; i < _counters.Length; i++) PrefsStorage.SaveIntValue(Keys[i], _counters[i], save: false);
        PrefsStorage.SavePrefsInBackground();
    }

    private int Get(Counter counter) => _counters[(int)counter];

    // Into the store without a flush, so a won hand is not lost when the game closes before the next hand.
    private void Add(Counter counter, int delta)
    {
        _counters[(int)counter] += delta;
        PrefsStorage.SaveIntValue(Keys[(int)counter], _counters[(int)counter], save: false);
    }

    private void IncreaseStoreAndSend(Counter counter, string eventId)
    {
        Add(counter, 1);
        StoreStatistic();
        Send(eventId, counter);
    }

    private void Send(string eventId, Counter counter) => _eventSystem.SendEvent(eventId, (object)Get(counter));
}
