using System.Globalization;

namespace Tovrin.Tests;

/// <summary>The real game, whose window another program destroys or whose display goes away.</summary>
public sealed class LostWindowTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _folder.Dispose();
    }

    [LinuxTheory]
    [InlineData("home", true)]
    [InlineData("home", false)]
    [InlineData("board", true)]
    [InlineData("board", false)]
    [InlineData("minimised", true)]
    [InlineData("still", true)]
    [InlineData("still", false)]
    [InlineData("hidden", false)]
    public void A_window_destroyed_by_another_program_is_a_quit_in_order(string screen, bool windowManager)
    {
        if (windowManager)
            _display.StartWindowManager();
        using var game = StartOn(screen, _display);
        var window = long.Parse(
            _display.Do("search --onlyvisible --name ^Tovrin$").Split('\n')[0], CultureInfo.InvariantCulture);

        // With the pointer away there is no word of it leaving, and often none that makes SDL ask about the window again.
        _display.Do($"windowmove {window} 0 0 mousemove 799 999");
        if (screen == "minimised")
            _display.Do($"windowminimize --sync {window}");

        // Hidden without a window manager, the game sleeps, and the end of its window is then the only word of it.
        if (screen == "hidden")
            _display.Do($"windowunmap --sync {window}");

        // A game at rest waits for the system's next word, which must then wake it.
        if (screen is "minimised" or "still" or "hidden")
            AtRest.Stop(game);
        _display.Do($"windowclose {window}");
        game.Signal("CONT");

        AssertQuitInOrder(game, "destroyed by another program");
        AssertStartsAgain(_display);
    }

    [LinuxTheory]
    [InlineData("board", false)]
    [InlineData("still", false)]
    [InlineData("still", true)]
    [InlineData("minimised", true)]
    [InlineData("pop-up", false)]
    public void A_display_that_goes_away_is_a_quit_in_order(string screen, bool windowManager)
    {
        var settings = screen == "pop-up" ? RehearseSettings() : default;
        if (windowManager)
            _display.StartWindowManager();
        using var game = StartOn(screen, _display);
        if (screen == "minimised")
            _display.Do("search --onlyvisible --name ^Tovrin$ windowminimize --sync");
        if (screen == "pop-up")
        {
            _display.Do("search --onlyvisible --name ^Tovrin$ windowmove 0 0");
            // The home screen takes taps once its entrance is over, and coming to rest is the sure sign of that.
            var (button, shown) = settings;
            AtRest.Await(game);
            _display.Do($"mousemove {button.MidX} {button.MidY} click 1 mousemove 799 999");
            game.WaitUntil(() => Shows(shown, button));
        }

        // On the board the game never waits; elsewhere it waits for the system's next word, where the loss must reach it.
        if (screen == "board")
            _display.Stop();
        else
            StopTheDisplayWhileTheGameWaits(game);

        AssertQuitInOrder(game, "connection to the display was lost");
        using var another = new VirtualDisplay();
        AssertStartsAgain(another);
    }

    [LinuxTheory]
    [InlineData("home", true)]
    [InlineData("home", false)]
    [InlineData("board", true)]
    [InlineData("board", false)]
    public void A_display_that_goes_away_while_the_window_is_hidden_is_a_quit_in_order(string screen, bool windowManager)
    {
        if (windowManager)
            _display.StartWindowManager();
        using var game = StartOn(screen, _display);
        var window = _display.Do("search --onlyvisible --name ^Tovrin$");

        // A window manager minimises a window; where none runs, another program can only unmap it. A window manager
        // that has not yet taken in a new window passes over the request, so it is made until the window is hidden.
        var hide = windowManager ? $"windowminimize --sync {window}" : $"windowunmap --sync {window}";
        game.WaitUntil(() => _display.Do(hide + " search --onlyvisible --name ^Tovrin$") == "");
        game.WaitForLog("asleep");
        _display.StopServer();

        AssertQuitInOrder(game, "connection to the display was lost");
    }

    /// <summary>Finds out headless where the home screen's settings button is, and how its place looks around a click.</summary>
    private static (SKRectI Button, SKColor[] Shown) RehearseSettings()
    {
        SKRectI area = default;
        SKColor[] shown = [];
        Play.Fresh(
            game =>
            {
                game.RunUntil(() => UiHome.instance.interactable);
                var button = game.Find<StandardButton>(found => found.Node.Name == "settings");
                var bounds = button.Node.WorldRect.Transformed(Viewport.Main.WorldToWindow);
                area = SKRectI.Round(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height));
                game.Click(button);
                game.RunUntil(() => game.Find<SettingsWindow>().Node.IsLive);
                game.Run(2);
                shown = RealWindowTests.Pixels(game.Screenshot(), area);
            },
            setup =>
            {
                setup.AtLevel(20);
                setup.Window = new SKSizeI(405, 720);
            });
        return (area, shown);
    }

    private bool Shows(SKColor[] expected, SKRectI area) =>
        RealWindowTests.LookAlike(expected, RealWindowTests.Pixels(_display.Screenshot(), area));

    private RealGame StartOn(string screen, VirtualDisplay display)
    {
        if (screen != "board")
            Play.In(_folder, game => game.AwaitHome(), setup => setup.AtLevel(20));
        var game = new RealGame(display, _folder.Path, "--size", "405x720");

        game.WaitForLog(screen == "board" ? "'game_start'" : nameof(MenuState));
        return game;
    }

    /// <summary>
    /// Holds the game still inside its wait for events while the display goes, so that the loss reaches it there
    /// however busy the machine is.
    /// </summary>
    private void StopTheDisplayWhileTheGameWaits(RealGame game)
    {
        AtRest.Stop(game);
        _display.Stop();
        game.Signal("CONT");
    }

    private static void AssertQuitInOrder(RealGame game, string why)
    {
        Assert.Equal((0, ""), game.WaitForExit());
        var log = game.Log;
        // Sounds still being made ahead may say so after the quit; what counts is that the quit came after the cause.
        Assert.Contains("has quit", log);
        var quit = log.IndexOf("has quit", StringComparison.Ordinal);
        Assert.InRange(log.IndexOf(why, StringComparison.Ordinal), 0, quit);
    }

    /// <summary>The folder is let go of: the next start is not taken for a second copy.</summary>
    private void AssertStartsAgain(VirtualDisplay display)
    {
        using var next = new RealGame(display, _folder.Path, "--size", "405x720");
        next.WaitUntil(() => next.Log.Split('\n').Count(line => line.Contains("First frame")) == 2);
        next.Signal("TERM");
        Assert.Equal((0, ""), next.WaitForExit());
    }
}
