/*
 * Joins the year view to its buttons: Construct passes the services on, and Show has the
 * controller choose its year before the window appears.
 */
namespace Tovrin.DailyEvents;

/// <summary>The twelve months of a year, each with its trophy.</summary>
public sealed class DailyYearWindow : FullWindow
{
    public required YearController yearController { get; init; }

    public required DefaultBackButton backButton { get; init; }

    public required DailyMonthButton dailyMonthButton { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory, WindowType windowType)
    {
        WindowType = windowType;
        yearController.Construct(progressService, uiFactory);
        backButton.Construct(uiFactory);
        dailyMonthButton.Construct(uiFactory);
    }

    public override void Show()
    {
        // Runs at every opening, since TempDate may have moved to another year since the last one.
        yearController.Initialize();
        base.Show();
    }

    public override void HideFromGesture() => backButton.GestureClick();
}
