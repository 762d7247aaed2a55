using System.Globalization;
using System.Reflection;
using Core.I18N;
using Platform;

namespace GameScenes.Navigation;

/// <summary>On a text field: shows the localised version line when it starts.</summary>
public sealed class ApplicationVersionText : Platform.Component
{
    public const string VersionTextId = "app.version";

    /// <summary>The game's version, without the build metadata the compiler appends after '+'.</summary>
    public static string Version { get; } = ReadVersion();

    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text == null)
        {
            Log.Warning($"ApplicationVersionText on '{GameObject.Name}' has no text field.");
            return;
        }
        text.Value = VersionLine();
    }

    /// <summary>The localised version line.</summary>
    public static string VersionLine() => string.Format(CultureInfo.InvariantCulture, ZEPI18N.GetLocale(VersionTextId), Version);

    private static string ReadVersion()
    {
        var assembly = typeof(ApplicationVersionText).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            int plus = informational.IndexOf('+');
            return plus < 0 ? informational : informational[..plus];
        }
        return assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
