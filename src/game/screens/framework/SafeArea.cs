namespace Tovrin.Screens;

/// <summary>Reports the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Component
{
    /// <summary>In pixels, with y measured from the bottom.</summary>
    public Rect getSafeArea() => Viewport.Main.SafeArea;
}
