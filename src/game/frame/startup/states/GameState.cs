namespace Tovrin.Frame;

/// <summary>Shows the play window for as long as it is the state. Its payload says whether the game is new.</summary>
public sealed class GameState(
    IGameStateMachine stateMachine,
    IUIFactory uiFactory,
    IPersistentProgressService progressService,
    ISaveLoadService saveLoadService) : IPayloadState<bool>
{
    public IGameStateMachine stateMachine { get; } = stateMachine;

    public IPersistentProgressService progressService { get; } = progressService;

    public void Enter(bool isNewGame)
    {
        if (isNewGame)
            saveLoadService.SaveProgress();
        uiFactory.Show(WindowId.Game);
    }

    public void Exit() => uiFactory.Hide(WindowId.Game);
}
