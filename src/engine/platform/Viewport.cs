namespace Tovrin.Engine;

/// <summary>The window's pixels and the camera that looks through them at the world's origin; y points up.</summary>
public sealed class Viewport
{
    /// <summary>The shape, in canvas units, that screens are designed for and that always fits in the window.</summary>
    public static readonly Vector2 Reference = new(720, 1560);

    public static Viewport Main => Stage.Current.Viewport;

    /// <summary>Raised after every change of the window's size.</summary>
    public event Action? Resized;

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 1170;

    /// <summary>Pixels at the top and the bottom that a notch or a system bar covers.</summary>
    public (int Top, int Bottom) UnsafeStrips { get; private set; }

    /// <summary>The pixels that nothing covers, with y measured from the bottom.</summary>
    public Rect SafeArea => new(0, UnsafeStrips.Bottom, Width, Height - UnsafeStrips.Top - UnsafeStrips.Bottom);

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            FitCanvases();
        }
    } = 9.75f;

    /// <summary>How many pixels a canvas unit takes.</summary>
    public float PixelsPerUnit => Math.Min(Width / Reference.X, Height / Reference.Y);

    /// <summary>From the world to the window's pixels, whose y points down.</summary>
    public Matrix3x2 WorldToWindow
    {
        get
        {
            var scale = Height / (2 * OrthographicSize);
            return new Matrix3x2(scale, 0, 0, -scale, Width / 2f, Height / 2f);
        }
    }

    public Vector2 ToWindow(Vector2 world) => Vector2.Transform(world, WorldToWindow);

    public Vector2 ToWorld(Vector2 window) =>
        new Vector2(window.X - Width / 2f, Height / 2f - window.Y) * (2 * OrthographicSize / Height);

    /// <summary>Called by the host with the size in physical pixels. A size without area is ignored.</summary>
    public void Resize(int width, int height, (int Top, int Bottom) unsafeStrips = default)
    {
        if (width <= 0 || height <= 0 || (width, height, unsafeStrips) == (Width, Height, UnsafeStrips))
            return;
        (Width, Height, UnsafeStrips) = (width, height, unsafeStrips);
        FitCanvases();
        foreach (var listener in Delegate.EnumerateInvocationList(Resized))
            EngineLog.Guard(listener);
    }

    private static void FitCanvases()
    {
        foreach (var root in Stage.Current.Scenes.Roots)
            root.Get<Canvas>()?.Fit();
        Stage.Touch();
    }
}
