/*
 * Update blends each frame's time into _deltaTime, and OnGUI draws the Caption computed from it.
 */
using System.Globalization;
using Platform;

namespace Core.Utils;

/// <summary>Shows the smoothed frame time and rate in the top-right corner.</summary>
public sealed class FpsCounter : Platform.Component
{
    private const float Smoothing = 0.1f;

    private readonly GUIStyle _style = new() { Alignment = TextAnchor.UpperRight };
    private float _deltaTime;

    public Color DebugColor { get; set; } = new(0f, 0f, 0.5f, 1f);

    /// <summary>The smoothed frame time in seconds.</summary>
    public float SmoothedDeltaTime => _deltaTime;

    /// <summary>
    /// A smoothed time of 0.02 s gives "20.0 ms (50 fps)".
    /// </summary>
    public string Caption => string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", _deltaTime * 1000f, 1f / _deltaTime);

    /// <summary>
    /// Closes a tenth of the gap per frame: from 0, steady 0.02 s frames give 0.002, then 0.0038.
    /// </summary>
    protected override void Update() => _deltaTime += (Time.DeltaTime - _deltaTime) * Smoothing;

    protected override void OnGUI()
    {
        // Text height is 2% of the screen, rounded down: 1080 gives 21.
        int width = Screen.Width, height = Screen.Height * 2 / 100;
        _style.FontSize = height;
        _style.TextColor = DebugColor;
        GUI.DrawLabel(new Rect(0, 0, width, height), Caption, _style);
    }
}
