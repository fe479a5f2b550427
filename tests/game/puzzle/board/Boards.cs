namespace Tovrin.Tests;

/// <summary>Puts a board of the test's choice on the play screen.</summary>
internal static class Boards
{
    /// <summary>A level that has all boosters, and neither a tutorial nor hidden balls.</summary>
    public const int Level = 30;

    public static PlayerProgress Progress => Primary.instance.progressService.Progress;

    public static RemoteConfigData Remote => Primary.instance.progressService.RemoteConfigData;

    public static IUIFactory Windows => Primary.instance.uiFactory;

    /// <summary>One run for a player who has reached <see cref="Level"/>.</summary>
    public static void Run(Action<HeadlessGame> script, int boosters = 5) =>
        Play.Fresh(script, setup => setup.AtLevel(Level, boosters).Preferences[EventProgress.PassedLevelsKey] = Level);

    /// <summary>Opens the tubes given, which the game follows with two empty ones.</summary>
    public static GameController Open(this HeadlessGame game, string tubes, ModeId mode = ModeId.Base, int moves = 20)
    {
        DataPrimary.instance.levels.Array[Level] = new ChapterData { Tubes = BoardText.Tubes(tubes), Moves = moves };
        Primary.instance.progressService.DailyProgress.Level = Level;
        return game.OpenGame(mode);
    }

    /// <summary>The board as <see cref="BoardText"/> writes it.</summary>
    public static string Text(this GameController board) => string.Join(
        ' ', board.Colors().Select(tube => string.Concat(tube).TrimEnd('0')).Select(tube => tube == "" ? "-" : tube));

    /// <summary>Taps tubes, one in each frame.</summary>
    public static void Taps(this HeadlessGame game, params int[] tubes) =>
        Array.ForEach(tubes, tube => game.Tap(game.Board().Targets[tube]));

    public static void Settle(this HeadlessGame game) => game.RunUntil(() => game.Board().IsAtRest);

    public static void Use(this HeadlessGame game, HintId booster)
    {
        game.Click(game.Booster(booster));
        game.Step(2);
    }
}
