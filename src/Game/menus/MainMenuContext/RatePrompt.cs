using Core.Storage;
using GlobalDataContext;

namespace MainMenuContext;

/// <summary>The rate prompt's counters in the preferences.</summary>
public static class RatePrompt
{
    /// <summary>The menu shows the rate button from the visit after this many.</summary>
    public const int VisitsBeforeAsking = 10;
    /// <summary>The play scene stops asking once "later" was chosen more often than this.</summary>
    public const int MaxLaterTimes = 2;

    public static int MenuVisits => PrefsStorage.GetIntValue(PrefsKeys.MainMenuShowTime, 0);

    public static int LaterTimes => PrefsStorage.GetIntValue(PrefsKeys.RateMeLaterTimes, 0);

    public static bool IsClosed => PrefsStorage.GetBoolValue(PrefsKeys.RateMeClosed, false);

    /// <summary>Rated or sent feedback: never asked again.</summary>
    public static void Close() => PrefsStorage.SaveBoolValue(PrefsKeys.RateMeClosed, true, save: true);
}
