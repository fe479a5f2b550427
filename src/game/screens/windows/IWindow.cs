namespace Tovrin.Screens;

/// <summary>A full window replaces what is on screen behind the white cover; a pop-up slides up over it.</summary>
public enum WindowType { Window = 0, PopUp = 1 }

/// <summary>What the window service opens and closes.</summary>
public interface IWindow
{
    WindowType WindowType { get; }

    /// <summary>The node that carries this component, and that a pop-up's slide moves. It fills the canvas.</summary>
    Node Window { get; }

    /// <summary>Makes it visible and fills it from the current progress.</summary>
    void Show();

    void Hide();

    /// <summary>What the back key does while this window is on top.</summary>
    void HideFromGesture();

    /// <summary>Drops what was built for one round of play.</summary>
    void CleanUp();
}
