namespace Tovrin.Puzzle;

// What changes a game other than a tap: the boosters, a revive, and the daily count of moves.
public sealed partial class GameController
{
    private const int MovesUndoneByRevive = 2;

    private readonly int[] emptyColors = new int[Tube.SlotCount];

    /// <summary>Whether the extra tube was used in this game.</summary>
    public bool addedTube { get; private set; }

    /// <summary>Whether the wand is armed, so that the next move takes a bottom run.</summary>
    public bool isSinkActive { get; private set; }

    /// <summary>True until any booster is used in this game.</summary>
    public bool noBooster { get; private set; }

    public bool AddedExtraTube => addedTube;

    public bool IsSinkActive => isSinkActive;

    public bool NoBooster => noBooster;

    /// <summary>Takes the last move back, at once.</summary>
    public void Undo()
    {
        if (moves.Count == 0 || IsAnyTubeBlockedOfFlying)
            return;

        var move = moves.Pop();
        tubes[move.To].UndoRemoveElement(move.Count);
        tubes[move.From].UndoPutTopElement(move.Color, move.Count, move.IsSink);
        if (IsDaily)
            dailySlider.Undo();

        NoteBooster();
        _eventuallyBackInGame();
    }

    /// <summary>Arms the wand, or disarms it.</summary>
    public void Sink()
    {
        lastTube = DefaultIndex;
        foreach (var tube in tubes.Where(tube => tube.isActive))
            tube.Deactivate(isSinkActive);

        SetSink(!isSinkActive);
        gameAddBall.ShowMagicWandCover(isSinkActive && Game.IsBallView);
        NoteBooster();
    }

    public void DeactivateSink()
    {
        if (isSinkActive)
            SetSink(false);
    }

    public void ExtraTube()
    {
        if (addedTube)
            return;

        addedTube = true;
        CreateTube(emptyColors, tubes.Count, Builder.rowCount - 1, Builder.LastParent, isExtraTube: true);
        NoteBooster();
        Builder.updateLayouts();
        _eventuallyBackInGame();
    }

    /// <summary>Finds a good move and plays it, unless the game has moved on. Says whether it did.</summary>
    public async Task<bool> Hint()
    {
        var asked = _revision;
        var hint = await hintController.CountHint(tubes);
        if (hint.From == DefaultIndex || asked != _revision || !IsAtRest || gameWindow.IsLeaving)
            return false;

        ActivateTube(hint.From);
        ActivateTube(hint.To);
        if (!tubes[hint.From].isFlying)
            return false;

        NoteBooster();
        return true;
    }

    /// <summary>A revive: more moves for a daily game that can use them, or else the last two moves back.</summary>
    public void OnRewardedCompleteHandler()
    {
        lastTube = DefaultIndex;
        tubes.ForEach(tube => tube.PutDownAtOnce());
        gameAddBall.HideMagicWand();
        Reopen();

        if (IsDaily && CheckIfCanMove())
        {
            dailySlider.UpdateMaxSlider(progressService.RemoteConfigData.ExtraMoveDC);
        }
        else
        {
            for (var undone = 0; undone < MovesUndoneByRevive; undone++)
                Undo();
        }

        CheckIfShouldEnd();
    }

    /// <summary>The wand goes with the move that starts, so that no second move can ride on it.</summary>
    private void SpendWand()
    {
        DeactivateSink();
        if (Game.IsWaterView)
            return;

        gameAddBall.ShowMagicWandCover(false);
        gameAddBall.ActivateMagic();
    }

    private void SetSink(bool isArmed)
    {
        isSinkActive = isArmed;
        tubes.ForEach(tube => tube.ActivateSink(isArmed, isInit: false));
    }

    private void NoteBooster()
    {
        noBooster = false;
        _revision++;
    }

    private void ResetHints()
    {
        moves.Clear();
        (addedTube, isSinkActive) = (false, false);
    }

    private void SetupDailyElements()
    {
        if (IsDaily)
            dailySlider.Initialize(progressService.RemoteConfigData.DailyMoveLimit(chapterData));
    }

    private void UpdateMove()
    {
        if (IsDaily)
            dailySlider.Move();
    }
}
