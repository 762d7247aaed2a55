/*
 * Drives input fields as a user would: a click gives focus, typed text and keys go to the focused
 * field, and Enter or a press elsewhere ends the edit. The tests compare the field's Text, the
 * events it raises and what is drawn, including the placeholder and the caret. Build makes each
 * field from a background image and two text children.
 */
using Platform;

namespace Game.Tests.Platform.UI;

[Collection("Engine")]
public class InputFieldTests
{
    /// <summary>
    /// Fields are always placed at the same spot, so a test with two of them has to move one. A
    /// limit of 0 means no limit.
    /// </summary>
    private static InputField Build(Canvas canvas, InputContentType type = InputContentType.Standard, int limit = 0)
    {
        var bg = Ui.Image(canvas, "Field", 100, 100, 300, 50);
        var text = Ui.Text(bg, "Text", "", 0, 0, 300, 50);
        var placeholder = Ui.Text(bg, "Placeholder", "Enter name...", 0, 0, 300, 50);
        var field = bg.GameObject.AddComponent<InputField>(f =>
        {
            f.TextComponent = text;
            f.Placeholder = placeholder;
            f.ContentType = type;
            f.CharacterLimit = limit;
        });
        return field;
    }

    /// <summary>
    /// Characters are judged one by one. In "-12-3a4" the leading minus stays, while the second
    /// minus and the letter are dropped, giving "-1234". The decimal row keeps only the first
    /// point, and the alphanumeric row drops the underscore, the space and the Cyrillic letter.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "Ann Lee!", "Ann Lee!")]
    [InlineData(InputContentType.Standard, 5, "Alexander", "Alexa")]
    [InlineData(InputContentType.Standard, 0, "a\tb\r\nc\b", "abc")]      // control characters never enter the text
    [InlineData(InputContentType.IntegerNumber, 0, "-12-3a4", "-1234")]
    [InlineData(InputContentType.IntegerNumber, 3, "98765", "987")]
    [InlineData(InputContentType.DecimalNumber, 0, "-3.1.4e5", "-3.145")]
    [InlineData(InputContentType.Alphanumeric, 0, "Ab_9 Ж!", "Ab9")]
    public void TypedTextIsFilteredByContentTypeAndLimit(InputContentType type, int limit, string typed, string expected)
    {
        using var host = new HeadlessHost();
        var field = Build(Ui.Canvas(), type, limit);
        // Typed text goes only to the focused field, so the click has to come first.
        host.Click(field.GameObject);
        Assert.True(field.IsFocused);

        host.TypeText(typed);

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, field.TextComponent!.Value);
        Assert.Contains(expected, UIQuery.VisibleTexts());
        Assert.DoesNotContain("Enter name...", UIQuery.VisibleTexts());
    }

    [Fact]
    public void TextSetByCodeIsFilteredToo()
    {
        using var host = new HeadlessHost();
        var field = Build(Ui.Canvas(), InputContentType.IntegerNumber, 4);
        field.Text = "12a345";
        // Rejected characters do not use up the limit: cutting to four first would leave "12a3"
        // and so "123".
        Assert.Equal("1234", field.Text);
    }

    [Fact]
    public void BackspaceAndEnterEditAndEndTheEdit()
    {
        using var host = new HeadlessHost();
        var field = Build(Ui.Canvas());
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);

        host.Click(field.GameObject);
        host.TypeText("abc");
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Enter);
        host.TypeText("zzz"); // not focused any more

        Assert.Equal("ab", field.Text);
        // The three letters arrive in one TypeText call and raise a single change; Backspace
        // raises the second. The text typed after Enter raises none.
        Assert.Equal(new[] { "abc", "ab" }, changes);
        Assert.Equal(new[] { "ab" }, ends);
        Assert.False(field.IsFocused);
        Assert.Null(EventSystem.CurrentSelected);
    }

    [Fact]
    public void PressElsewhereEndsTheEditAndPlaceholderShowsWhenEmpty()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var a = Build(canvas);
        var ends = new List<string>();
        a.OnEndEdit.AddListener(ends.Add);
        Assert.Contains("Enter name...", UIQuery.VisibleTexts());

        host.Click(a.GameObject);
        host.TypeText("x");
        // The field covers x 100 to 400 and y 100 to 150, so this press misses it and takes the
        // focus away.
        host.Click(new System.Numerics.Vector2(1000, 900)); // empty screen

        Assert.False(a.IsFocused);
        Assert.Equal(new[] { "x" }, ends);
        a.Text = "";
        Assert.Contains("Enter name...", UIQuery.VisibleTexts());
    }

    [Fact]
    public void FocusMovesBetweenFieldsAndTheCaretShowsOnlyInTheFocusedOne()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var a = Build(canvas);
        var b = Build(canvas);
        // Without the move, b would lie exactly over a and take the clicks meant for it.
        Ui.Place(b.RectTransform, 100, 300, 300, 50);
        var ends = new List<string>();
        a.OnEndEdit.AddListener(s => ends.Add("a:" + s));

        host.Click(a.GameObject);
        host.TypeText("1");
        host.Click(b.GameObject);
        host.TypeText("2");

        Assert.Equal(("1", "2"), (a.Text, b.Text));
        // Only a has lost the focus, and it reports the end of its edit once, with its own text.
        Assert.Equal(new[] { "a:1" }, ends);
        Assert.True(b.IsFocused);
        var queue = new RenderQueue();
        queue.Build();
        var carets = new List<Component>();
        foreach (var item in queue.Items) if (item.Caret) carets.Add(item.Source);
        // The caret is carried by the draw item of the field's text component, not by the field
        // itself.
        Assert.Equal(new Component[] { b.TextComponent! }, carets);
    }
}
