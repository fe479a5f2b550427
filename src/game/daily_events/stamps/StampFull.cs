namespace Tovrin.DailyEvents;

/// <summary>A stamp's whole picture, which replaces its cells once it is complete.</summary>
public sealed class StampFull : Component
{
    private IPersistentProgressService _progressService = null!;
    private StampController _controller = null!;

    public required Image image { get; init; }

    /// <summary>The glimpse of the picture on the stamp's cover.</summary>
    public required Image blockedImage { get; init; }

    public required StampConfig stampConfig { get; init; }

    public void Construct(IPersistentProgressService progressService, StampController controller) =>
        (_progressService, _controller) = (progressService, controller);

    public void Initialize(bool show)
    {
        var stamps = stampConfig.StampTextures[_progressService.EventProgress.CurrentEventId];
        image.Picture = blockedImage.Picture = stamps[_controller.Index - 1];
        Node.IsActive = show;
    }
}
