/*
 * Fills the shared service container while it is being constructed, not when it is entered,
 * because GameStateMachine reads services back right after creating it. Local variables carry
 * finished services into the constructors that need them, so the order of the lines is also the
 * build order. Entering the state only passes control on to LoadProgressState.
 */
namespace Tovrin.Frame;

/// <summary>Builds and registers every service, each after those it is built from.</summary>
public sealed class BootstrapState : IState
{
    private readonly IGameStateMachine stateMachine;
    private readonly AllServices services;

    public BootstrapState(IGameStateMachine stateMachine, SceneLoader sceneLoader, AllServices services)
    {
        this.stateMachine = stateMachine;
        this.sceneLoader = sceneLoader;
        this.services = services;
        RegisterServices();
    }

    public SceneLoader sceneLoader { get; }

    public void Enter() => stateMachine.Enter<LoadProgressState>();

    public void Exit()
    {
    }

    private void RegisterServices()
    {
        var platform = Register<IAnalyticsPlatformService>(new AnalyticsPlatformService());
        var analytics = Register<IAnalyticService>(new AnalyticService(platform));
        var remoteConfig = Register<IRemoteConfigService>(new RemoteConfigService(platform));
        Register<INotificationService>(new NotificationService());
        var attribution = Register<IAttributionService>(new AttributionService());

        // Loaded before anything receives it, as the aspect ratio and progress services are built
        // from this same instance.
        var staticData = new StaticDataService();
        staticData.Load();
        Register<IStaticDataService>(staticData);
        var assets = Register<IAssetProvider>(new AssetProvider());
        assets.Initialize();

        // T is inferred from the field, so the machine is filed as IGameStateMachine. Its own
        // constructor is still running and has added no state yet: a service built below may keep
        // the reference, but entering a state from its constructor would throw.
        Register(stateMachine);
        var aspectRatio = Register<IAspectRatioService>(new AspectRatioService(staticData, assets));
        var progress = Register<IPersistentProgressService>(
            new PersistentProgressService(staticData, remoteConfig, analytics));
        var ads = Register<IAdsService>(new AdsService(progress));
        var saveLoad = Register<ISaveLoadService>(new SaveLoadService(progress));
        var sound = Register<ISoundService>(new SoundService());
        Register<IUIFactory>(new UIFactory(
            stateMachine, assets, progress, saveLoad, aspectRatio, sound, ads, analytics, attribution, platform));
    }

    private T Register<T>(T service) where T : class, IService
    {
        services.RegisterSingle(service);
        return service;
    }
}
