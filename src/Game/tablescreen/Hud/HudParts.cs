using Platform;

namespace UI.PlayUI.Hud;

/// <summary>What <see cref="HudScreen.Build"/> made; the info bar is one of the two, by the scene.</summary>
public sealed record HudParts(
    GameObject Canvas,
    PlayTotalTournamentInfo? TournamentInfo,
    InfinityTournamentInfo? InfinityInfo,
    BlindsUpInfoSpawner BlindsUp,
    CommertialBreakInformator CommertialBreak);
