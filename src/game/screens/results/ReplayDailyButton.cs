namespace Tovrin.Screens;

/// <summary>Starts a lost daily game anew. It slides in when its countdown has run out.</summary>
public sealed class ReplayDailyButton : SlidingButton
{
    public required NoMoreSpaceCountDown noMoreSpaceCountDown { get; init; }

    public void Initialize()
    {
        SlideInAfter(NoMoreSpaceCountDown.Seconds);
        noMoreSpaceCountDown.Initialize();
    }

    public override void Click()
    {
        uiFactory.Hide(WindowId.NoMoreMoves);
        uiFactory.CleanUpWindow(WindowId.Game);
        uiFactory.Show(WindowId.Game);
    }
}
