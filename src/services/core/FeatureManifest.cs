namespace ServicesPackage;

/// <summary>Sets up one outside service: builds its context and its flow, registers both and starts the flow.</summary>
public abstract class FeatureMediatorCore
{
    public abstract void Setup(FeatureRegistry registry);
}

/// <summary>The features of a build, in the order they are set up.</summary>
public sealed class FeatureManifest
{
    public List<FeatureMediatorCore> features { get; init; } = [];

    /// <summary>Sets up each feature in turn. One that throws stops the rest; the caller gets the error.</summary>
    public void SetUpAll(FeatureRegistry registry) => features.ForEach(feature => feature.Setup(registry));
}
