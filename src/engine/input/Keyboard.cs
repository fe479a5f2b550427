namespace Tovrin.Engine;

public enum Key
{
    Escape, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>Keys held with another; <see cref="Command"/> is Ctrl, or the command key on macOS.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Command = 2 }

/// <summary>A component that takes the keyboard for itself while it has the focus.</summary>
public interface ITextInputHandler : IElement
{
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}

/// <summary>The keys, as the game polls them. Escape is the back gesture.</summary>
public static class Keyboard
{
    /// <summary>While set, it gets every key and nothing else sees them. A press elsewhere clears it.</summary>
    public static ITextInputHandler? Focus
    {
        get => Stage.Current.Input.Focus;
        set => Stage.Current.Input.Focus = value;
    }

    /// <summary>Whether the key was pressed in this frame.</summary>
    public static bool WentDown(Key key) => Stage.Current.Input.KeysDown.Contains(key);
}

/// <summary>While it runs, the back key reaches only this component, or one that was enabled after it.</summary>
public sealed class BackKeyCatcher : Component
{
    public Action? Pressed { get; set; }

    protected override void OnEnabled()
    {
        // Whatever was being typed into now lies underneath.
        Keyboard.Focus = null;
        Stage.Current.Input.BackKeyCatchers.Add(this);
    }

    protected override void OnDisabled() => Stage.Current.Input.BackKeyCatchers.Remove(this);
}
