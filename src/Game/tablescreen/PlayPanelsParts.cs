using Platform;

namespace UI.PlayUI;

/// <summary>What <see cref="PlayPanelsScreen.Build"/> made; the accelerate button is for the betting controls to show and hide.</summary>
public sealed record PlayPanelsParts(
    PlayUIPanels Panels,
    PlayUIButtons Buttons,
    GameObject Canvas,
    Button PauseButton,
    Button HistoryButton,
    Button GuideButton,
    Button AccelerateButton,
    Button? DailyChallengeButton,
    Button? LeaderboardButton);
