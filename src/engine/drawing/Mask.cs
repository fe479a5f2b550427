namespace Tovrin.Engine;

/// <summary>Cuts everything under its node to the node's upright rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
