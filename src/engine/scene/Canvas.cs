namespace Tovrin.Engine;

/// <summary>Marks a root node as a sheet of interface, and says which sheets it lies over.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order is drawn later and asked first for input.</summary>
    public int Order { get; init; }

    /// <summary>Whether the engine keeps it covering the window, in canvas units. If not, its owner sizes it.</summary>
    public bool FillsWindow { get; init; } = true;

    protected override void OnEnabled() => Fit();

    internal void Fit()
    {
        if (!FillsWindow)
            return;
        var view = Viewport.Main;
        Node.Size = new Vector2(view.Width, view.Height) / view.PixelsPerUnit;
        Node.Scale = new Vector2(2 * view.OrthographicSize / Node.Height);
    }
}
