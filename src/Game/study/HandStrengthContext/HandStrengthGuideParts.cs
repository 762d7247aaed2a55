using Platform;
using UI.HandStrengthUI;
using UI.PlayUI;

namespace HandStrengthContext;

/// <summary>What one guide scene is made of; its root is the object the close button destroys.</summary>
public sealed record HandStrengthGuideParts(
    GameObject Root,
    HandStrengthGuideController Controller,
    CloseHandStrengthButton Close,
    Button PrevExample,
    Button NextExample,
    Button PrevCombination,
    Button NextCombination,
    TableScreenParts Table);
