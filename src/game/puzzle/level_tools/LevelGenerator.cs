namespace Tovrin.Puzzle;

/// <summary>Key G: deals every level anew, except the hand-made ones, until the move search can win it.</summary>
public sealed class LevelGenerator : Component
{
    public required HintController hintController;
    public required ContentSaver saver;

    /// <summary>The number of colours, and of full tubes, in each new level.</summary>
    public int maxTube = 7;

    /// <summary>How many deals the latest run has tried.</summary>
    public int rounds;

    /// <summary>Works through the list; the run ends early if the component is destroyed.</summary>
    public async Task GenerateAll()
    {
        rounds = 0;
        foreach (var (index, level) in saver.Levels.Index())
        {
            if (HandMadeLevels.TubesOf(index) != null)
                continue;

            var tubes = await Generate(index);
            if (IsDestroyed)
                return;

            level.Tubes = tubes;
            // The old count belongs to the old tubes; 0 asks the solver for a new one.
            level.Moves = 0;
            saver.MarkLevelsChanged();
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.G))
            GenerateAll().Forget();
    }

    private async Task<int[][]> Generate(int index)
    {
        while (true)
        {
            rounds++;
            var tubes = LevelDealer.Deal(maxTube, limit => Dice.Range(0, limit));
            if (await hintController.IsSolvable(tubes, tubes.Length))
            {
                EngineLog.Info($"Solvable {index}");
                return tubes;
            }

            EngineLog.Info($"NOT Solvable {index}");
        }
    }
}
