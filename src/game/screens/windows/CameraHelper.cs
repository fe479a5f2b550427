namespace Tovrin.Screens;

/// <summary>Marks the node that stands for the game's camera, for whoever draws through it.</summary>
public sealed class CameraHelper : Component
{
    /// <summary>There is one camera, and every canvas follows it unasked.</summary>
    public Viewport Camera => Viewport.Main;
}
