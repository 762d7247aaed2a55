using Platform;

namespace Core.I18N;

/// <summary>Loads the locale table when its scene is built, before anything of the scene looks up a text.</summary>
[ExecutionOrder(-20000)]
public sealed class DefaultI18NInitializer : Platform.Component
{
    public const string Languages = "ru,en,ge,sp,fr,it";

    /// <summary>Resource path of the locale table.</summary>
    public string FilePath { get; set; } = "Locale/I18N";

    protected override void Awake() => ZEPI18N.Initialize(FilePath, Languages);
}
