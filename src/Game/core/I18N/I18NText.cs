using Platform;

namespace Core.I18N;

/// <summary>On a text field that holds a text id: shows the id's text instead, once, when it starts.</summary>
public sealed class I18NText : Platform.Component
{
    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text == null)
        {
            Log.Warning($"I18NText on '{GameObject.Name}' has no text field.");
            return;
        }
        text.Value = ZEPI18N.GetLocale(text.Value);
    }
}
