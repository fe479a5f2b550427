using System.Diagnostics;

namespace Tovrin.Soak;

/// <summary>One run of the real executable, played with the mouse. Disposing of it kills the game.</summary>
internal sealed class Sitting(string[] command, VirtualDisplay display, string folder) : IDisposable
{
    private const int PollMilliseconds = 60;

    /// <summary>For the last ball of a move to land, and for a tube of a new board to appear.</summary>
    private const double LandingSeconds = 0.7;
    private const double OpeningSecondsPerTube = 0.25;

    private readonly Stopwatch _age = Stopwatch.StartNew();
    private bool _isPlaced;

    public RealGame Game { get; } =
        new(command, display, folder, "--size", $"{Rehearsal.Window.Width}x{Rehearsal.Window.Height}");

    public double Seconds => _age.Elapsed.TotalSeconds;

    /// <summary>The age at which every step gives up.</summary>
    public double Deadline { get; set; } = 90;

    public bool SawHome { get; private set; }

    public bool MadeLastMove { get; private set; }

    public bool SawWin { get; private set; }

    private bool IsOver => Seconds >= Deadline || Game.HasExited;

    /// <summary>A rough guess at how long a level takes from the launch to its win screen.</summary>
    public static double SecondsFor(Rehearsal level) =>
        7 + OpeningSecondsPerTube * level.Tubes.Length + (LandingSeconds + 0.1) * level.Moves.Length;

    /// <summary>Waits for the first screen, which is the board for a player who starts afresh.</summary>
    public bool Starts(Rehearsal level) =>
        WaitUntil(() => (SawHome = Shows(level.Looks.Home)) || Shows(level.Looks.Board));

    public bool OpensBoard(Rehearsal level) => WaitUntil(() =>
    {
        if (Shows(level.Looks.Home))
            Click(level.PlayButton);
        return Shows(level.Looks.Board);
    });

    public bool Solves(Rehearsal level)
    {
        Rest(1 + OpeningSecondsPerTube * level.Tubes.Length);
        foreach (var move in level.Moves)
        {
            if (IsOver)
                return false;
            Click(level.Tubes[move.From], level.Tubes[move.To]);
            Rest(LandingSeconds);
        }

        return MadeLastMove = true;
    }

    public bool SeesWin(Rehearsal level) => SawWin = WaitUntil(() => Shows(level.Looks.Win));

    public void Rest(double seconds) =>
        Thread.Sleep(TimeSpan.FromSeconds(Math.Clamp(Deadline - Seconds, 0, seconds)));

    public void Dispose() => Game.Dispose();

    private bool WaitUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (IsOver)
                return false;
            Rest(PollMilliseconds / 1000.0);
        }

        return true;
    }

    private bool Shows(Glance look)
    {
        if (!_isPlaced && display.Do("search --onlyvisible --name ^Tovrin$") is { Length: > 0 } window)
        {
            display.Do($"windowmove {window} 0 0");
            _isPlaced = true;
        }

        return _isPlaced && Glance.At(display.Screenshot()).IsLike(look);
    }

    private void Click(params Vector2[] places) =>
        display.Do(string.Join(' ', places.Select(place => $"mousemove {(int)place.X} {(int)place.Y} click 1")));
}
