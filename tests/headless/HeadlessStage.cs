namespace Tovrin.Harness;

/// <summary>
/// Drives a stage without a window: it moves a manual clock, taps through the real hit test and takes pictures.
/// </summary>
public class HeadlessStage : IDisposable
{
    private readonly ManualTime _time;
    private readonly Renderer _renderer = new();
    private SKSurface? _surface;

    public HeadlessStage(Stage stage, ManualTime time) => (Stage, _time) = (stage, time);

    public Stage Stage { get; }

    public ManualTime Time => _time;

    /// <summary>Is handed each step to run, by a host that times the steps or shows them in a window.</summary>
    public Action<Action> Host { get; set; } = step => step();

    public void Step(int frames = 1, float seconds = Stage.StepSeconds)
    {
        Action step = () => Stage.Step(seconds);
        for (var i = 0; i < frames; i++)
        {
            _time.Advance(TimeSpan.FromSeconds(seconds));
            Host(step);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Stage.StepsPerSecond));

    /// <summary>Steps until a condition holds, and fails when it takes longer than the given game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float mostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= mostSeconds * Stage.StepsPerSecond)
                throw new TimeoutException($"After {mostSeconds} s this still does not hold: {what}");
            Step();
        }
    }

    /// <summary>The middle of an element in window pixels.</summary>
    public Vector2 PlaceOf(IElement element) => Stage.Viewport.ToWindow(element.Node.WorldRect.Center);

    /// <summary>Whether a tap on its middle would reach it now.</summary>
    public bool CanTap(IElement element)
    {
        var place = PlaceOf(element);
        var isInWindow = new Rect(0, 0, Stage.Viewport.Width, Stage.Viewport.Height).Contains(place);
        return isInWindow && element.Node.IsLive && HitTest.At(Stage.Viewport.ToWorld(place)) is { } hit
            && (hit.IsWithin(element.Node) || (element.Node.IsWithin(hit) && hit.Get<IPressHandler>() != null));
    }

    /// <summary>Taps its middle, and so whatever lies over it.</summary>
    public void Tap(IElement element) => Tap(PlaceOf(element));

    public void Tap(Vector2 window)
    {
        Stage.Input.PointerDown(window);
        Stage.Input.PointerUp(window);
        Stage.Input.PointerLeave();
        Step();
    }

    /// <summary>Presses, moves by a number of pixels over a number of frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Stage.Input.PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.PointerMove(from + by * i / frames);
            Step();
        }

        Stage.Input.PointerUp(from + by);
        Stage.Input.PointerLeave();
        Step();
    }

    public void Wheel(IElement over, float notches)
    {
        Stage.Input.Wheel(PlaceOf(over), notches);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.KeyDown(key, modifiers);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Text(text);
        Step();
    }

    /// <summary>Draws what changed, as the software window does, and returns the rectangles it painted.</summary>
    public IReadOnlyList<SKRectI> Draw()
    {
        var size = new SKSizeI(Stage.Viewport.Width, Stage.Viewport.Height);
        if (_surface?.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }

        var changes = _renderer.FindChanges();
        if (changes.Count > 0)
            _renderer.DrawChanges(_surface.Canvas);
        return changes;
    }

    /// <summary>The frame as a player who stopped to look would see it.</summary>
    public SKImage Screenshot()
    {
        // The second draw sharpens pictures whose size the first one met for the first time.
        Draw();
        Draw();
        return _surface!.Snapshot();
    }

    /// <summary>The mean brightness, from 0 to 1, of the disc inside a square of the world, as a screenshot has it.</summary>
    public float BrightnessOf(SKImage screenshot, Rect square)
    {
        using var bitmap = SKBitmap.FromImage(screenshot);
        var (corner, opposite) = (Stage.Viewport.ToWindow(square.Min), Stage.Viewport.ToWindow(square.Max));
        var (middle, radius) = ((corner + opposite) / 2, Math.Abs(opposite.X - corner.X) / 2 * 0.8f);
        var inside = new List<float>();
        for (var y = (int)(middle.Y - radius); y <= middle.Y + radius; y++)
        {
            for (var x = (int)(middle.X - radius); x <= middle.X + radius; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                if (Vector2.Distance(new Vector2(x, y), middle) <= radius)
                    inside.Add((pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f));
            }
        }

        return inside.Average();
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        _renderer.Dispose();
        _surface?.Dispose();
        GC.SuppressFinalize(this);
    }
}
