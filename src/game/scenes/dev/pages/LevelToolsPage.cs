/*
 * Puts the level tools behind buttons and number fields. Build chooses one array of levels and one
 * ContentSaver and hands them to the sections, so the tools that save share a single saver and
 * output folder. Each section creates its tools, attaches them to its own node and lets its fields
 * write straight into their members. A button therefore runs with whatever values the fields last
 * accepted. The layout section takes no saver and only shows its result.
 */
namespace Tovrin.Scenes;

/// <summary>The level tools, each with its key and a button for it. They save into the data folder.</summary>
public static class LevelToolsPage
{
    public const string OutputFolder = "level-tools";

    private const int LayoutRows = 9;

    public static IElement Build()
    {
        // The running game's own list, when it has one yet, so that a changed level can be played at once.
        var levels = (DataPrimary.instance?.levels ?? Tuning.Levels()).Array;
        // The saver gets the same array that the parser edits. It is attached to the page, not to
        // a section, because several sections use it.
        var saver = new ContentSaver(new ContentWriter(Path.Combine(App.DataFolder, OutputFolder)), levels);
        return Bench.Page(Status(), Levels(saver), Parser(saver, levels), Events(saver), Layouts(levels)).Having(saver);
    }

    private static Node Status() =>
        Bench.Section("Level tools", Bench.LatestLog($"Changes are saved in the data folder, under {OutputFolder}."));

    private static Node Levels(ContentSaver saver)
    {
        // The generator and the solver share one hint controller as well as the saver. Their work
        // is started and not awaited, so the buttons return at once.
        var hints = new HintController();
        var generator = new LevelGenerator { hintController = hints, saver = saver };
        var solver = new LevelSolver { hintController = hints, saver = saver };
        // The upper limit is the number of ball colours in the palette, so the field refuses a
        // count that the palette can't cover.
        return Bench.Section(
                "The whole list",
                Number("Colours", generator.maxTube, 2, Palette.Balls.Count, colors => generator.maxTube = colors),
                Bench.Buttons(
                    Bench.Button("G: deal", () => generator.GenerateAll().Forget()),
                    Bench.Button("B: solve", () => solver.SolveAll().Forget())))
            .Having(hints).Having(generator).Having(solver);
    }

    private static Node Parser(ContentSaver saver, ChapterData[] levels)
    {
        // The list must hold at least one level, as the last one is selected at the start. With 10
        // levels the index field accepts 0 to 9.
        var last = levels.Length - 1;
        var parser = new LevelParser { saver = saver, chapterData = levels[last], chapterDatas = levels };
        // The readout swaps tabs for spaces only in what it shows. The parser keeps the pasted
        // text with its tabs.
        return Bench.Section(
                "A level from a spreadsheet",
                Number("Level index", last, 0, last, index => parser.chapterData = levels[index]),
                Bench.Readout(
                    () => parser.level == "" ? "Nothing pasted yet." : parser.level.Replace('\t', ' '), lines: 2),
                Bench.Buttons(
                    Bench.Button("Paste", () => parser.level = App.Device.Clipboard, Palette.Card),
                    Bench.Button("L: parse", parser.Parse),
                    Bench.Button("R: save all", parser.MarkAllChanged)))
            .Having(parser);
    }

    private static Node Events(ContentSaver saver)
    {
        // Falls back to the patterns in Tuning when the asset can't be loaded.
        var patterns = Assets.Load<EventStampPatterns>(StaticDataService.StampPatternsKey) ?? Tuning.StampPatterns();
        var stamps = new EventPatternGenerator { saver = saver, EventStampPatterns = patterns };
        var year = Clock.Now.Year;
        // Starts from an empty config with the current year at both ends. The fields change the
        // two years, and the button calls OnValidate by hand.
        var daily = new DailyGenerator { saver = saver, dailyConfig = new([]), startYear = year, finishYear = year };
        return Bench.Section(
                "Events and daily games",
                Number("First year", year, 1, DateTime.MaxValue.Year, first => daily.startYear = first),
                Number("Last year", year, 1, DateTime.MaxValue.Year, last => daily.finishYear = last),
                Bench.Buttons(Bench.Button("Fill years", daily.OnValidate), Bench.Button("E: stamps", stamps.Generate)))
            .Having(stamps).Having(daily);
    }

    private static Node Layouts(ChapterData[] levels)
    {
        // The slice is a new array with just the first chapter, so the list must not be empty here
        // either.
        var generator = new ChapterGenerator { chapterDatas = levels[..1], countBlock = [12, 9, 6, 5] };
        return Bench.Section(
                "Chapter layout",
                Bench.Readout(() => generator.Layout, LayoutRows),
                Bench.Buttons(Bench.Button("G: scatter", generator.Generate)))
            .Having(generator);
    }

    /// <summary>A captioned field that falls back to its last good value when it is left with a bad one.</summary>
    private static StackLayout Number(string caption, int value, int least, int most, Action<int> changed)
    {
        var label = Kit.Label(TextStyles.Body.Leftward()).Wide(280);
        label.Text = caption;
        var well = Bench.Field(caption, out var field);
        // Only the field is filled here and changed is not called, so the tool must already hold
        // the same starting value.
        field.Text = $"{value}";
        field.EditEnded += text =>
        {
            // The parameter doubles as the last good value, kept by the closure. With limits 2 and
            // 12, "7" is stored and passed on, while "1", "13" or "abc" changes nothing.
            if (int.TryParse(text, out var typed) && typed >= least && typed <= most)
                changed(value = typed);
            // Runs after good and bad input alike: a refused entry is replaced by the last good
            // value, and "07" is tidied to "7".
            field.Text = $"{value}";
        };
        return Bench.Buttons(label, well);
    }
}
