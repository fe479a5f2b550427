namespace Tovrin.Screens;

/// <summary>A piece of a result screen that shows something of the player's records.</summary>
public abstract class ProgressView : Component
{
    protected IPersistentProgressService progressService { get; private set; } = null!;

    public virtual void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    /// <summary>Brings it up to date, each time its screen is shown.</summary>
    public virtual void Initialize() { }
}
