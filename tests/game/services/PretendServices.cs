namespace Tovrin.Tests;

/// <summary>An analytics platform whose dependency check ends as, and when, a test says.</summary>
internal sealed class PretendPlatform(Func<Task<DependencyStatus>> check) : IAnalyticsPlatform
{
    public string DefaultAppName => "pretend";

    public Task<DependencyStatus> CheckAndFixDependencies() => check();
}

/// <summary>A consent platform whose form cannot be shown.</summary>
internal sealed class BrokenConsent(bool throws) : IConsentPlatform
{
    public ConsentStatus Status => ConsentStatus.Required;

    public Task<string?> UpdateConsentInformation(ConsentRequest request) => Task.FromResult<string?>(null);

    public Task<string?> ShowFormIfRequired() =>
        throws ? throw new IOException("No form.") : Task.FromResult<string?>("No form.");

    public bool CanRequestAds() => false;

    public void ConfigureAdRequests(ConsentRequest request) { }
}

/// <summary>An ad network that starts and loads, and then throws at whatever the game asks of it.</summary>
internal sealed class BrokenAds : IAdNetwork, IFullScreenAds, IBannerAds
{
    public event Action? Initialized;

    public IBannerAds Banner => this;

    public IFullScreenAds Interstitial => this;

    public IFullScreenAds Rewarded => this;

    public AdEvents Events { get; } = new();

    public void Initialize() => Initialized?.Invoke();

    public void SetHasUserConsent(bool hasConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void SetExtraParameter(string adUnitId, string key, string value) { }

    public void Create(string adUnitId, BannerPosition position) { }

    public void SetBackgroundColor(string adUnitId, SKColor color) { }

    public void Load(string adUnitId) { }

    public bool IsReady(string adUnitId) => throw new IOException("Out of order.");

    public void Show(string adUnitId) => throw new IOException("Out of order.");

    public void Hide(string adUnitId) => throw new IOException("Out of order.");
}

/// <summary>A device whose notifications throw.</summary>
internal sealed class BrokenNotifications : INotificationCenter
{
    public void RegisterChannel(NotificationChannel channel) => throw new IOException("Out of order.");

    public void Send(LocalNotification notification, string channelId) => throw new IOException("Out of order.");
}
