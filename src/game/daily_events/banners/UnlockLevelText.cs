namespace Tovrin.DailyEvents;

/// <summary>Names, on a banner's cover, the level that unlocks the events.</summary>
public sealed class UnlockLevelText : Component
{
    private IPersistentProgressService _progressService = null!;

    public required Label text { get; init; }

    /// <summary>A hidden label with the words that go before the number.</summary>
    public required Label textRef { get; init; }

    public void Construct(IPersistentProgressService progressService)
    {
        _progressService = progressService;
        LocalizationButton.OnLocalize += ChangeText;
    }

    public void Initialize() => ChangeText();

    public void ChangeText() =>
        text.Text = $"{textRef.Text} {Numbers.Text(_progressService.RemoteConfigData.EventUnlock + 1L)}";

    protected override void OnDestroyed() => LocalizationButton.OnLocalize -= ChangeText;
}
