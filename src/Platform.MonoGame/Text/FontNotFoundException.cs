namespace Platform.MonoGame;

/// <summary>No installed font has every character the game shows.</summary>
public sealed class FontNotFoundException : Exception
{
    public FontNotFoundException(string message) : base(message) { }
}
