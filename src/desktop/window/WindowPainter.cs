namespace Tovrin.Desktop;

/// <summary>Keeps the window showing the stage, at the window's size, doing nothing while nothing changes.</summary>
internal sealed class WindowPainter(NativeWindow window, Viewport viewport) : IDisposable
{
    /// <summary>Frames without a change of size after which the player has let go of the window's edge.</summary>
    private const int SettlingFrames = 12;

    private readonly Renderer _renderer = new();
    private bool _hasSurface;
    private bool _isBlank;
    private bool _wasExposed;
    private int _framesToSettle;

    /// <summary>Takes on the window's present size.</summary>
    public void Resize()
    {
        if (_hasSurface && window.PixelSize != new SKSizeI(viewport.Width, viewport.Height))
            _framesToSettle = SettlingFrames;
        viewport.Resize(window.PixelSize.Width, window.PixelSize.Height);
        _hasSurface = false;
    }

    /// <summary>The system has lost what the window showed, and needs all of it again.</summary>
    public void Expose() => _wasExposed = true;

    /// <summary>Shows what changed, and tells what share of the window that was.</summary>
    public float Paint()
    {
        if (!_hasSurface)
            _isBlank = _hasSurface = window.Screen.Resize();
        if (!_hasSurface)
            return 0;

        _renderer.IsResizing = _framesToSettle > 0;
        _framesToSettle = Math.Max(0, _framesToSettle - 1);
        var damage = _renderer.FindChanges();
        if (_isBlank)
            _renderer.DrawAll(window.Screen.Surface.Canvas);
        else if (damage.Count > 0)
            _renderer.DrawChanges(window.Screen.Surface.Canvas);

        if (_isBlank || _wasExposed)
            window.Screen.Present([SKRectI.Create(viewport.Width, viewport.Height)]);
        else if (damage.Count > 0)
            window.Screen.Present(damage);
        _isBlank = _wasExposed = false;
        return damage.Sum(rect => (float)rect.Width * rect.Height) / (viewport.Width * viewport.Height);
    }

    public void Dispose() => _renderer.Dispose();
}
