namespace Tovrin.Screens;

// The screen's metrics. Lengths are in canvas units unless they say otherwise.
public sealed partial class Primary
{
    /// <summary>The width of the canvas that slides are measured on.</summary>
    public const int BigCanvasWidth = 1080;

    private const int ReferenceWidth = 720;
    private const int ReferenceHeight = 1560;
    private const float UnitsPerWorldUnit = 80;

    private SafeArea m_safe_area = null!;

    /// <summary>Raised after the metrics have been worked out anew.</summary>
    public event Global.voidEventFunction? camResizeEvent;

    /// <summary>Half the view's height in world units.</summary>
    public float orthographicHeight { get; private set; }

    /// <summary>Half the view's width in world units.</summary>
    public float orthographicWidth { get; private set; }

    public Vector2 canvasSize { get; private set; }

    /// <summary>A canvas of the screen's shape that is <see cref="BigCanvasWidth"/> wide.</summary>
    public Vector2 bigCanvasSize { get; private set; }

    public float safeTop { get; private set; }

    public float safeTopMin32 => Math.Max(safeTop, 32);

    public float safeTopMin90 => Math.Max(safeTop, 90);

    public float safeBottom { get; private set; }

    /// <summary>The bottom inset together with the band that is kept free for the banner.</summary>
    public float safeAdBottom { get; private set; }

    private void _resize()
    {
        var view = Viewport.Main;
        var (width, height) = (view.Width, view.Height);
        bigCanvasSize = new Vector2(BigCanvasWidth, height * (float)BigCanvasWidth / width);

        // The reference shape always fits: a wider screen adds room at the sides, a narrower one above and below.
        var isWide = width * ReferenceHeight >= height * ReferenceWidth;
        var exactHeight = isWide ? ReferenceHeight : height * ReferenceWidth / (float)width;
        view.OrthographicSize = orthographicHeight = exactHeight / 2 / UnitsPerWorldUnit;
        orthographicWidth = orthographicHeight * width / height;
        canvas.Node.Size = canvasSize = isWide
            ? new Vector2(width * ReferenceHeight / height, ReferenceHeight)
            : new Vector2(ReferenceWidth, height * ReferenceWidth / width);

        var safe = m_safe_area.getSafeArea();
        safeTop = MathF.Ceiling((height - safe.Max.Y) * canvasSize.Y / height);
        safeBottom = MathF.Round(safe.Y * canvasSize.Y / height);
        safeAdBottom = MathF.Round(KelvoManager.GetBannerHeightPercent() * canvasSize.Y) + safeBottom;

        foreach (var listener in Delegate.EnumerateInvocationList(camResizeEvent))
            EngineLog.Guard(listener.Invoke);
    }
}
