namespace Tovrin.Puzzle;

/// <summary>Key B: stores the length of the best win found in every level that has no move count.</summary>
public sealed class LevelSolver : Component
{
    public required HintController hintController;
    public required ContentSaver saver;

    /// <summary>Works through the list; the run ends early if the component is destroyed.</summary>
    public async Task SolveAll()
    {
        foreach (var (index, level) in saver.Levels.Index().Where(entry => entry.Item.Moves == 0))
        {
            var tubes = level.Tubes;
            var moves = await hintController.GetBestMoves(tubes, tubes.Length);
            if (IsDestroyed)
                return;

            if (moves == 0)
            {
                // The search always gives the same answer, so asking again would never end.
                EngineLog.Warning($"NO WIN FOUND FOR LEVEL {index}");
            }
            else if (level.Tubes == tubes)
            {
                // Otherwise another tool has replaced the tubes meanwhile, and the count is not theirs.
                level.Moves = moves;
                saver.MarkLevelsChanged();
                EngineLog.Info($"SOLVED LEVEL {index} WITH {moves} MOVES");
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.B))
            SolveAll().Forget();
    }
}
