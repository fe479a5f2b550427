namespace Tovrin.Puzzle;

// The tap rule. Moves may overlap, because a move books its room in the target as it starts, and neither of its
// tubes can be taken from until it is over.
public sealed partial class GameController
{
    private int lastTube = DefaultIndex;
    private int shakedTube = DefaultIndex;
    private bool isMovedAtLeastOnce;
    private int _movesInFlight;

    /// <summary>Goes up whenever the board or the selection changes, which makes an awaited hint stale.</summary>
    private int _revision;

    /// <summary>The tube that the next move would start from.</summary>
    public Tube? Selected => lastTube == DefaultIndex ? null : tubes[lastTube];

    /// <summary>Picks a tube up, puts it down, or moves the selected tube's run into it.</summary>
    public void ActivateTube(int index)
    {
        if (blockingDelay || !HintFingerAnimation.AllowsTube(index) || tubes[index].IsComplete)
            return;

        if (lastTube == DefaultIndex)
        {
            if (CanPickUp(index))
                PickUp(index);
        }
        else if (lastTube == index)
        {
            PutDown();
        }
        else
        {
            Offer(index);
        }
    }

    /// <summary>Commits a move that has arrived. Balls have changed slots by then; liquid does so now.</summary>
    public void MoveTubeElements(int from, int to, int color, int count, bool isSink)
    {
        if (!isMovedAtLeastOnce)
        {
            isMovedAtLeastOnce = true;
            progressService.CumulatedData.AddTotalGames();
        }

        if (tubes[from].IsLiquid)
        {
            tubes[to].PutTopElement(color, count);
            tubes[from].RemoveElement(count);
        }

        moves.Push(new MoveData(from, to, count, color, isSink));
    }

    public void UnblockTube(int index)
    {
        if (tubes[index].IsLiquid)
            tubes[index].isBlocking = 0;
    }

    public bool IsEmpty(int index) => tubes[index].IsEmpty;

    /// <summary>The tutorial levels are won from their first tube alone.</summary>
    public bool IsTutorialFlowWrong(int index) => IsTutorialLevel && index is 1 or 2;

    private bool CanPickUp(int index) => !IsEmpty(index) && !tubes[index].IsBusy && !IsTutorialFlowWrong(index);

    private void PickUp(int index)
    {
        _revision++;
        lastTube = index;
        tubes[index].Activate(isSinkActive);
    }

    private void PutDown()
    {
        if (tubes[lastTube].isBlocking > 0)
            return;

        tubes[lastTube].Deactivate(isSinkActive);
        lastTube = DefaultIndex;
        gameAddBall.HideMagicWand();
    }

    private void Offer(int index)
    {
        var (source, target) = (tubes[lastTube], tubes[index]);
        var (color, run) = isSinkActive ? source.GetColorFromBottom() : source.GetColorFromTop();
        var room = target.RoomFor(color);
        var hasMoveLeft = !IsDaily || dailySlider.SliderValue > _movesInFlight;

        if (room == 0)
            Refuse(index);
        else if (!source.isFlying && !target.isFlying && hasMoveLeft)
            StartMove(lastTube, index, color, Math.Min(room, run));
    }

    /// <summary>A tube that refuses shakes. Tapped again, it takes the selection.</summary>
    private void Refuse(int index)
    {
        if (tubes.Exists(tube => tube.isBlocking > 0 || tube.IsShaking))
            return;

        if (index != shakedTube || IsTutorialFlowWrong(index))
        {
            shakedTube = index;
            tubes[index].Shake();
        }
        else if (CanPickUp(index))
        {
            tubes[lastTube].Deactivate(isSinkActive);
            shakedTube = DefaultIndex;
            PickUp(index);
        }
    }

    private void StartMove(int from, int to, int color, int count)
    {
        var isSink = isSinkActive;
        _revision++;
        _movesInFlight++;
        lastTube = DefaultIndex;
        tubes[from].FlyTo(
            new Transfer(tubes[to], color, count),
            arrived: () => MoveTubeElements(from, to, color, count, isSink),
            returned: () => UnblockTube(to));

        if (isSink)
            SpendWand();
    }
}
