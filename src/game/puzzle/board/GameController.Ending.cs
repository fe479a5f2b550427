namespace Tovrin.Puzzle;

// How a game ends, and how it comes back from an end.
public sealed partial class GameController
{
    private const float RecheckSeconds = 1;

    private Routine? checkIfShouldEndRoutine;
    private Outcome _announced;

    /// <summary>Raised once for each game that is won.</summary>
    public event Action? OnWin;

    private enum Outcome { None, Win, OutOfMoves, Stuck }

    public bool isWin { get; private set; }

    public bool isOutOfMoves { get; private set; }

    /// <summary>Whether the last check found no useful move.</summary>
    public bool isNoMoreMove { get; private set; }

    /// <summary>Whether an end was announced and still holds.</summary>
    public bool isEnded => _announced != Outcome.None;

    /// <summary>Whether the win was announced. From then on the game can be neither left nor changed.</summary>
    public bool IsWon => _announced == Outcome.Win;

    public bool IsOutOfMoves => IsDaily && dailySlider.SliderValue <= 0;

    private bool IsBoardCovered =>
        uiFactory.Window(uiFactory.CurrentPopup) is { IsLive: true } || Primary.instance.popupOnForeground != null;

    private Outcome LastOutcome =>
        isWin ? Outcome.Win
        : isOutOfMoves ? Outcome.OutOfMoves
        : isNoMoreMove ? Outcome.Stuck
        : Outcome.None;

    /// <summary>Looks at the board anew, and says whether it is won, out of moves or stuck.</summary>
    public bool CheckIfFinished()
    {
        isWin = tubes.TrueForAll(tube => tube.IsWin);
        isOutOfMoves = IsOutOfMoves;
        CheckIfCanMove();
        return LastOutcome != Outcome.None;
    }

    public bool CheckIfCanMove()
    {
        isNoMoreMove = !hintController.HasNextMove(tubes);
        return !isNoMoreMove;
    }

    /// <summary>Announces the end of the game if it has come, as soon as the board is still and in sight.</summary>
    public void CheckIfShouldEnd()
    {
        checkIfShouldEndRoutine?.Stop();
        if (gameWindow.IsLeaving)
            return;

        // The end is told only to a player who can see the board, so that a pop-up over it is never
        // overlaid by another that the back gesture would then answer in its place.
        if (tubes.Exists(tube => tube.IsBusy) || IsBoardCovered)
        {
            checkIfShouldEndRoutine = After(RecheckSeconds, CheckIfShouldEnd);
            return;
        }

        _eventuallyBackInGame();
        if (!isEnded && CheckIfFinished())
            Announce(LastOutcome);
    }

    /// <summary>Reopens a game whose end no longer holds, so that the next one is announced.</summary>
    public void _eventuallyBackInGame()
    {
        if (!isNoMoreMove && !isEnded)
            return;

        CheckIfFinished();
        if (isEnded && LastOutcome != _announced)
            Reopen();
    }

    private void Reopen()
    {
        _announced = Outcome.None;
        UiGame.instance.updateDisplay(a_first_update_display: false);
    }

    private void OnFinishAnimationHandler()
    {
        _movesInFlight--;
        UpdateMove();
        CheckIfShouldEnd();
    }

    private void Announce(Outcome outcome)
    {
        _announced = outcome;
        if (outcome == Outcome.Win)
        {
            blockingPanel.IsActive = true;
            OnWin?.Invoke();
            SaveTutorialGame();
            gameWindow.WinAnim();
        }
        else if (outcome == Outcome.OutOfMoves || RemoteConfig.instance.NoMoreMovePopup == 1)
        {
            uiFactory.Show(WindowId.NoMoreMoves);
        }
        else
        {
            UiGame.instance.showNoMoreMoveMessage();
        }
    }

    private void SaveTutorialGame()
    {
        if (IsTutorialLevel)
            Tutorials.Pass(CurrentLevel);
    }
}
