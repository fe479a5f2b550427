namespace ServicesPackage;

/// <summary>Sets up features that belong to one scene, in a registry of their own that also holds its canvas.</summary>
public sealed class FeatureBootstraper : Component
{
    private readonly FeatureRegistry _registry = new();

    public required FeatureManifest manifest { get; init; }

    public required Canvas ui_root { get; init; }

    protected override void OnStart()
    {
        _registry.Register(ui_root);
        manifest.SetUpAll(_registry);
    }
}
