namespace Platform;

/// <summary>Clips its descendants to its rectangle without needing a graphic of its own.</summary>
public sealed class RectMask2D : Component
{
}
