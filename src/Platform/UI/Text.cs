namespace Platform;

public sealed class Text : Graphic
{
    public string Value { get; set; } = "";
    public int FontSize { get; set; } = 28;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public FontStyle FontStyle { get; set; } = FontStyle.Normal;
    /// <summary>Shrinks the font until the text fits its rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>The input field that shows its caret after this text while focused.</summary>
    internal InputField? CaretOwner;

    public Text() => RaycastTarget = false;
}
