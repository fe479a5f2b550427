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
