namespace Tovrin.Tools;

/// <summary>Keeps a node whose parent fills the screen inside the part that no notch or system bar covers.</summary>
public sealed class SafeArea : Component
{
    /// <summary>The node to keep there: unless one is given, its own.</summary>
    public Node Target { get => field ?? Node; init; }

    protected override void OnWake() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var view = Viewport.Main;
        var screen = new Vector2(view.Width, view.Height);
        Target.AnchorMin = view.SafeArea.Min / screen;
        Target.AnchorMax = view.SafeArea.Max / screen;
    }
}
