namespace Tovrin.Harness;

/// <summary>Works the development scene that lies over a game.</summary>
public static class BenchDriving
{
    private static Node Root => Director.FindRoot("development")!;

    public static GameSetup WithBench(this GameSetup setup)
    {
        setup.Options = setup.Options with { Development = true };
        return setup;
    }

    public static void OpenBenchPage(this HeadlessGame game, string title)
    {
        if (!Root.Children[0].IsActive)
            game.Click<Button>(button => button.Node.Name == "flip");
        game.Click<Button>(button => button.Node.Name == title && button.Node.IsWithin(Root));
    }

    /// <summary>The first component of a type on the open page.</summary>
    public static T OnBench<T>(this HeadlessGame game) where T : Component =>
        game.Find<T>(found => found.Node.IsWithin(Root));

    /// <summary>Scrolls down to the button with a text, and clicks it.</summary>
    public static void ClickOnBench(this HeadlessGame game, string text)
    {
        var page = game.OnBench<ScrollView>();
        var button = page.Node.FindAll<Button>().First(found => found.Node.Find<Label>()?.Text == text);
        game.RunUntil(
            () =>
            {
                if (!game.CanTap(button))
                    game.Wheel(page, -1);
                return game.CanTap(button);
            },
            what: $"\"{text}\" is in view");
        game.Click(button);
    }
}
