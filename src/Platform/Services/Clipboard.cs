namespace Platform;

/// <summary>The system clipboard, as far as the backend reaches it; without a window nothing is copied.</summary>
public static class Clipboard
{
    /// <summary>Puts text on the clipboard, true when it was taken; the backend sets it when its window opens.</summary>
    public static Func<string, bool>? Writer { get; set; }

    public static bool SetText(string text)
    {
        try { return Writer?.Invoke(text) ?? false; }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }
}
