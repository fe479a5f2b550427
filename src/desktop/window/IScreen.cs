namespace Tovrin.Desktop;

/// <summary>The pixels behind a window, which keep what was drawn on them from one frame to the next.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Gets ready for a new window size, and tells whether it could. The old pixels are lost.</summary>
    bool Resize();

    /// <summary>Valid after a successful <see cref="Resize"/>.</summary>
    SKSurface Surface { get; }

    /// <summary>Shows the parts of the surface that changed.</summary>
    void Present(IReadOnlyList<SKRectI> damage);
}
