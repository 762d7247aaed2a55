using PokerPlayObject.CurrentHandContext.CombinationContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.TableContext;

namespace UI.PlayUI;

// Seat-plate commands.
public static partial class PlayUIHelper
{
    /// <summary>The plate consumer ignores it; the mirror and the history use it.</summary>
    public static void NewBigBlindPosition(string eventId, TableSeat seat)
    {
        _playerInfo.PlayerSeat = seat;
        SendPlayerInfo(eventId, PlayerInfoEventType.NewBigBlindPosition);
    }

    /// <summary>The plate consumer ignores it; the mirror and the history use it.</summary>
    public static void NewSmallBlindPosition(string eventId, TableSeat seat)
    {
        _playerInfo.PlayerSeat = seat;
        SendPlayerInfo(eventId, PlayerInfoEventType.NewSmallBlindPosition);
    }

    public static void NewDealerPosition(string eventId, TableSeat seat)
    {
        _playerInfo.PlayerSeat = seat;
        SendPlayerInfo(eventId, PlayerInfoEventType.NewDealerPosition);
    }

    /// <summary>The chips the seat has put in this betting round; 0 hides the label.</summary>
    public static void ShowPlayerBetInfo(string eventId, TableSeat playerSeat, long chipsCount)
    {
        _playerInfo.PlayerSeat = playerSeat;
        _playerInfo.ChipsCount = chipsCount;
        SendPlayerInfo(eventId, PlayerInfoEventType.PlayerBetInfo);
    }

    /// <summary>Always on the live channel, so it reaches the live plates while an overlay is open.</summary>
    public static void AnimationBetToBank() => SendPlayerInfo(TableViewChannels.PlayerInfoEvent, PlayerInfoEventType.AnimationBetToBank);

    public static void AnimateBankToPlayer(string eventId, TableSeat playerSeat, long chipsCount)
    {
        _playerInfo.PlayerSeat = playerSeat;
        _playerInfo.ChipsCount = chipsCount;
        SendPlayerInfo(eventId, PlayerInfoEventType.AnimateBankToPlayer);
    }

    public static void RemoveAllBankToPlayer(string eventId) => SendPlayerInfo(eventId, PlayerInfoEventType.RemoveAllBankToPlayer);

    public static void HidePlayersBetInfo(string eventId) => SendPlayerInfo(eventId, PlayerInfoEventType.HidePlayersBetInfo);

    public static void ClearAllPlayersInfo(string eventId) => SendPlayerInfo(eventId, PlayerInfoEventType.ClearAllPlayersInfo);

    public static void CreateNewPlayerUI(string eventId, TableSeat seat, string playerName, long chipsCount, int avatarId)
    {
        _playerInfo.PlayerSeat = seat;
        _playerInfo.PlayerName = playerName;
        _playerInfo.ChipsCount = chipsCount;
        _playerInfo.AvatarId = avatarId;
        SendPlayerInfo(eventId, PlayerInfoEventType.CreateNewPlayer);
    }

    public static void RefreshChipsCount(string eventId, TableSeat playerSeat, long chipsCount)
    {
        _playerInfo.PlayerSeat = playerSeat;
        _playerInfo.ChipsCount = chipsCount;
        SendPlayerInfo(eventId, PlayerInfoEventType.RefreshChipsInfo);
    }

    public static void RemovePlayerInfo(string eventId, TableSeat playerSeat)
    {
        _playerInfo.PlayerSeat = playerSeat;
        SendPlayerInfo(eventId, PlayerInfoEventType.RemovePlayerInfo);
    }

    /// <summary>Moves the turn marker to the seat.</summary>
    public static void SelectPlayer(string eventId, TableSeat playerSeat)
    {
        _playerInfo.PlayerSeat = playerSeat;
        SendPlayerInfo(eventId, PlayerInfoEventType.SelectPlayer);
    }

    public static void RemovePlayerSelection(string eventId) => SendPlayerInfo(eventId, PlayerInfoEventType.RemovePlayerSelection);

    /// <summary>The human's high-hand label; none hides it. The human's hand is never mirrored.</summary>
    public static void UpdatePlayerCombination(string eventId, PokerCombination? combination)
    {
        _playerInfo.Combination = combination;
        SendPlayerInfo(eventId, PlayerInfoEventType.UpdatePlayerCombination, mirror: false);
    }

    /// <summary>The human's low-hand label in Omaha Hi-Lo; none hides it. Never mirrored.</summary>
    public static void UpdatePlayerLoCombination(string eventId, PokerCombination? combination)
    {
        _playerInfo.Combination = combination;
        SendPlayerInfo(eventId, PlayerInfoEventType.UpdatePlayerLoCombination, mirror: false);
    }

    /// <summary>Hides both of the human's hand labels.</summary>
    public static void RemovePlayerCombination(string eventId)
    {
        UpdatePlayerCombination(eventId, null);
        UpdatePlayerLoCombination(eventId, null);
    }

    /// <param name="chance">Percent.</param>
    public static void ShowAllInChance(string eventId, TableSeat seat, int chance)
    {
        _playerInfo.PlayerSeat = seat;
        _playerInfo.Chance = chance;
        SendPlayerInfo(eventId, PlayerInfoEventType.ShowAllInChance);
    }

    public static void HideAllInChances(string eventId) => SendPlayerInfo(eventId, PlayerInfoEventType.HideAllInChances);
}
