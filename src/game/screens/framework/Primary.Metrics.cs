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
    private float m_orthographic_height;
    private float m_orthographic_width;
    private Vector2 m_canvas_size;
    private Vector2 m_big_canvas_size;
    private float m_safe_top;
    private float m_safe_top_min32;
    private float m_safe_top_min90;
    private float m_safe_bottom;
    private float m_safe_ad_bottom;

    /// <summary>Raised after the metrics have been worked out anew.</summary>
    public event Global.voidEventFunction? camResizeEvent;

    /// <summary>Half the view's height in world units.</summary>
    public float orthographicHeight => m_orthographic_height;

    /// <summary>Half the view's width in world units.</summary>
    public float orthographicWidth => m_orthographic_width;

    public Vector2 canvasSize => m_canvas_size;

    /// <summary>A canvas of the screen's shape that is <see cref="BigCanvasWidth"/> wide.</summary>
    public Vector2 bigCanvasSize => m_big_canvas_size;

    public float safeTop => m_safe_top;

    public float safeTopMin32 => m_safe_top_min32;

    public float safeTopMin90 => m_safe_top_min90;

    public float safeBottom => m_safe_bottom;

    /// <summary>The bottom inset together with the band that is kept free for the banner.</summary>
    public float safeAdBottom => m_safe_ad_bottom;

    private void _resize()
    {
        FitCanvas(Viewport.Main.Width, Viewport.Main.Height);
        MeasureInsets(Viewport.Main.Height);
        foreach (var listener in Delegate.EnumerateInvocationList(camResizeEvent))
            EngineLog.Guard(listener.Invoke);
    }

    private void FitCanvas(int width, int height)
    {
        m_big_canvas_size = new Vector2(BigCanvasWidth, height * (float)BigCanvasWidth / width);

        // The reference shape always fits: a wider screen adds room at the sides, a narrower one above and below.
        var isWide = width * ReferenceHeight >= height * ReferenceWidth;
        var exactHeight = isWide ? ReferenceHeight : height * ReferenceWidth / (float)width;
        Viewport.Main.OrthographicSize = m_orthographic_height = exactHeight / 2 / UnitsPerWorldUnit;
        m_orthographic_width = m_orthographic_height * width / height;
        canvas.Node.Size = m_canvas_size = isWide
            ? new Vector2(width * ReferenceHeight / height, ReferenceHeight)
            : new Vector2(ReferenceWidth, height * ReferenceWidth / width);
    }

    private void MeasureInsets(int height)
    {
        var safe = m_safe_area.getSafeArea();
        m_safe_top = MathF.Ceiling((height - safe.Max.Y) * m_canvas_size.Y / height);
        m_safe_top_min32 = Math.Max(m_safe_top, 32);
        m_safe_top_min90 = Math.Max(m_safe_top, 90);
        m_safe_bottom = MathF.Round(safe.Y * m_canvas_size.Y / height);
        m_safe_ad_bottom = MathF.Round(KelvoManager.GetBannerHeightPercent() * m_canvas_size.Y) + m_safe_bottom;
    }
}
