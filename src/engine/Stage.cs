namespace Tovrin.Engine;

/// <summary>The running engine. A host feeds it input, calls <see cref="Step"/> and draws it with a renderer.</summary>
public sealed class Stage : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static Stage? _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Starts an engine on the calling thread, which becomes its main thread.</summary>
    public Stage(Platform platform)
    {
        _current = this;
        Platform = platform;
        Time = new Timekeeper(platform.Time);
        Dice = new Random(platform.Seed);
        Preferences = new PreferenceCache(platform.Preferences);
        Mixer = new Mixer(platform.RunInBackground);
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public Platform Platform { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public Viewport Viewport { get; } = new();

    /// <summary>What the host plays through its audio device, if it has one.</summary>
    public Mixer Mixer { get; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>Why the preferences' changes could not be stored, while they wait; null when none wait.</summary>
    public string? PreferencesFailure => Preferences.Failure;

    /// <summary>Goes up whenever something that may be visible changes.</summary>
    public static long Revision { get; private set; }

    internal Timekeeper Time { get; }
    internal Random Dice { get; }
    internal PreferenceCache Preferences { get; }
    internal MainThread MainThread { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal RoutineLoop Routines { get; } = new();
    internal TweenLoop Tweens { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal AssetCatalog Assets { get; } = new();
    internal LocalizationState Localization { get; } = new();

    /// <summary>Advances the world by one frame.</summary>
    public void Step(float seconds = StepSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Time.Advance(seconds);
        Mixer.Advance(seconds);
        // Tweens come before input, so that a pop-up that a sequence opens blocks the very next tap.
        Tweens.Advance(seconds);
        MainThread.RunPosted();
        Time.ReleaseDueWaits();
        Input.Dispatch();
        Components.Start();
        Components.Update();
        Routines.Advance(endOfFrame: false);
        Routines.Advance(endOfFrame: true);
        Components.Start();
        Layouts.Settle();
        Preferences.CommitNews();
    }

    /// <summary>Tells the game that the window was minimised or brought back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = Mixer.IsPaused = paused;
        Components.Broadcast(component => component.OnPauseChanged(paused));
        Preferences.Commit();
    }

    public void SetFocused(bool focused) => Components.Broadcast(component => component.OnFocusChanged(focused));

    /// <summary>Lets the game save, then destroys every object.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Components.Broadcast(component => component.OnQuit());
        Scenes.DestroyAll();
        Preferences.Commit();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal static void Touch() => Revision++;
}
