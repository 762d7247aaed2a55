using Core.Storage;
using GlobalDataContext;
using Platform;

namespace MainMenuContext;

/// <summary>Counts the openings of the main menu. It starts before the rate button, which reads the count.</summary>
[ExecutionOrder(-100)]
public sealed class MainMenuCounter : Platform.Component
{
    protected override void Start() =>
        PrefsStorage.SaveIntValue(PrefsKeys.MainMenuShowTime, PrefsStorage.GetIntValue(PrefsKeys.MainMenuShowTime, 0) + 1, save: true);
}
