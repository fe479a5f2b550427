namespace Tovrin.Infrastructure;

/// <summary>The start-up object: it sets the game going, and its services last as long as it does.</summary>
public sealed class Bootstrapper : Component, IRoutineRunner
{
    public Game? game { get; private set; }

    protected override void OnWake()
    {
        Core.staticInit();
        game = new Game(this, curtain: null);
        game.StateMachine.Enter<BootstrapState>();
        Director.Keep(Node);
    }

    protected override void OnDestroyed()
    {
        AllServices.DestroyAllServices();
        Helpers.RequestGarbageCollection();
    }
}

/// <summary>The running application, which is its state machine.</summary>
public sealed class Game(IRoutineRunner routineRunner, CurtainLoader? curtain)
{
    public GameStateMachine StateMachine { get; } = new(new SceneLoader(routineRunner), curtain, AllServices.Container);
}
