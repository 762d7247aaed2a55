/*
 * Carries label settings that GUI.DrawLabel copies, so later changes spare queued labels.
 */
namespace Platform;

public sealed class GUIStyle
{
    public int FontSize { get; set; } = 14;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public Color TextColor { get; set; } = Color.White;
}
