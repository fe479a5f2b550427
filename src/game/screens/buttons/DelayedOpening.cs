/*
 * Switches a button's readiness and its label's colour together, at once or through a routine run
 * on the button. Both ways in pass through Settle, which cancels a pending opening before it sets
 * the state.
 */
namespace Tovrin.Screens;

/// <summary>Keeps a button of words dim and shut for a while, and opens it as the words brighten.</summary>
internal sealed class DelayedOpening(Button button, Label text, SKColor disableColor, SKColor enableColor)
{
    private const float BrightenSeconds = 0.5f;
    private const float OpensAfter = 0.3f;

    private readonly TweenSlot colorTween = new();
    private Routine? activateRoutine;

    public void OpenAfter(float seconds)
    {
        Settle(isOpen: false);
        activateRoutine = button.StartRoutine(Open(seconds));
    }

    public void OpenNow() => Settle(isOpen: true);

    private void Settle(bool isOpen)
    {
        // Otherwise an earlier wait could open the button after a newer call had shut it.
        activateRoutine?.Stop();
        colorTween.Stop();
        button.IsInteractable = isOpen;
        text.Color = isOpen ? enableColor : disableColor;
    }

    private IEnumerable<Wait> Open(float seconds)
    {
        yield return Wait.Seconds(seconds);
        colorTween.Play(text.TweenColor(enableColor, BrightenSeconds));
        // Counted from the start of the brightening: after OpenAfter(2), taps work at 2.3 seconds
        // and the colour is full at 2.5.
        yield return Wait.Seconds(OpensAfter);
        button.IsInteractable = true;
    }
}
