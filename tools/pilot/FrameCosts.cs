/*
 * Measures the mean processor time of a drawn frame in four scenes, played one after another in
 * the same game. Measure brings the game to a scene, and Mean then plays a script in real time and
 * collects the frames of that script alone. The steps between scenes are not measured, and each
 * scene needs the state that the one before it left.
 */
namespace Tovrin.Pilot;

/// <summary>Milliseconds of processor time for a frame on the busy screens. Only frames that are drawn count.</summary>
internal static class FrameCosts
{
    /// <summary>Late enough for the levels to have 14 colours, and so 16 tubes.</summary>
    private const int LateLevel = 283;

    private const int Tubes = 16;
    private const int Moves = 10;
    private const float Seconds = 5;

    public static IEnumerable<(string, double)> Measure()
    {
        using var cockpit = new Cockpit(setup => setup.AtLevel(LateLevel));
        var game = cockpit.Game;
        yield return ("home, from its entrance", Mean(cockpit, () => game.Run(Seconds)));

        game.OpenChapter(0);
        yield return ("the level list, scrolling", Mean(cockpit, () => Scroll(game)));

        game.Back();
        game.OpenTab(UiHome.HomeTab);
        game.Click(game.AwaitHome().playButton);
        var board = game.WaitForBoard();
        // Stops the run if the level no longer has the tubes that the measurement's name promises,
        // since the figure could not be compared with others.
        if (board.Targets.Count != Tubes)
            throw new InvalidOperationException($"Level {LateLevel} has {board.Targets.Count} tubes, not {Tubes}.");
        // The search needs the board as it stands now, and its moves are valid only when played
        // from here in order.
        var win = MoveSearch.FindWin(Position.OfTubes(board.Targets))!;
        yield return ("a 16-tube board, balls in flight", Mean(cockpit, () =>
        {
            foreach (var move in win.Take(Moves))
                game.Move(move.From, move.To);
        }));

        game.WinLevel();
        game.RunUntil(() => UiMainWin.instance.Node.IsLive);
        yield return ("the win screen, celebrating", Mean(cockpit, () => game.Run(Seconds)));
    }

    private static void Scroll(HeadlessGame game)
    {
        var middle = new Vector2(game.Stage.Viewport.Width, game.Stage.Viewport.Height) / 2;
        // Five strokes, each as many frames long as a second has steps: -400 and 300 in turn,
        // which adds up to -600.
        for (var stroke = 0; stroke < Seconds; stroke++)
            game.Drag(middle, new Vector2(0, stroke % 2 == 0 ? -400 : 300), frames: Stage.StepsPerSecond);
    }

    private static double Mean(Cockpit cockpit, Action script)
    {
        List<FrameCost> frames = [];
        cockpit.FrameEnded += frames.Add;
        cockpit.InRealTime(script);
        // Two delegates for the same method of the same list are equal, so this removes the
        // listener added above. Left in place, it would go on collecting through later scenes.
        cockpit.FrameEnded -= frames.Add;
        // The processor time covers the background work between frames too, while the wait for the
        // next frame uses almost none. Average throws if no frame was drawn.
        return frames.Where(frame => frame.WasDrawn).Average(frame => frame.Processor.TotalMilliseconds);
    }
}
