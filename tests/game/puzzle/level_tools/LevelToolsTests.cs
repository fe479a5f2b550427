/*
 * Drives the level tools by key presses on a bare stage and then checks the levels, the log or the
 * files they write. Saver puts a ContentSaver on a root node, and most tests add the tools beside
 * it so that they work on its levels. Where a file is checked, the stage runs on or the saver is
 * destroyed before Saved reads it back.
 */
using System.Text.Json;

namespace Tovrin.Tests;

public class LevelToolsTests
{
    [Fact]
    public void G_deals_all_but_the_hand_made_levels_and_B_counts_their_moves() => Play.OnBareStage((stage, world) =>
    {
        var levels = Enumerable.Range(0, 10).Select(_ => Level("1 111", moves: 99)).ToArray();
        var saver = Saver(world, levels);
        var hints = new HintController();
        saver.Add(new LevelGenerator { hintController = hints, saver = saver, maxTube = 5 });
        saver.Add(new LevelSolver { hintController = hints, saver = saver });

        stage.Press(Key.G);
        stage.Run(2);

        var dealt = Saved<ChapterData[]>(world, "levels.json");
        // Levels 0, 1 and 8 keep their two tubes and 99 moves. The others get maxTube tubes, and
        // their count stays at 0 until B is pressed.
        Assert.Equal([2, 2, 5, 5, 5, 5, 5, 5, 2, 5], dealt.Select(level => level.Tubes.Length));
        Assert.Equal([99, 99, 0, 0, 0, 0, 0, 0, 99, 0], dealt.Select(level => level.Moves));

        stage.Press(Key.B);
        stage.Run(2);

        var solved = Saved<ChapterData[]>(world, "levels.json");
        Assert.Equal(99, solved[8].Moves);
        // The range covers levels 2 to 7, which were dealt anew, and compares each count with a
        // playout of the level's own tubes.
        Assert.All(solved[2..8], level =>
            Assert.Equal(Playouts.FollowSensibleWins(Position.OfLevel(level.Tubes)), level.Moves));
        Assert.Contains("Solvable 9", world.Log.Lines);
    });

    [Fact]
    public void The_solver_reports_a_level_it_cannot_win_and_goes_on() => Play.OnBareStage((stage, world) =>
    {
        // The first level has three balls of colour 1 and one of colour 3, so it cannot be sorted
        // into full tubes. The second shows that the solver goes on after a failure.
        ChapterData[] levels = [Level("1112 2223"), Level("1212 2121")];
        var saver = Saver(world, levels);
        saver.Add(new LevelSolver { hintController = new HintController(), saver = saver });

        stage.Press(Key.B);
        stage.Step(10);
        // The file is read right after this with no further steps, so once the saver is destroyed
        // the finished list must be on disk.
        saver.Node.Destroy();

        Assert.Equal([0, 7], Saved<ChapterData[]>(world, "levels.json").Select(level => level.Moves));
        Assert.Contains("NO WIN FOUND FOR LEVEL 0", world.Log.Lines);
        Assert.Contains("SOLVED LEVEL 1 WITH 7 MOVES", world.Log.Lines);
    });

    /// <summary>
    /// Eight fields fill two tubes, and a ninth is ignored. A field such as x or 99 rejects the
    /// whole text, so the level keeps its tubes and its count of 1, while a level that is replaced
    /// ends with a count of 0.
    /// </summary>
    [Theory]
    [InlineData("1 1 2 2 2 2 1 1", "1122 2211", 0)]
    [InlineData("1 1 2 2 2 2 1 1 3", "1122 2211", 0)]
    [InlineData("1 1 2 2 2 x 1 1", "1 111", 1)]
    [InlineData("1 1 2 2 2 99 1 1", "1 111", 1)]
    [InlineData("", "1 111", 1)]
    public void L_replaces_a_level_only_with_a_readable_one(string fields, string tubes, int moves) =>
        Play.OnBareStage((stage, world) =>
        {
            var level = Level("1 111", moves: 1);
            var saver = Saver(world, level);
            saver.Add(new LevelParser { saver = saver, chapterData = level, level = fields.Replace(' ', '\t') });

            stage.Press(Key.L);

            Assert.Equal(BoardText.Tubes(tubes), level.Tubes);
            Assert.Equal(moves, level.Moves);
        });

