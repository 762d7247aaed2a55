namespace Platform;

/// <summary>
/// Who hears the back key's release (Escape): the dialog opened last, or, with no dialog open, the screen shown
/// last. So one press closes one dialog, and only a press with nothing open goes back or pauses the game.
/// </summary>
public static class BackKey
{
    private static readonly List<Component> Dialogs = new();
    private static readonly List<Component> Screens = new();
    private static int _frame = -1;
    private static Component? _hearer;

    /// <summary>A dialog opens: it hears the key before everything opened earlier.</summary>
    public static void OpenDialog(Component owner) => MoveToTop(Dialogs, owner);

    public static void CloseDialog(Component owner) => Dialogs.Remove(owner);

    /// <summary>A screen that goes back (or pauses) on the key when no dialog is open.</summary>
    public static void AddScreen(Component owner) => MoveToTop(Screens, owner);

    public static void RemoveScreen(Component owner) => Screens.Remove(owner);

    /// <summary>Whether the back key was released this frame and <paramref name="owner"/> is the one to hear it.</summary>
    public static bool ReleasedFor(Component owner)
    {
        if (!Input.GetKeyUp(Key.Escape)) return false;
        // Decided once a frame, so closing a dialog does not pass the same press on to what lies below it.
        if (_frame != Time.FrameCount)
        {
            _frame = Time.FrameCount;
            _hearer = Top(Dialogs) ?? Top(Screens);
        }
        return ReferenceEquals(_hearer, owner);
    }

    private static void MoveToTop(List<Component> list, Component owner)
    {
        list.Remove(owner);
        list.Add(owner);
    }

    private static Component? Top(List<Component> list)
    {
        list.RemoveAll(c => c.IsDestroyed);
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].IsActiveAndEnabled) return list[i];
        return null;
    }

    internal static void Reset()
    {
        Dialogs.Clear();
        Screens.Clear();
        _frame = -1;
        _hearer = null;
    }
}
