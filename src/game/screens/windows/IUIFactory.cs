namespace Tovrin.Screens;

/// <summary>
/// The window service: opens and closes every window by its id. What is current changes at once,
/// and what is seen follows after a fade or a slide.
/// </summary>
public interface IUIFactory : IService
{
    List<ISavedProgressWriter> ProgressWriters { get; }

    List<ISettingsWriter> SettingsWriters { get; }

    /// <summary>When set, the next full window is shown without the white cover.</summary>
    bool immediateShow { set; }

    WindowId CurrentWindow { get; }

    /// <summary>The pop-up on top of those that are open.</summary>
    WindowId CurrentPopup { get; }

    void InformProgressReaders();

    /// <summary>Hands every window of the scene its services.</summary>
    void InitUiCanvases();

    void CleanUp();

    void Show(WindowId id);

    /// <summary>Hiding a full window leaves the screen white until the next one is shown.</summary>
    void Hide(WindowId id);

    void CleanUpWindow(WindowId id);

    /// <summary>The node of a bound window; null for any other id.</summary>
    Node? Window(WindowId id);
}
