namespace Tovrin.Engine;

/// <summary>A single line of plain text that takes typed, composed and pasted input.</summary>
public sealed partial class InputField : Graphic, ITextInputHandler, IPressHandler
{
    private readonly TextStyle _style;
    private EditedText _edited = new("", 0);
    private string _composition = "";
    private string _textBeforeEdit = "";

    public InputField(TextStyle style)
    {
        _style = style with { Wraps = false };
        Color = style.Color;
    }

    /// <summary>The text changed, by the player's hand or by code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>It lost the keyboard: by Enter, Escape (which undoes the edit), a press elsewhere or hiding.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting it puts the caret at the end, and does not ask the validator.</summary>
    public string Text
    {
        get => _edited.Text;
        set
        {
            var line = (value ?? "").ReplaceLineEndings(" ");
            Apply(new EditedText(line, line.Length));
        }
    }

    public CharacterValidator? Validator { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    /// <summary>Takes the keyboard and selects all, so that typing replaces the text.</summary>
    public void Focus()
    {
        if (!IsRunning || HasFocus)
            return;
        Keyboard.Focus = this;
        _textBeforeEdit = Text;
        Apply(_edited.SelectAll());
    }

    public void EndEdit()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (!HasFocus)
            Focus();
        else if (_composition.Length == 0)
            Apply(_edited.MoveTo(StopNearest(Node.ToLocal(pointer.World).X - Node.Rect.X), selecting: false));
    }

    void ITextInputHandler.OnText(string text)
    {
        _composition = "";
        Apply(_edited.Type(text, Validator));
    }

    void ITextInputHandler.OnComposition(string text)
    {
        _composition = text;
        Apply(_edited);
    }

    void ITextInputHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        // While an input method is composing, the keys are its own.
        if (_composition.Length > 0)
            return;

        if (key == Key.Escape)
            Text = _textBeforeEdit;
        if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (modifiers.HasFlag(KeyModifiers.Command) && key >= Key.A)
            RunShortcut(key);
        else
            Apply(AfterKey(key, selecting: modifiers.HasFlag(KeyModifiers.Shift)));
    }

    void ITextInputHandler.OnFocusLost()
    {
        _composition = "";
        Apply(new EditedText(Text, Text.Length));
        EngineLog.Guard(() => EditEnded?.Invoke(Text));
    }

    protected override void OnDisabled() => EndEdit();

    private EditedText AfterKey(Key key, bool selecting) => key switch
    {
        Key.Left => _edited.Step(forward: Block.IsRightToLeft, selecting),
        Key.Right => _edited.Step(forward: !Block.IsRightToLeft, selecting),
        Key.Home or Key.Up => _edited.MoveTo(0, selecting),
        Key.End or Key.Down => _edited.MoveTo(Text.Length, selecting),
        Key.Backspace => _edited.Erase(forward: false),
        Key.Delete => _edited.Erase(forward: true),
        _ => _edited,
    };

    private void RunShortcut(Key key)
    {
        if (key is Key.C or Key.X && _edited.HasSelection)
            App.Device.Clipboard = _edited.Selection;

        Apply(key switch
        {
            Key.A => _edited.SelectAll(),
            Key.X => _edited.WithoutSelection(),
            Key.V => _edited.Type(App.Device.Clipboard, Validator),
            _ => _edited,
        });
    }

    private void Apply(EditedText edited)
    {
        var textChanged = edited.Text != Text;
        _edited = edited;
        _secondsSinceEdit = 0;
        Repaint();
        if (textChanged)
            ValueChanged?.Invoke(Text);
    }
}
