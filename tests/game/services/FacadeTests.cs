/*
 * Checks the static calls of KelvoManager against small pieces of state that each test registers
 * itself, without booting a game. Tests that need no time run straight in the Sandbox, and those
 * that depend on frames or seconds use a bare stage. Static state starts anew in each run, so the
 * start gate is closed and the registry holds nothing the test didn't put there.
 */
namespace Tovrin.Tests;

public class FacadeTests
{
    [Fact]
    public void The_start_gate_runs_its_latest_callback_once_and_then_stays_open() => Sandbox.Run(() =>
    {
        var started = "";
        KelvoManager.TryStartGame(() => started += "a");
        KelvoManager.TryStartGame(() => started += "b");
        Assert.Equal("", started);

        KelvoManager.MarkSystemReady();
        // The second call must not run the callback again. The text goes from empty to "b", since
        // the later callback replaced "a", and then to "bc", since an open gate runs a callback at
        // once.
        KelvoManager.MarkSystemReady();
        KelvoManager.TryStartGame(() => started += "c");
        Assert.Equal("bc", started);
    });

    [Fact]
    public void A_reward_that_cannot_be_played_is_refused_once() => Play.OnBareStage((_, _) =>
    {
        var answers = new List<bool>();
        Assert.False(KelvoManager.RewardedAvailable());

        KelvoManager.PlayRewarded(answers.Add);
        // The refusal has already used up the callback, so a late success must not add a second
        // answer.
        KelvoManager.OnRewardedFinished(true);

        Assert.Equal([false], answers);
    });

    [Fact]
    public void Analytics_parameters_are_paired_up_and_bad_events_are_dropped() => Sandbox.Run(() =>
    {
        var sent = new List<LogAnalyticsEventSignal>();
        SignalBusService.Subscribe<LogAnalyticsEventSignal>(sent.Add);
        // No initialized analytics context is registered yet, so this event is dropped and not
        // held back for later.
        KelvoManager.LogAnalyticsEvent("too early");
        AppRegistry.Registry.Register(new AnalyticsCoreContext { isInitialized = true });

        KelvoManager.LogAnalyticsEvent("");
        KelvoManager.LogAnalyticsEvent("full", "level", 1, null, 2.5, "mode", null);
        KelvoManager.LogAnalyticsEvent("odd", "level");

        Assert.Equal(["full", "odd"], sent.Select(signal => signal.eventName));
        // Arguments are taken two by two. The pair at index 1 has a null key and becomes
        // "param_1", and a null value becomes the text "null". The lone key of "odd" has no
        // partner, so that event goes out without parameters.
        Assert.Equal([("level", 1), ("param_1", 2.5), ("mode", "null")], sent[0].parameters);
        Assert.Empty(sent[1].parameters);
    });

    [Fact]
    public void Remote_values_are_ready_only_after_the_first_second_and_a_fetch() => Play.OnBareStage((stage, _) =>
    {
        var store = new RemoteConfigContext { IsInitialized = true, cachedJsonConfig = """{"a":"1"}""" };
        AppRegistry.Registry.Register(store);
        Assert.False(KelvoManager.IsRemoteConfigReady());

        stage.Run(1.1f);
        store.IsInitialized = false;
        // The cached JSON is still in the store, yet an uninitialized store must answer "{}".
        Assert.Equal((false, "{}"), (KelvoManager.IsRemoteConfigReady(), KelvoManager.GetRemoteConfig()));

        store.IsInitialized = true;
        Assert.Equal((true, """{"a":"1"}"""), (KelvoManager.IsRemoteConfigReady(), KelvoManager.GetRemoteConfig()));
    });

    [Fact]
    public void Routines_and_queued_actions_outlive_a_scene_load_and_a_failure() => Play.OnBareStage((stage, world) =>
    {
        var ran = new List<string>();
        world.Log.Expect("broken routine");
        Director.Register("empty", () => []);
        MainThreadQueue.Initialize();
        ServiceRoutineRunner.StartSafe(Failing());
        ServiceRoutineRunner.RunAfter(1, () => ran.Add("late"));
        var worker = new Thread(() => MainThreadQueue.Enqueue(() => ran.Add($"main {MainThreadQueue.IsMainThread}")));
        worker.Start();
        worker.Join();

        // The scene changes while the action and the one-second routine are both pending. The
        // queued action comes first because the routine still has to wait out its second.
        Director.Load("empty");
        stage.Run(1.1f);

        Assert.Equal(["main True", "late"], ran);
    });

    private static IEnumerable<Wait> Failing()
    {
        // Yielding once puts the exception on a later step of the routine, not on its first.
        yield return Wait.Frame;
        throw new InvalidOperationException("broken routine");
    }
}
