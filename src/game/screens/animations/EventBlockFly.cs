namespace Tovrin.Screens;

/// <summary>A cell of the event in play that flies to its stamp, and is gone when it arrives.</summary>
public sealed class EventBlockFly : Component
{
    private const float FlightSeconds = 1;

    private readonly TweenSlot scaleTween = new();
    private readonly TweenSlot moveTween = new();

    public required Image iconImage { get; init; }

    public required EventCellConfig eventCellConfig { get; init; }

    /// <summary>In the world.</summary>
    public required Vector2 endPoint { get; init; }

    public Vector2 finishScale { get; init; } = new(0.6f);

    public void Initialize(IPersistentProgressService progressService, int index)
    {
        // Between events there are no cells to choose from, and it flies as it was built.
        if (eventCellConfig.EventCells.TryGetValue(progressService.EventProgress.CurrentEventId, out var cells))
            iconImage.Picture = cells[index];
        scaleTween.Play(Node.TweenScale(finishScale, FlightSeconds));
        moveTween.Play(Node.TweenWorldPosition(endPoint, FlightSeconds));
        After(FlightSeconds, Node.Destroy);
    }
}
