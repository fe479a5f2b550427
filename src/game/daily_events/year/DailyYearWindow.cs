namespace Tovrin.DailyEvents;

/// <summary>The twelve months of a year, each with its trophy.</summary>
public sealed class DailyYearWindow : Component, IWindow
{
    public required YearController yearController { get; init; }

    public required DefaultBackButton backButton { get; init; }

    public required DailyMonthButton dailyMonthButton { get; init; }

    public WindowType WindowType => WindowType.Window;

    public Node Window => Node;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        yearController.Construct(progressService, uiFactory);
        backButton.Construct(uiFactory);
        dailyMonthButton.Construct(uiFactory);
    }

    public void Show()
    {
        yearController.Initialize();
        Node.IsActive = true;
    }

    public void Hide() => Node.IsActive = false;

    public void HideFromGesture() => backButton.GestureClick();

    public void CleanUp() { }
}
