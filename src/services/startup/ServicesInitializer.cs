namespace ServicesPackage;

/// <summary>Starts the outside services, and owns the registry that holds them.</summary>
public sealed class ServicesInitializer : Component
{
    private readonly FeatureRegistry _registry = new();

    public static ServicesInitializer? Instance { get; private set; }

    public FeatureManifest modules { get; init; } = new();

    /// <summary>Switches <see cref="ServicesLogger"/> on.</summary>
    public bool canLog { get; init; }

    public void InitializeFeatures() => modules.SetUpAll(_registry);

    protected override void OnWake()
    {
        Director.Keep(Node);
        Instance = this;
        AppRegistry.Registry = _registry;
    }
}
