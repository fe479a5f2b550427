namespace Tovrin.DailyEvents;

/// <summary>The album of completed stamps, reached from the stamp window and from the trophies' year view.</summary>
public sealed class AwardsWindow : Component, IWindow
{
    private bool additionalFlow;

    public required AwardBackButton backButton { get; init; }
    public required EventStampButton eventStampButton { get; init; }
    public required AwardController awardController { get; init; }

    public WindowType WindowType => WindowType.Window;

    public Node Window => Node;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        backButton.Construct(uiFactory);
        eventStampButton.Construct(uiFactory);
        awardController.Construct(progressService);
    }

    /// <summary>Says that the next opening, and that one only, comes from the year view and returns there.</summary>
    public void SetAdditionalFlow() => additionalFlow = true;

    public void Show()
    {
        Node.IsActive = true;
        Initialize();
    }

    public void Initialize()
    {
        backButton.Initialize(additionalFlow);
        eventStampButton.Initialize(additionalFlow);
        awardController.Initialize();
        additionalFlow = false;
    }

    public void Hide() => Node.IsActive = false;

    public void HideFromGesture() => backButton.Click();

    public void CleanUp() { }
}
