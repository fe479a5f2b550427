namespace ServicesPackage;

/// <summary>The splash: waits for the remote values and consent, loads the game, opens its gate and leaves.</summary>
public sealed class Bootstrapper : Component
{
    public const string SceneName = "BootstraperScene";

    /// <summary>The animator's parameter that starts <see cref="ExitClip"/>.</summary>
    public const string OutHash = "in";

    public const string ExitClip = "SplashScreenOut";

    private const int OpeningMilliseconds = 1000;
    private const int PollMilliseconds = 100;
    private const int ClosingMilliseconds = 1000;

    private FeatureRegistry featureRegistry = null!;

    public string mainSceneName { get; init; } = "MainGameScene";

    /// <summary>How long the remote values are waited for.</summary>
    public float timeoutSeconds { get; init; } = 10;

    /// <summary>The least time on the splash after its first second.</summary>
    public float minSplashDuration { get; init; } = 3;

    /// <summary>Whether the wait runs out its time even when the remote values have come.</summary>
    public bool waitFullSplashTime { get; init; } = true;

    public ClipPlayer? splashscreenAnim { get; init; }

    /// <summary>When false, the splash neither loads the main scene nor unloads itself.</summary>
    public bool handlesSceneChange { get; init; }

    /// <summary>What blanks and blocks the window behind the splash, until the exit begins.</summary>
    public Node? cam { get; init; }

    private bool IsRemoteConfigFilled =>
        featureRegistry.TryResolve<RemoteConfigContext>(out var store) && store.IsInitialized;

    protected override void OnStart() => Run().Forget();

    private static void Log(string message) => ServicesLogger.Log("[Bootstrapper] " + message);

    private static void Warn(string message) => ServicesLogger.LogWarning("[Bootstrapper] " + message);

    private static Task Delay(float seconds) => Clock.Delay((int)(seconds * 1000));

    private static void Unload()
    {
        if (!Director.IsLoaded(SceneName))
        {
            Warn("Tried to unload BootstrapperScene, but it's not loaded.");
            return;
        }

        Director.Unload(SceneName);
        Log("BootstrapperScene unloaded successfully.");
    }

    private async Task Run()
    {
        var opening = Clock.Delay(OpeningMilliseconds);

        // Building the main scene reads the content files, which fits in the wait once the splash is on the screen.
        await Clock.NextFrame();
        var mainScene = handlesSceneChange ? Director.Prepare(mainSceneName) : null;
        await opening;
        featureRegistry = AppRegistry.Registry;
        Log("Initialization started.");
        var startTime = Clock.RealTime;

        await WaitForRemoteConfig();
        await ResolveConsent();
        if (minSplashDuration - (Clock.RealTime - startTime) is > 0 and var rest)
            await Delay(rest);

        Load(mainScene);
        KelvoManager.MarkSystemReady();
        Log("System marked ready");

        await PlayExit();
        await Clock.Delay(ClosingMilliseconds);
        Log("Post-animation delay completed.");
        if (handlesSceneChange)
            Unload();
        Log("Initialization complete.");
    }

    private async Task WaitForRemoteConfig()
    {
        Log("Waiting for Remote Config...");
        var elapsed = 0f;
        for (; elapsed < timeoutSeconds && !IsRemoteConfigFilled; elapsed += PollMilliseconds / 1000f)
            await Clock.Delay(PollMilliseconds);
        if (elapsed >= timeoutSeconds)
        {
            Warn("Remote Config TIMEOUT (waited full splash timeout).");
            return;
        }

        Log("Remote Config READY");
        if (!waitFullSplashTime)
            return;
        for (; elapsed < timeoutSeconds; elapsed += Clock.Delta)
            await Clock.NextFrame();
        Log("Remote Config fetched, waited full splash timeout.");
    }

    private async Task ResolveConsent()
    {
        // With no decision nothing is collected in this run, so the game need not wait for a start-up that hangs.
        if (!featureRegistry.TryResolve<ConsentFlow>(out var consent))
        {
            Warn("The consent flow has not started; going on without a decision.");
            return;
        }

        Log("Resolving user consent...");
        await consent.ResolveConsentAsync();
    }

    private void Load(PreparedScene? mainScene)
    {
        if (mainScene == null)
        {
            Log("Scene change skipped (canChangeScene is false).");
            return;
        }

        Log($"Loading main scene: {mainSceneName}...");
        mainScene.Activate(additive: true);
        Log("Main scene loaded.");
    }

    private async Task PlayExit()
    {
        if (splashscreenAnim is not { } animator)
        {
            Log("No splashscreen animator assigned.");
            return;
        }

        Log("Playing splash screen exit animation.");
        animator.Set(OutHash, true);
        while (!animator.IsDestroyed)
        {
            if (animator.Current is { Name: ExitClip } exit)
            {
                var remaining = (1 - animator.Progress) * exit.Seconds;
                Log(FormattableString.Invariant($"Animation '{ExitClip}' running. Waiting {remaining:F2}s..."));
                await Delay(remaining);
                return;
            }

            cam?.IsActive = false;
            await Clock.NextFrame();
        }
    }
}
