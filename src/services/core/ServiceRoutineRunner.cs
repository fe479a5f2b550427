namespace ServicesPackage;

/// <summary>Runs the package's timed routines on an object that outlives every scene.</summary>
public sealed class ServiceRoutineRunner : Component
{
    private static ServiceRoutineRunner? _instance;

    public static ServiceRoutineRunner Instance
    {
        get
        {
            if (_instance is null or { IsDestroyed: true })
            {
                _instance = new Node(nameof(ServiceRoutineRunner)).Add(new ServiceRoutineRunner());
                Director.Keep(_instance.Node);
            }

            return _instance;
        }
    }

    /// <summary>Starts a routine that, should it fail, ends with one error line in the engine's log.</summary>
    public static Routine StartSafe(IEnumerable<Wait> routine) => Instance.StartRoutine(Guarded(routine));

    public static void RunAfter(float delay, Action? action) => Instance.After(delay, () => action?.Invoke());

    private static IEnumerable<Wait> Guarded(IEnumerable<Wait> routine)
    {
        using var steps = routine.GetEnumerator();
        while (TryAdvance(steps))
            yield return steps.Current;
    }

    private static bool TryAdvance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            EngineLog.Error($"[ServiceRoutineRunner] A routine failed: {error}");
            return false;
        }
    }
}
