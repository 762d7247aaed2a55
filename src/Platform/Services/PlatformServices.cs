namespace Platform;

/// <summary>
/// The stand-ins for services a desktop lacks. Desktop implementations by default; tests (and
/// the headless host) put recording fakes in. Engine.Reset restores the defaults.
/// </summary>
public static class PlatformServices
{
    public static IAdvertisingService Advertising { get; set; } = new DesktopAdvertisingService();
    public static IGamesService Games { get; set; } = new DesktopGamesService();
    public static IIntentService Intents { get; set; } = new DesktopIntentService();

    internal static void Reset()
    {
        Advertising = new DesktopAdvertisingService();
        Games = new DesktopGamesService();
        Intents = new DesktopIntentService();
    }
}
