/*
 * Passes setup on to both fingers. Construct has to run before Initialize, because the first
 * finger's Initialize reads the controller that Construct hands it.
 */
namespace Tovrin.Puzzle;

/// <summary>Holds the two fingers that teach the game.</summary>
public sealed class GameAnimations : Component
{
    public required FingerAnimation fingerAnimation { get; init; }

    public required HintFingerAnimation hintFingerAnimation { get; init; }

    public void Construct(IPersistentProgressService progressService, GameController gameController)
    {
        fingerAnimation.Construct(progressService, gameController);
        hintFingerAnimation.Construct(gameController);
    }

    public void Initialize()
    {
        fingerAnimation.Initialize();
        hintFingerAnimation.Initialize();
    }
}
