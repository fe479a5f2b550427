/*
 * Shows the year and passes arrow clicks to the controller, which answers by calling UpdateText.
 */
namespace Tovrin.DailyEvents;

/// <summary>The awards' year between two arrows; an arrow that leads nowhere is switched off.</summary>
public sealed class AwardNavigationPanel : Component
{
    private AwardController _controller = null!;

    public required Label yearText { get; init; }
    public required Button previousButton { get; init; }
    public required Button nextButton { get; init; }

    /// <summary>
    /// Call once, before UpdateText: a second call would add the handlers again, and one click
    /// would then turn two years.
    /// </summary>
    public void Construct(AwardController controller)
    {
        _controller = controller;
        previousButton.Clicked += () => controller.ChangeYear(-1);
        nextButton.Clicked += () => controller.ChangeYear(+1);
    }

    public void Initialize(int year) => UpdateText(year);

    public void UpdateText(int year)
    {
        yearText.Text = Numbers.Text(year);
        // The arrows follow the controller's year, not the argument, so the controller must change
        // its year first.
        previousButton.IsInteractable = _controller.HasEarlierYear;
        nextButton.IsInteractable = _controller.HasLaterYear;
    }
}
