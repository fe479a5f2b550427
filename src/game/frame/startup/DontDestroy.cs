namespace Tovrin.Frame;

/// <summary>Keeps its root node across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Director.Keep(Node);
}
