namespace Platform;

/// <summary>The virtual screen the game draws on; the backend letterboxes it into the window.</summary>
public static class Screen
{
    public const int VirtualWidth = 1920;
    public const int VirtualHeight = 1080;
    public static int Width { get; set; } = VirtualWidth;
    public static int Height { get; set; } = VirtualHeight;

    internal static void Reset()
    {
        Width = VirtualWidth;
        Height = VirtualHeight;
    }
}
