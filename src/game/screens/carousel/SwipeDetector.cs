/*
 * Turns the sideways distance between a press and its release into a turn of the scroll. The press
 * stores the start, and the release stores the end and decides at once; height plays no part.
 */
namespace Tovrin.Screens;

/// <summary>Tells the menu's carousel of sideways swipes across it.</summary>
public sealed class SwipeDetector : Component, IPressHandler
{
    private Vector2 initialTouchPosition;
    private Vector2 finalTouchPosition;

    public required Node targetRect { get; init; }
    public required CustomScroll scroll { get; init; }

    /// <summary>In the window's pixels.</summary>
    public float minSwipeDistance { get; init; } = 50;

    bool IPressHandler.IsInviting => false;

    public void OnPointerDown(Pointer pointer)
    {
        EngineLog.Info(nameof(OnPointerDown));
        // The area is tested in world coordinates, but the start is kept in window pixels to match
        // minSwipeDistance.
        if (targetRect.WorldRect.Contains(pointer.World))
            initialTouchPosition = pointer.Window;
    }

    public void OnPointerUp(Pointer pointer)
    {
        EngineLog.Info(nameof(OnPointerUp));
        finalTouchPosition = pointer.Window;
        DetectSwipe();
    }

    private void DetectSwipe()
    {
        EngineLog.Info(FormattableString.Invariant($"DetectSwipe {finalTouchPosition.X} {initialTouchPosition.X}"));
        var way = finalTouchPosition.X - initialTouchPosition.X;
        // Exactly the minimum counts: at 50, going from 300 to 250 gives -50 and calls SwipeRight.
        if (Math.Abs(way) < minSwipeDistance)
            return;
        if (way > 0)
            scroll.SwipeLeft();
        else
            scroll.SwipeRight();
    }
}
