namespace Tovrin.Screens;

/// <summary>Gives a lost game up, which replays the level.</summary>
public sealed class ResultButton : WindowButton
{
    public static event Action? OnResult;

    public override void Click()
    {
        uiFactory.Hide(WindowId.NoMoreMoves);
        OnResult?.Invoke();
    }
}
