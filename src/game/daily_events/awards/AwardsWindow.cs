namespace Tovrin.DailyEvents;

/// <summary>The album of completed stamps, reached from the stamp window and from the trophies' year view.</summary>
public sealed class AwardsWindow : FullWindow
{
    private bool additionalFlow;

    public required AwardBackButton backButton { get; init; }
    public required EventStampButton eventStampButton { get; init; }
    public required AwardController awardController { get; init; }

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        backButton.Construct(uiFactory);
        eventStampButton.Construct(uiFactory);
        awardController.Construct(progressService);
    }

    /// <summary>Says that the next opening, and that one only, comes from the year view and returns there.</summary>
    public void SetAdditionalFlow() => additionalFlow = true;

    public override void Show()
    {
        base.Show();
        Initialize();
    }

    public override void Initialize()
    {
        backButton.Initialize(additionalFlow);
        eventStampButton.Initialize(additionalFlow);
        awardController.Initialize();
        additionalFlow = false;
    }

    public override void HideFromGesture() => backButton.Click();
}
