using Platform;

namespace Art;

/// <summary>
/// Every colour the screens name. The table, its panels, the menus and the chooser share one gold and one cream;
/// where a screen was tuned to its own shade (each screen's ground navy, its muted captions), the shade is kept
/// and named after the screen, so a screen's look is read here and nowhere else.
/// </summary>
public static class Palette
{
    public static readonly Color Gold = Color.FromBytes(246, 206, 110);
    public static readonly Color Cream = Color.FromBytes(244, 240, 228);

    public static readonly Color PanelNavy = Color.FromBytes(22, 28, 44);
    public static readonly Color HudNavy = Color.FromBytes(12, 16, 28);
    /// <summary>The night behind the menus and the table: the cameras clear to it.</summary>
    public static readonly Color Backdrop = Color.FromBytes(12, 14, 20);
    public static readonly Color ChooserNavy = Color.FromBytes(14, 20, 34);

    public static readonly Color PanelMuted = Color.FromBytes(170, 178, 196);
    public static readonly Color HudMuted = Color.FromBytes(172, 180, 198);
    public static readonly Color MenuMuted = Color.FromBytes(150, 158, 176);
    public static readonly Color Muted = Color.FromBytes(150, 156, 172);
    public static readonly Color LoadingMuted = Color.FromBytes(138, 150, 172);

    public static readonly Color MenuDeepGold = Color.FromBytes(176, 132, 52);
    public static readonly Color ChooserDeepGold = Color.FromBytes(176, 128, 48);
    public static readonly Color MenuFelt = Color.FromBytes(34, 120, 70);
    public static readonly Color ChooserFelt = Color.FromBytes(34, 128, 74);
    public static readonly Color ChooserSlate = Color.FromBytes(90, 98, 118);

    /// <summary>Dark text on gold buttons.</summary>
    public static readonly Color MenuInk = Color.FromBytes(30, 22, 10);
    public static readonly Color PanelInk = Color.FromBytes(40, 28, 8);
    public static readonly Color ControlsInk = Color.FromBytes(40, 26, 8);

    /// <summary>The veil behind a modal window.</summary>
    public static readonly Color PanelDim = new(0.02f, 0.03f, 0.06f, 0.72f);
    public static readonly Color MenuDim = new(0.02f, 0.03f, 0.05f, 0.72f);

    /// <summary>The loading screen's warmer gold and ivory.</summary>
    public static readonly Color LoadingGold = Color.FromBytes(236, 196, 96);
    public static readonly Color LoadingIvory = Color.FromBytes(238, 232, 216);

    public static readonly Color HudDivider = Color.FromBytes(214, 178, 96, 90);

    /// <summary>The rows of the tournament information panel's lists.</summary>
    public static readonly Color InfoHeaderRow = Color.FromBytes(58, 48, 26, 235);
    public static readonly Color InfoEvenRow = Color.FromBytes(22, 28, 44, 200);
    public static readonly Color InfoOddRow = Color.FromBytes(16, 20, 33, 200);
    public static readonly Color InfoRowText = Color.FromBytes(226, 224, 214);
    public static readonly Color InfoSelectedText = Color.FromBytes(255, 236, 170);
    public static readonly Color InfoProgress = Color.FromBytes(120, 232, 140);
}
