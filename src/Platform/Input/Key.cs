/*
 * Lists the keys that Input keeps in its held, pressed and released sets.
 */
namespace Platform;

public enum Key
{
    Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Tab, Space,
}
