namespace Platform.MonoGame;

/// <summary>Widths and line heights of a face at a size; the fonts in the game, fixed numbers in tests.</summary>
internal interface ITextMeasurer
{
    float Width(string text, int size, bool bold);
    float LineHeight(int size, bool bold);
}
