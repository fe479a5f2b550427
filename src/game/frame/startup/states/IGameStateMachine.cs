namespace Tovrin.Frame;

/// <summary>Moves the application from one state to the next.</summary>
public interface IGameStateMachine : IService
{
    void Enter<TState>() where TState : class, IState;

    void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadState<TPayload>;

    TState? GetState<TState>() where TState : class, IExitState;
}

/// <summary>A state of the application, as seen by whoever leaves it.</summary>
public interface IExitState
{
    void Exit();
}

/// <summary>A state that is entered without an argument.</summary>
public interface IState : IExitState
{
    void Enter();
}

/// <summary>A state that is entered with one argument.</summary>
public interface IPayloadState<in TPayload> : IExitState
{
    void Enter(TPayload payload);
}
