namespace Tovrin.Engine;

/// <summary>
/// While disabled, lets the pointer pass through everything under its node, except what lies under an enabled
/// layer of its own. That is how only the topmost of a stack of screens gets taps.
/// </summary>
public sealed class InputLayer : Component;
