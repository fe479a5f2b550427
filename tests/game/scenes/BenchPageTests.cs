/*
 * Works the pages of the bench by their captions and checks what the pieces on them show at set
 * times. OnPage starts a fresh game at level 12, opens the page and hands the game to the script,
 * and that level explains several expected values. The bonus test alone builds its page on an
 * Easel canvas, where it can run the stage for minutes of game time.
 */
namespace Tovrin.Tests;

public class BenchPageTests
{
    [Fact]
    public void The_animations_play_on_their_page() => OnPage("Motion", game =>
    {
        game.ClickOnBench("Combo");
        game.ClickOnBench("Medal");
        // The medal starts from nothing and is checked at full size only at the end of the script.
        Assert.Equal(Vector2.Zero, game.OnBench<MedalImage>().Node.Scale);
        game.Run(0.7f);
        Assert.Equal("2 in a row", game.OnBench<ComboAnimation>().text.Text);
        game.SaveScreen("bench-motion");

        game.ClickOnBench("Cup, in 3 s");
        game.Run(3.2f);
        // The event has to be set before the click, since the cell's picture is expected from the
        // list of that event.
        Bench.Progress.EventProgress.CurrentEventId = EventId.Halloween;
        game.ClickOnBench("Event cell");
        game.Run(0.7f);
        game.SaveScreen("bench-flights");
        var cell = game.OnBench<EventBlockFly>();
        Assert.Contains(cell.iconImage.Picture, cell.eventCellConfig.EventCells[EventId.Halloween]);
        // The cell was still there 0.7 s after the click and must be gone at 1.1 s.
        game.Run(0.4f);
        Assert.True(cell.IsDestroyed);
        Assert.Equal(Vector2.One, game.OnBench<MedalImage>().Node.Scale);
    });

    [Fact]
    public void The_effects_work_on_their_page() => OnPage("Effects", game =>
    {
        var logged = new List<string>();
        // The handler must be attached before the keys are pressed, or the line would be missed.
        EngineLog.Written += entry => logged.Add(entry.Text);
        game.Press(Key.M);
        game.Press(Key.R);
        game.Run(0.4f);
        game.SaveScreen("bench-effects");
        Assert.Contains("sort alheb", logged);

        game.ClickOnBench("Draw it");
        var curtain = game.Find<CurtainLoader>();
        // Times add up from the click: the curtain is opaque at 1.9 s, partly faded at 2.6 s and
        // destroyed by about 3.6 s.
        game.Run(1.9f);
        Assert.Equal((true, 1), (curtain.Node.IsLive, curtain.curtain.Opacity));
        game.Run(0.7f);
        Assert.InRange(curtain.curtain.Opacity, 0.2f, 0.8f);
        game.RunUntil(() => curtain.IsDestroyed, mostSeconds: 1);
    });

    [Fact]
    public void A_bonus_counts_its_minutes_and_returns_to_the_offer() => Easel.Use((stage, canvas) =>
    {
        canvas.With(EffectsPage.Build());
        var panel = canvas.Find<AdBonusPanelButton>()!;
        (bool, string) After(float seconds)
        {
            stage.Run(seconds);
            return (panel.hidePanel.IsActive, panel.adTimer.text.Text);
        }

        panel.Click();
        // Each call runs the stage on, so the readings fall 0.5, 1.5 and 6.5 s after the click.
        // hidePanel stays inactive until the time is up, which the last reading below shows.
        Assert.Equal([(false, "X Mins"), (false, "2 Mins"), (false, "1 Mins")], [After(0.5f), After(1), After(5)]);
        panel.adTimer.Activate(60);
        Assert.Equal([(false, "2 Mins"), (true, "X Mins")], [After(1), After(120)]);
    });

    /// <summary>
    /// The typed number is one above the stored level, so 31 stores 30. Both 0 and 1.5 are refused,
    /// which leaves the 12 that OnPage sets.
    /// </summary>
    [Theory]
    [InlineData("31", 30, 2, 2)]
    [InlineData("10001", 10000, 4, 19)]
    [InlineData("0", 12, 1, 1)]
    [InlineData("1.5", 12, 1, 1)]
    public void The_result_images_follow_the_furthest_level_typed(string typed, int level, int marks, int chapter) =>
        OnPage("Results", game =>
        {
            game.Click(game.OnBench<DebugButton>().inputField);
            game.Type(typed);
            game.ClickOnBench("Set furthest");
            game.Step(2);

            Assert.Equal(level, Bench.Progress.Progress.MaxLevel);
            Assert.Equal(marks, Director.FindAll<ChapterCompleteImage>().Count(mark => mark.image.IsEnabled));
            Assert.Equal(ChapterArt.Emblem(chapter), game.OnBench<ChapterImage>().image.Picture);
        });

    [Fact]
    public void The_result_texts_read_the_records() => OnPage("Results", game =>
    {
        // Level 12 is stored and shown as 13, one higher, as in the typed numbers above.
        Assert.Equal("13", game.OnBench<LevelText>().text.Text);
        Assert.Equal("0 / 10", game.OnBench<ChapterNumberText>().text.Text);
        var goal = game.OnBench<GetMorePointsText>();
        // 1005 shows that the zeros after the comma are kept. Initialize is called again after
        // each change so that the text takes up the new score.
        foreach (var (score, written) in new[] { (25, "25"), (12050, "12,050"), (1005, "1,005") })
        {
            Bench.Progress.RemoteConfigData.ModeUnlock = score;
            goal.Initialize();
            Assert.StartsWith($"Score {written} to", goal.text.Text);
        }

        game.SaveScreen("bench-results");
        // After CleanUp the text must show a score of 1, although the config still holds 1005.
        goal.CleanUp();
        Assert.StartsWith("Score 1 to", goal.text.Text);
        var ranking = new DifText { text = goal.text, resultId = ResultId.Ranking };
        // DifText has no text for Ranking and must say so by throwing.
        Assert.Throws<ArgumentOutOfRangeException>(ranking.Initialize);
    });

    [Fact]
    public void The_frame_shows_its_assets_and_enters_the_game_state() => OnPage("Frame", game =>
    {
        game.ClickOnBench("Lock");
        game.Run(0.1f);
        game.SaveScreen("bench-frame");
        var texts = game.OnBench<ScrollView>().Node.FindAll<Label>().Select(label => label.Text).ToList();
        // The expected number is worked out from BallArt, so it follows when sets or colours are
        // added.
        Assert.Contains($"Pictures loaded: {BallArt.SetCount * BallArt.ColorCount}", texts);
        Assert.Contains(texts, text => text.Contains("20: 5000 levels"));

        game.ClickOnBench("Game state");
        Assert.NotEmpty(game.WaitForBoard().Targets);
        Assert.Equal(WindowId.Game, Bench.Windows.CurrentWindow);
    });

    private static void OnPage(string title, Action<HeadlessGame> script) => Play.Fresh(
        game =>
        {
            game.OpenBenchPage(title);
            script(game);
        },
        setup => setup.AtLevel(12).WithBench());
}
