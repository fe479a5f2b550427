using System.Collections.Concurrent;
using System.Diagnostics;
using Tovrin.Desktop;
using static SDL.SDL3;

namespace Tovrin.Pilot;

/// <summary>What one frame took: in processor time of the whole process, and in the time that a player waits.</summary>
internal readonly record struct FrameCost(TimeSpan Processor, TimeSpan Elapsed, bool WasDrawn);

/// <summary>The harness's game in the desktop's own window, with its painter and its audio device.</summary>
internal sealed class Cockpit : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<Action> _backgroundWork = new();
    private readonly GameSetup _setup;
    private readonly NativeWindow _window;
    private readonly WindowPainter _painter;
    private readonly AudioDevice _audio;
    private StepTimer? _pace;
    private long _frames;

    public Cockpit(Action<GameSetup> setUp)
    {
        _setup = new GameSetup(_folder.Path) { WaitsForBoot = false };
        setUp(_setup);
        _setup.World.RunInBackground = _backgroundWork.Enqueue;
        _setup.World.Web.Answer = AnswerInBackground;

        Display.Connect("Tovrin", "pilot");
        _window = NativeWindow.Open("Tovrin", _setup.Window, RendererChoice.Software);
        Game = new HeadlessGame(_setup) { Host = RunFrame };
        _painter = new WindowPainter(_window, Game.Stage.Viewport);
        _audio = new AudioDevice(Game.Stage.Mixer);
        _window.Show();
        InRealTime(() => Game.RunUntil(() => Game.HasBooted));
    }

    public event Action<FrameCost>? FrameEnded;

    public HeadlessGame Game { get; }

    /// <summary>A long run saves time by painting only one frame in so many.</summary>
    public int PaintsEvery { get; set; } = 1;

    public static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Runs a script at 60 frames a second. Otherwise the frames follow each other at once.</summary>
    public void InRealTime(Action script)
    {
        _pace = new StepTimer(Now);
        script();
        _pace = null;
    }

    public void Dispose()
    {
        _audio.Dispose();
        _painter.Dispose();
        Game.Dispose();
        _window.Dispose();
        _setup.Dispose();
        _folder.Dispose();
    }

    private Task<WebAnswer> AnswerInBackground(string address, string? body)
    {
        var answer = new TaskCompletionSource<Task<WebAnswer>>();
        _backgroundWork.Enqueue(() => answer.SetResult(_setup.Boards.Answer(address, body)));
        return answer.Task.Unwrap();
    }

    private void RunFrame(Action step)
    {
        var used = Environment.CpuUsage.TotalTime;

        // What the game gives to other threads is done between frames, so that a script never outruns it.
        // It counts as processor time, but no player waits for it.
        while (_backgroundWork.TryDequeue(out var work))
            work();
        if (_pace != null)
        {
            SDL_DelayNS((ulong)Math.Max(0, _pace.Next - Now));
            _pace.TakeDue(Now);
        }

        var started = Stopwatch.GetTimestamp();
        var paints = _frames++ % PaintsEvery == 0;
        if (paints)
            SDL_PumpEvents();
        step();
        var wasDrawn = paints && _painter.Paint() > 0;
        var elapsed = Stopwatch.GetElapsedTime(started);
        FrameEnded?.Invoke(new FrameCost(Environment.CpuUsage.TotalTime - used, elapsed, wasDrawn));
    }
}
