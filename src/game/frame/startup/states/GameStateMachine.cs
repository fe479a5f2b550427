/*
 * Holds one instance of each state, keyed by its class, and switches between them by leaving the
 * old one, looking up the new one and calling its Enter. States call back into the machine, some
 * from inside their own Enter, so calls can nest. The constructor must finish before the first
 * Enter, since states name others that are added after them.
 */
namespace Tovrin.Frame;

/// <summary>Leads from start-up to the menu, which then stays the state for the rest of the run.</summary>
public sealed class GameStateMachine : IGameStateMachine
{
    private readonly Dictionary<Type, IExitState> states = [];
    private IExitState? activeState;

    public GameStateMachine(SceneLoader sceneLoader, CurtainLoader? curtain, AllServices services)
    {
        // Building the first state registers the services that the others are built from.
        Add(new BootstrapState(this, sceneLoader, services));
        var progress = services.Single<IPersistentProgressService>();
        var saveLoad = services.Single<ISaveLoadService>();
        var windows = services.Single<IUIFactory>();
        Add(new LoadProgressState(this, progress, saveLoad));
        Add(new LoadLevelState(this, sceneLoader, curtain, windows, progress));
        Add(new MenuState(windows, progress));
        Add(new GameState(this, windows, progress, saveLoad));
    }

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadState<TPayload> =>
        ChangeState<TState>().Enter(payload);

    public TState? GetState<TState>() where TState : class, IExitState =>
        states.GetValueOrDefault(typeof(TState)) as TState;

    /// <summary>
    /// The key is the argument's static type, so pass the concrete class: a variable typed as an
    /// interface would be filed under that interface.
    /// </summary>
    private void Add<TState>(TState state) where TState : IExitState => states[typeof(TState)] = state;

    private TState ChangeState<TState>() where TState : class, IExitState
    {
        EngineLog.Info($"Enter state: <color=yellow>{typeof(TState).Name}</color>");
        activeState?.Exit();
        // Set before the new state's Enter runs, so a state that moves on from within Enter is
        // already the active one and has its Exit called.
        activeState = states[typeof(TState)];
        return (TState)activeState;
    }
}
