namespace Tovrin.Frame;

/// <summary>Starts routines for those who are not components themselves.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerable<Wait> steps);
}

/// <summary>Carries the routine runner to the states. Scenes themselves are loaded by <see cref="Core"/>.</summary>
public sealed class SceneLoader(IRoutineRunner routineRunner)
{
    public IRoutineRunner RoutineRunner => routineRunner;
}
