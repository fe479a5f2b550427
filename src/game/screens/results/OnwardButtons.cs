namespace Tovrin.Screens;

/// <summary>A button that goes on to the furthest level the player has reached.</summary>
public abstract class OnwardButton : WindowButton
{
    protected IPersistentProgressService progressService { get; private set; } = null!;

    public void Construct(IPersistentProgressService progressService, IUIFactory uiFactory)
    {
        Construct(uiFactory);
        this.progressService = progressService;
    }

    protected void PlayFurthestLevel(WindowId from)
    {
        progressService.Progress.CurrentLevel = progressService.Progress.MaxLevel;
        progressService.ChapterProgress.PrepareData();
        uiFactory.Hide(from);
        uiFactory.Show(WindowId.Game);
    }
}

/// <summary>Goes on from a level's result. It stays shut until its screen has finished arriving.</summary>
public sealed class NextLevelButton : OnwardButton
{
    public void Initialize() => button.IsInteractable = false;

    public void MakeInteractable() => button.IsInteractable = true;

    public override void Click() => NextLevel();

    public void NextLevel() => PlayFurthestLevel(WindowId.Result);
}

/// <summary>Goes back to the main game from a window of any mode.</summary>
public sealed class ContinueButton : OnwardButton
{
    public required WindowId fromWindowId { get; init; }

    public void Initialize() => Node.IsActive = true;

    public override void Click()
    {
        progressService.Progress.ModeId = ModeId.Base;
        PlayFurthestLevel(fromWindowId);
    }
}
