/*
 * Slides in after 4.2 seconds and, when pressed, replaces the running game and the pop-up named by
 * fromWindowId with a new game.
 */
namespace Tovrin.Screens;

/// <summary>Starts the level anew from a pop-up over it.</summary>
public sealed class RestartButton : SlidingButton
{
    private const float WaitSeconds = 4.2f;

    private IPersistentProgressService progress = null!;

    public required WindowId fromWindowId { get; init; }

    public void Construct(IUIFactory uiFactory, IPersistentProgressService progress)
    {
        Construct(uiFactory);
        this.progress = progress;
    }

    public void Initialize() => SlideInAfter(WaitSeconds);

    public override void Click()
    {
        // Chapter data is prepared again only in chapter mode, and before the game window is
        // shown.
        if (progress.Progress.ModeId == ModeId.Chapter)
            progress.ChapterProgress.PrepareData();
        uiFactory.Hide(WindowId.Game);
        // Cleaned between hiding and showing.
        uiFactory.CleanUpWindow(WindowId.Game);
        uiFactory.Hide(fromWindowId);
        uiFactory.Show(WindowId.Game);
    }
}
