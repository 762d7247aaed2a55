using Platform;
using UI.PlayUI;

namespace HandHistoryContext;

/// <summary>What <see cref="HandHistoryViewerScene.Build"/> made.</summary>
public sealed record HandHistoryViewerParts(
    GameObject Root,
    HandHistoryUIManager Viewer,
    CloseHistoryTableButton Closer,
    TableScreenParts Table,
    GameObject Header);
