namespace Tovrin.Scenes;

/// <summary>The engine's log since the page was opened, including the time that the bench was put away.</summary>
public static class ConsolePage
{
    private const float Inset = 20;
    private const float FootGap = 140;

    public static IElement Build() => Kit.Group().FillWidth(Kit.Margin).FillHeight(Inset, FootGap).With(
        Console().FillWidth().FillHeight(0, Kit.TapSize + Inset),
        Bench.Row(
            Kit.TapSize,
            Bench.Button("Log", () => EngineLog.Info("A line from the console.")),
            Bench.Button("Warning", () => EngineLog.Warning("A warning from the console.")),
            Bench.Button("Other thread", LogFromBackground)).Bottom());

    /// <summary>A console of whatever size it is given.</summary>
    public static ConsoleLogger Console()
    {
        var style = TextStyles.Caption.In(Palette.Track).Leftward() with { Size = 20 };
        return Kit.Plate(Palette.Text, Surfaces.CardRadius).Named("console").With(
                Kit.Scroll(Kit.Paragraph(style).As(out var text)).Fill(Inset).As(out var scroll),
                Kit.RoundButton(Icons.Close).Named("clear").Top(Inset).Right(2 * Inset).Clickable().As(out var clear))
            .Add(new ConsoleLogger { logText = text, scrollRect = scroll, clearButton = clear });
    }

    private static void LogFromBackground() => Background.Run(() =>
    {
        EngineLog.Info($"A line from thread {Environment.CurrentManagedThreadId}.");
        return true;
    }).Forget();
}
