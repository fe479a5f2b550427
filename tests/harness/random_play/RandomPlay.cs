namespace Tovrin.Harness;

/// <summary>
/// The life of one random player: a data folder that starts somewhere in the game, and several runs on it.
/// Everything follows from the seed, so the same seed plays the same life again, frame for frame.
/// </summary>
public static class RandomPlay
{
    /// <summary>About an hour of play.</summary>
    public const int LifeFrames = 200_000;

    private const int ShortestRun = 2_000;
    private const int LongestRun = 100_000;

    /// <summary>Plays until the frames are used up or something is wrong.</summary>
    public static Diary Live(int seed, long frames = LifeFrames)
    {
        using var folder = new TemporaryFolder();
        var (diary, dice) = (new Diary(seed), Chances.DiceFor(seed));
        while (diary.Frames < frames && diary.Fault == null)
        {
            var runSeed = dice.Next();
            var runFrames = Math.Min(dice.Next(ShortestRun, LongestRun), frames - diary.Frames);
            try
            {
                Run(folder, diary, runSeed, runFrames);
            }
            catch (Exception error)
            {
                diary.Fault ??= error.ToString();
            }
        }

        return diary;
    }

    private static void Run(TemporaryFolder folder, Diary diary, int runSeed, long frames) => Play.In(
        folder,
        game => new RandomPlayer(game, new Random(runSeed), diary).PlayFor(frames),
        setup => Circumstances.Arrange(setup, diary, runSeed));
}
