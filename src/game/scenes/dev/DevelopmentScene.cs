namespace Tovrin.Scenes;

/// <summary>One page of the development scene; it is built anew each time it is opened.</summary>
public sealed record DevelopmentPage(string Title, Func<IElement> Build, bool NeedsGame = false);

/// <summary>The workbench that <c>--dev</c> lays over the running game. It is in English only.</summary>
public static class DevelopmentScene
{
    public const string Name = "Development";
    public const int Order = 50;

    /// <summary>Over the ad banner too, whose band it lies in.</summary>
    private const int SwitchOrder = 70;

    private const int TabsInLine = 5;
    private const float TabHeight = 80;
    private const float Gap = 12;
    private const float RetrySeconds = 0.25f;

    private static readonly DevelopmentPage[] Pages =
    [
        new("Kit", KitPage.Build),
        new("Widgets", WidgetsPage.Build),
        new("Settings", SettingsPage.Build, NeedsGame: true),
        new("Services", ServicesPage.Build),
        new("Console", ConsolePage.Build),
        new("Events", EventsPage.Build, NeedsGame: true),
        new("Levels", LevelToolsPage.Build),
        new("Daily", DailyPage.Build),
        new("Motion", MotionPage.Build, NeedsGame: true),
        new("Effects", EffectsPage.Build),
        new("Results", ResultsPage.Build, NeedsGame: true),
        new("Buttons", ButtonsPage.Build, NeedsGame: true),
        new("Frame", FramePage.Build, NeedsGame: true),
    ];

    public static IEnumerable<Node> Build()
    {
        var tabWidth = (Kit.ContentWidth - (TabsInLine - 1) * Gap) / TabsInLine;
        var lines = (Pages.Length + TabsInLine - 1) / TabsInLine;
        var desk = Kit.Group("desk").FillWidth().FillHeight(Kit.Margin + lines * (TabHeight + Gap), 0);
        var tabs = Kit.Group("tabs").FillWidth().Top(Kit.Margin)
            .Having(new GridLayout(TabsInLine, new Vector2(tabWidth, TabHeight)) { Spacing = new Vector2(Gap) })
            .With(Pages.Select(page =>
                Bench.Button(page.Title, () => Open(page, desk), Palette.Card).Named(page.Title)));
        var bench = Kit.Screen("bench", Backdrops.Home).With(Kit.Page().With(desk, tabs));
        Open(Pages[0], desk);

        var flip = Kit.RoundButton(Icons.Play).Named("flip").Right(Gap).Bottom(Gap)
            .Clickable(() => bench.IsActive = !bench.IsActive);
        return
        [
            Kit.Group("development").Having(new Canvas { Order = Order }).With(bench),
            Kit.Group("development switch").Having(new Canvas { Order = SwitchOrder }).With(flip),
        ];
    }

    /// <summary>Puts the bench away, so that what a page opened in the game can be seen.</summary>
    public static void StepAside() => Director.FindRoot("development")?.Child("bench")?.IsActive = false;

    private static void Open(DevelopmentPage page, Node desk)
    {
        desk.DestroyChildren();
        if (!page.NeedsGame || Primary.instance?.uiFactory != null)
        {
            desk.With(page.Build());
            return;
        }

        desk.With(Bench.Line("Waiting for the game to start…", TextStyles.Body).As(out var notice));
        notice.After(RetrySeconds, () => Open(page, desk));
    }
}
