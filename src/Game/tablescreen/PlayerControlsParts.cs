using Platform;

namespace UI.PlayUI;

/// <summary>What <see cref="PlayerControls.Build"/> made.</summary>
public sealed record PlayerControlsParts(
    ShowHidePlayerButtons ShowHide,
    PlayerInputUI Input,
    LowballCardsExchangerUI DrawPanel,
    Button AccelerateButton,
    GameObject Canvas);
