/*
 * Brings the services up one after another when the component wakes, and publishes the registry
 * through which they find each other. The order follows their needs: analytics, the core contexts
 * and flows, the remote values, the build's configuration, the game services core, and last the
 * feature modules, which resolve what came before. The splash runs alongside and polls the same
 * registry.
 */
namespace ServicesPackage;

/// <summary>Starts the outside services in a fixed order, and owns the registry that holds them.</summary>
public sealed class ServicesInitializer : Component
{
    private const string Tag = "[ServicesInitializer] ";
    private const string EnvironmentName = "production";

    private readonly FeatureRegistry _registry = new();

    public static ServicesInitializer? Instance { get; private set; }

    public required OutsideServices Outside { get; init; }

    public FeatureManifest modules { get; init; } = new();

    /// <summary>Switches <see cref="ServicesLogger"/> on.</summary>
    public bool canLog { get; init; }

    public void InitializeFeatures() => modules.SetUpAll(_registry);

    /// <summary>Never fails: the game can do without this core.</summary>
    public async Task InitializeGameServicesCore()
    {
        try
        {
            await Outside.GameServices.Initialize(EnvironmentName);
            ServicesLogger.Log(Tag + "Game services core initialised.");
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"{Tag}Game services core failed to start: {error.Message}");
        }
    }

    protected override void OnWake()
    {
        // The node is kept and the registry published before start-up begins, since start-up goes
        // on in the background and others look up AppRegistry meanwhile.
        Director.Keep(Node);
        Instance = this;
        AppRegistry.Registry = _registry;
        StartServices().Forget();
    }

    private async Task StartServices()
    {
        new AnalyticsCoreFeatureMediator(Outside.AnalyticsPlatform).Setup(_registry);
        await _registry.Resolve<AnalyticsCoreFlow>().Initialize();

        // Registered before the remote fetch is awaited, so that the splash can find the consent
        // flow and the unfilled store while the values are still on their way.
        RegisterCoreServices();
        await _registry.Resolve<RemoteConfigFlow>().Initialize();

        // Must precede InitializeFeatures: a mediator such as the revenue one resolves the
        // configuration in its Setup.
        _registry.Register(new ServicesConfigInitializer());
        await InitializeGameServicesCore();
        InitializeFeatures();
        EngineLog.Info($"[NATIVE TEST] Kelvo_IsLoggingEnabled = {NativeLogging.IsEnabled()}");
    }

    /// <summary>
    /// The remote store and the region come first because the consent flow is initialized with
    /// both. The session is counted here too, before any module asks for the install's age.
    /// </summary>
    private void RegisterCoreServices()
    {
        var remoteConfig = _registry.Register(new RemoteConfigContext());
        _registry.Register(new RemoteConfigFlow(remoteConfig, Outside.AnalyticsPlatform, Outside.RemoteConfig));

        var region = _registry.Register(new RegionContext());
        _registry.Register(new RegionFlow(region)).Initialize();

        var consent = _registry.Register(new ConsentContext());
        _registry.Register(new ConsentFlow(consent, Outside.Consent)).Initialize(remoteConfig, region);

        var session = _registry.Register(new SessionManagerContext());
        _registry.Register(new SessionManagerFlow(session)).Initialize();
    }
}
