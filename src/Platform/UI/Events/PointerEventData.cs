using System.Numerics;

namespace Platform;

/// <summary>
/// The pointer as the UI handlers see it; positions are virtual screen pixels, origin bottom-left, y up.
/// The event system reuses one instance, so a handler must not keep it past its call.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }
    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; set; }
    /// <summary>Wheel movement in notches, y positive away from the user.</summary>
    public Vector2 ScrollDelta { get; set; }
    public int Button { get; set; }

    /// <summary>The topmost raycast target under the pointer this frame.</summary>
    public GameObject? PointerEnter { get; set; }
    /// <summary>The object that received the press (its down or click handler).</summary>
    public GameObject? PointerPress { get; set; }
    /// <summary>The object a drag of this press goes to (its drag handler).</summary>
    public GameObject? PointerDrag { get; set; }
    public bool Dragging { get; set; }
    /// <summary>Cleared by a potential-drag handler (a slider) to start dragging without the threshold.</summary>
    public bool UseDragThreshold { get; set; } = true;
    public bool EligibleForClick { get; set; }

    internal void Clear()
    {
        PointerEnter = PointerPress = PointerDrag = null;
        Dragging = false;
        UseDragThreshold = true;
        EligibleForClick = false;
        Delta = ScrollDelta = Vector2.Zero;
    }
}
