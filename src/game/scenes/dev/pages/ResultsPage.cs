/*
 * Shows the pieces of a result screen against the records of the game behind the bench. Build
 * first makes the whole page, then finds the progress views in it, gives each its data with
 * Construct and fills them with Initialize. Pressing the button for the furthest level fills the
 * same views again. Modes and Skins have state of their own: the chosen game mode and the sets of
 * looks.
 */
namespace Tovrin.Scenes;

/// <summary>The texts and images of a result screen, reading the records of the game behind the bench.</summary>
public static class ResultsPage
{
    private const int ChaptersShown = 4;

    public static IElement Build()
    {
        var page = Bench.Page(Level(out var jump), Chapters(), Score(), Modes(), Skins());
        // The search needs the finished tree, and its result is kept for later refreshes. A view
        // added to the page afterwards would not be in it.
        var views = page.Node.FindAll<ProgressView>();
        views.ForEach(view => view.Construct(Bench.Progress));
        jump.Construct(Bench.Progress);
        // The button's own action is added when it starts, and has to run first.
        jump.button.Clicked += () => jump.After(0, Refresh);
        // The first fill. It must come after Construct, which hands the views their progress.
        Refresh();
        return page;

        void Refresh() => views.ForEach(view => view.Initialize());
    }

    /// <summary>
    /// The button is passed out so that Build can construct it and follow its clicks. The field has
    /// to stand before the button in the list, as arguments run from left to right and the button
    /// takes the field. MaxLevel counts from zero, so a stored 4 reads as level 5.
    /// </summary>
    private static Node Level(out DebugButton jump) => Bench.Section(
        "The level in play, and the furthest",
        Bench.Row(
            ChapterArt.EmblemSize,
            Bench.Line("", TextStyles.Display, 240).As(out var number).Having(new LevelText { text = number }),
            Kit.Picture(ChapterArt.Emblem(0)).As(out var emblem).Having(new ChapterImage
            {
                image = emblem,
                chaptersImages = Series.Of(ChapterArt.Count, ChapterArt.Emblem),
            })),
        Bench.Buttons(
            Bench.Field("furthest level", out var field),
            Bench.Button("Set furthest", null).Add(new DebugButton { inputField = field }).As(out jump)),
        Bench.Readout(() => $"The furthest level is {Bench.Progress.Progress.MaxLevel + 1}.", lines: 1));

    private static Node Chapters() => Bench.Section("Chapters", Bench.Row(160, Series.Of(ChaptersShown, Chapter)));

    /// <summary>
    /// One index, counted from zero, drives the emblem, the number and the completion mark. On
    /// ChapterCompleteImage it goes into the member called difficulty.
    /// </summary>
    private static Image Chapter(int index) => Kit.Plate(Palette.Well, 28).Size(132, 160).With(
        Kit.Picture(ChapterArt.Emblem(index)).Size(88).Top(16),
        Kit.Label(TextStyles.Count).FillWidth().Bottom(12).As(out var count)
            .Having(new ChapterNumberText { text = count, chapter = index }),
        Kit.Picture(Props.GoodMark).Size(44).Top(6).Right(6).As(out var mark)
            .Having(new ChapterCompleteImage { image = mark, difficulty = index }));

    private static Node Score()
    {
        var goal = Bench.Text("Score 1 to unlock the next mode", TextStyles.Body);
        var figure = Bench.Line("0", TextStyles.Title.In(Palette.Go), 200);
        // The component sits on the label that it writes to. The button passes ChangeText a random
        // number instead of a result from the game.
        var difference = figure.Add(new DifText { text = figure, resultId = ResultId.Today });
        return Bench.Section(
            "Scores",
            goal.Having(new GetMorePointsText { text = goal }),
            Bench.Buttons(figure, Bench.Button("Difference", () => difference.ChangeText(Dice.Range(1, 1000)))));
    }

    private static Node Modes()
    {
        GameModeId[] modes = [GameModeId.Main, GameModeId.Chapter, GameModeId.Event];
        // The two heights lie 26 above and 26 below the middle, so a switch of layout is easy to
        // see.
        var shifter = Kit.Picture(Props.Star).Size(64).AtX(-200)
            .Add(new ElementShifter { yPositionMain = 26, yPositionChapter = -26 });
        var showers = Array.ConvertAll(
            modes, mode => Bench.Line($"{mode} game", TextStyles.Heading).Add(new ElementShower { gameModeId = mode }));
        // Applied once before the page is shown, so that the arena opens in the main game's
        // layout.
        LayOut(GameModeId.Main);
        return Bench.Section(
            "A layout for each kind of game",
            Bench.Arena(140, [shifter, .. showers]),
            Bench.Buttons(modes.Select(mode => Bench.Button($"{mode}", () => LayOut(mode)))));

        void LayOut(GameModeId mode)
        {
            // The shifter knows only main or not main, so the event game gets the same position as
            // the chapter game. The showers below receive the mode itself and compare it with
            // their own gameModeId.
            shifter.Initialize(mode == GameModeId.Main);
            Array.ForEach(showers, shower => shower.Initialize(mode));
        }
    }

    /// <summary>
    /// The ClassicBlue entry of each set repeats the look that the element is built with, so
    /// applying that skin changes nothing visible. The Wooden entry differs, which makes a switch
    /// plain to see.
    /// </summary>
    private static Node Skins() => Bench.Section(
        "Skinnable elements keep their first look",
        Bench.Buttons(
            Kit.Plate(Palette.Sky).Size(BallArt.Size).As(out var plate).Having(new SkinableColor
            {
                image = plate,
                colors = new() { [BackgroundId.ClassicBlue] = Palette.Sky, [BackgroundId.Wooden] = Palette.Gold },
            }),
            Kit.Picture(BallArt.Ball(0, 2)).As(out var ball).Having(new SkinableImage
            {
                image = ball,
                sprites = new()
                {
                    [BackgroundId.ClassicBlue] = BallArt.Ball(0, 2),
                    [BackgroundId.Wooden] = BallArt.Ball(1, 2),
                },
            })));
}
