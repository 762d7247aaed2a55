namespace Platform;

/// <summary>A template or resource the game asked for does not exist.</summary>
public sealed class MissingResourceException : Exception
{
    public MissingResourceException(string message) : base(message) { }
}
