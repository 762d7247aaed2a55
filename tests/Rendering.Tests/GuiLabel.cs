using Platform;

namespace Rendering.Tests;

/// <summary>Draws one immediate-mode label every frame.</summary>
internal sealed class GuiLabel : Component
{
    public Rect Rect;
    public string Text = "";
    public GUIStyle Style = new();

    protected internal override void OnGUI() => GUI.DrawLabel(Rect, Text, Style);
}
