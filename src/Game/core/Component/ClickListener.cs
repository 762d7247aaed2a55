using Platform;

namespace Core.Component;

/// <summary>Hooks a widget component to the button on its own object.</summary>
internal static class ClickListener
{
    internal static void Add(Platform.Component owner, Action onClick)
    {
        var button = owner.GetComponent<Button>();
        if (button == null)
        {
            Log.Warning($"{owner.GetType().Name} on '{owner.Name}' has no button to listen to.");
            return;
        }
        button.OnClick.AddListener(onClick);
    }
}
