namespace Tovrin.Desktop;

/// <summary>What draws the frames.</summary>
public enum RendererChoice
{
    /// <summary>OpenGL where a graphics card runs it, otherwise software.</summary>
    Auto,
    Gl,
    Software,
}

/// <summary>What the command line asks for.</summary>
public sealed record CommandOptions
{
    /// <summary>The data folder, or null for the user's own.</summary>
    public string? DataDir { get; init; }

    /// <summary>The window's size, or null to fit the screen.</summary>
    public SKSizeI? Size { get; init; }

    public RendererChoice Renderer { get; init; }

    /// <summary>Whether to open the development scene.</summary>
    public bool Dev { get; init; }
}
