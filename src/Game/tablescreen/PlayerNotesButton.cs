using Platform;

namespace UI.PlayUI;

/// <summary>A preset phrase of the notes editor: a press puts it in the field in place of what was typed.</summary>
public sealed class PlayerNotesButton : Platform.Component
{
    public Text? Text;
    public InputField? InputField;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(UsePhrase);

    public void UsePhrase()
    {
        if (Text != null && InputField != null) InputField.Text = Text.Value;
    }
}
