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
    public void A_window_destroyed_by_another_program_is_a_quit_in_order(string screen, bool windowManager)
    {
        if (windowManager)
            _display.StartWindowManager();
        using var game = StartOn(screen, _display);
        var window = long.Parse(
            _display.Do("search --onlyvisible --name ^Tovrin$").Split('\n')[0], CultureInfo.InvariantCulture);

        // A minimised game waits for the system's next word, which must then wake it; the pause lets it fall asleep.
        if (screen == "minimised")
        {
            _display.Do($"windowminimize --sync {window}");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        _display.Do($"windowclose {window}");

        AssertQuitInOrder(game, "destroyed by another program");
        AssertStartsAgain(_display);
    }

    [LinuxFact]
    public void A_display_that_goes_away_is_a_quit_in_order()
    {
        using var game = StartOn("board", _display);

        _display.Stop();

        AssertQuitInOrder(game, "connection to the display was lost");
        using var another = new VirtualDisplay();
        AssertStartsAgain(another);
    }

    private RealGame StartOn(string screen, VirtualDisplay display)
    {
        if (screen != "board")
            Play.In(_folder, game => game.AwaitHome(), setup => setup.AtLevel(20));
        var game = new RealGame(display, _folder.Path, "--size", "405x720");

        game.WaitForLog(screen == "board" ? "'game_start'" : nameof(MenuState));
        return game;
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
