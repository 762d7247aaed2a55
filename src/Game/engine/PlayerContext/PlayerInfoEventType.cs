namespace PokerPlayObject.PlayerContext;

/// <summary>What a seat-plate payload asks the plate consumer to draw. The numbers travel in LAN messages.</summary>
public enum PlayerInfoEventType
{
    NewBigBlindPosition = 0,
    NewSmallBlindPosition = 1,
    NewDealerPosition = 2,
    PlayerBetInfo = 3,
    AnimationBetToBank = 4,
    AnimateBankToPlayer = 5,
    RemoveAllBankToPlayer = 6,
    HidePlayersBetInfo = 7,
    ClearAllPlayersInfo = 8,
    CreateNewPlayer = 9,
    RefreshChipsInfo = 10,
    RemovePlayerInfo = 11,
    SelectPlayer = 12,
    RemovePlayerSelection = 13,
    UpdatePlayerCombination = 14,
    UpdatePlayerLoCombination = 15,
    ShowAllInChance = 16,
    HideAllInChances = 17,
}
