using Platform;

namespace GameScenes.Navigation;

/// <summary>The loading screen's widgets that show texts.</summary>
public sealed record LoadingScreenView(GameObject Canvas, Text LoadingText, Text TipText, Text VersionText);
