using Platform;

namespace UI.PlayUI;

/// <summary>What <see cref="TableScreen.Build"/> made.</summary>
public sealed record TableScreenParts(
    PlayerInfoContainer Plates,
    TableTextInfoContainer Pots,
    PlayingCardsContainer Cards,
    GameObject Canvas);
