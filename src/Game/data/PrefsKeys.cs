namespace GlobalDataContext;

/// <summary>The key texts of the game's preferences. The statistics counters keep their keys in <see cref="Statistic"/>.</summary>
public static class PrefsKeys
{
    public const string AdEnabled = "AdEnabled";
    public const string CurrLeague = "CurrLeague";
    public const string WonTickets = "WonTickets";
    public const string BestPlaces = "BestPlaces";
    public const string PlayerMoney = "PlayerMoney";
    public const string PlayerEuroMoney = "PlayerEuroMoney";
    public const string PlayerPoundsMoney = "PlayerPoundsMoney";
    public const string PlayerYenMoney = "PlayerYenMoney";
    public const string PlayerName = "PlayerName";
    public const string PlayerAvatarId = "AvatarId";
    public const string CameraDistance = "CameraDistance";
    public const string InfinityBestHand = "InfinityBestHand";
    public const string RateMeClosed = "RateMeClosed";
    public const string RateMeLaterTimes = "RateMeLater";
    public const string MainMenuShowTime = "MainMenuShowTime";
    public const string SoundOnOff = "SoundOnOff";
    public const string FinishGamePanelShowed = "FinishGamePanelShowed";
    // The key text has always been spelt so; renaming it would forget the option.
    public const string ConstantAspectRatio = "ContantAspectRatio";
    public const string GameplaySpeed = "GameplaySpeed";
    public const string GlobalPlayerId = "GlobalPlayerId";
    public const string FPSCountId = "FPSCount";
}
