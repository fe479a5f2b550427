namespace Tovrin.Engine;

/// <summary>What the player did, kept for the next step. Positions are window pixels from the top left.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Action Deliver, bool EndsFrame)> _events = [];
    private readonly PointerRouter _pointer = new();

    internal InputQueue() => _pointer.Pressing += hit =>
    {
        if (Focus != null && hit?.IsWithin(Focus.Node) != true)
            Focus = null;
    };

    /// <summary>Whether the host should show a hand for the mouse pointer.</summary>
    public bool IsOverSomethingToPress => _pointer.IsOverSomethingToPress;

    /// <summary>What is being typed into, if anything; the host switches text input on for it.</summary>
    public ITextInputHandler? Focus
    {
        get;
        internal set
        {
            var old = field;
            field = value;
            if (old != value)
                old?.OnFocusLost();
        }
    }

    internal HashSet<Key> KeysDown { get; } = [];

    internal List<BackKeyCatcher> BackKeyCatchers { get; } = [];

    public void PointerDown(Vector2 position) => Add(() => _pointer.Press(position));

    public void PointerMove(Vector2 position) => Add(() => _pointer.Move(position));

    public void PointerUp(Vector2 position) => Add(() => _pointer.Release(position), endsFrame: true);

    /// <summary>The mouse left the window, or the finger was lifted: nothing is hovered any more.</summary>
    public void PointerLeave() => Add(_pointer.Leave);

    public void Wheel(Vector2 position, float notches) => Add(() => _pointer.Wheel(position, notches));

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Add(() => Press(key, modifiers), endsFrame: key == Key.Escape);

    public void Text(string text) => Add(() => Focus?.OnText(text));

    public void Composition(string text) => Add(() => Focus?.OnComposition(text));

    internal void Dispatch()
    {
        KeysDown.Clear();
        // One click or back gesture a frame: whatever it opens is in place before the next one is looked at.
        while (_events.TryDequeue(out var next))
        {
            EngineLog.Guard(next.Deliver);
            if (next.EndsFrame)
                break;
        }

        _pointer.RefreshHover();
    }

    private void Add(Action deliver, bool endsFrame = false) => _events.Enqueue((deliver, endsFrame));

    private void Press(Key key, KeyModifiers modifiers)
    {
        if (Focus != null)
            Focus.OnKey(key, modifiers);
        else if (key == Key.Escape && BackKeyCatchers.Count > 0)
            BackKeyCatchers[^1].Pressed?.Invoke();
        else
            KeysDown.Add(key);
    }
}
