using System.Numerics;
using Platform;

namespace UI.PlayUI;

/// <summary>A text label of the table screen (bets, pots, hand names); the template says which child shows the text.</summary>
public sealed class TableLabel : Platform.Component
{
    public Text? Text;
    /// <summary>When above 0 the label's width follows its text: this much room besides the characters.</summary>
    public float Padding;
    /// <summary>The average advance of one character as a share of the font size.</summary>
    public float CharWidth = 0.62f;

    public string Value => Text?.Value ?? "";

    public void SetText(string value)
    {
        if (Text == null) return;
        Text.Value = value;
        if (Padding > 0f && GameObject.RectTransform is { } rt)
            rt.SizeDelta = new Vector2(Padding + value.Length * Text.FontSize * CharWidth, rt.SizeDelta.Y);
    }
}