    [Fact]
    public void The_daily_filler_leaves_an_empty_text_for_every_day() => Play.OnBareStage((stage, world) =>
    {
        // The config lacks 2024, a leap year, so the filler has to add that year with 366 entries
        // as well as overwrite the 365 old ones.
        var config = new DailyConfig(new() { [2025] = [.. Enumerable.Repeat("old", 365)] });

        new DailyGenerator { saver = Saver(world), dailyConfig = config, startYear = 2024, finishYear = 2025 }
            .OnValidate();
        stage.Run(2);

        var saved = Saved<DailyConfig>(world, "daily-config.json").DailyDatas;
        Assert.Equal(Enumerable.Repeat("", 366), saved[2024]);
        Assert.Equal(Enumerable.Repeat("", 365), saved[2025]);
    });

    [Fact]
    public void A_chapter_layout_is_mirrored_and_gives_up_when_full() => Play.OnBareStage((stage, world) =>
    {
        var generator = Saver(world).Add(new ChapterGenerator { chapterDatas = [new()], countBlock = [7, 0, 20, 1] });

        stage.Press(Key.G);

        var rows = generator.Layout.Split('\n');
        Assert.Equal(rows.Reverse(), rows);
        // The kinds come out in order of id: 53 cells of the lowest, then the 7, 20 and 1 asked
        // for. The kind asked for 0 times forms no group, and 53 + 7 + 20 + 1 makes 81 cells.
        Assert.Equal([53, 7, 20, 1], generator.matrix.Cast<int>().Order().CountBy(id => id).Select(kind => kind.Value));

        // 74 is less than the 81 cells of the grid, yet it must already count as too many.
        generator.countBlock = [74];
        stage.Press(Key.G);

        Assert.Contains("The blocks do not fit on the grid.", world.Log.Lines);
    });

    [Fact]
    public void The_development_page_saves_new_stamps_and_a_pasted_level() => Play.OnBareStage((stage, world) =>
    {
        Viewport.Main.Resize(540, 1170);
        Director.Register(DevelopmentScene.Name, DevelopmentScene.Build);
        Director.Load(DevelopmentScene.Name);
        // The line break at the end must not spoil the last field.
        world.Device.Clipboard = "1\t1\t2\t2\t2\t2\t1\t1\r\n";

        foreach (var caption in new[] { "Levels", "Paste" })
        {
            stage.Run(1);
            stage.Tap(Director.FindAll<Button>().Single(button => button.Node.Find<Label>()?.Text == caption));
        }

        stage.Press(Key.L);
        stage.Press(Key.E);
        stage.Run(2);
        Repository.SaveScreen("level-tools", stage.Screenshot());

        Assert.Equal(BoardText.Tubes("1122 2211"), Saved<ChapterData[]>(world, "levels.json")[9999].Tubes);
        var shipped = Tuning.StampPatterns().EventStampPatternsData;
        var remade = Saved<EventStampPatterns>(world, "stamp-patterns.json").EventStampPatternsData;
        // Shipped and remade patterns are counted together, so a remade one that repeats a shipped
        // one adds nothing towards the 200.
        Assert.Equal(200, shipped.Concat(remade).DistinctBy(pattern => string.Concat(pattern)).Count());
        // Sorting leaves only the amounts to compare: 8 ones, 5 twos and 3 threes in 16 cells.
        Assert.All(shipped.Concat(remade), cells => Assert.Equal("1111111122222333", string.Concat(cells.Order())));
    });

    private static ChapterData Level(string tubes, int moves = 0) =>
        new() { Tubes = BoardText.Tubes(tubes), Moves = moves };

    private static ContentSaver Saver(Surroundings world, params ChapterData[] levels)
    {
        var saver = new Node().Add(new ContentSaver(new ContentWriter(OutputOf(world)), levels));
        Director.AddRoot(saver.Node);
        return saver;
    }

    private static T Saved<T>(Surroundings world, string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(OutputOf(world), file)))!;

    /// <summary>
    /// Saver and Saved both take the folder from here, so the tests read where the writer writes.
    /// </summary>
    private static string OutputOf(Surroundings world) => Path.Combine(world.DataFolder, LevelToolsPage.OutputFolder);
}
