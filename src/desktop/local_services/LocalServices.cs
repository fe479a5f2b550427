namespace Tovrin.Desktop;

/// <summary>The outside services as the desktop has them. All that they get stays on the machine.</summary>
public static class LocalServices
{
    /// <summary>The folder, inside the data folder, that the services keep their files in.</summary>
    public const string FolderName = "services";

    public static OutsideServices Create(Platform platform, LaunchOptions options)
    {
        var cores = new LocalCores();
        var notices = new Notices();
        var permissions = new LocalPermissions();
        return new OutsideServices
        {
            AnalyticsPlatform = cores,
            GameServices = cores,
            RemoteConfig = new LocalRemoteConfigSource(options.RemoteConfigAddress, PathOf("last-remote-config.json")),
            Consent = new LocalConsent(),
            Ads = new HouseAds(),
            Attribution = new LocalAttribution(Journal("attribution")),
            Analytics = new LocalAnalytics(Journal("analytics")),
            CrashReports = new LocalCrashReports(Journal("crashes")),
            Reviews = new LocalReviews(notices),
            Permissions = permissions,
            Notifications = new LocalNotifications(notices, permissions),
            Sharing = new LocalShareSheet(notices),
        };

        string PathOf(string name) => Path.Combine(platform.DataFolder, FolderName, name);

        Journal Journal(string name) => new(PathOf(name + ".jsonl"), platform.Time);
    }
}
