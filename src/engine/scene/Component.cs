namespace Tovrin.Engine;

/// <summary>Behaviour on a node. It takes calls at any time, but runs only while enabled on a live node.</summary>
public abstract class Component : IElement
{
    private List<Routine>? _routines;
    private bool _isAwake;

    /// <summary>The node it was added to; not yet set in a constructor.</summary>
    public Node Node
    {
        get;
        internal set
        {
            field = value;
            field.CatchesPointer |= this is IPointerHandler;
        }
    } = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                RefreshLife();
        }
    } = true;

    /// <summary>Whether it is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsInLoop { get; set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It dies when the node stops being live,
    /// and on a node that is not live it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.IsLive)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Stage.Current.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Starts a routine that waits and then runs one action.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes the component off its node, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        EngineLog.Guard(this, static component => component.OnDestroyed());
        Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes live. It may deactivate the node.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update and after everything that came with it has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Also for a component that never woke, so that it can undo what its set-up subscribed to.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node's size changed, running or not.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>A child came, went, changed its size or was switched, running or not.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application is about to end, in whatever orderly way.</summary>
    protected internal virtual void OnQuit() { }

    internal void RefreshLife()
    {
        if (!_isAwake && Node.IsLive && !IsDestroyed)
        {
            _isAwake = true;
            EngineLog.Guard(this, static component => component.OnWake());
        }

        var isLive = Node.IsLive && !IsDestroyed;
        if (!isLive)
            StopAllRoutines();
        if (IsRunning == (isLive && IsEnabled))
            return;

        IsRunning = !IsRunning;
        Stage.Touch();
        if (IsRunning)
        {
            Stage.Current.Components.Add(this);
            EngineLog.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            EngineLog.Guard(this, static component => component.OnDisabled());
        }
    }
}
