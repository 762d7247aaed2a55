using System.Text;

namespace Platform;

/// <summary>
/// A one-line text field. A press focuses it; while focused it takes the frame's typed characters,
/// Backspace removes the last one, and Enter or a press anywhere else ends the edit. The caret is always
/// at the end. Characters the content type refuses and those past <see cref="CharacterLimit"/> are dropped,
/// also from text set by code.
/// </summary>
public sealed class InputField : Selectable, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    private readonly StringBuilder _scratch = new();
    private string _text = "";
    private Text? _textComponent;
    private Graphic? _placeholder;
    private int _characterLimit;
    private float _blinkStart;

    public UIEvent<string> OnValueChanged { get; } = new();
    /// <summary>Raised with the text when an edit ends (Enter, a press elsewhere, the field switched off).</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public string Text { get => _text; set => SetText(value, true); }

    /// <summary>The text component that shows the value.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            if (_textComponent != null && _textComponent.CaretOwner == this) _textComponent.CaretOwner = null;
            _textComponent = value;
            if (value != null) value.CaretOwner = this;
            UpdateLabel();
        }
    }

    /// <summary>Shown instead of the text while the text is empty.</summary>
    public Graphic? Placeholder { get => _placeholder; set { _placeholder = value; UpdateLabel(); } }

    /// <summary>Most characters the text may have; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, true);
        }
    }

    public InputContentType ContentType { get; set; } = InputContentType.Standard;
    public bool IsFocused { get; private set; }
    /// <summary>Caret blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Focuses the field (as a press on it does).</summary>
    public void ActivateInputField()
    {
        if (IsFocused || !AcceptsPointer) return;
        IsFocused = true;
        _blinkStart = Time.UnscaledTime;
        EventSystem.SetSelected(GameObject);
    }

    /// <summary>Ends the edit: the field loses focus and <see cref="OnEndEdit"/> hears the text.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (EventSystem.CurrentSelected == GameObject) EventSystem.SetSelected(null);
        OnEndEdit.Invoke(_text);
    }

    private void SetText(string? value, bool notify)
    {
        var v = Filter(value ?? "");
        if (v == _text) return;
        _text = v;
        UpdateLabel();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private string Filter(string value)
    {
        _scratch.Clear();
        foreach (var ch in value)
        {
            if (_characterLimit > 0 && _scratch.Length >= _characterLimit) break;
            if (Accepts(ch, _scratch)) _scratch.Append(ch);
        }
        return _scratch.Length == value.Length ? value : _scratch.ToString();
    }

    /// <summary>Whether <paramref name="ch"/> may follow <paramref name="current"/> (the caret is at the end).</summary>
    private bool Accepts(char ch, StringBuilder current)
    {
        if (char.IsControl(ch)) return false;
        switch (ContentType)
        {
            case InputContentType.IntegerNumber:
                return char.IsAsciiDigit(ch) || (ch == '-' && current.Length == 0);
            case InputContentType.DecimalNumber:
                if (char.IsAsciiDigit(ch) || (ch == '-' && current.Length == 0)) return true;
                if (ch != '.') return false;
                for (int i = 0; i < current.Length; i++) if (current[i] == '.') return false;
                return true;
            case InputContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(ch);
            default:
                return true;
        }
    }

    private void UpdateLabel()
    {
        if (_textComponent != null) _textComponent.Value = _text;
        if (_placeholder != null) _placeholder.Enabled = _text.Length == 0;
    }

    internal bool CaretShowing(Text t)
    {
        if (!IsFocused || t != _textComponent) return false;
        if (CaretBlinkRate <= 0f) return true;
        float period = 1f / CaretBlinkRate;
        return (Time.UnscaledTime - _blinkStart) % period < period / 2f;
    }

    private void Type(string typed)
    {
        _scratch.Clear().Append(_text);
        bool changed = false;
        foreach (var ch in typed)
        {
            if (_characterLimit > 0 && _scratch.Length >= _characterLimit) break;
            if (!Accepts(ch, _scratch)) continue;
            _scratch.Append(ch);
            changed = true;
        }
        if (changed) SetText(_scratch.ToString(), true);
    }

    protected internal override void Awake()
    {
        base.Awake();
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!AcceptsPointer) return;
        IsPressed = true;
        ActivateInputField();
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => IsPressed = false;

    void ISelectHandler.OnSelect(PointerEventData eventData) => ActivateInputField();

    void IDeselectHandler.OnDeselect(PointerEventData eventData) => DeactivateInputField();

    void IUpdateSelectedHandler.OnUpdateSelected(PointerEventData eventData)
    {
        if (!IsFocused) return;
        if (Input.GetKeyDown(Key.Backspace) && _text.Length > 0)
        {
            // Remove a whole surrogate pair, never half of one.
            int cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) ? 2 : 1;
            SetText(_text[..^cut], true);
            _blinkStart = Time.UnscaledTime;
        }
        if (Input.TypedText.Length > 0)
        {
            Type(Input.TypedText);
            _blinkStart = Time.UnscaledTime;
        }
        if (Input.GetKeyDown(Key.Enter)) DeactivateInputField();
    }
}
