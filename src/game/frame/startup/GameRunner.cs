/*
 * Looks on waking for a root named Camera and for a Bootstrapper, and builds from its templates
 * only what is missing, so waking again while both exist adds no second copy.
 */
namespace Tovrin.Frame;

/// <summary>The main scene's one component: it brings in the camera and the start-up object, once.</summary>
public sealed class GameRunner : Component
{
    private const string CameraName = "Camera";

    public required DataCore DataCore { get; init; }

    public required DataGame DataGame { get; init; }

    public required DataPrimary DataPrimary { get; init; }

    public required DataSpecific DataSpecific { get; init; }

    public Func<Node>? CameraTemplate { get; init; }

    public required Func<Infrastructure.Bootstrapper> BootstrapperTemplate { get; init; }

    protected override void OnWake()
    {
        // Without a template the camera is skipped; the bootstrapper has no such option.
        if (CameraTemplate != null && Director.FindRoot(CameraName) == null)
            Director.AddRoot(CameraTemplate().Named(CameraName));
        if (Director.Find<Infrastructure.Bootstrapper>() == null)
            Director.AddRoot(BootstrapperTemplate().Node);
    }
}
