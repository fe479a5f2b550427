using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Runs a stage in a window: reads events, steps, paints, and sleeps until the next step is due.</summary>
internal sealed unsafe class FrameLoop(NativeWindow window, Stage stage, QuitSignals signals) : IDisposable
{
    /// <summary>
    /// How long a hidden game waits for events before it looks again whether it should end: a wait without a time-out
    /// never returns once the display has gone, and the loss can wake nothing.
    /// </summary>
    private const int SleepMilliseconds = 250;

    private readonly WindowInput _input = new(window, stage.Input);
    private readonly WindowPainter _painter = new(window, stage.Viewport);
    private readonly Doze _doze = new();
    private StepTimer _timer = new(Now);
    private bool _wasClosed;

    private static long Now => (long)SDL_GetTicksNS();

    private bool IsOver => _wasClosed || LostWindow.IsLost || stage.QuitRequested || signals.WasRaised;

    /// <summary>Returns when the window is closed, the game quits or the process is told to end.</summary>
    public void Run()
    {
        ShowFirstFrame();
        using var audio = new AudioDevice(stage.Mixer);
        using var self = new GCHandle<FrameLoop>(this);
        SDL_AddEventWatch(&OnLiveResize, GCHandle<FrameLoop>.ToIntPtr(self));
        try
        {
            while (!IsOver)
            {
                WaitForFrame();
                ReadEvents();
                if (window.IsMinimised)
                    Sleep(audio);
                else
                    Advance();
            }
        }
        finally
        {
            SDL_RemoveEventWatch(&OnLiveResize, GCHandle<FrameLoop>.ToIntPtr(self));
        }
    }

    public void Dispose()
    {
        _input.Dispose();
        _painter.Dispose();
    }

    private void ShowFirstFrame()
    {
        _painter.Resize();
        stage.Step();
        window.Show();
        ReadEvents();
        _painter.Paint();
        EngineLog.Info($"First frame: {stage.Viewport.Width}x{stage.Viewport.Height}, {window.Screen.Name}");
        window.SetIcon(Props.Logo);
        _timer = new StepTimer(Now);
    }

    private void WaitForFrame()
    {
        // A doze ends with the first event, so the player never waits for it.
        var dozing = (_doze.StepsAtOnce - 1) * StepTimer.Interval;
        if (dozing > 0)
            SDL_WaitEventTimeout(null, (int)(Math.Max(0, _timer.Next + dozing - Now) / SDL_NS_PER_MS) + 1);
        if (_timer.Next - Now is > 0 and var early)
            SDL_DelayNS((ulong)early);
    }

    private void Advance()
    {
        var steps = _timer.TakeDue(Now);
        for (var step = 0; step < steps && !stage.QuitRequested; step++)
            stage.Step();
        _input.Follow();
        _doze.Note(steps, _painter.Paint());
    }

    private void Sleep(AudioDevice audio)
    {
        audio.SetSleeping(true);
        stage.SetPaused(true);
        EngineLog.Info("The window is hidden: asleep until it is shown");
        while (window.IsMinimised && !IsOver)
        {
            SDL_WaitEventTimeout(null, SleepMilliseconds);
            ReadEvents();
        }
        if (IsOver)
            return;

        audio.SetSleeping(false);
        stage.SetPaused(false);
        _timer = new StepTimer(Now);
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _doze.Wake();
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _wasClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    _painter.Resize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    _painter.Expose();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    stage.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Handle(e);
                    break;
            }
        }
    }

    /// <summary>Windows and macOS keep the thread while a window is dragged, and lend it back only here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnLiveResize(nint self, SDL_Event* e)
    {
        if (e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1)
        {
            EngineLog.Guard(GCHandle<FrameLoop>.FromIntPtr(self).Target, static loop =>
            {
                loop._painter.Resize();
                loop.Advance();
            });
        }

        return true;
    }
}
