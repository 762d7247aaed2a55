using Platform;

namespace UI.ChooseTournament;

internal static class ChildObjects
{
    /// <summary>
    /// Destroys every child, taking it out of sight and off the parent at once: the destroy waits for the frame's end,
    /// and the new children are built now.
    /// </summary>
    public static void DestroyAll(Transform parent)
    {
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).GameObject;
            child.SetActive(false);
            child.Transform.SetParent(null);
            GameObject.Destroy(child);
        }
    }
}
