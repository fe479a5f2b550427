namespace ServicesPackage;

/// <summary>The review that was last asked for.</summary>
public sealed class AppReviewContext
{
    public IReviewManager? reviewManager { get; set; }

    public ReviewInfo? reviewInfo { get; set; }
}

/// <summary>Sets up the store's in-app review.</summary>
public sealed class AppReviewFeature(IReviewStore store) : FeatureMediatorCore
{
    public override void Setup(FeatureRegistry registry) =>
        registry.Register(new AppReviewFlow(registry.Register(new AppReviewContext()), store)).Initialize();
}
